public static class SessionTrackingExtension
{
    /// <summary>Reports a session end with its whole seconds.</summary>
    public static void TrackSessionEnd(this ITracking tracking, int duration)
    {
        tracking.Logger.Debug($"TrackSessionEnd - duration: {duration}");
        tracking.LogFirebaseEvent(1, "session_end", new AnalyticsParameter("value", duration));
    }
}
