/*
 * Turns an attribution change into one campaign-details event through the tracking facade, with
 * the adgroup as medium and the network as source; a null field goes out as an empty string.
 */
using static AnalyticsSdkNames;

public static class AdjustTrackingExtension
{
    /// <summary>Every attribution change, as the analytics SDK's campaign-details event.</summary>
    public static void TrackAdjustCampaign(this ITracking tracking, AttributionInfo attribution) =>
        tracking.Track(
            t => t.Logger.Debug("TrackAdjustCampaign"),
            t => t.LogFirebaseEvent(1, EventCampaignDetails,
                new AnalyticsParameter(ParameterCampaign, attribution.Campaign ?? ""),
                new AnalyticsParameter(ParameterMedium, attribution.Adgroup ?? ""),
                new AnalyticsParameter(ParameterSource, attribution.Network ?? "")));
}
