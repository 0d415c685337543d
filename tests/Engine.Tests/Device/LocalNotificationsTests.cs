/*
 * Checks the life of a scheduled notification: pending, then delivered and shown, or expired when
 * it fell due between runs. Open builds a LocalNotifications over the test's folder and fake clock
 * and ties its events to the shared journal, so a further Open plays the next run of the game.
 * Time moves only through _time.Advance, and the tests call Tick before they look for an event.
 * Whether a change was saved is checked by reading Pending from a new instance.
 */
using Microsoft.Extensions.Time.Testing;

namespace Engine.Tests.Device;

public sealed class LocalNotificationsTests : IDisposable
{
    private readonly TempFolder _folder = new();
    /// <summary>
    /// Stands still until advanced, so two calls of InMinutes with the same arguments give equal
    /// delivery times, which the comparisons of whole notifications rely on.
    /// </summary>
    private readonly FakeTimeProvider _time = new(new DateTimeOffset(2030, 5, 1, 12, 0, 0, TimeSpan.Zero));
    private readonly EngineLog _log = new() { WritesToConsole = false };
    private readonly List<string> _journal = [];

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// Each call loads the schedule from disk again but writes to the same journal, so the journal
    /// can hold events from several instances.
    /// </summary>
    private LocalNotifications Open()
    {
        var notifications = new LocalNotifications(new DataFolder(_folder.Path), _time, _log, showOnDesktop: false);
        notifications.Delivered += n => _journal.Add($"delivered {n.Id}");
        notifications.Expired += n => _journal.Add($"expired {n.Id}");
        return notifications;
    }

    /// <summary>
    /// The delivery time counts from the fake clock at the moment of the call; after an advance the
    /// same arguments give a later time.
    /// </summary>
    private LocalNotification InMinutes(int id, double minutes) => new()
    {
        Id = id,
        Title = $"title {id}",
        Body = "body",
        Data = "ln_life_ready",
        DeliveryTime = _time.GetUtcNow().UtcDateTime.AddMinutes(minutes),
    };

    [Fact]
    public void A_notification_is_delivered_when_its_time_comes_and_then_shown()
    {
        var notifications = Open();
        notifications.Schedule(InMinutes(140, 10));
        notifications.Tick();
        Assert.Empty(_journal);
        // Lands exactly on the delivery time, which already counts as due.
        _time.Advance(TimeSpan.FromMinutes(10));
        notifications.Tick();
        Assert.Equal(["delivered 140"], _journal);
        Assert.Empty(notifications.Pending);
        Assert.Equal(140, Assert.Single(notifications.Shown).Id);
        // A delivered notification has left Pending, so another tick must not deliver it again.
        notifications.Tick();
        Assert.Single(_journal);
    }

    [Fact]
    public void A_schedule_that_cannot_be_saved_is_said_once_without_a_stack_trace_and_once_more_when_it_saves_again()
    {
        var logged = new List<LogEntry>();
        _log.Written += logged.Add;
        // Opened before the directory is put in the way, so that saving fails and loading does
        // not.
        var notifications = Open();
        var schedule = _folder.File(LocalNotifications.FileName);
        // What a full disk does to each write there.
        Directory.CreateDirectory(schedule);

        // Five saves fail but only the first may log an error. The notifications stay in memory
        // meanwhile, so the next save that works writes them too.
        for (var id = 1; id <= 5; id++) notifications.Schedule(InMinutes(id, 10));
        Directory.Delete(schedule);
        // This save works and logs the recovery; the one for id 7 must not log it again. On
        // reopening, 5 + 2 = 7 are pending.
        notifications.Schedule(InMinutes(6, 10));
        notifications.Schedule(InMinutes(7, 10));

        var error = Assert.Single(logged, e => e.Severity == LogSeverity.Error);
        Assert.Null(error.Exception);
        Assert.Single(logged, e => e.Severity == LogSeverity.Info && e.Message.Contains("saved to") && e.Message.Contains("again"));
        Assert.Equal(7, Open().Pending.Count);
    }

    [Fact]
    public void Due_notifications_are_delivered_earliest_first_and_one_without_a_time_at_once()
    {
        var notifications = Open();
        notifications.Schedule(InMinutes(2, 5));
        notifications.Schedule(InMinutes(1, 3));
        // Without a delivery time it is due at once and comes ahead of those at 3 and 5 minutes,
        // although it was scheduled last.
        notifications.Schedule(new LocalNotification { Id = 3, Title = "now" });
        _time.Advance(TimeSpan.FromMinutes(6));
        notifications.Tick();
        Assert.Equal(["delivered 3", "delivered 1", "delivered 2"], _journal);
    }

    [Fact]
    public void The_schedule_is_kept_in_the_data_folder_for_the_next_run()
    {
        var first = Open();
        first.Schedule(InMinutes(150, 60));
        first.Schedule(InMinutes(170, 90) with { ShouldAutoCancel = true, Subtitle = "sub" });

        var next = Open();
        Assert.Equal([InMinutes(150, 60), InMinutes(170, 90) with { ShouldAutoCancel = true, Subtitle = "sub" }], next.Pending);
        // The instance was already open when 150 fell due at 60 minutes, so it delivers it, and
        // the removal must reach the disk: a new instance finds only 170, due at 90.
        _time.Advance(TimeSpan.FromMinutes(60));
        next.Tick();
        Assert.Equal(170, Assert.Single(Open().Pending).Id);
    }

    [Fact]
    public void What_fell_due_while_the_game_was_closed_expires_instead_of_being_delivered()
    {
        Open().Schedule(InMinutes(140, 10));
        // This second instance loads 140 from disk before adding 145, so its save holds both.
        Open().Schedule(InMinutes(145, 100));
        _time.Advance(TimeSpan.FromMinutes(30));
        // 30 minutes have passed. 140 fell due at 10 with no instance ticking, so it is left out
        // of Pending on loading, while 145, due at 100, stays.
        var later = Open();
        Assert.Equal(145, Assert.Single(later.Pending).Id);
        // Expired is raised by the first Tick and not while loading, so handlers attached after
        // construction still hear it.
        later.Tick();
        Assert.Equal(["expired 140"], _journal);
        later.Tick();
        Assert.Single(_journal);
        Assert.Equal(145, Assert.Single(Open().Pending).Id);
    }

    [Fact]
    public void Scheduling_an_id_again_replaces_it_and_keeps_a_copy()
    {
        var notifications = Open();
        var notification = InMinutes(140, 10);
        notifications.Schedule(notification);
        notification.Title = "changed after scheduling";
        // InMinutes builds a fresh notification titled "title 140", so the pending one must have
        // that title and the time 20 minutes ahead, with nothing left of the first.
        notifications.Schedule(InMinutes(140, 20));
        var pending = Assert.Single(notifications.Pending);
        Assert.Equal(("title 140", InMinutes(140, 20).DeliveryTime), (pending.Title, pending.DeliveryTime));
    }

    [Fact]
    public void Local_delivery_times_are_kept_as_the_same_instant()
    {
        var notifications = Open();
        // ToLocalTime keeps the instant but marks the value as local. In a zone two hours ahead of
        // UTC, taking its hours for UTC would deliver two hours late.
        var local = _time.GetUtcNow().UtcDateTime.AddMinutes(10).ToLocalTime();
        notifications.Schedule(new LocalNotification { Id = 1, DeliveryTime = local });
        _time.Advance(TimeSpan.FromMinutes(9));
        notifications.Tick();
        Assert.Empty(_journal);
        _time.Advance(TimeSpan.FromMinutes(1));
        notifications.Tick();
        Assert.Equal(["delivered 1"], _journal);
    }

    [Fact]
    public void Cancelled_notifications_never_come_and_dismissed_ones_leave_the_shown_list()
    {
        var notifications = Open();
        notifications.Schedule(InMinutes(1, 1));
        notifications.Schedule(InMinutes(2, 1));
        notifications.Schedule(InMinutes(3, 1));
        // Cancelled before it is due, so 2 never reaches the shown list; Dismiss below acts on
        // notifications already shown.
        notifications.Cancel(2);
        Assert.Equal([1, 3], notifications.Pending.Select(n => n.Id));
        _time.Advance(TimeSpan.FromMinutes(1));
        notifications.Tick();
        notifications.Dismiss(1);
        Assert.Equal(3, Assert.Single(notifications.Shown).Id);
        notifications.DismissAll();
        Assert.Empty(notifications.Shown);

        notifications.Schedule(InMinutes(4, 1));
        // Clearing the list in memory is not enough: the new instance below would load 4 again if
        // the file still held it.
        notifications.CancelAll();
        Assert.Empty(Open().Pending);
    }

    [Fact]
    public void A_corrupt_schedule_is_moved_aside_and_an_empty_one_used()
    {
        File.WriteAllText(_folder.File(LocalNotifications.FileName), "{ broken");
        var notifications = Open();
        Assert.Empty(notifications.Pending);
        // The broken file is kept under a longer name, which frees the usual name for the save
        // below.
        Assert.Contains(_folder.Files(), f => f.StartsWith(LocalNotifications.FileName + ".corrupt-"));
        notifications.Schedule(InMinutes(1, 1));
        Assert.Single(Open().Pending);
    }

    [Fact]
    public void Permission_is_granted_once_asked_and_the_desktop_is_never_opened_from_a_notification()
    {
        var notifications = Open();
        Assert.Equal(NotificationPermission.NotRequested, notifications.Permission);
        Assert.Equal(NotificationPermission.Allowed, notifications.RequestPermission());
        Assert.Equal(NotificationPermission.Allowed, notifications.Permission);
        Assert.Null(notifications.OpenedFrom);
    }

    [Fact]
    public void Channels_are_registered_by_id()
    {
        var notifications = Open();
        notifications.RegisterChannel(new NotificationChannel("com.tavrin.zelvra.channel", "Game Channel", "old"));
        // The same id with another description replaces the first channel, so one remains and it
        // carries the later text.
        notifications.RegisterChannel(new NotificationChannel("com.tavrin.zelvra.channel", "Game Channel", "Game Notifications"));
        Assert.Equal("Game Notifications", Assert.Single(notifications.Channels).Description);
    }

    [Fact]
    public void Deliveries_are_written_to_the_log()
    {
        var logged = new List<LogEntry>();
        _log.Written += logged.Add;
        var notifications = Open();
        // Zero minutes ahead is due at once, so one tick delivers it without moving the clock.
        notifications.Schedule(InMinutes(1, 0));
        notifications.Tick();
        Assert.Contains(logged, e => e.Message.Contains("title 1"));
    }
}
