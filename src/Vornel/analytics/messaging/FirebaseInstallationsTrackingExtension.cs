/*
 * Hands the tracking facade a debug line and an event with the installation id, which the debug
 * line leaves out.
 */
using static FirebaseInstallationsTrackingEvents;

public static class FirebaseInstallationsTrackingExtension
{
    public static void TrackFirebaseInstallationsId(this ITracking tracking, string id) =>
        tracking.Track(
            t => t.Logger.Debug("TrackFirebaseInstallationsId"),
            t => t.LogFirebaseEvent(1, FirebaseInstallationsId, new AnalyticsParameter(ParameterInstallationId, id)));
}
