/*
 * Checks how SessionsService counts sessions and their length across launches, frames and pauses.
 * Start runs Init on stores and services the fixture owns, so a test prepares earlier totals
 * before calling it and drives time or pauses afterwards. Results are read back from user data,
 * the device store and the recorded tracking events.
 */
using Engine;

namespace Vornel.Tests.app.services;

public sealed class SessionsServiceTests : IDisposable
{
    private static readonly DateTime LaunchTime = new(2026, 5, 1, 12, 0, 0, DateTimeKind.Utc);

    private readonly TempStore _store = new();
    private readonly AppPausedService _paused = new();
    private readonly VornelService _vornel = new() { IsFirstSession = true };
    private readonly RecordingTracking _tracking = new();
    private readonly Clock _time = new();

    public void Dispose() => _store.Dispose();

    /// <summary>
    /// Time moves only when a test sets it: UtcNow for timestamps and DeltaTime for the length one
    /// Update adds.
    /// </summary>
    private sealed class Clock : ITimeService
    {
        public DateTime UtcNow { get; set; } = LaunchTime;
        public DateTime Now => UtcNow.ToLocalTime();
        public float DeltaTime { get; set; }
    }

    private SessionsService Start()
    {
        var sessions = new SessionsService();
        // The same VornelService fills two parameters, so the test sees the service's change to
        // IsFirstSession on its own field.
        sessions.Init(_time, _paused, _vornel, _store.Store, _vornel, _store.UserData, _tracking);
        return sessions;
    }

    [Fact]
    public void A_first_launch_counts_one_session_in_user_data_without_asking_for_a_save()
    {
        var sessions = Start();

        // Nothing was stored before, so there is no previous start to report, while this launch's
        // ticks are already written for the next one.
        Assert.Equal(default, sessions.LastSessionStartTime);
        Assert.Equal(1, _store.UserData.GetInt(SessionsService.TotalSessionsKey, -1));
        Assert.Equal(LaunchTime.Ticks.ToString(System.Globalization.CultureInfo.InvariantCulture), _store.Store.GetString(SessionsService.LastSessionKey));

        _store.UserData.Update();
        sessions.TotalSessions = 7;
        sessions.TotalSessionLength = 8f;
        // Both setters write through to user data at once, yet leave it not dirty, so they ask for
        // no save.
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

        // The stored 4 sessions become 5 at launch, the length stays 30.5, and the last start is
        // yesterday's stored one, not the time this launch has just written.
        Assert.Equal((5, 30.5f), (sessions.TotalSessions, sessions.TotalSessionLength));
        Assert.Equal(LaunchTime.AddDays(-1), sessions.LastSessionStartTime);
    }

    [Fact]
    public void The_total_length_reaches_user_data_when_it_crosses_a_whole_second()
    {
        var sessions = Start();

        _time.DeltaTime = 0.6f;
        sessions.Update();
        // After 0.6 s no whole second is crossed, so user data still holds 0. The next frame
        // reaches 1.2, crosses 1, and the full 1.2 is written, not the rounded second.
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
        _paused.IsShowingAd = ad;
        _paused.IsCheckingNotificationPermissions = permissionDialog;

        // 59.9 seconds are reported as 59: the length is cut to whole seconds, not rounded.
        _time.UtcNow = LaunchTime.AddSeconds(59.9);
        _paused.IsPaused = true;
        // Resuming after a real pause opens session 2 and clears IsFirstSession; after an ad or
        // the permission dialog, session 1 simply goes on and no end is sent.
        _paused.IsPaused = false;

        Assert.Equal(sessionsAfterResume, sessions.TotalSessions);
        Assert.Equal(Enumerable.Repeat("session_end v1 value=59", endsReported), _tracking.Sent);
        Assert.Equal(endsReported == 0, _vornel.IsFirstSession);
    }
}
