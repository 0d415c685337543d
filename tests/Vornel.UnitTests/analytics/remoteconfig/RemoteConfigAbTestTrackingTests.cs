/*
 * Runs RemoteConfigAbTestTracking against a temporary preference store and a recording tracker,
 * and compares what was sent with what was stored. One Start call plays one app start with the
 * given remote values. The record under TrackedAbTestsPrefKey, a JSON object from experiment id to
 * group, carries over from one Start to the next, so a test about a later start calls Start more
 * than once.
 */
namespace Vornel.Tests.analytics.remoteconfig;

public sealed class RemoteConfigAbTestTrackingTests : IDisposable
{
    private readonly TempStore _store = new();
    private readonly RecordingTracking _tracking = new();

    public void Dispose() => _store.Dispose();

    private void Start(Dictionary<string, string> remote) =>
        RemoteConfigAbTestTracking.UpdateAbTestTracking(_store.Prefs, _tracking,
            remote.ToDictionary(p => p.Key, p => new RemoteConfigValue(p.Value)));

    private string Stored => _store.Prefs.GetString(RemoteConfigAbTestTracking.TrackedAbTestsPrefKey, "");

    [Fact]
    public void A_first_start_reports_each_experiment_with_a_group_and_ignores_one_without()
    {
        Start(new() { ["tavrin_exp_colours"] = "blue", ["tavrin_exp_empty"] = "", ["App_AdFreeSeconds"] = "30" });

        Assert.Equal(["tavrin_exp_colours=blue", "ab_test_start v1 ab_exp_id=colours,ab_group=blue"], _tracking.Sent);
        Assert.Equal("""{"colours":"blue"}""", Stored);
    }

    [Fact]
    public void An_experiment_gone_from_the_remote_values_ends_with_its_stored_group()
    {
        Start(new() { ["tavrin_exp_colours"] = "blue" });
        _tracking.Sent.Clear();

        // An empty group counts as gone. The id is still in the record, so the end message takes
        // "blue" from there, while the property itself is sent empty.
        Start(new() { ["tavrin_exp_colours"] = "" });

        Assert.Equal(["tavrin_exp_colours=", "ab_test_end v1 ab_exp_id=colours,ab_group=blue"], _tracking.Sent);
        Assert.Equal("{}", Stored);
    }

    [Fact]
    public void A_running_experiment_is_reported_once_and_a_changed_group_only_changes_the_record()
    {
        Start(new() { ["tavrin_exp_colours"] = "blue" });
        _tracking.Sent.Clear();

        Start(new() { ["tavrin_exp_colours"] = "blue" });
        // The group moves from blue to red without an end or a start message; the record alone
        // shows the change.
        Start(new() { ["tavrin_exp_colours"] = "red" });

        Assert.Empty(_tracking.Sent);
        Assert.Equal("""{"colours":"red"}""", Stored);
    }

    [Fact]
    public void An_unreadable_record_starts_afresh()
    {
        _store.Prefs.SetString(RemoteConfigAbTestTracking.TrackedAbTestsPrefKey, "{broken", true);

        Start(new() { ["tavrin_exp_colours"] = "blue" });

        Assert.Contains("ab_test_start v1 ab_exp_id=colours,ab_group=blue", _tracking.Sent);
    }

    [Fact]
    public void Every_occurrence_of_the_prefix_leaves_the_experiment_id()
    {
        var tests = RemoteConfigAbTestTracking.GetRemoteAbTests(new Dictionary<string, RemoteConfigValue>
        {
            ["tavrin_exp_a_tavrin_exp_b"] = new("g"),
            ["other_tavrin_exp_c"] = new("g"),
        });

        // Both occurrences are cut from the first key, leaving "a_" and "b". The second key holds
        // the prefix in its middle, not at its start, and yields no experiment.
        Assert.Equal(new Dictionary<string, string> { ["a_b"] = "g" }, tests);
    }
}
