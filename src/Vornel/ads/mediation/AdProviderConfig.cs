/*
 * Holds the services that the format providers share and the two interfaces they report to after a
 * paid impression. A provider first passes the impression to TakeRevenue, which refuses negative
 * revenue. Only when that answers true does it call its own Track…Revenue method.
 */
using Engine;

/// <summary>What the four format providers share.</summary>
public sealed record AdProviderConfig(
    IAdsTrackingParameters AdsTrackingParameters,
    IMaxTrackingService TrackingService,
    AppContext AppContext,
    MainThreadDispatcher MainThreadDispatcher,
    ILtvPredictionService LtvPredictionService);

/// <summary>Reports each paid impression with its revenue, per format.</summary>
public interface IMaxTrackingService
{
    /// <summary>
    /// Takes no call parameters, because a banner is shown without any; startTs is its last show,
    /// or the Unix epoch before the first.
    /// </summary>
    void TrackBannerRevenue(string country, string network, string adUnitId, string creativeId, string placement, DateTime startTs,
        string funnel, double revenue, string waterfall, string testCase, string format);

    void TrackInterstitialRevenue(AdCallParameters parameters, string funnel, string country, string network, string adUnitId,
        string creativeId, string placement, double revenue, DateTime startTs, string waterfall, string testCase, string format);

    void TrackRewardedVideoRevenue(AdCallParameters parameters, string funnel, string country, string network, string adUnitId,
        string creativeId, string placement, double revenue, DateTime startTs, string waterfall, string testCase, string format);

    /// <summary>
    /// Unlike the other formats, the MREC passes no waterfall, test case or format name.
    /// </summary>
    void TrackMRecRevenue(AdCallParameters parameters, string country, string network, string adUnitId, string creativeId,
        string placement, DateTime startTs, double revenue, string funnel);
}

/// <summary>Asked for a conversion-value request after each paid full-screen or MREC impression.</summary>
public interface ILtvPredictionService
{
    /// <summary>
    /// Called by TakeRevenue before the format's own report, and skipped for refused revenue.
    /// </summary>
    void SendConversionValueRequest();
}
