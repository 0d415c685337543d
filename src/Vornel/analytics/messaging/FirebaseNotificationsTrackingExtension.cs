/*
 * Hands the tracking facade a debug line and an event for an opened notification; the message id
 * may be empty.
 */
using static FirebaseNotificationsTrackingEvents;

public static class FirebaseNotificationsTrackingExtension
{
    public static void TrackNotificationOpen(this ITracking tracking, string messageId) =>
        tracking.Track(
            t => t.Logger.Debug("TrackNotificationOpen - messageId: " + messageId),
            t => t.LogFirebaseEvent(1, NotificationOpen, new AnalyticsParameter(ParameterMessageId, messageId)));
}
