public static class AppTrackingExtension
{
    public static void TrackLoadingEnd(this ITracking tracking, long duration)
    {
        tracking.Logger.Debug($"TrackLoadingEnd, duration: {duration}");
        tracking.LogFirebaseEvent(1, "loading_end", new AnalyticsParameter("duration_msec", duration));
    }

    public static void TrackLoadingStep(this ITracking tracking, string stepName, long duration)
    {
        tracking.Logger.Debug($"TrackLoadingStep, stepName: {stepName}, duration: {duration}");
        tracking.LogFirebaseEvent(1, "loading_step", new AnalyticsParameter("step_name", stepName),
            new AnalyticsParameter("step_duration_msec", duration));
    }
}
