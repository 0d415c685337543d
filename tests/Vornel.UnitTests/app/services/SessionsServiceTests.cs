/*
 * Tests how SessionsService counts sessions, adds up their length and reports starts and ends to
 * tracking. Start wires a service to test doubles held as fields, and each test then drives it by
 * changing the clock, the pause flags or the launch source. Totals live in user data, while the
 * last start time and the first-session length go to the device store. Logins after a resume
 * arrive late and asynchronously, so tests poll for those with WaitForSent, whereas other events
 * are read directly with Sent.
 */
using Engine;

namespace Vornel.Tests.app.services;

[Collection(GlobalStateCollection.Name)]
public sealed class SessionsServiceTests : IDisposable
{
    private static readonly DateTime LaunchTime = new(2026, 5, 1, 12, 0, 0, DateTimeKind.Utc);

    private readonly TempStore _store = new();
    private readonly AppPausedService _paused = new();
    private readonly VornelService _vornel = new() { IsFirstSession = true };
    private readonly RecordingTracking _tracking = new();
    /// <summary>
    /// Session times come from this clock; DeltaTime is 0 so that an Update adds no length unless a
    /// test asks for it.
    /// </summary>
    private readonly TestClock _time = new() { UtcNow = LaunchTime, DeltaTime = 0 };

    /// <summary>
    /// This separate clock governs delays. It jumps over waits, so the pause before a resume login
    /// costs no real time.
    /// </summary>
    private readonly EngineClockScope _clock = new(new ManualTimeProvider(DateTimeOffset.UnixEpoch) { JumpOverWaits = true });
    private readonly Launch _launch = new();
    private readonly Messages _messages = new();

    public void Dispose()
    {
        _clock.Dispose();
        _store.Dispose();
    }

    private sealed class Launch : INotificationLaunch
    {
        public string? OpenedFrom { get; set; }

        public bool TryGetLastNotificationTrackingId(out string notificationData)
        {
            notificationData = OpenedFrom ?? "";
            return OpenedFrom is not null;
        }
    }

    private sealed class Messages : IFirebaseMessagingService
    {
        public PushMessage? Held { get; set; }

        public bool HasMessage() => Held is not null;

        /// <summary>
        /// Hands the message over once: a second call returns null, which is how the tests tell
        /// whether a start used it up.
        /// </summary>
        public PushMessage? ConsumeMessage()
        {
            var held = Held;
            Held = null;
            return held;
        }
    }

    private string[] Sent(string name)
    {
        // Delayed logins may be recorded from another thread, so the list is copied under its
        // lock. The space after the name keeps events whose names merely begin the same way out of
        // the result.
        lock (_tracking.Sent)
            return [.. _tracking.Sent.Where(line => line.StartsWith(name + " ", StringComparison.Ordinal))];
    }

    private string[] WaitForSent(string name, int count)
    {
        // Gives up after five seconds and returns whatever has arrived, leaving the caller's
        // assertion to show what is missing.
        SpinWait.SpinUntil(() => Sent(name).Length >= count, TimeSpan.FromSeconds(5));
        return Sent(name);
    }

    private SessionsService Start(bool isBundleMismatch = false)
    {
        var sessions = new SessionsService();
        // _vornel is passed for two parameters, so both see the same IsFirstSession value.
        sessions.Init(_time, _paused, _vornel, _store.Store, _vornel, _store.UserData, _tracking, _messages, _launch, isBundleMismatch);
        return sessions;
    }

    [Fact]
    public void A_first_launch_counts_one_session_in_user_data_without_asking_for_a_save()
    {
        var sessions = Start();

        // There is no earlier session to report, although the current start has already been
        // stored for the next launch.
        Assert.Equal(default, sessions.LastSessionStartTime);
        Assert.Equal(1, _store.UserData.GetInt(SessionsService.TotalSessionsKey, -1));
        Assert.Equal(LaunchTime.Ticks.ToString(System.Globalization.CultureInfo.InvariantCulture), _store.Store.GetString(SessionsService.LastSessionKey));

        _store.UserData.Update();
        sessions.TotalSessions = 7;
        sessions.TotalSessionLength = 8f;
        // The setters write through at once, yet user data is not marked dirty by them.
        Assert.Equal((7, 8f), (_store.UserData.GetInt(SessionsService.TotalSessionsKey, -1), _store.UserData.GetFloat(SessionsService.TotalSessionLengthKey, -1f)));
        Assert.False(_store.UserData.IsDirty);
    }

    [Fact]
    public void A_later_launch_goes_on_from_the_totals_in_user_data()
    {
        _store.UserData.SetInt(SessionsService.TotalSessionsKey, 4, setDirty: false);
        _store.UserData.SetFloat(SessionsService.TotalSessionLengthKey, 30.5f, setDirty: false);
        StoredTicks.Write(_store.Store, SessionsService.LastSessionKey, LaunchTime.AddDays(-1).Ticks);

        var sessions = Start();

        // The stored count of 4 becomes 5 for this launch, and the stored length carries over
        // unchanged.
        Assert.Equal((5, 30.5f), (sessions.TotalSessions, sessions.TotalSessionLength));
        // The property gives the start of the previous session, so it has to be read before the
        // new start overwrites the stored value.
        Assert.Equal(LaunchTime.AddDays(-1), sessions.LastSessionStartTime);
    }

    [Fact]
    public void The_total_length_reaches_user_data_when_it_crosses_a_whole_second()
    {
        var sessions = Start();

        _time.DeltaTime = 0.6f;
        sessions.Update();
        // After 0.6 s no whole second has been crossed, so user data still holds 0. The second
        // update reaches 1.2 and writes that full value, not the rounded second.
        Assert.Equal(0f, _store.UserData.GetFloat(SessionsService.TotalSessionLengthKey, -1f));
        sessions.Update();
        Assert.Equal(1.2f, _store.UserData.GetFloat(SessionsService.TotalSessionLengthKey, -1f), 0.001f);
        Assert.Equal(1.2f, _store.Store.GetFloat(SessionsService.TotalLengthFirstSessionKey, -1f), 0.001f);
    }

    [Theory]
    [InlineData(false, false, 2, 1)]
    [InlineData(true, false, 1, 0)]
    [InlineData(false, true, 1, 0)]
    public void A_pause_ends_the_session_unless_an_ad_or_the_permission_dialog_caused_it(bool ad, bool permissionDialog,
        int sessionsAfterResume, int endsReported)
    {
        var sessions = Start();
        // The cause has to be set before IsPaused changes, because the service reacts to the
        // change itself.
        _paused.IsShowingAd = ad;
        _paused.IsCheckingNotificationPermissions = permissionDialog;

        _time.UtcNow = LaunchTime.AddSeconds(59.9);
        _paused.IsPaused = true;
        _paused.IsPaused = false;

        Assert.Equal(sessionsAfterResume, sessions.TotalSessions);
        // The length is cut to whole seconds, so 59.9 is reported as 59.
        Assert.Equal(Enumerable.Repeat("session_end v1 value=59", endsReported), Sent("session_end"));
        // Ending a session also ends the first-session state; a pause caused by an ad or the
        // dialog leaves it in place.
        Assert.Equal(endsReported == 0, _vornel.IsFirstSession);
        Assert.Equal(1 + endsReported, WaitForSent("login", 1 + endsReported).Length);
    }

    [Fact]
    public void A_start_from_a_push_message_consumes_it_so_the_resume_after_reports_how_it_was_opened_then()
    {
        _messages.Held = new PushMessage("sender", new Dictionary<string, string> { ["id"] = "7" });
        Start();
        Assert.Null(_messages.Held);

        _launch.OpenedFrom = "ln_idle_ready_to_collect";
        _paused.IsPaused = true;
        _paused.IsPaused = false;

        // Were the push message still held, the resume would report a push notification again
        // instead of the local one.
        Assert.Equal(["login v1 method=push_notification", "login v1 method=local_notification,notification_id=ln_idle_ready_to_collect"],
            WaitForSent("login", 2));
    }

    [Fact]
    public void A_plain_start_is_an_icon_launch_and_a_configured_app_id_that_is_not_the_package_reports_every_session_start()
    {
        var sessions = Start(isBundleMismatch: true);
        sessions.StartSession();

        // StartSession alone sends no login; the single one comes from Init. The mismatch is
        // reported by both starts.
        Assert.Equal(["login v1 method=icon_launch"], Sent("login"));
        Assert.Equal(["bundle_mismatch v1 ", "bundle_mismatch v1 "], Sent("bundle_mismatch"));
    }

    [Fact]
    public async Task A_resume_reports_its_login_a_tenth_of_a_second_after_the_call()
    {
        var wall = (ManualTimeProvider)_clock.Wall;

        var resume = _tracking.TrackSessionStartFromAppResume(null, _launch);
        await resume;

        // The recorded waits prove that the delay was requested, even though the clock skipped it.
        Assert.Equal([SessionTrackingExtension.ResumeDelay], wall.RequestedWaits);
        Assert.Equal(["login v1 method=icon_launch"], Sent("login"));
    }
}
