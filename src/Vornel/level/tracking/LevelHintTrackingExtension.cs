using static LevelTrackingEvents;

/// <summary>The report of a bought hint; numbers passed in are 0-based and sent 1-based.</summary>
public static class LevelHintTrackingExtension
{
    public static void TrackLevelHint(this ITracking tracking, int level, int shownLevel, bool reused) =>
        tracking.Track(
            t => t.Logger.Debug($"TrackLevelHint({level + 1}, {shownLevel + 1}, {reused})"),
            t => t.LogFirebaseEvent(1, LevelHintTrackingEvents.LevelHint,
                new AnalyticsParameter(LevelParamLevel, level + 1),
                new AnalyticsParameter(LevelParamShownLevel, shownLevel.SaturatingIncrement()),
                new AnalyticsParameter(LevelParamReused, LevelTrackingExtension.Text(reused))));
}
