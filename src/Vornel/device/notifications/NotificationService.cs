using System.Collections;
using Engine;

/// <summary>
/// The one entry to local notifications: one channel, notifications tagged with a tracking text, and the last answer
/// to the permission request kept on the device. <see cref="Init"/> runs first, during start-up.
/// </summary>
public sealed class NotificationService : Singleton<NotificationService>, INotificationLaunch
{
    public static void StaticReload() => GenericStaticReload();

    public const string Key = "Vornel.Notification.Permission";
    public const string ChannelName = "Game Channel";
    public const string ChannelDescription = "Game Notifications";
    public const string TrackingPrefix = "ln_";

    private IIntegerPrefs? _prefs;
    private LocalNotifications? _manager;
    private Routines? _runner;
    private bool _hasPermissions;

    public event Action<LocalNotification>? LocalNotificationDelivered;

    public event Action<LocalNotification>? LocalNotificationExpired;

    /// <summary>The app's bundle id and ".channel", set by <see cref="Init(IIntegerPrefs)"/>.</summary>
    public string ChannelId { get; private set; } = "";

    public bool HasPermissions
    {
        get => _hasPermissions;
        set
        {
            _hasPermissions = value;
            Prefs.SetInt(Key, value ? 1 : 0, setDirty: true);
        }
    }

    private IIntegerPrefs Prefs => _prefs ?? throw NotInitialized();

    private LocalNotifications Manager => _manager ?? throw NotInitialized();

    public const string ManagerObjectName = "NotificationManager";

    /// <summary>Over the running host's notifications, delivered by a manager object that outlives scene loads.</summary>
    public void Init(IIntegerPrefs prefs)
    {
        var host = EngineHost.Current ?? throw new InvalidOperationException("Notifications start inside a running EngineHost.");
        var managerObject = new SceneObject(ManagerObjectName);
        managerObject.DontDestroyOnLoad();
        managerObject.AddComponent<NotificationManager>(manager => manager.Notifications = host.Notifications);
        Init(prefs, host.Notifications, host.Routines, host.Identity.BundleId);
    }

    /// <param name="runner">Runs the permission routine frame by frame.</param>
    public void Init(IIntegerPrefs prefs, LocalNotifications manager, Routines runner, string bundleId)
    {
        _prefs = prefs;
        _manager = manager;
        _runner = runner;
        ChannelId = bundleId + ".channel";
        manager.RegisterChannel(new NotificationChannel(ChannelId, ChannelName, ChannelDescription));
        manager.Delivered += notification => LocalNotificationDelivered?.Invoke(notification);
        manager.Expired += notification => LocalNotificationExpired?.Invoke(notification);
        HasPermissions = prefs.GetInt(Key, 0) == 1;
    }

    public LocalNotification CreateNotification(string trackingId) =>
        new() { SmallIcon = "small", LargeIcon = "large", Data = TrackingPrefix + trackingId };

    public LocalNotification CreateNotification(NotificationData data)
    {
        var notification = CreateNotification(data.TrackingId);
        notification.Body = data.Body;
        notification.Id = data.Id;
        notification.Subtitle = data.Subtitle;
        notification.Title = data.Title;
        notification.DeliveryTime = data.DeliveryTime;
        notification.ShouldAutoCancel = data.ShouldAutoCancel;
        return notification;
    }

    public void ScheduleNotification(LocalNotification notification) => Manager.Schedule(notification);

    public void CancelNotification(int notificationId) => Manager.Cancel(notificationId);

    public void CancelAllNotifications() => Manager.CancelAll();

    public void DismissNotification(int notificationId) => Manager.Dismiss(notificationId);

    public void DismissAllNotifications() => Manager.DismissAll();

    public bool IsEventScheduled(int eventId) => Manager.Pending.Any(n => n.Id == eventId);

    /// <summary>The full tracking text ("ln_" included) of the notification that opened the app.</summary>
    public bool TryGetLastNotificationTrackingId(out string notificationData)
    {
        notificationData = Manager.OpenedFrom?.Data ?? "";
        return Manager.OpenedFrom is not null;
    }

    /// <summary>Asks for the permission; result hears once whether it is granted.</summary>
    public void CheckPermission(Action<bool> result) =>
        (_runner ?? throw NotInitialized()).Start(PermissionRoutine(result), this);

    private IEnumerator PermissionRoutine(Action<bool> result)
    {
        var manager = Manager;
        manager.RequestPermission();
        while (manager.Permission == NotificationPermission.RequestPending)
            yield return null;
        result(manager.Permission == NotificationPermission.Allowed);
    }

    private static InvalidOperationException NotInitialized() =>
        new("The notification service is used before its Init.");
}
