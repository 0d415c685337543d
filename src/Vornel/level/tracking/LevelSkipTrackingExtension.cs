/// <summary>The report of a skipped level; numbers passed in are 0-based and written 1-based.</summary>
public static class LevelSkipTrackingExtension
{
    /// <summary>A debug line only: the skipped level is reported by its "level_end" with result "skip".</summary>
    public static void TrackLevelSkip(this ITracking tracking, int level, int shownLevel, bool reused, LevelMetaData data) =>
        tracking.Track(t => t.Logger.Debug($"TrackLevelSkip({level + 1}, {shownLevel + 1}, {reused}, {data})"));
}
