/// <summary>The ad analytics sent by the ad service itself.</summary>
public static class AdsTrackingExtension
{
    public static void TrackAggregatedAdsWatchedFacebook(this ITracking tracking) =>
        tracking.Track(
            t => t.Logger.Debug("TrackAggregatedAdsWatchedFacebook"),
            t => t.LogAppEvent(AdsTrackingEvents.AggregatedAdsWatchedFacebook));
}
