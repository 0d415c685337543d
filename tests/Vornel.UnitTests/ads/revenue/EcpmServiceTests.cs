/*
 * Checks the event sent on completing a level, depending on what the first interstitial paid. The
 * setting is a comma-separated list of level:threshold:event entries, and the revenue is a float
 * in the preferences. The service gets its configuration through a delegate, so a test can change
 * the entries after building it and see whether they are read again.
 */
namespace Vornel.Tests.ads.revenue;

public sealed class EcpmServiceTests : IDisposable
{
    private readonly TempStore _store = new();
    private readonly TrackingRig _tracking = new();
    private string _entries = "4:0.5:A,9:1.5:B";

    public void Dispose() => _store.Dispose();

    private EcpmService NewService() => new(_store.Prefs, AppConfig, () => _tracking.Tracking);

    private AssetAppConfig AppConfig() =>
        System.Text.Json.JsonSerializer.Deserialize<AssetAppConfig>($$"""{"AggregatedLevelsAndECPM":"{{_entries}}"}""", ConfigJson.Options)!;

    private IEnumerable<string> Sent => _tracking.Attribution.Events.Select(e => e.Argument);

    private void FirstInterstitialPaid(float revenue) => _store.Prefs.SetFloat(EcpmService.InitialInterstitialRevenueKey, revenue, true);

    /// <summary>
    /// With 0.7 stored, level 4 passes its threshold of 0.5, level 9 misses 1.5, and level 5 has no
    /// entry.
    /// </summary>
    [Theory]
    [InlineData(4, new[] { "A" })]
    [InlineData(9, new string[0])]
    [InlineData(5, new string[0])]
    public void A_level_sends_its_event_when_the_first_interstitial_paid_at_least_its_threshold(int level, string[] expected)
    {
        FirstInterstitialPaid(0.7f);

        NewService().TryTrackValue(level);

        Assert.Equal(expected, Sent);
    }

    [Fact]
    public void Without_a_first_interstitial_only_a_threshold_of_0_is_reached_and_again_at_every_completion()
    {
        // Missing revenue counts as 0, which meets a threshold of 0 but not 0.01. Nothing
        // remembers a sent event, so level 1 sends twice.
        _entries = "1:0:zero,2:0.01:cent";
        var service = NewService();

        service.TryTrackValue(1);
        service.TryTrackValue(2);
        service.TryTrackValue(1);

        Assert.Equal(["zero", "zero"], Sent);
    }

    [Fact]
    public void Entries_read_once_are_kept_when_the_setting_changes_later()
    {
        FirstInterstitialPaid(1f);
        var service = NewService();
        service.TryTrackValue(4);

        // The stored 1.0 would meet this entry's threshold of 0, so its absence shows that the
        // first list is still in use.
        _entries = "7:0:C";
        service.TryTrackValue(7);

        Assert.Equal(["A"], Sent);
    }

    [Fact]
    public void An_empty_setting_is_read_again_until_one_arrives()
    {
        _entries = "";
        var service = NewService();
        service.TryTrackValue(4);

        _entries = "4:0:late";
        service.TryTrackValue(4);

        Assert.Equal(["late"], Sent);
    }

    [Fact]
    public void Malformed_entries_are_skipped_and_the_others_still_count()
    {
        // Bad level, bad threshold, missing fields, empty name and empty entry are each passed
        // over. For the repeated level 3 the first entry wins.
        _entries = "3:0:ok,x:0:bad,5:cheap:bad,6,7:0:,,3:0:again,8:0.5:later";
        FirstInterstitialPaid(1f);
        var service = NewService();

        foreach (var level in new[] { 3, 5, 6, 7, 8 })
            service.TryTrackValue(level);

        Assert.Equal(["ok", "later"], Sent);
    }

    [Fact]
    public void The_shared_instance_lives_until_reloaded_and_reads_the_shared_configuration_and_facade()
    {
        _entries = "4:0:A";
        // The context, tracking facade and service instance are static, so the finally block
        // resets all three for the tests that follow.
        var contexts = Contexts.sharedInstance = new Contexts();
        Tracking.Use(_tracking.Tracking);
        try
        {
            contexts.config.SetAppConfig(AppConfig());
            EcpmService.StaticReload();
            var shared = EcpmService.Instance;
            Assert.Same(shared, EcpmService.Instance);

            shared.TryTrackValue(4);
            EcpmService.StaticReload();

            Assert.NotSame(shared, EcpmService.Instance);
            Assert.Equal(["A"], Sent);
        }
        finally
        {
            Tracking.Use(null);
            EcpmService.StaticReload();
            Contexts.sharedInstance = null!;
        }
    }
}
