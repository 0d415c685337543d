/*
 * Tests the Tracking facade by sending events, properties and actions around TrackingRig.Release,
 * the moment when consent arrives and held work goes out. The rig starts unreleased, so whatever a
 * test does before Release sees the waiting state, and the arguments of Release choose the
 * session, the state of the analytics SDK and the consent. Results are read from the rig's journal
 * in the order of the calls. Log messages come from a recorder shared with other tests, so a test
 * first counts those already there and skips them.
 */
namespace Vornel.Tests.analytics;

/// <summary>The facade's hold until consent, its replay order, the appended parameters and the silent tracker request.</summary>
public sealed class TrackingTests
{
    private readonly TrackingRig _rig = new(released: false);

    /// <summary>
    /// Varies only the attribution opt-in, the one answer that decides whether the tracker may be
    /// asked.
    /// </summary>
    private sealed class OptedIn(bool adjust) : IConsentService
    {
        public bool AdjustOptIn => adjust;
        public bool MaxSdkOptIn => true;
        public bool IsUserAffectedByCcpa => false;
    }

    /// <summary>
    /// Puts events, properties and the user id into one list of texts, so that their order relative
    /// to each other can be compared.
    /// </summary>
    private string[] Calls() => [.. _rig.Analytics.Journal.Calls.Select(call => call.Operation + " " + call.Argument)];

    [Fact]
    public void Held_actions_run_in_order_after_the_standard_and_the_held_properties()
    {
        // Actions and properties are held apart: "noads" is set between the two actions but goes
        // out ahead of both. "late" is set from inside an action, so it is sent when that action
        // runs and comes last.
        _rig.Tracking.Track(t => t.LogFirebaseEvent(1, "first", "step", "a"));
        _rig.Tracking.SetFirebaseUserProperty("noads", "false");
        _rig.Tracking.Track(t => t.LogFirebaseEvent(1, "second", "step", "b"), t => t.SetFirebaseUserProperty("late", "1"));
        Assert.Empty(_rig.Analytics.Journal.Calls);

        _rig.Release(isFirstSession: true, isFirebaseInitialized: true);

        // The two numbers are formatted with the current culture here as well, so the test also
        // passes where the decimal sign is a comma.
        Assert.Equal([
            "SetUserId device-1",
            "SetUserProperty device_ram=" + 2048.ToString(System.Globalization.CultureInfo.CurrentCulture),
            "SetUserProperty is_debug=True",
            "SetUserProperty custom_first_login_time=" + 12.5.ToString("N", System.Globalization.CultureInfo.CurrentCulture),
            "SetUserProperty noads=false",
            "LogEvent first",
            "LogEvent second",
            "SetUserProperty late=1",
        ], Calls());
    }

    /// <summary>
    /// The first row has the SDK but no first session, so only the login time is missing. The
    /// second has a first session but no SDK, so none of the standard properties go out.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void The_standard_properties_need_the_analytics_sdk_and_the_login_time_the_first_session(bool firstSession, bool initialized)
    {
        _rig.Release(firstSession, isFirebaseInitialized: initialized);

        Assert.Equal(initialized, _rig.Analytics.UserProperties.ContainsKey(Tracking.DeviceRam));
        Assert.False(_rig.Analytics.UserProperties.ContainsKey(Tracking.CustomFirstLoginTime));
        Assert.Equal(initialized ? "device-1" : null, _rig.Analytics.UserId);
    }

    [Fact]
    public void An_action_that_throws_is_logged_and_the_rest_still_run()
    {
        var before = LogRecorder.Shared.MessagesOf(nameof(Tracking)).Count;
        // The broken action stands between two good ones in a single held call, so both the one
        // before and the one after must survive it.
        _rig.Tracking.Track(t => t.LogFirebaseEvent(1, "before", "step", "a"), _ => throw new InvalidOperationException("broken action"),
            t => t.LogFirebaseEvent(1, "after", "step", "b"));
        _rig.Release();
        // After the release actions run directly, and a failure there must not stop the rest of
        // the same call either.
        _rig.Tracking.Track(_ => throw new InvalidOperationException("broken again"), t => t.LogFirebaseEvent(1, "later", "step", "c"));

        Assert.Equal(["before", "after", "later"], _rig.Events.Select(e => e.Name));
        var errors = LogRecorder.Shared.MessagesOf(nameof(Tracking)).Skip(before).Where(m => m.Level == LogLevel.Error).ToList();
        Assert.Equal(2, errors.Count);
        Assert.StartsWith("broken action : ", errors[0].Message);
    }

    [Fact]
    public void A_property_held_twice_goes_out_once_with_its_last_value()
    {
        _rig.Tracking.SetFirebaseUserProperty("network_status", "none");
        _rig.Tracking.SetFirebaseUserProperty("highest_level", "2");
        _rig.Tracking.SetFirebaseUserProperty("network_status", "wifi");

        _rig.Release();

        // The later value replaces the earlier one in its place: network_status still goes out
        // ahead of highest_level, although "wifi" was set last. The standard properties are absent
        // because Release was not told that the SDK is initialised.
        Assert.Equal(["SetUserProperty network_status=wifi", "SetUserProperty highest_level=2"], Calls());
    }

    [Fact]
    public void Every_event_ends_with_its_version_and_a_counter_from_zero_that_every_overload_raises()
    {
        _rig.Release();
        AnalyticsParameter[] parameters = [new("level", 3L), new("hint", "True")];

        _rig.Tracking.LogFirebaseEvent(2, "level_hint", parameters);
        _rig.Tracking.LogFirebaseEvent(1, "rate", "trigger", "settings");
        _rig.Tracking.LogFirebaseEvent(1, "session_end", "value", 42);

        // The version and the counter must not be added to the caller's own array, which still
        // holds two entries.
        Assert.Equal(2, parameters.Length);
        // The counter runs on across the three overloads, 0, 1, 2, and whole numbers arrive as
        // long: the int 42 is sent as 42L.
        Assert.Equal([
            [new("level", 3L), new("hint", "True"), new("version", 2L), new("event_index", 0L)],
            [new("trigger", "settings"), new("version", 1L), new("event_index", 1L)],
            new AnalyticsParameter[] { new("value", 42L), new("version", 1L), new("event_index", 2L) },
        ], _rig.Events.Select(e => e.Parameters.ToArray()));
    }

    [Fact]
    public void Events_sent_directly_before_consent_are_not_held_and_number_before_the_held_ones()
    {
        _rig.Tracking.Track(t => t.LogFirebaseEvent(1, "held", "step", "a"));
        _rig.Tracking.LogFirebaseEvent(1, "direct", "step", "b");

        _rig.Release();

        // The counter is taken when an event is sent, not when it is held, so "direct" gets 0
        // although "held" was queued first.
        Assert.Equal([("direct", 0L), ("held", 1L)], _rig.Events.Select(e => (e.Name, (long)e[Tracking.EventIndex]!)));
    }

    [Theory]
    [InlineData(new string[0], new string[0])]
    [InlineData(new[] { "a", "b", "c" }, new[] { "arg1", "arg2", "arg3" })]
    public void Optional_parameters_are_numbered_from_one(string[] values, string[] names)
    {
        Assert.Equal(names, Tracking.CreateOptionalParameters(values).Select(p => p.Name));
        Assert.Equal(values, Tracking.CreateOptionalParameters(values).Select(p => p.Text));
    }

    [Fact]
    public void A_generic_event_sends_key_step_the_numbered_texts_then_version_and_counter()
    {
        _rig.Release();

        // "k" and "s" fill key and step; the texts left over, "x" and "y", become arg1 and arg2.
        _rig.Tracking.LogGenericFirebaseEvent(1, "level_funnel", "k", "s", "x", "y");

        Assert.Equal(["key", "step", "arg1", "arg2", "version", "event_index"], _rig.Events.Single().Parameters.Select(p => p.Name));
    }

    /// <summary>
    /// In the first row Release is never called, so no consent is known and optIn plays no part. In
    /// the second consent is known but refuses attribution.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Without_attribution_opt_in_or_before_consent_the_tracker_is_not_asked_and_the_callback_runs_at_once(bool release, bool optIn)
    {
        using var server = LocalHttpServer.Answering(200);
        if (release) _rig.Release(consent: new OptedIn(optIn));
        var completed = false;

        _rig.Tracking.TrackAndRunAdjust(server.BaseAddress + "t?gps_adid=secret", () => completed = true);

        // Read straight after the call, so the callback must have run before TrackAndRunAdjust
        // returned.
        Assert.True(completed);
        Assert.Empty(server.Requests);
    }

    [Theory]
    [InlineData(200, false)]
    [InlineData(500, true)]
    public async Task With_opt_in_the_callback_runs_after_the_request_and_a_failure_is_logged_without_the_query(int status, bool warned)
    {
        using var server = LocalHttpServer.Answering(status);
        _rig.Release(consent: new OptedIn(true));
        var completed = new TaskCompletionSource();
        var before = LogRecorder.Shared.MessagesOf(nameof(Tracking)).Count;

        _rig.Tracking.TrackAndRunAdjust(server.BaseAddress + "tracker?gps_adid=secret-id", completed.SetResult);

        await completed.Task.WaitAsync(TimeSpan.FromSeconds(10));
        Assert.Equal(["GET /tracker"], server.Requests);
        var warnings = LogRecorder.Shared.MessagesOf(nameof(Tracking)).Skip(before).Where(m => m.Level == LogLevel.Warn).Select(m => m.Message).ToList();
        // The messages are read as soon as the callback has run, so a failed request has to be
        // logged before the callback. The logged address ends where the query would begin.
        Assert.Equal(warned ? ["Track and Run failed: " + server.BaseAddress + "tracker"] : [], warnings);
        // The query carries the advertising id, which must not reach the log.
        Assert.DoesNotContain(warnings, w => w.Contains("secret-id"));
    }
}
