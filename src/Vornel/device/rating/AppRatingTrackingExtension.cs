/*
 * Gives Track a debug log line and a Firebase event, both carrying the caller's trigger text.
 */
using static AppRatingTrackingEvents;

public static class AppRatingTrackingExtension
{
    public static void TrackRate(this ITracking tracking, string trigger) =>
        tracking.Track(
            t => t.Logger.Debug("TrackRate: " + trigger),
            t => t.LogFirebaseEvent(1, Rate, new AnalyticsParameter(ParameterRateTrigger, trigger)));
}
