using System.Text.Json;
using System.Text.Json.Serialization;

namespace Engine;

/// <summary>A notification to show at a time; the caller fills it in and schedules it.</summary>
public sealed record LocalNotification
{
    /// <summary>Optional; scheduling a notification with the id of a pending one replaces it.</summary>
    public int? Id { get; set; }
    public string Title { get; set; } = "";
    public string Subtitle { get; set; } = "";
    public string Body { get; set; } = "";
    public string SmallIcon { get; set; } = "";
    public string LargeIcon { get; set; } = "";
    /// <summary>Handed back when the app is opened from the notification.</summary>
    public string Data { get; set; } = "";
    /// <summary>When to show it (local or UTC; unspecified counts as local); none shows it at the next check.</summary>
    public DateTime? DeliveryTime { get; set; }
    public bool ShouldAutoCancel { get; set; }
}

public sealed record NotificationChannel(string Id, string Name, string Description);

public enum NotificationPermission
{
    NotRequested,
    Allowed,
    Denied,
    DeniedAndDontAskAgain,
    RequestPending,
    NotificationsBlockedForApp,
}

/// <summary>
/// Local notifications on the desktop. The schedule is kept in the data folder, so it outlives the run. A due
/// notification is delivered while the game runs: raised as <see cref="Delivered"/>, written to the log and shown
/// through notify-send when that is installed. One that fell due while the game was closed is raised as
/// <see cref="Expired"/> instead. Permission is granted once asked for, unless <see cref="RequestAnswer"/> says otherwise.
/// </summary>
public sealed class LocalNotifications
{
    public const string FileName = "notifications.json";

    private readonly string _path;
    private readonly TimeProvider _time;
    private readonly EngineLog _log;
    private readonly FailingSaves _failures;
    private readonly bool _showOnDesktop;
    private readonly List<LocalNotification> _pending = [];
    private readonly List<LocalNotification> _missed = [];
    private readonly List<LocalNotification> _shown = [];
    private readonly List<NotificationChannel> _channels = [];

    public LocalNotifications(DataFolder folder, TimeProvider? time = null, EngineLog? log = null, bool showOnDesktop = true)
    {
        _path = folder.FileOf(FileName);
        _time = time ?? TimeProvider.System;
        _log = log ?? EngineLog.Shared;
        _failures = new FailingSaves(_log, "the notification schedule", _path, "it is kept in memory and saved with its next change.");
        _showOnDesktop = showOnDesktop;
        var startedAt = Now;
        foreach (var notification in Load())
            (notification.DeliveryTime <= startedAt ? _missed : _pending).Add(notification);
    }

    public event Action<LocalNotification>? Delivered;

    public event Action<LocalNotification>? Expired;

    /// <summary>Scheduled and not yet delivered, cancelled or expired.</summary>
    public IReadOnlyList<LocalNotification> Pending => _pending;

    /// <summary>Delivered and not dismissed.</summary>
    public IReadOnlyList<LocalNotification> Shown => _shown;

    public IReadOnlyList<NotificationChannel> Channels => _channels;

    /// <summary>The notification the app was opened from; the desktop is never opened from one.</summary>
    public LocalNotification? OpenedFrom { get; init; }

    public NotificationPermission Permission { get; private set; } = NotificationPermission.NotRequested;

    private DateTime Now => _time.GetUtcNow().UtcDateTime;

    /// <summary>Adds the channel, replacing one with the same id.</summary>
    public void RegisterChannel(NotificationChannel channel)
    {
        _channels.RemoveAll(c => c.Id == channel.Id);
        _channels.Add(channel);
    }

    /// <summary>What a permission request ends in; a desktop allows, tests may set another answer.</summary>
    public NotificationPermission RequestAnswer { get; init; } = NotificationPermission.Allowed;

    public NotificationPermission RequestPermission() => Permission = RequestAnswer;

    /// <summary>Schedules a copy, so later changes to <paramref name="notification"/> do not reach it.</summary>
    public void Schedule(LocalNotification notification)
    {
        ArgumentNullException.ThrowIfNull(notification);
        if (notification.Id is { } id) _pending.RemoveAll(n => n.Id == id);
        _pending.Add(notification with { DeliveryTime = notification.DeliveryTime?.ToUniversalTime() });
        Save();
    }

    public void Cancel(int id)
    {
        if (_pending.RemoveAll(n => n.Id == id) > 0) Save();
    }

    public void CancelAll()
    {
        if (_pending.Count == 0) return;
        _pending.Clear();
        Save();
    }

    /// <summary>Removes a shown notification from the list of shown ones.</summary>
    public void Dismiss(int id) => _shown.RemoveAll(n => n.Id == id);

    public void DismissAll() => _shown.Clear();

    /// <summary>Delivers what is due, earliest first; raises the missed ones the first time.</summary>
    public void Tick()
    {
        var changed = _missed.Count > 0;
        if (changed)
        {
            var missed = _missed.ToArray();
            _missed.Clear();
            foreach (var notification in missed)
            {
                _log.Info($"Notification \"{notification.Title}\" was due while the game was closed.");
                Expired?.Invoke(notification);
            }
        }
        var now = Now;
        for (LocalNotification? due; (due = EarliestDue(now)) is not null; changed = true)
        {
            _pending.Remove(due);
            _shown.Add(due);
            Deliver(due);
        }
        if (changed) Save();
    }

    private LocalNotification? EarliestDue(DateTime now)
    {
        LocalNotification? earliest = null;
        foreach (var notification in _pending)
        {
            var time = notification.DeliveryTime ?? DateTime.MinValue;
            if (time <= now && (earliest is null || time < (earliest.DeliveryTime ?? DateTime.MinValue))) earliest = notification;
        }
        return earliest;
    }

    private void Deliver(LocalNotification notification)
    {
        _log.Info($"Notification: {notification.Title} - {notification.Body}");
        if (_showOnDesktop) DesktopProgram.TryStart("notify-send", [notification.Title, notification.Body], _log);
        Delivered?.Invoke(notification);
    }

    private List<LocalNotification> Load()
    {
        if (!File.Exists(_path)) return [];
        try
        {
            var bytes = File.ReadAllBytes(_path);
            var schedule = JsonSerializer.Deserialize(bytes, NotificationsJson.Default.NotificationSchedule)
                ?? throw new InvalidDataException("The schedule holds null.");
            return [.. schedule.Pending ?? []];
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException or InvalidDataException)
        {
            AtomicFile.MoveAside(_path, _log, e);
            return [];
        }
    }

    private void Save()
    {
        try
        {
            var schedule = new NotificationSchedule([.. _pending, .. _missed]);
            AtomicFile.WriteAllBytes(_path, JsonSerializer.SerializeToUtf8Bytes(schedule, NotificationsJson.Default.NotificationSchedule));
            _failures.Succeeded();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _failures.Failed(e);
        }
    }
}

internal sealed record NotificationSchedule(LocalNotification[]? Pending);

[JsonSourceGenerationOptions(PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase, WriteIndented = true)]
[JsonSerializable(typeof(NotificationSchedule))]
internal sealed partial class NotificationsJson : JsonSerializerContext;
