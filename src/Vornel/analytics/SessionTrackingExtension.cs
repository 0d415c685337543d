/*
 * Reports the session's life through the facade. Both start paths queue the same three actions,
 * and the last calls the login method, which picks one launch cause: push message, local
 * notification or plain icon. That choice is made when the action runs, not when it is queued, so
 * before consent it waits along with the action.
 */
using Engine;
using static SessionTrackingEvents;

/// <summary>The session reports: its start (app activation and the login event), its end and a bundle mismatch.</summary>
public static class SessionTrackingExtension
{
    public static readonly TimeSpan ResumeDelay = TimeSpan.FromMilliseconds(100);

    public static void TrackSessionStart(this ITracking tracking, IFirebaseMessagingService? firebaseMessagingService,
        INotificationLaunch notificationService) =>
        tracking.Track(
            t => t.Logger.Debug(nameof(TrackSessionStart)),
            t => t.ActivateApp(),
            t => t.TrackSessionLogin(firebaseMessagingService, notificationService));

    /// <summary>Reports the start a moment after the resume; a failure is logged, never retried.</summary>
    public static async Task TrackSessionStartFromAppResume(this ITracking tracking, IFirebaseMessagingService? firebaseMessagingService,
        INotificationLaunch notificationService)
    {
        // Covers the delay and the queuing. Exceptions inside the actions are the facade's to
        // handle, and with its standard implementation do not arrive here.
        try
        {
            // Waits on the engine's wall clock, so the launch cause is read only after the delay.
            await Task.Delay(ResumeDelay, EngineClock.Wall);
            tracking.Track(
                t => t.Logger.Debug(nameof(TrackSessionStartFromAppResume)),
                t => t.ActivateApp(),
                t => t.TrackSessionLogin(firebaseMessagingService, notificationService));
        }
        catch (Exception e)
        {
            // The error is logged directly, outside Track, so it does not wait for consent.
            tracking.Logger.Error(e.Message + "\n" + e.StackTrace);
        }
    }

    /// <summary>The login event, whose method says how the app was opened; a waiting push message is consumed.</summary>
    public static void TrackSessionLogin(this ITracking tracker, IFirebaseMessagingService? firebaseMessagingService,
        INotificationLaunch notificationService)
    {
        // Sends at once when called directly; the start methods wrap it in Track to wait for
        // consent.
        AnalyticsParameter[] parameters;
        // Push goes first: when both a push message and a local notification are present, only the
        // push is reported. A null messaging service counts as having no message.
        if (firebaseMessagingService?.HasMessage() == true)
        {
            // The content is not needed, only its removal: a message left waiting would make the
            // next login count as a push launch too.
            firebaseMessagingService.ConsumeMessage();
            tracker.Logger.Info("User tapped on push notification to open the app.");
            parameters = [new AnalyticsParameter(AnalyticsSdkNames.ParameterMethod, PushNotificationLaunch)];
        }
        else if (notificationService.TryGetLastNotificationTrackingId(out var id))
        {
            tracker.Logger.Info("User tapped on local notification (" + id + ") to open the app.");
            parameters = [new AnalyticsParameter(AnalyticsSdkNames.ParameterMethod, LocalNotificationLaunch), new AnalyticsParameter(NotificationId, id)];
        }
        else
        {
            tracker.Logger.Info("User did not tap on a notification to open the app.");
            parameters = [new AnalyticsParameter(AnalyticsSdkNames.ParameterMethod, IconLaunch)];
        }
        // One login event goes out whichever branch ran; only the local notification adds a second
        // parameter, its id.
        tracker.LogFirebaseEvent(1, AnalyticsSdkNames.EventLogin, parameters);
    }

    /// <summary>Reports a session end with its whole seconds.</summary>
    public static void TrackSessionEnd(this ITracking tracking, int duration) =>
        tracking.Track(
            t => t.Logger.Debug($"{nameof(TrackSessionEnd)} - duration: {duration}"),
            t => t.LogFirebaseEvent(1, SessionEnd, new AnalyticsParameter(AnalyticsSdkNames.ParameterValue, (long)duration)));

    public static void TrackBundleMismatch(this ITracking tracking) =>
        tracking.Track(
            t => t.Logger.Debug(nameof(TrackBundleMismatch)),
            t => t.LogFirebaseEvent(1, BundleMismatch));
}
