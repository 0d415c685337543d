/*
 * Checks how ad revenue is summed per channel and reported as an attribution event once a
 * channel's threshold is reached. A service is built from stored user data, the service
 * configuration and a threshold document. Sums and event numbers are read from the service, and
 * sent events from the tracking rig. Services made within one test share the same store, so a
 * later one carries on from the sums of an earlier one.
 */
using System.Text.Json;

namespace Vornel.Tests.ads.revenue;

public sealed class AggregatedRevenueServiceTests : IDisposable
{
    /// <summary>
    /// Facebook needs 0.1 for its first report and 0.3 for later ones, while TikTok needs 0.2 each
    /// time. Snapchat has a token in the configuration but no record here.
    /// </summary>
    private const string Document = """
        {"Channels": {
          "Facebook": {"Type": "fb_p70", "Threshold": {"Percentile": 0.7, "MinRevenueEventThreshold": 0.1, "RevenueEventIntervalThreshold": 0.3}},
          "TikTok": {"Type": "tt", "Threshold": {"MinRevenueEventThreshold": 0.2, "RevenueEventIntervalThreshold": 0.2}}
        }}
        """;

    private readonly TempStore _store = new();
    private readonly Contexts _contexts = new();
    private readonly TrackingRig _tracking = new();

    public AggregatedRevenueServiceTests() => UseService(eventsEnabled: true);

    public void Dispose() => _store.Dispose();

    /// <summary>
    /// The configuration is replaced in the shared context, so the tests call this before making
    /// the service that should see it.
    /// </summary>
    private void UseService(bool eventsEnabled) =>
        _contexts.config.ReplaceServiceConfig(JsonSerializer.Deserialize<AssetServiceConfig>(
            $$"""{"AggregatedRevenueEventsEnabled": {{(eventsEnabled ? "true" : "false")}}, "AdjustAggregatedRevenueFacebook": "fbtok", "AdjustAggregatedRevenueTikTok": "tttok", "AdjustAggregatedRevenueSnapchat": "sctok"}""",
            ConfigJson.Options)!);

    private AggregatedRevenueService NewService(string? document = Document) =>
        new(_store.UserData, _contexts.config, _tracking.Tracking, AggregatedRevenueData.TryRead(document));

    /// <summary>Each attribution event as token and event number.</summary>
    private List<string> Reports => [.. _tracking.Attribution.Events.Select(e => e.Argument + "#" + e.Parameters!.Single(p => p.Name == "event_number").ToString()["event_number=".Length..])];

    [Fact]
    public void A_channel_reports_first_at_its_minimum_then_at_its_interval_and_each_from_its_own_sum()
    {
        var service = NewService();

        // Facebook reaches its minimum of 0.1, reports number 0 and starts again from zero. TikTok
        // keeps its 0.1, as it needs 0.2.
        service.AddAggregatedAdRevenue(0.1f);
        Assert.Equal(["fbtok#0"], Reports);
        Assert.Equal(0f, service.AdRevenueFacebook);
        Assert.Equal(0.1f, service.AdRevenueTikTok);

        // TikTok reports at 0.2 on the first of these and restarts, so it stands at 0.1 after the
        // second. Facebook is at 0.2, short of its interval of 0.3.
        service.AddAggregatedAdRevenue(0.1f);
        service.AddAggregatedAdRevenue(0.1f);
        Assert.Equal(["fbtok#0", "tttok#0"], Reports);

        service.AddAggregatedAdRevenue(0.1f);
        Assert.Equal(["fbtok#0", "tttok#0", "fbtok#1", "tttok#1"], Reports);
        // The stored number is that of the next event, so it equals the count of reports sent.
        Assert.Equal((2, 2, 0), (service.EventNumberFacebook, service.EventNumberTikTok, service.EventNumberSnapchat));
    }

    [Fact]
    public void A_channel_without_a_record_only_accumulates()
    {
        var service = NewService();

        service.AddAggregatedAdRevenue(5f);

        Assert.DoesNotContain(Reports, r => r.StartsWith("sctok", StringComparison.Ordinal));
        Assert.Equal(5f, service.AdRevenueSnapchat);
    }

    [Fact]
    public void With_the_switch_off_revenue_accumulates_and_is_reported_once_it_is_on_at_the_next_start()
    {
        UseService(eventsEnabled: false);
        // 0.15 passes Facebook's minimum of 0.1 but not TikTok's 0.2, so one report is due once
        // the switch is on.
        NewService().AddAggregatedAdRevenue(0.15f);
        Assert.Empty(Reports);

        UseService(eventsEnabled: true);
        // No revenue is added here: constructing the service checks the stored sums by itself.
        NewService();

        Assert.Equal(["fbtok#0"], Reports);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-0.5f)]
    [InlineData(float.NaN)]
    public void An_amount_that_is_no_revenue_changes_no_sum_and_runs_no_check(float amount)
    {
        var service = NewService();
        // 0.05 is below both minimums, so neither the valid amount nor the refused one may lead to
        // a report.
        service.AddAggregatedAdRevenue(0.05f);

        service.AddAggregatedAdRevenue(amount);

        Assert.Equal(0.05f, service.AdRevenueFacebook);
        Assert.Empty(Reports);
    }

    /// <summary>
    /// The cases are no document, text that is not JSON, a channel without a threshold, and an
    /// object without channels. Revenue is still summed in each.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("<html>502 Bad Gateway</html>")]
    [InlineData("""{"Channels": {"Facebook": {"Type": "x"}}}""")]
    [InlineData("{}")]
    public void Without_a_readable_document_or_threshold_nothing_is_reported(string? document)
    {
        var service = NewService(document);

        service.AddAggregatedAdRevenue(1000f);

        Assert.Empty(Reports);
        Assert.Equal(1000f, service.AdRevenueFacebook);
    }

    [Fact]
    public void The_facebook_report_carries_the_document_s_figures()
    {
        NewService().AddAggregatedAdRevenue(0.1f);

        var report = Assert.Single(_tracking.Attribution.Events);
        // A parameter prints as name=value, so cutting the name and one more character leaves the
        // value.
        var parameters = report.Parameters!.ToDictionary(p => p.Name, p => p.ToString()[(p.Name.Length + 1)..]);
        Assert.Equal("fb_p70", parameters["threshold_source"]);
        Assert.Equal("0.7", parameters["perc_initial_threshold"]);
    }
}
