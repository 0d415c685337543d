/*
 * Turns ad events into batches of actions that are handed to ITracking.Track. Most public methods
 * pass a debug line followed by an app event, a Firebase event, an attribution event or a mix of
 * these. The private factories ViewClick, FailLog, RevenueLog and AttributionRevenue only return
 * an action for such a batch, while TrackMilestone and TrackAdState call Track themselves. The
 * small helpers at the end build single parameters, so names and number formats stay the same
 * across events. Nothing is counted or stored here: the totals are read from the ads argument, and
 * raising them is left to other code.
 */
using System.Globalization;
using static AdsTrackingEvents;

/// <summary>
/// The ad analytics: shows, clicks, completions, failures and load states per format, the interstitial milestones,
/// the aggregated-revenue events per channel and the aggregated interstitial count. Each method captures its
/// arguments at the call; the ad-free figures and "ad_seconds" are read when the facade runs the action.
/// </summary>
public static class AdsTrackingExtension
{
    /// <summary>
    /// The two names for one format are not interchangeable: app events send this short form, and
    /// Firebase events send the longer one below.
    /// </summary>
    private const string Inters = "inters";
    private const string Interstitial = "interstitial";
    /// <summary>
    /// Sent as the ad type in Firebase events; the app events for the same format send the
    /// "rewarded_video" form instead.
    /// </summary>
    private const string Rewarded = "rewarded";
    private const string RewardedVideo = "rewarded_video";
    private const string Banner = "banner";
    private const string MRec = "mrec";
    private const string XpromoMvp = "xpromo_mvp";
    private const string FbContentType = "fb_content_type";
    private const string FbDescription = "fb_description";
    private const string FbLevel = "fb_level";
    private const string FbCurrency = "fb_currency";
    private const string FbMobilePurchase = "fb_mobile_purchase";
    /// <summary>
    /// Passed as the value of the app event for a rewarded show; the interstitial show passes no
    /// value.
    /// </summary>
    private const float RewardedImpressionValue = 0.02f;
    /// <summary>
    /// Shared by the interstitial and rewarded click app events. Banner and MRec clicks send no app
    /// event, so it does not touch them.
    /// </summary>
    private const float ClickValue = 0.1f;
    /// <summary>
    /// Placeholders are filled by position from the argument list in FailLog, so the two must be
    /// changed together. An index beyond the arguments throws a FormatException, and only once the
    /// log action runs.
    /// </summary>
    private const string FailLine = "{0} - parameters: {1}, errorCode: {2}, errorMessage: {3}, adNetworkErrorCode: {4}, adNetworkErrorMessage: {5}, funnel: {6}";
    /// <summary>
    /// Filled by position in TrackAdState; {0} is the name of the public method that was called,
    /// not of the helper.
    /// </summary>
    private const string StateLine = "{0} - adUnitId: {1}, waterfall: {2}, testCase: {3}, latency: {4}, loadState: {5}, country: {6}";
    /// <summary>
    /// Filled by position in RevenueLog with nine arguments, from the method name at {0} to the
    /// threshold source at {8}.
    /// </summary>
    private const string RevenueLine = "{0}, revenue({1}), adRevenue({2}), iapRevenue({3}), percentileInitialThreshold({4}), thresholdInitial({5}), thresholdRepeat({6}), eventNumber({7}), thresholdSource({8})";

    /// <summary>
    /// Maps an exact interstitial count to the app event sent for it. The event names are general
    /// ones that do not describe the milestone, such as "fb_mobile_search" for the 50th show, so
    /// the parameter value is what tells which count was reached. The counts are distinct, so one
    /// show matches one row at most.
    /// </summary>
    private static readonly (int Count, string Event, string Parameter, string Value)[] Milestones =
    [
        (10, "fb_mobile_level_achieved", FbLevel, "10_inters"),
        (25, "fb_mobile_achievement_unlocked", FbDescription, "25_inters"),
        (50, "fb_mobile_search", FbDescription, "50_inters"),
        (75, "fb_mobile_spent_credits", FbDescription, "75_inters"),
        (100, "fb_mobile_complete_registration", FbDescription, "100_inters"),
    ];

    /// <summary>
    /// Only the debug line and the Firebase click are sent; the shared action from ViewClick
    /// differs from the MRec one just in its ad type.
    /// </summary>
    public static void TrackBannerClick(this ITracking tracking, IAdsTrackingParameters ads, AdCallParameters parameters,
        string funnel, DateTime startTs, string network) =>
        tracking.Track(t => t.Logger.Debug(nameof(TrackBannerClick)), ViewClick(ads, Banner, parameters, funnel, startTs, network));

    public static void TrackMRecClick(this ITracking tracking, IAdsTrackingParameters ads, AdCallParameters parameters,
        string funnel, DateTime startTs, string network) =>
        tracking.Track(t => t.Logger.Debug(nameof(TrackMRecClick)), ViewClick(ads, MRec, parameters, funnel, startTs, network));

    /// <summary>
    /// Sends the click twice, in two shapes: the app event carries location, feature and funnel,
    /// while the Firebase event from ViewClick adds the start time, duration, network and ad-free
    /// figures.
    /// </summary>
    public static void TrackInterstitialClick(this ITracking tracking, IAdsTrackingParameters ads, AdCallParameters parameters,
        string funnel, DateTime startTs, string network) =>
        tracking.Track(
            t => t.Logger.Debug(nameof(TrackInterstitialClick)),
            t => t.LogAppEvent(AppEventNameAds.AdClick, ClickValue,
                (AppEventParameterNameAds.AdType, Inters), (FbContentType, parameters.AdLocation), (FbDescription, parameters.Feature), (ParameterAdFunnel, funnel)),
            ViewClick(ads, Interstitial, parameters, funnel, startTs, network));

    /// <summary>
    /// Builds its Firebase event in place instead of through ViewClick, because it also sends
    /// parameters.Details, which ViewClick leaves out. A parameter added to ViewClick for all
    /// clicks must therefore be added here too.
    /// </summary>
    public static void TrackRewardedVideoClick(this ITracking tracking, IAdsTrackingParameters ads, AdCallParameters parameters,
        string funnel, DateTime startTs, string network) =>
        tracking.Track(
            t => t.Logger.Debug(nameof(TrackRewardedVideoClick)),
            t => t.LogAppEvent(AppEventNameAds.AdClick, ClickValue,
                (AppEventParameterNameAds.AdType, RewardedVideo), (FbContentType, parameters.AdLocation), (FbDescription, parameters.Feature),
                (ParameterAdFunnel, funnel), (ParameterAdDetails, parameters.Details)),
            t => t.LogFirebaseEvent(1, AdClick, [
                Text(ParameterAdType, Rewarded), Text(ParameterAdFunnel, funnel), Text(ParameterAdFeature, parameters.Feature),
                Text(ParameterAdLocation, parameters.AdLocation), Text(ParameterAdDetails, parameters.Details), StartTs(startTs), Seconds(startTs),
                Text(ParameterAdNetwork, network), .. AdFree(ads)]));

    public static void TrackInterstitialShow(this ITracking tracking, IAdsTrackingParameters ads, AdCallParameters parameters,
        string funnel, string country, string network, string adUnitId, string waterfall, string testCase)
    {
        // Adds the present show to the stored count, so the caller must not have raised that count
        // yet. With 9 stored, this is show 10 and the "10_inters" milestone goes out; had the
        // count already been raised to 10, the total would be 11 and no row would match. Reading
        // it once keeps the milestone and the user property in agreement, even if the count moves
        // before the actions run.
        var total = ads.TotalInterstitials + 1;
        // The milestone goes to the facade in a Track call of its own, ahead of the show's batch.
        TrackMilestone(tracking, total);
        tracking.Track(
            t => t.Logger.Debug(nameof(TrackInterstitialShow) + " - parameters: " + parameters),
            t => t.LogAppEvent(AppEventNameAds.AdImpression,
                (AppEventParameterNameAds.AdType, Inters), (FbContentType, parameters.AdLocation), (FbDescription, parameters.Feature),
                (ParameterAdFunnel, funnel), (ParameterAdCountry, country), (ParameterAdNetwork, network), (ParameterAdUnitId, adUnitId)),
            t =>
            {
                // The property is set before the event in the same action, so the show is logged
                // with the new total already in place. Reversing the two would leave this event
                // with the previous total.
                t.SetFirebaseUserProperty(UserPropertyTotalInterstitials, total.ToString(CultureInfo.InvariantCulture));
                t.LogFirebaseEvent(1, AdShow, [
                    Text(ParameterAdType, Interstitial), Text(ParameterAdFeature, parameters.Feature), Text(ParameterAdLocation, parameters.AdLocation),
                    Text(ParameterAdFunnel, funnel), Text(ParameterAdCountry, country), Text(ParameterAdNetwork, network), Text(ParameterAdUnitId, adUnitId),
                    Text(ParameterWaterfallName, waterfall), Text(ParameterTestCase, testCase), .. AdFree(ads)]);
            });
    }

    /// <summary>
    /// Unlike the interstitial show, this updates no user property, as the rewarded total is
    /// advanced by the completion. Its app event carries a value and the details, while country,
    /// network and ad unit go to Firebase only.
    /// </summary>
    public static void TrackRewardedVideoShow(this ITracking tracking, IAdsTrackingParameters ads, AdCallParameters parameters,
        string funnel, string country, string network, string adUnitId, string waterfall, string testCase) =>
        tracking.Track(
            t => t.Logger.Debug(string.Format(CultureInfo.InvariantCulture, "{0} - parameters: {1}", nameof(TrackRewardedVideoShow), parameters)),
            t => t.LogAppEvent(AppEventNameAds.AdImpression, RewardedImpressionValue,
                (AppEventParameterNameAds.AdType, RewardedVideo), (FbContentType, parameters.AdLocation), (FbDescription, parameters.Feature),
                (ParameterAdFunnel, funnel), (ParameterAdDetails, parameters.Details)),
            t => t.LogFirebaseEvent(1, AdShow, [
                Text(ParameterAdType, Rewarded), Text(ParameterAdFunnel, funnel), Text(ParameterAdFeature, parameters.Feature),
                Text(ParameterAdLocation, parameters.AdLocation), Text(ParameterAdDetails, parameters.Details), Text(ParameterAdCountry, country),
                Text(ParameterAdNetwork, network), Text(ParameterAdUnitId, adUnitId), Text(ParameterWaterfallName, waterfall),
                Text(ParameterTestCase, testCase), .. AdFree(ads)]));

    /// <summary>
    /// Needs no total, because interstitials are counted when shown. The event carries the start
    /// time but not the duration that the rewarded completion sends.
    /// </summary>
    public static void TrackInterstitialComplete(this ITracking tracking, IAdsTrackingParameters ads, AdCallParameters parameters,
        string funnel, string country, string network, string adUnitId, DateTime startTs, string waterfall, string testCase) =>
        tracking.Track(
            t => t.Logger.Debug($"{nameof(TrackInterstitialComplete)}, adUnitId: {adUnitId}, waterfall: {waterfall}, testCase: {testCase}"),
            t => t.LogFirebaseEvent(1, AdComplete, [
                Text(ParameterAdType, Interstitial), Text(ParameterAdFunnel, funnel), Text(ParameterAdFeature, parameters.Feature),
                Text(ParameterAdLocation, parameters.AdLocation), StartTs(startTs), Text(ParameterAdDetails, parameters.Details),
                Text(ParameterAdCountry, country), Text(ParameterAdNetwork, network), Text(ParameterAdUnitId, adUnitId),
                Text(ParameterWaterfallName, waterfall), Text(ParameterTestCase, testCase), .. AdFree(ads)]));

    public static void TrackRewardedVideoComplete(this ITracking tracking, IAdsTrackingParameters ads, AdCallParameters parameters,
        string funnel, string country, string network, string adUnitId, DateTime startTs, string waterfall, string testCase)
    {
        // Rewarded videos are counted on completion, so one that is shown but not completed does
        // not advance the total. As with interstitials, the stored count must not yet include this
        // video: 4 stored sends "5".
        var total = ads.TotalRewardedVideos + 1;
        tracking.Track(
            t => t.Logger.Debug(nameof(TrackRewardedVideoComplete)),
            t =>
            {
                // Set ahead of the completion event, so that event is logged with the total that
                // includes this video.
                t.SetFirebaseUserProperty(UserPropertyTotalRewarded, total.ToString(CultureInfo.InvariantCulture));
                t.LogFirebaseEvent(1, AdComplete, [
                    Text(ParameterAdType, Rewarded), Text(ParameterAdFunnel, funnel), Text(ParameterAdFeature, parameters.Feature),
                    Text(ParameterAdLocation, parameters.AdLocation), Text(ParameterAdDetails, parameters.Details), Text(ParameterAdCountry, country),
                    Text(ParameterAdNetwork, network), Text(ParameterAdUnitId, adUnitId), StartTs(startTs), Seconds(startTs),
                    Text(ParameterWaterfallName, waterfall), Text(ParameterTestCase, testCase), .. AdFree(ads)]);
            });
    }

    /// <summary>
    /// Passes 2 as the first argument of LogFirebaseEvent, where the other Firebase events in this
    /// class pass 1, so the two fail methods cannot simply be merged. Without an ads argument,
    /// failures carry no ad-free figures.
    /// </summary>
    public static void TrackInterstitialFail(this ITracking tracking, AdCallParameters parameters, string errorCode, string errorMessage,
        int adNetworkErrorCode, string adNetworkErrorMessage, string funnel, DateTime startTs, string waterfall, string testCase) =>
        tracking.Track(
            FailLog(nameof(TrackInterstitialFail), parameters, errorCode, errorMessage, adNetworkErrorCode, adNetworkErrorMessage, funnel),
            t => t.LogFirebaseEvent(2, AdFail,
                Text(ParameterAdType, Interstitial), Text(ParameterAdFunnel, funnel), Text(ParameterAdFailReason, errorCode),
                Text(ParameterAdFailMessage, errorMessage), NetworkCode(adNetworkErrorCode), Text(ParameterAdNetworkErrorMessage, adNetworkErrorMessage),
                Text(ParameterAdFeature, parameters.Feature), StartTs(startTs), Seconds(startTs), Text(ParameterAdLocation, parameters.AdLocation),
                Text(ParameterWaterfallName, waterfall), Text(ParameterTestCase, testCase)));

    /// <summary>
    /// Differs from the interstitial failure in sending parameters.Details as well, and in the
    /// first argument of LogFirebaseEvent.
    /// </summary>
    public static void TrackRewardedVideoFail(this ITracking tracking, AdCallParameters parameters, string errorCode, string errorMessage,
        int adNetworkErrorCode, string adNetworkErrorMessage, string funnel, DateTime startTs, string waterfall, string testCase) =>
        tracking.Track(
            FailLog(nameof(TrackRewardedVideoFail), parameters, errorCode, errorMessage, adNetworkErrorCode, adNetworkErrorMessage, funnel),
            t => t.LogFirebaseEvent(1, AdFail,
                Text(ParameterAdType, Rewarded), Text(ParameterAdFunnel, funnel), Text(ParameterAdFeature, parameters.Feature),
                Text(ParameterAdLocation, parameters.AdLocation), Text(ParameterAdFailReason, errorCode), Text(ParameterAdFailMessage, errorMessage),
                NetworkCode(adNetworkErrorCode), Text(ParameterAdNetworkErrorMessage, adNetworkErrorMessage), StartTs(startTs), Seconds(startTs),
                Text(ParameterAdDetails, parameters.Details), Text(ParameterWaterfallName, waterfall), Text(ParameterTestCase, testCase)));

    /// <summary>
    /// The state methods share TrackAdState and supply only their own name for the log and the ad
    /// type for the event. That type is the Firebase form, so the constant must be Interstitial and
    /// not Inters.
    /// </summary>
    public static void TrackInterstitialState(this ITracking tracking, string adUnitId, string waterfall, string testCase, long latency, string loadState, string country) =>
        TrackAdState(tracking, nameof(TrackInterstitialState), Interstitial, adUnitId, waterfall, testCase, latency, loadState, country);

    public static void TrackBannerState(this ITracking tracking, string adUnitId, string waterfall, string testCase, long latency, string loadState, string country) =>
        TrackAdState(tracking, nameof(TrackBannerState), Banner, adUnitId, waterfall, testCase, latency, loadState, country);

    public static void TrackRewardedVideoState(this ITracking tracking, string adUnitId, string waterfall, string testCase, long latency, string loadState, string country) =>
        TrackAdState(tracking, nameof(TrackRewardedVideoState), Rewarded, adUnitId, waterfall, testCase, latency, loadState, country);

    /// <summary>
    /// The one revenue channel that also logs an app event, a purchase whose value is the total
    /// revenue in USD. The token is read from the config at the call, so a later config change does
    /// not affect an action already handed over.
    /// </summary>
    public static void TrackAggregatedRevenueFacebook(this ITracking tracking, IAdsServiceConfig config, float revenue, float adRevenue, float iapRevenue,
        float percentileInitialThreshold, float thresholdInitial, float thresholdRepeat, int eventNumber, string thresholdSource) =>
        tracking.Track(
            RevenueLog(nameof(TrackAggregatedRevenueFacebook), revenue, adRevenue, iapRevenue, percentileInitialThreshold, thresholdInitial, thresholdRepeat, eventNumber, thresholdSource),
            t => t.LogAppEvent(FbMobilePurchase, revenue, (FbCurrency, USD)),
            AttributionRevenue(config.AdjustAggregatedRevenueFacebook, revenue, adRevenue, iapRevenue, percentileInitialThreshold, thresholdInitial, thresholdRepeat, eventNumber, thresholdSource));

    /// <summary>
    /// Sends no app event; the revenue reaches this channel only through the attribution event with
    /// its own token.
    /// </summary>
    public static void TrackAggregatedRevenueTikTok(this ITracking tracking, IAdsServiceConfig config, float revenue, float adRevenue, float iapRevenue,
        float percentileInitialThreshold, float thresholdInitial, float thresholdRepeat, int eventNumber, string thresholdSource) =>
        tracking.Track(
            RevenueLog(nameof(TrackAggregatedRevenueTikTok), revenue, adRevenue, iapRevenue, percentileInitialThreshold, thresholdInitial, thresholdRepeat, eventNumber, thresholdSource),
            AttributionRevenue(config.AdjustAggregatedRevenueTikTok, revenue, adRevenue, iapRevenue, percentileInitialThreshold, thresholdInitial, thresholdRepeat, eventNumber, thresholdSource));

    /// <summary>
    /// Same path as the TikTok method, with only the log name and the token changed.
    /// </summary>
    public static void TrackAggregatedRevenueSnapchat(this ITracking tracking, IAdsServiceConfig config, float revenue, float adRevenue, float iapRevenue,
        float percentileInitialThreshold, float thresholdInitial, float thresholdRepeat, int eventNumber, string thresholdSource) =>
        tracking.Track(
            RevenueLog(nameof(TrackAggregatedRevenueSnapchat), revenue, adRevenue, iapRevenue, percentileInitialThreshold, thresholdInitial, thresholdRepeat, eventNumber, thresholdSource),
            AttributionRevenue(config.AdjustAggregatedRevenueSnapchat, revenue, adRevenue, iapRevenue, percentileInitialThreshold, thresholdInitial, thresholdRepeat, eventNumber, thresholdSource));

    /// <summary>
    /// Keeps no count and checks no threshold: each call hands over the event, so when and how
    /// often it is sent is up to the caller.
    /// </summary>
    public static void TrackAggregatedAdsWatchedFacebook(this ITracking tracking) =>
        tracking.Track(
            t => t.Logger.Debug(nameof(TrackAggregatedAdsWatchedFacebook)),
            t => t.LogAppEvent(AggregatedAdsWatchedFacebook));

    /// <summary>
    /// Uses the ad type parameter to mark the impression as cross-promotion, with no placement,
    /// network or ad-free figures.
    /// </summary>
    public static void TrackCrossPromoImpression(this ITracking tracking) =>
        tracking.Track(
            t => t.Logger.Debug(nameof(TrackCrossPromoImpression)),
            t => t.LogFirebaseEvent(1, AdImpression, ParameterAdType, XpromoMvp));

    private static void TrackMilestone(ITracking tracking, int total)
    {
        foreach (var (count, name, parameter, value) in Milestones)
        {
            // Compares for equality, so a milestone is sent when the total lands on it and not
            // again at higher totals. A total that jumps from 9 to 11 skips the 10 milestone, as
            // nothing catches up later.
            if (count != total) continue;
            // Both actions capture this iteration's own row, so they keep the right values even if
            // they run after the loop has ended.
            tracking.Track(
                t => t.Logger.Debug("TrackInterstitials" + count.ToString(CultureInfo.InvariantCulture)),
                t => t.LogAppEvent(name, (parameter, value)));
        }
    }

    /// <summary>
    /// Latency goes to Firebase as a number, while the other parameters are text. The load state is
    /// passed through without any check, so its set of values is decided by the callers.
    /// </summary>
    private static void TrackAdState(ITracking tracking, string method, string adType, string adUnitId, string waterfall, string testCase,
        long latency, string loadState, string country) =>
        tracking.Track(
            t => t.Logger.Debug(string.Format(CultureInfo.InvariantCulture, StateLine, method, adUnitId, waterfall, testCase, latency, loadState, country)),
            t => t.LogFirebaseEvent(1, AdState,
                Text(ParameterAdType, adType), Text(ParameterAdUnitId, adUnitId), Text(ParameterWaterfallName, waterfall), Text(ParameterTestCase, testCase),
                new AnalyticsParameter(ParameterLatency, latency), Text(ParameterLoadState, loadState), Text(ParameterAdCountry, country)));

    /// <summary>
    /// Returns the click action without running it. The calls to Seconds and AdFree sit inside the
    /// lambda, so moving them out would freeze those figures at the call.
    /// </summary>
    private static Action<ITracking> ViewClick(IAdsTrackingParameters ads, string adType, AdCallParameters parameters, string funnel, DateTime startTs, string network) =>
        t => t.LogFirebaseEvent(1, AdClick, [
            Text(ParameterAdType, adType), Text(ParameterAdFunnel, funnel), Text(ParameterAdFeature, parameters.Feature),
            Text(ParameterAdLocation, parameters.AdLocation), StartTs(startTs), Seconds(startTs), Text(ParameterAdNetwork, network), .. AdFree(ads)]);

    /// <summary>
    /// The line is formatted inside the action, so nothing is built until it runs. The method name
    /// is passed in because nameof here would give the helper's name.
    /// </summary>
    private static Action<ITracking> FailLog(string method, AdCallParameters parameters, string errorCode, string errorMessage,
        int adNetworkErrorCode, string adNetworkErrorMessage, string funnel) =>
        t => t.Logger.Debug(string.Format(CultureInfo.InvariantCulture, FailLine, method, parameters, errorCode, errorMessage, adNetworkErrorCode, adNetworkErrorMessage, funnel));

    /// <summary>
    /// Takes the same values in the same order as AttributionRevenue, many of them floats in a row,
    /// so a swapped pair would still compile and show up only in the output.
    /// </summary>
    private static Action<ITracking> RevenueLog(string method, float revenue, float adRevenue, float iapRevenue, float percentileInitialThreshold,
        float thresholdInitial, float thresholdRepeat, int eventNumber, string thresholdSource) =>
        t => t.Logger.Debug(string.Format(CultureInfo.InvariantCulture, RevenueLine, method, revenue, adRevenue, iapRevenue, percentileInitialThreshold,
            thresholdInitial, thresholdRepeat, eventNumber, thresholdSource));

    // The revenue travels as parameters only; the event's own revenue stays unset.
    private static Action<ITracking> AttributionRevenue(string token, float revenue, float adRevenue, float iapRevenue, float percentileInitialThreshold,
        float thresholdInitial, float thresholdRepeat, int eventNumber, string thresholdSource) =>
        t =>
        {
            // Converted once, because the same text goes to both the callback and the partner
            // parameters.
            var revenueText = Invariant(revenue);
            var attributionEvent = new AttributionEvent(token);
            attributionEvent.AddCallbackParameter(ParameterCurrency, USD);
            // The total goes under this constant's key, while the ad share has the literal
            // "ad_revenue" key below. For 3 from ads and 2 from purchases, a caller passing their
            // sum sends 5 here, 3 below and 2 as "iap_revenue".
            attributionEvent.AddCallbackParameter(ParameterAdRevenue, revenueText);
            attributionEvent.AddCallbackParameter("ad_revenue", Invariant(adRevenue));
            attributionEvent.AddCallbackParameter("iap_revenue", Invariant(iapRevenue));
            attributionEvent.AddCallbackParameter("perc_initial_threshold", Invariant(percentileInitialThreshold));
            attributionEvent.AddCallbackParameter("threshold_initial", Invariant(thresholdInitial));
            attributionEvent.AddCallbackParameter("threshold_repeat", Invariant(thresholdRepeat));
            attributionEvent.AddCallbackParameter("event_number", eventNumber.ToString(CultureInfo.InvariantCulture));
            attributionEvent.AddCallbackParameter("threshold_source", thresholdSource);
            // Partner parameters get only the currency and the total; the breakdown and the
            // threshold details stay in the callback parameters.
            attributionEvent.AddPartnerParameter(ParameterCurrency, USD);
            attributionEvent.AddPartnerParameter(ParameterAdRevenue, revenueText);
            t.Attribution.TrackEvent(attributionEvent);
        };

    /// <summary>
    /// Reads the three figures as soon as it is called; they are late only because callers spread
    /// the result inside their actions. Clicks, shows and completions append it last.
    /// </summary>
    internal static AnalyticsParameter[] AdFree(IAdsTrackingParameters ads) =>
    [
        new(ParameterAdFreeSeconds, (double)ads.GetRemainingAdFreeSeconds()),
        new(ParameterAdFreeSkips, (long)ads.GetRemainingAdFreeSkips()),
        Text(ParameterAdTrigger, ads.GetAdTrigger()),
    ];

    internal static AnalyticsParameter Text(string name, string value) => new(name, value);

    internal static AnalyticsParameter StartTs(DateTime startTs) => new(ParameterStartTimeStamp, startTs.ToEpochUnixTimestamp());

    /// <summary>
    /// Measures from the start to the moment of this call, so it must be called inside an action
    /// for the duration to reach up to sending.
    /// </summary>
    internal static AnalyticsParameter Seconds(DateTime startTs) => new(ParameterDuration, startTs.SecondsSince(2));

    /// <summary>
    /// Sends the numeric code as text, so it is a string parameter like the error code beside it.
    /// </summary>
    private static AnalyticsParameter NetworkCode(int code) => Text(ParameterAdNetworkErrorCode, code.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// Keeps the decimal point whatever the device's culture: 1.5 gives "1.5", where a German
    /// culture would give "1,5".
    /// </summary>
    private static string Invariant(float value) => value.ToString(CultureInfo.InvariantCulture);
}
