namespace Vornel.Tests.ads.revenue;

/// <summary>What one paid impression sets off, in order: the revenue sink, the lifetime value and its report, then the impression's events.</summary>
[Collection(GlobalStateCollection.Name)]
public sealed class ImpressionRevenueTests : IDisposable
{
    private static readonly string[] RevenueEvents = ["ad_revenue_paid", "ad_impression", "custom_ad_impression", "user_ltv"];

    private readonly AdsRig _rig = new();

    public ImpressionRevenueTests() => _rig.Host.Services.Set(new LtvService(_rig.Tracking.Tracking, _rig.Store.UserData));

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// The first match is skipped because a user_ltv of 0 is reported before any impression, as the
    /// running total test below shows in full.
    /// </summary>
    private List<TrackedEvent> Reported => [.. _rig.Tracking.Events.Where(e => RevenueEvents.Contains(e.Name)).Skip(1)];

    private static string Names(TrackedEvent e) => string.Join(",", e.Parameters.Select(p => p.Name));

    [Fact]
    public async Task A_paid_interstitial_reports_its_revenue_then_its_impressions_then_the_attribution_record()
    {
        _rig.Sdk.Script(AdsRig.InterstitialUnit).Revenue = 0.0123;

        Assert.True(await _rig.Interstitial.ShowInterstitial(new AdCallParameters("level", "level_complete")));

        var reported = Reported;
        Assert.Equal(["user_ltv", "ad_revenue_paid", "ad_impression", "custom_ad_impression"], reported.Select(e => e.Name));
        // The lifetime value passes through a float, so it is compared with the float's own
        // rounding, while the impression's value further down is still the exact double.
        Assert.Equal((double)0.0123f, (double)reported[0]["value"]!, 6);
        // Parameter order is part of the check, and an interstitial carries feature and
        // ad_location, which the banner's list lacks.
        Assert.Equal("event_index,ad_type,feature,ad_location,ad_funnel,revenue,country,network,adUnitId,creative_id,ad_start_ts,ad_seconds," +
                     "ad_unit_waterfall_name,max_ad_unit_test,ad_free_seconds,ad_free_skips,trigger,version", Names(reported[1]));
        Assert.Equal("event_index,ad_format,ad_platform,currency,ad_source,ad_unit_name,value,version", Names(reported[2]));
        Assert.Equal("interstitial", reported[1]["ad_type"]);
        Assert.Equal(("applovin", "applovin", 0.0123), ((string)reported[2]["ad_platform"]!, (string)reported[3]["ad_platform"]!, (double)reported[2]["value"]!));
        var record = Assert.Single(_rig.Tracking.Attribution.AdRevenues);
        Assert.Equal("applovin_max_sdk", record.Argument);
        Assert.Equal(["revenue=0.0123", "currency=USD"], record.Parameters!.Take(2).Select(p => p.ToString()));
        Assert.Equal([0.0123f], _rig.Revenue.Revenues);
        // A paid interstitial asks for a lifetime value prediction, whereas a paid banner does
        // not.
        Assert.Equal(1, _rig.LtvPrediction.Requests);
    }

    [Fact]
    public void A_paid_banner_names_its_platform_in_capitals_only_in_the_custom_impression()
    {
        _rig.Banner.ShowBanner();

        var reported = Reported;
        Assert.Equal(["user_ltv", "ad_revenue_paid", "ad_impression", "custom_ad_impression"], reported.Select(e => e.Name));
        Assert.Equal("event_index,ad_type,revenue,country,network,adUnitId,creative_id,ad_start_ts,ad_funnel,ad_seconds,ad_unit_waterfall_name," +
                     "max_ad_unit_test,ad_free_seconds,ad_free_skips,trigger,version", Names(reported[1]));
        Assert.Equal(("applovin", "AppLovin"), ((string)reported[2]["ad_platform"]!, (string)reported[3]["ad_platform"]!));
        Assert.Equal(0, _rig.LtvPrediction.Requests);
    }

    [Fact]
    public void The_impression_events_count_on_the_builders_own_index_not_the_facades()
    {
        var before = _rig.Tracking.Events.Count(e => e.Name == "user_ltv");
        // This event shows where the builder's counter stands before the impression.
        _rig.FirebaseTracking.EventBuilder("earlier").SetVersion(1).AddParameter("a", "b").Send();

        _rig.Banner.ShowBanner();

        var events = _rig.Tracking.Events;
        var builderIndex = (long)events.Single(e => e.Name == "earlier")["event_index"]!;
        // The three impression events follow on without a gap, although a user_ltv went out as
        // well, so that event does not use the builder's counter.
        Assert.Equal([builderIndex + 1, builderIndex + 2, builderIndex + 3],
            events.Where(e => e.Name is "ad_revenue_paid" or "ad_impression" or "custom_ad_impression").Select(e => (long)e["event_index"]!));
        // Makes sure a user_ltv was really sent in between. Without one, the unbroken numbering
        // would prove nothing.
        Assert.True(events.Count(e => e.Name == "user_ltv") > before);
    }

    [Fact]
    public void Impression_events_held_by_the_consent_blocker_go_out_when_it_lets_them_through()
    {
        // Passing true makes the blocker hold these events and passing false releases them, in the
        // order they were raised.
        _rig.EventBlocker.SetGdprConsent(true);

        _rig.Banner.ShowBanner();

        Assert.DoesNotContain(_rig.Tracking.Events, e => e.Name == "ad_revenue_paid");
        _rig.EventBlocker.SetGdprConsent(false);
        Assert.Equal(["ad_revenue_paid", "ad_impression", "custom_ad_impression"],
            _rig.Tracking.Events.Where(e => e.Name is "ad_revenue_paid" or "ad_impression" or "custom_ad_impression").Select(e => e.Name));
    }

    [Fact]
    public async Task Each_impression_adds_to_the_lifetime_value_and_reports_the_running_total()
    {
        _rig.Sdk.Script(AdsRig.InterstitialUnit).Revenue = 0.25;

        await _rig.Interstitial.ShowInterstitial(new AdCallParameters("level", "a"));
        await _rig.Interstitial.ShowInterstitial(new AdCallParameters("level", "b"));

        // The leading 0.0 is the report from before the first impression, then each 0.25 is added
        // before its report goes out.
        Assert.Equal([0.0, 0.25, 0.5], _rig.Tracking.Events.Where(e => e.Name == "user_ltv").Select(e => (double)e["value"]!));
        Assert.Equal(0.5, LtvService.Instance!.AdLtv);
    }

    [Fact]
    public async Task A_negative_revenue_is_refused_whole_by_the_sink_the_lifetime_value_and_the_reports()
    {
        _rig.Sdk.Script(AdsRig.InterstitialUnit).Revenue = -0.5;

        // The show itself still succeeds, as only the accounting refuses the amount.
        Assert.True(await _rig.Interstitial.ShowInterstitial(new AdCallParameters("level", "level_complete")));

        // The initial user_ltv is already skipped by Reported, so empty means the impression added
        // no revenue event.
        Assert.Empty(Reported);
        Assert.Empty(_rig.Revenue.Revenues);
        Assert.Empty(_rig.Tracking.Attribution.AdRevenues);
        Assert.Equal(0, LtvService.Instance!.AdLtv);
    }
}
