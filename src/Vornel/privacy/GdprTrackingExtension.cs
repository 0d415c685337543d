/*
 * Reports two privacy choices, an opt-out and an acceptance of policy and terms, by handing
 * ITracking.Track a pair of callbacks: one writes a debug line, the other logs a Firebase event.
 */
using static GdprTrackingEvents;

public static class GdprTrackingExtension
{
    /// <summary>
    /// The location goes only into the Firebase event; the debug line carries just the two
    /// switches, as "True" or "False".
    /// </summary>
    public static void TrackGdprOptOut(this ITracking tracking, bool advertising, bool analytics, string location) =>
        tracking.Track(
            t => t.Logger.Debug(string.Format("{0} {1}: {2} {3}: {4}", nameof(TrackGdprOptOut), ParameterGdprAdvertising, Flag(advertising),
                ParameterGdprAnalytics, Flag(analytics))),
            t => t.LogFirebaseEvent(1, GdprOptOut, new AnalyticsParameter(ParameterGdprAdvertising, Flag(advertising)),
                new AnalyticsParameter(ParameterGdprAnalytics, Flag(analytics)), new AnalyticsParameter(ParameterGdprLocation, location)));

    public static void TrackGdprAndTosConsent(this ITracking tracking) =>
        tracking.Track(
            t => t.Logger.Debug(nameof(TrackGdprAndTosConsent)),
            t => t.LogFirebaseEvent(1, GdprPrivacyPolicyAndTosConsent));

    private static string Flag(bool value) => value ? "True" : "False";
}
