/*
 * Turns one paid impression into three analytics events and one attribution record. The public
 * revenue methods differ in the parameters they list and in the platform text they pass; each
 * builds its array and hands it to Report, which sends everything in a fixed order through Send
 * and TrackAdjustRevenue. The instance keeps no state between calls. The two static helpers take
 * their services as arguments, so they can be used without an instance.
 */
using static AdsTrackingEvents;
using static AdsTrackingExtension;

/// <summary>
/// Reports each paid impression: "ad_revenue_paid" with the format's parameters, "ad_impression",
/// "custom_ad_impression", built with the analytics event builder (its own "event_index" and its blocker), then the
/// ad revenue to the attribution SDK. None of them waits in the facade's action queue.
/// </summary>
public sealed class MaxTrackingService(IFirebaseTracking firebaseTracking, IAttributionSdk attribution, IAdsTrackingParameters adsTrackingParameters)
    : IMaxTrackingService
{
    /// <summary>
    /// Names the revenue's source in the attribution record; the analytics events do not carry it.
    /// </summary>
    public const string AdRevenueSource = "applovin_max_sdk";
    /// <summary>
    /// Banners and MRECs send this spelling in the custom impression event, while interstitials and
    /// rewarded videos send the Applovin constant there. The plain impression event uses Applovin
    /// for all formats.
    /// </summary>
    private const string CapitalisedPlatform = "AppLovin";
    /// <summary>
    /// Fixed here because TrackMRecRevenue, unlike the other revenue methods, takes no format
    /// argument.
    /// </summary>
    private const string MRecFormat = "mrec";

    /// <summary>
    /// A banner has no call parameters, so feature, location and details are not sent. Many
    /// neighbouring arguments are strings, so a swapped pair still compiles and only shows up as
    /// wrong data. The order also differs between these methods: here the start time and funnel
    /// come before the revenue.
    /// </summary>
    public void TrackBannerRevenue(string country, string network, string adUnitId, string creativeId, string placement, DateTime startTs,
        string funnel, double revenue, string waterfall, string testCase, string format) =>
        Report(format, CapitalisedPlatform, network, adUnitId, placement, revenue,
        [
            Text(ParameterAdType, format), new(ParameterAdRevenue, revenue), Text(ParameterAdCountry, country), Text(ParameterAdNetwork, network),
            Text(ParameterAdUnitId, adUnitId), Text(ParameterAdCreativeId, creativeId), StartTs(startTs), Text(ParameterAdFunnel, funnel),
            Seconds(startTs), Text(ParameterWaterfallName, waterfall), Text(ParameterTestCase, testCase), .. AdFree(adsTrackingParameters),
        ]);

    /// <summary>
    /// Sends the feature and location of the call but not its details, which the rewarded and MREC
    /// reports do include.
    /// </summary>
    public void TrackInterstitialRevenue(AdCallParameters parameters, string funnel, string country, string network, string adUnitId,
        string creativeId, string placement, double revenue, DateTime startTs, string waterfall, string testCase, string format) =>
        Report(format, Applovin, network, adUnitId, placement, revenue,
        [
            Text(ParameterAdType, format), Text(ParameterAdFeature, parameters.Feature), Text(ParameterAdLocation, parameters.AdLocation),
            Text(ParameterAdFunnel, funnel), new(ParameterAdRevenue, revenue), Text(ParameterAdCountry, country), Text(ParameterAdNetwork, network),
            Text(ParameterAdUnitId, adUnitId), Text(ParameterAdCreativeId, creativeId), StartTs(startTs), Seconds(startTs),
            Text(ParameterWaterfallName, waterfall), Text(ParameterTestCase, testCase), .. AdFree(adsTrackingParameters),
        ]);

    /// <summary>
    /// The format fills both the ad type of the revenue event and the ad format of the two
    /// impression events. MaxRewardedAdProvider passes "rewarded", so that text appears in all
    /// three.
    /// </summary>
    public void TrackRewardedVideoRevenue(AdCallParameters parameters, string funnel, string country, string network, string adUnitId,
        string creativeId, string placement, double revenue, DateTime startTs, string waterfall, string testCase, string format) =>
        Report(format, Applovin, network, adUnitId, placement, revenue,
        [
            Text(ParameterAdType, format), Text(ParameterAdFunnel, funnel), Text(ParameterAdFeature, parameters.Feature),
            Text(ParameterAdLocation, parameters.AdLocation), Text(ParameterAdDetails, parameters.Details), new(ParameterAdRevenue, revenue),
            Text(ParameterAdCountry, country), Text(ParameterAdNetwork, network), Text(ParameterAdUnitId, adUnitId),
            Text(ParameterAdCreativeId, creativeId), StartTs(startTs), Seconds(startTs), Text(ParameterWaterfallName, waterfall),
            Text(ParameterTestCase, testCase), .. AdFree(adsTrackingParameters),
        ]);

    /// <summary>
    /// The only revenue report without a waterfall name and test case; it takes neither as an
    /// argument.
    /// </summary>
    public void TrackMRecRevenue(AdCallParameters parameters, string country, string network, string adUnitId, string creativeId,
        string placement, DateTime startTs, double revenue, string funnel) =>
        Report(MRecFormat, CapitalisedPlatform, network, adUnitId, placement, revenue,
        [
            Text(ParameterAdType, MRecFormat), Text(ParameterAdFeature, parameters.Feature), Text(ParameterAdLocation, parameters.AdLocation),
            Text(ParameterAdDetails, parameters.Details), new(ParameterAdRevenue, revenue), Text(ParameterAdCountry, country),
            Text(ParameterAdNetwork, network), Text(ParameterAdUnitId, adUnitId), Text(ParameterAdCreativeId, creativeId), StartTs(startTs),
            Text(ParameterAdFunnel, funnel), Seconds(startTs), .. AdFree(adsTrackingParameters),
        ]);

    /// <summary>The attribution SDK's record of one impression's revenue.</summary>
    public static void TrackAdjustRevenue(IAttributionSdk attribution, double revenue, string network, string unit, string placement) =>
        attribution.TrackAdRevenue(new AttributionAdRevenue(AdRevenueSource, revenue, USD, network, unit, placement));

    /// <summary>The attribution event of an eCPM threshold reached, through the facade.</summary>
    public static void TrackEcpmOptimisation(ITracking tracking, string eventId) =>
        tracking.Track(
            t => t.Logger.Debug("TrackEcpmOptimisation Id: " + eventId),
            t => t.Attribution.TrackEvent(new AttributionEvent(eventId)));

    /// <summary>
    /// Every record carries the full revenue: an impression worth 0.02 appears as 0.02 in each of
    /// the three events and again in the attribution record, so adding them together would count it
    /// four times. The calls run in sequence, so an exception in one keeps the later ones from
    /// being sent.
    /// </summary>
    private void Report(string format, string customPlatform, string network, string adUnitId, string placement, double revenue,
        AnalyticsParameter[] revenuePaid)
    {
        Send(AdRevenuePayed, revenuePaid);
        Send(AdImpression, Impression(format, Applovin, network, adUnitId, revenue));
        Send(CustomAdImpression, Impression(format, customPlatform, network, adUnitId, revenue));
        TrackAdjustRevenue(attribution, revenue, network, adUnitId, placement);
    }

    private void Send(string name, AnalyticsParameter[] parameters)
    {
        // Each event gets its own builder, so parameters of one event do not mix with those of the
        // next.
        var builder = firebaseTracking.EventBuilder(name);
        // The value is read from the property that matches its kind, and a kind other than integer
        // or double is sent as text. The returned builder is discarded, so this relies on
        // AddParameter changing the builder it is called on.
        foreach (var parameter in parameters)
            _ = parameter.Kind switch
            {
                AnalyticsParameterKind.Integer => builder.AddParameter(parameter.Name, parameter.Integer),
                AnalyticsParameterKind.Double => builder.AddParameter(parameter.Name, parameter.Double),
                _ => builder.AddParameter(parameter.Name, parameter.Text),
            };
        builder.SetVersion(1).Send();
    }

    /// <summary>
    /// Builds the same six parameters for both impression events; only the platform can differ. The
    /// network goes out as the ad source and the unit id as the ad unit name. The revenue is
    /// labelled as US dollars without conversion, so callers must pass dollars.
    /// </summary>
    private static AnalyticsParameter[] Impression(string format, string platform, string network, string adUnitId, double revenue) =>
    [
        Text(ParameterAdFormat, format), Text(ParameterAdPlatform, platform), Text(ParameterCurrency, USD), Text(ParameterAdSource, network),
        Text(ParameterAdUnitName, adUnitId), new(ParameterValue, revenue),
    ];
}
