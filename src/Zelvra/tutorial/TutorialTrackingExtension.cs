/*
 * Hands ITracking.Track one callback each for the debug log, Firebase and the app event, all
 * reporting the level.
 */
namespace Zelvra;

public static class TutorialTrackingExtension
{
    public const string TutorialComplete = "Tutorial_complete";
    public const string AppEventTutorialComplete = "tutorial_complete";
    public const string ParamLevel = "level";

    /// <summary>
    /// Firebase gets the level as a number, the app event as invariant-culture text, so the
    /// device's locale cannot alter it.
    /// </summary>
    public static void TrackTutorialComplete(this ITracking tracking, int level) =>
        tracking.Track(
            t => t.Logger.Debug("TrackTutorialComplete : " + level),
            t => t.LogFirebaseEvent(1, TutorialComplete, new AnalyticsParameter(ParamLevel, level)),
            t => t.LogAppEvent(AppEventTutorialComplete, (ParamLevel, level.ToString(System.Globalization.CultureInfo.InvariantCulture))));
}
