/*
 * Hands the tracking facade two callbacks for an opened deep link, a debug line and an event, both
 * carrying its id.
 */
using static FireabseTrackingEvents;

public static class FirebaseTrackingExtension
{
    public static void TrackDeeplinkOpen(this ITracking tracking, string linkId) =>
        tracking.Track(
            t => t.Logger.Debug("TrackDeeplinkOpen - linkId: " + linkId),
            t => t.LogFirebaseEvent(1, DeeplinkOpen, new AnalyticsParameter(ParameterDeeplinkId, linkId)));
}
