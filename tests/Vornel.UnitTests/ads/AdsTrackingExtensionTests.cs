/*
 * Runs the ad tracking calls against a recording rig and compares what arrives at the analytics,
 * social and attribution sinks. The static table pairs a call with the analytics event it must
 * produce, and two theories fetch rows from it by their text key: one checks the analytics event,
 * the other what the social SDK received. The remaining tests call the tracking directly, because
 * they vary counters, culture or the moment of release. xunit builds a new instance for each test
 * case, so the rig starts empty each time and only the static members are shared.
 */
using System.Globalization;

namespace Vornel.Tests.ads;

/// <summary>The ad analytics: each method's events with their names, versions, parameters in order and social values.</summary>
public sealed class AdsTrackingExtensionTests
{
    /// <summary>
    /// The three texts differ so that expectations can tell them apart: the social events carry
    /// "level" as fb_description, "level_complete" as fb_content_type and, for rewarded videos, "x"
    /// as details.
    /// </summary>
    private static readonly AdCallParameters Call = new("level", "level_complete", "x");
    private static readonly DateTime Epoch = DateTime.UnixEpoch;

    /// <summary>
    /// Events can be read here as soon as a tracking call returns; the consent test needs them held
    /// back and builds its own rig.
    /// </summary>
    private readonly TrackingRig _rig = new();
    /// <summary>
    /// With a total of 0 before the call, an interstitial show counts as number 1, which is no
    /// milestone, so the social theory sees the impression alone.
    /// </summary>
    private readonly CountersAt _ads = new(0, 0);

    /// <summary>
    /// Order is part of the expectation. The rewarded show has its own list because it puts
    /// ad_funnel second and adds details after ad_location.
    /// </summary>
    private const string Show = "ad_type,feature,ad_location,ad_funnel,country,network,adUnitId,ad_unit_waterfall_name,max_ad_unit_test,ad_free_seconds,ad_free_skips,trigger";
    /// <summary>
    /// Shared by the banner, MREC and interstitial clicks; the rewarded click differs by details
    /// after ad_location.
    /// </summary>
    private const string ViewClick = "ad_type,ad_funnel,feature,ad_location,ad_start_ts,ad_seconds,network,ad_free_seconds,ad_free_skips,trigger";

    /// <summary>
    /// Holds the call, the event name, its version, the parameter names and the expected ad_type.
    /// The version and index that close each event are left out of the text, since the test appends
    /// them. Calls that take no ad counters, such as the failures and load states, ignore the
    /// second lambda argument. Versions are set per row: the interstitial failure is at 2 while the
    /// rewarded failure is at 1.
    /// </summary>
    private static readonly Dictionary<string, (Action<ITracking, IAdsTrackingParameters> Track, string Event, int Version, string Parameters, string AdType)> Cases = new()
    {
        ["banner click"] = ((t, a) => t.TrackBannerClick(a, Call, "f", Epoch, "n"), "ad_clicked", 1, ViewClick, "banner"),
        ["mrec click"] = ((t, a) => t.TrackMRecClick(a, Call, "f", Epoch, "n"), "ad_clicked", 1, ViewClick, "mrec"),
        ["interstitial click"] = ((t, a) => t.TrackInterstitialClick(a, Call, "f", Epoch, "n"), "ad_clicked", 1, ViewClick, "interstitial"),
        ["rewarded click"] = ((t, a) => t.TrackRewardedVideoClick(a, Call, "f", Epoch, "n"), "ad_clicked", 1,
            "ad_type,ad_funnel,feature,ad_location,details,ad_start_ts,ad_seconds,network,ad_free_seconds,ad_free_skips,trigger", "rewarded"),
        ["interstitial show"] = ((t, a) => t.TrackInterstitialShow(a, Call, "f", "US", "n", "u", "w", "c"), "ad_show", 1, Show, "interstitial"),
        ["rewarded show"] = ((t, a) => t.TrackRewardedVideoShow(a, Call, "f", "US", "n", "u", "w", "c"), "ad_show", 1,
            "ad_type,ad_funnel,feature,ad_location,details,country,network,adUnitId,ad_unit_waterfall_name,max_ad_unit_test,ad_free_seconds,ad_free_skips,trigger", "rewarded"),
        ["interstitial complete"] = ((t, a) => t.TrackInterstitialComplete(a, Call, "f", "US", "n", "u", Epoch, "w", "c"), "ad_complete", 1,
            "ad_type,ad_funnel,feature,ad_location,ad_start_ts,details,country,network,adUnitId,ad_unit_waterfall_name,max_ad_unit_test,ad_free_seconds,ad_free_skips,trigger", "interstitial"),
        ["rewarded complete"] = ((t, a) => t.TrackRewardedVideoComplete(a, Call, "f", "US", "n", "u", Epoch, "w", "c"), "ad_complete", 1,
            "ad_type,ad_funnel,feature,ad_location,details,country,network,adUnitId,ad_start_ts,ad_seconds,ad_unit_waterfall_name,max_ad_unit_test,ad_free_seconds,ad_free_skips,trigger", "rewarded"),
        ["interstitial fail"] = ((t, a) => t.TrackInterstitialFail(Call, "NoFill", "m", 204, "nm", "f", Epoch, "w", "c"), "ad_fail", 2,
            "ad_type,ad_funnel,ad_fail_reason,ad_fail_message,ad_network_error_code,ad_network_error_message,feature,ad_start_ts,ad_seconds,ad_location,ad_unit_waterfall_name,max_ad_unit_test", "interstitial"),
        ["rewarded fail"] = ((t, a) => t.TrackRewardedVideoFail(Call, "NoFill", "m", 204, "nm", "f", Epoch, "w", "c"), "ad_fail", 1,
            "ad_type,ad_funnel,feature,ad_location,ad_fail_reason,ad_fail_message,ad_network_error_code,ad_network_error_message,ad_start_ts,ad_seconds,details,ad_unit_waterfall_name,max_ad_unit_test", "rewarded"),
        ["interstitial state"] = ((t, a) => t.TrackInterstitialState("u", "w", "c", 120, "AdLoaded", "US"), "ad_load_state", 1, StateParameters, "interstitial"),
        ["banner state"] = ((t, a) => t.TrackBannerState("u", "w", "c", 120, "AdLoaded", "US"), "ad_load_state", 1, StateParameters, "banner"),
        ["rewarded state"] = ((t, a) => t.TrackRewardedVideoState("u", "w", "c", 120, "FailedToLoad", "US"), "ad_load_state", 1, StateParameters, "rewarded"),
        ["cross promotion"] = ((t, a) => t.TrackCrossPromoImpression(), "ad_impression", 1, "ad_type", "xpromo_mvp"),
    };

    /// <summary>
    /// Must stay a constant while it is declared below the table: static fields are initialised in
    /// textual order, so a readonly field here would still be null when the rows are built.
    /// </summary>
    private const string StateParameters = "ad_type,adUnitId,ad_unit_waterfall_name,max_ad_unit_test,latency,load_state,country";

    /// <summary>
    /// Only the keys are handed to xunit, because the rows hold delegates, which it cannot
    /// serialise to name and run cases one by one. A new row in the table becomes a test case with
    /// no further change.
    /// </summary>
    public static TheoryData<string> AnalyticsCases => [.. Cases.Keys];

    [Theory]
    [MemberData(nameof(AnalyticsCases))]
    public void Each_method_sends_its_analytics_event_with_the_parameters_in_order_then_version_and_index(string method)
    {
        var (track, name, version, parameters, adType) = Cases[method];

        track(_rig.Tracking, _ads);

        // Fails on a second analytics event as well as on none.
        var sent = Assert.Single(_rig.Events);
        Assert.Equal(name, sent.Name);
        // Compared as a sequence, so a swapped pair fails even when the set of names is right. For
        // the cross promotion the list is ad_type, then version, then index.
        Assert.Equal([.. parameters.Split(','), Tracking.EventVersion, Tracking.EventIndex], sent.Parameters.Select(p => p.Name));
        // The table's int is widened so that both tuples hold a long, the type in which the
        // version is read from the event.
        Assert.Equal((adType, (long)version), ((string)sent["ad_type"]!, (long)sent[Tracking.EventVersion]!));
    }

    /// <summary>
    /// A null name means the call must stay away from the social SDK, and a null value means the
    /// event has no value to sum, as for the interstitial show. The social texts name the formats
    /// differently from analytics: "inters" for interstitial and "rewarded_video" for rewarded.
    /// </summary>
    [Theory]
    [InlineData("interstitial show", "AdImpression", null, "ad_type=inters,fb_content_type=level_complete,fb_description=level,ad_funnel=f,country=US,network=n,adUnitId=u")]
    [InlineData("rewarded show", "AdImpression", 0.02f, "ad_type=rewarded_video,fb_content_type=level_complete,fb_description=level,ad_funnel=f,details=x")]
    [InlineData("interstitial click", "AdClick", 0.1f, "ad_type=inters,fb_content_type=level_complete,fb_description=level,ad_funnel=f")]
    [InlineData("rewarded click", "AdClick", 0.1f, "ad_type=rewarded_video,fb_content_type=level_complete,fb_description=level,ad_funnel=f,details=x")]
    [InlineData("banner click", null, null, "")]
    [InlineData("interstitial complete", null, null, "")]
    public void Shows_and_clicks_of_full_screen_ads_reach_the_social_sdk_with_their_values(string method, string? name, float? value, string parameters)
    {
        Cases[method].Track(_rig.Tracking, _ads);

        var social = _rig.Social.Events.ToList();
        if (name is null)
        {
            Assert.Empty(social);
            return;
        }
        var sent = Assert.Single(social);
        Assert.Equal(name, sent.Argument);
        // The value to sum is taken out here and checked on its own below, as a number instead of
        // as text.
        var sentParameters = sent.Parameters!.Where(p => p.Name != SocialSdkStandIn.ValueToSum);
        Assert.Equal(parameters, string.Join(",", sentParameters));
        // The nullable cast makes a missing value come out as null, where a plain float would give
        // 0 and hide the difference. Narrowing to float also lets 0.02 equal the 0.02f of the test
        // data. Two such parameters would throw.
        Assert.Equal(value, sent.Parameters!.Where(p => p.Name == SocialSdkStandIn.ValueToSum).Select(p => (float?)p.Double).SingleOrDefault());
    }

    /// <summary>
    /// The counter holds the total before this show, so 9 leads to the tenth interstitial and the
    /// text "10_inters". The rows for 10, 23 and 100 lead to 11, 24 and 101 and prove that a
    /// milestone needs the exact number, not merely a total past it.
    /// </summary>
    [Theory]
    [InlineData(9, "fb_mobile_level_achieved", "fb_level=10_inters")]
    [InlineData(24, "fb_mobile_achievement_unlocked", "fb_description=25_inters")]
    [InlineData(49, "fb_mobile_search", "fb_description=50_inters")]
    [InlineData(74, "fb_mobile_spent_credits", "fb_description=75_inters")]
    [InlineData(99, "fb_mobile_complete_registration", "fb_description=100_inters")]
    [InlineData(10, null, null)]
    [InlineData(23, null, null)]
    [InlineData(100, null, null)]
    public void The_interstitial_that_reaches_a_milestone_reports_it_before_its_own_impression(int totalBefore, string? milestone, string? parameter)
    {
        _rig.Tracking.TrackInterstitialShow(new CountersAt(totalBefore, 0), Call, "f", "US", "n", "u", "w", "c");

        var social = _rig.Social.Events.Select(call => (call.Argument, string.Join(",", call.Parameters!))).ToList();
        // At a milestone exactly two calls are expected, the milestone first. The last call is
        // compared with itself, so this line fixes count and order, while the theory above covers
        // the contents of an impression.
        if (milestone is null) Assert.Equal(["AdImpression"], social.Select(s => s.Argument));
        else Assert.Equal([(milestone, parameter!), social[^1]], social);
        // The user property is written at every show, milestone or not, and already includes the
        // current one: 9 before gives "10".
        Assert.Equal((totalBefore + 1).ToString(CultureInfo.InvariantCulture), _rig.Analytics.UserProperties["total_interstitials"]);
    }

    [Fact]
    public void The_rewarded_count_property_includes_the_video_being_reported()
    {
        // The counters say 4 videos before this one, so the completion has to add itself to reach
        // "5".
        _rig.Tracking.TrackRewardedVideoComplete(new CountersAt(0, 4), Call, "f", "US", "n", "u", Epoch, "w", "c");

        Assert.Equal("5", _rig.Analytics.UserProperties["total_rewarded"]);
    }

    [Fact]
    public void A_failure_before_any_show_reports_the_epoch_as_its_start()
    {
        _rig.Tracking.TrackInterstitialFail(Call, "NoFill", "m", 204, "nm", "f", Epoch, "w", "c");

        // The Unix epoch turns into the number 0, the value that stands for "no show yet" in the
        // event.
        Assert.Equal(0L, Assert.Single(_rig.Events)["ad_start_ts"]);
        // The error code goes in as the int 204 and comes out as text.
        Assert.Equal("204", Assert.Single(_rig.Events)["ad_network_error_code"]);
    }

    [Theory]
    [InlineData("facebook", true)]
    [InlineData("tiktok", false)]
    [InlineData("snapchat", false)]
    public void Aggregated_revenue_reaches_attribution_with_invariant_texts_and_only_its_facebook_channel_the_social_sdk(string channel, bool social)
    {
        var config = new Tokens();
        var previous = CultureInfo.CurrentCulture;
        // German writes 1.5 as "1,5", so a number formatted with the current culture would break
        // the expected text below.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        try
        {
            // Each channel has its own tracking method but gets identical arguments, so the rows
            // can differ only in the token and in whether the social SDK hears of it.
            Action<ITracking> track = channel switch
            {
                "facebook" => t => t.TrackAggregatedRevenueFacebook(config, 1.5f, 1.5f, 0f, 0.25f, 1f, 2f, 3, "remote"),
                "tiktok" => t => t.TrackAggregatedRevenueTikTok(config, 1.5f, 1.5f, 0f, 0.25f, 1f, 2f, 3, "remote"),
                _ => t => t.TrackAggregatedRevenueSnapchat(config, 1.5f, 1.5f, 0f, 0.25f, 1f, 2f, 3, "remote"),
            };
            track(_rig.Tracking);
        }
        finally
        {
            // Restored even when the call throws, so that the German culture does not leak into
            // whatever runs next.
            CultureInfo.CurrentCulture = previous;
        }

        var sent = Assert.Single(_rig.Attribution.Events);
        // Shows that each method picked its own token from the configuration, as the three tokens
        // differ.
        Assert.Equal(channel + "-token", sent.Argument);
        // Currency and revenue appear twice: once as plain parameters and once with the partner
        // prefix. Zero revenue is still sent, as iap_revenue=0.
        Assert.Equal(
            "currency=USD,revenue=1.5,ad_revenue=1.5,iap_revenue=0,perc_initial_threshold=0.25,threshold_initial=1,threshold_repeat=2,event_number=3,threshold_source=remote,partner.currency=USD,partner.revenue=1.5",
            string.Join(",", sent.Parameters!));
        Assert.Equal(social ? ["fb_mobile_purchase"] : [], _rig.Social.Events.Select(call => call.Argument));
        // Aggregated revenue goes to attribution and must leave no analytics event behind.
        Assert.Empty(_rig.Events);
    }

    [Fact]
    public void Actions_held_until_consent_read_the_ad_free_budget_when_they_run()
    {
        // With released set to false, tracking calls queue up until Release is called.
        var rig = new TrackingRig(released: false);
        var ads = new CountersAt(0, 0) { Skips = 3 };

        rig.Tracking.TrackBannerClick(ads, Call, "f", Epoch, "n");
        // Changed between the call and the release: reading the budget at the call would give 3,
        // reading it when the action runs gives 1.
        ads.Skips = 1;
        rig.Release();

        Assert.Equal(1L, Assert.Single(rig.Events)["ad_free_skips"]);
    }

    /// <summary>
    /// Totals are fixed for the life of the object, since they describe the state before the ad
    /// under test. Only the skips can change, which the consent test depends on.
    /// </summary>
    private sealed class CountersAt(int interstitials, int rewarded) : IAdsTrackingParameters
    {
        public int Skips { get; set; }
        public int TotalInterstitials => interstitials;
        public int TotalRewardedVideos => rewarded;
        public int TotalRewardedVideosFirstSession => 0;
        public int TotalInterstitialsFirstSession => 0;
        public int GetRemainingAdFreeSkips() => Skips;
        public float GetRemainingAdFreeSeconds() => 12.5f;
        public string GetAdTrigger() => "";
    }

    /// <summary>
    /// One distinct text per channel, so a mixed-up token shows in the assertion.
    /// </summary>
    private sealed class Tokens : IAdsServiceConfig
    {
        public string AdjustAggregatedRevenueFacebook => "facebook-token";
        public string AdjustAggregatedRevenueTikTok => "tiktok-token";
        public string AdjustAggregatedRevenueSnapchat => "snapchat-token";
    }
}
