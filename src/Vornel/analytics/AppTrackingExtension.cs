/*
 * Reports how long loading and its single steps took. Each method hands the facade a debug line
 * and an event as separate actions, so both wait for consent and a failure in one leaves the other
 * to run.
 */
using static AppTrackingEvents;

public static class AppTrackingExtension
{
    public static void TrackLoadingEnd(this ITracking tracking, long duration) =>
        tracking.Track(
            t => t.Logger.Debug($"TrackLoadingEnd, duration: {duration}"),
            t => t.LogFirebaseEvent(1, LoadingEnd, new AnalyticsParameter(ParameterDuration, duration)));

    public static void TrackLoadingStep(this ITracking tracking, string stepName, long duration) =>
        tracking.Track(
            t => t.Logger.Debug($"TrackLoadingStep, stepName: {stepName}, duration: {duration}"),
            t => t.LogFirebaseEvent(1, LoadingStep, new AnalyticsParameter(ParameterStepName, stepName),
                new AnalyticsParameter(ParameterStepDuration, duration)));
}
