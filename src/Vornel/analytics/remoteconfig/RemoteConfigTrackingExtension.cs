/*
 * Reports the start and end of an A/B test; both methods share one event builder and differ only
 * in debug line and event name.
 */
using static RemoteConfigTrackingEvents;

public static class RemoteConfigTrackingExtension
{
    public static void TrackAbTestStart(this ITracking tracking, string id, string group) =>
        tracking.Track(t => t.Logger.Debug(nameof(TrackAbTestStart)), AbTestEvent(AbTestStart, id, group));

    public static void TrackAbTestEnd(this ITracking tracking, string id, string group) =>
        tracking.Track(t => t.Logger.Debug(nameof(TrackAbTestEnd)), AbTestEvent(AbTestEnd, id, group));

    /// <summary>
    /// Returns a callback, so the event is logged only when Track invokes it.
    /// </summary>
    private static Action<ITracking> AbTestEvent(string name, string id, string group) =>
        t => t.LogFirebaseEvent(1, name, new AnalyticsParameter(ParameterAbTestExperiment, id), new AnalyticsParameter(ParameterAbTestGroup, group));
}
