/*
 * Gives Track a debug log line and a Firebase event sharing one text, "True" or "False";
 * NotificationPermissionCheck reports changed answers only.
 */
using static NotificationsTrackingEvents;

public static class NotificationsTrackingExtension
{
    public static void TrackNotificationPermission(this ITracking tracking, bool granted)
    {
        var text = granted ? "True" : "False";
        tracking.Track(
            t => t.Logger.Debug($"TrackNotificationPermission({text})"),
            t => t.LogFirebaseEvent(1, NotificationPermission, new AnalyticsParameter(NotificationPermissionParamGranted, text)));
    }
}
