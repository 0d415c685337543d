/*
 * Tests the notification service and the permission check against a local notification manager
 * that shows nothing on the desktop. Init must run before the other operations, and it hands the
 * service its store, manager, routine runner and app id. The permission last known is kept in the
 * store, and NotificationPermissionCheck compares a new answer with it to decide what to report. A
 * second service over the same store plays the app being opened again.
 */
using Engine;

namespace Vornel.Tests.device.notifications;

public class NotificationServiceTests : IDisposable
{
    private readonly TempStore _store = new();
    private readonly Routines _runner = new();
    private readonly NotificationService _service = new();

    public void Dispose() => _store.Dispose();

    /// <summary>
    /// The answer is what the manager gives when permission is asked for, and openedFrom is the
    /// notification that started the app, null for a start from the icon.
    /// </summary>
    private LocalNotifications Init(NotificationPermission answer = NotificationPermission.Allowed, LocalNotification? openedFrom = null)
    {
        var manager = new LocalNotifications(_store.Folder, showOnDesktop: false) { OpenedFrom = openedFrom, RequestAnswer = answer };
        _service.Init(_store.Prefs, manager, _runner, "com.example.game");
        return manager;
    }

    [Fact]
    public void Init_registers_the_one_channel_and_stores_a_missing_permission_as_zero()
    {
        var manager = Init();

        Assert.Equal([new NotificationChannel("com.example.game.channel", "Game Channel", "Game Notifications")], manager.Channels);
        // Still false although the manager would answer Allowed, because Init reads the stored
        // state and does not ask.
        Assert.False(_service.HasPermissions);
        // Reading with -1 as fallback proves that the zero was written and is not just a default.
        Assert.Equal(0, _store.Store.GetInt(NotificationService.Key, -1));
    }

    [Fact]
    public void A_notification_carries_the_icons_and_its_tracking_text_back_to_the_app_opened_from_it()
    {
        Init();
        var notification = _service.CreateNotification(new NotificationData
        {
            Title = "Ready", Body = "Collect", Id = 150, TrackingId = "idle_ready_to_collect", ShouldAutoCancel = true,
        });
        // The data is the tracking id with "ln_" in front, and it comes back in that form when the
        // app is opened from the notification.
        Assert.Equal(("small", "large", "ln_idle_ready_to_collect", 150), (notification.SmallIcon, notification.LargeIcon, notification.Data, notification.Id));

        var reopened = new NotificationService();
        reopened.Init(_store.Prefs, new LocalNotifications(_store.Folder, showOnDesktop: false) { OpenedFrom = notification },
            _runner, "com.example.game");

        Assert.True(reopened.TryGetLastNotificationTrackingId(out var data));
        Assert.Equal("ln_idle_ready_to_collect", data);
    }

    [Fact]
    public void Opening_the_app_from_its_icon_gives_no_tracking_text()
    {
        Init();

        Assert.False(_service.TryGetLastNotificationTrackingId(out var data));
        // When there is none, the out value is an empty string and not null.
        Assert.Equal("", data);
    }

    [Fact]
    public void Only_scheduled_notifications_with_that_id_count_as_scheduled()
    {
        Init();
        var withoutId = _service.CreateNotification("quest_ready_to_collect");
        withoutId.DeliveryTime = EngineClock.Wall.GetUtcNow().UtcDateTime.AddHours(1);
        _service.ScheduleNotification(withoutId);
        // It is scheduled but was given no id, so it must not be taken for one with id 0.
        Assert.False(_service.IsEventScheduled(0));

        var life = _service.CreateNotification("life_ready");
        life.Id = 140;
        life.DeliveryTime = EngineClock.Wall.GetUtcNow().UtcDateTime.AddHours(1);
        _service.ScheduleNotification(life);
        Assert.True(_service.IsEventScheduled(140));

        _service.CancelNotification(140);
        Assert.False(_service.IsEventScheduled(140));
    }

    [Fact]
    public void Operations_before_init_fail_plainly()
    {
        Assert.Throws<InvalidOperationException>(() => _service.ScheduleNotification(new LocalNotification()));
    }

    /// <summary>
    /// A report is sent only when granted differs from the stored state: 0 to Allowed reports True
    /// and 1 to Denied reports False, while 0 to DeniedAndDontAskAgain stays 0 and reports nothing.
    /// </summary>
    [Theory]
    [InlineData(0, NotificationPermission.Allowed, true, "True")]
    [InlineData(1, NotificationPermission.Allowed, true, null)]
    [InlineData(1, NotificationPermission.Denied, false, "False")]
    [InlineData(1, NotificationPermission.NotificationsBlockedForApp, false, "False")]
    [InlineData(0, NotificationPermission.DeniedAndDontAskAgain, false, null)]
    public void The_permission_check_keeps_and_reports_only_a_changed_answer(int stored, NotificationPermission answer,
        bool granted, string? reported)
    {
        // Must precede Init, which would otherwise store a zero for the missing key.
        _store.Store.SetInt(NotificationService.Key, stored);
        Init(answer);
        var tracking = new RecordingTracking();
        var paused = new AppPausedService();

        var check = NotificationPermissionCheck.RunAsync(_service, tracking, paused);

        // The manager answers at once, so the check ends within the call and no frame has to be
        // run.
        Assert.True(check.IsCompletedSuccessfully);
        Assert.False(paused.IsCheckingNotificationPermissions);
        Assert.Equal(granted, _service.HasPermissions);
        Assert.Equal(granted ? 1 : 0, _store.Store.GetInt(NotificationService.Key, -1));
        Assert.Equal(reported is null ? [] : [$"notification_permission v1 granted={reported}"], tracking.Sent);
    }

    [Fact]
    public void The_permission_check_holds_and_keeps_the_app_flagged_while_the_answer_is_pending()
    {
        Init(NotificationPermission.RequestPending);
        var paused = new AppPausedService();

        var check = NotificationPermissionCheck.RunAsync(_service, new RecordingTracking(), paused);
        // One frame passes with the answer still pending; the check must neither end nor clear the
        // flag.
        _runner.Tick(new FrameClock());

        Assert.False(check.IsCompleted);
        Assert.True(paused.IsCheckingNotificationPermissions);
    }
}
