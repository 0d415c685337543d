/*
 * Turns level starts, ends and the completion of the whole list into a debug line and an analytics
 * event, both handed to ITracking.Track. Complete, retry and fail meet in the private
 * TrackLevelEnd, which shifts the numbers to 1-based and calls TrackFirebaseLevelEnd. Callers pass
 * the level numbers and play record, while the start time, previous result, level type and meta
 * values are read from the shared game context, so those components must still hold the attempt's
 * values when a report is sent.
 */
using static LevelTrackingEvents;

/// <summary>
/// The level reports. Numbers passed in are 0-based and sent 1-based (a shown level at the int limit stays there);
/// booleans travel as "True"/"False".
/// </summary>
public static class LevelTrackingExtension
{
    /// <summary>
    /// Looked up at each use, so a report reads the context that is current when it is sent.
    /// </summary>
    private static GameContext Game => Contexts.sharedInstance.game;

    /// <summary>
    /// The list index goes out as "level_id" and the completed count as "level": level 2 with
    /// shownLevel 12 sends 3 and 13. The previous result is whatever LevelEndResult holds at that
    /// moment, so it must not be overwritten before this report.
    /// </summary>
    public static void TrackLevelStart(this ITracking tracking, int level, int shownLevel, bool reused, string levelType) =>
        tracking.Track(
            t => t.Logger.Debug($"TrackLevelStart({level + 1}, {shownLevel + 1}, {reused}, {levelType})"),
            t => t.LogFirebaseEvent(2, LevelStart,
                new AnalyticsParameter(LevelParamLevelId, level + 1),
                new AnalyticsParameter(LevelParamLevel, shownLevel.SaturatingIncrement()),
                new AnalyticsParameter(LevelParamReused, Text(reused)),
                new AnalyticsParameter(LevelParamStartTimestamp, StartTimestamp()),
                new AnalyticsParameter(LevelParamPreviousResult, Game.hasLevelEndResult ? Game.levelEndResult.Value : AppStart),
                new AnalyticsParameter(LevelParamProgression, levelType)));

    /// <summary>Sends "level_end" at once with 1-based numbers; both "level" parameters are kept, in order.</summary>
    public static void TrackFirebaseLevelEnd(this ITracking tracking, int level, int shownLevel, bool reused, LevelMetaData data, string result) =>
        tracking.LogFirebaseEvent(3, LevelEnd,
            new AnalyticsParameter(LevelParamLevel, level),
            new AnalyticsParameter(LevelParamLevelId, level),
            new AnalyticsParameter(LevelParamLevel, shownLevel),
            new AnalyticsParameter(LevelParamReused, Text(reused)),
            new AnalyticsParameter(LevelParamDuration, data.Duration),
            new AnalyticsParameter(LevelParamHint, Text(data.Hint)),
            new AnalyticsParameter(LevelParamProgression, Game.hasLevelType ? Game.levelType.Value : ""),
            new AnalyticsParameter(LevelParamStartTimestamp, StartTimestamp()),
            new AnalyticsParameter(LevelParamEndResult, result),
            new AnalyticsParameter(LevelParamMetaData1, Game.hasLevelTrackingMetaData1 ? Game.levelTrackingMetaData1.Value : 0),
            new AnalyticsParameter(LevelParamMetaData2, Game.hasLevelTrackingMetaData2 ? Game.levelTrackingMetaData2.Value : 0),
            new AnalyticsParameter(LevelParamMetaData3, Game.hasLevelTrackingMetaData3 ? Game.levelTrackingMetaData3.Value : 0));

    /// <summary>
    /// A skipped level also comes through here: the Skipped flag in its play record changes the
    /// result to Skip, while the debug line still reads TrackLevelComplete.
    /// </summary>
    public static void TrackLevelComplete(this ITracking tracking, int level, int shownLevel, bool reused, LevelMetaData data) =>
        tracking.TrackLevelEnd("TrackLevelComplete", level, shownLevel, reused, data,
            data.Skipped ? LevelEndResults.Skip : LevelEndResults.Complete);

    public static void TrackLevelRetry(this ITracking tracking, int level, int shownLevel, bool reused, LevelMetaData data) =>
        tracking.TrackLevelEnd("TrackLevelRetry", level, shownLevel, reused, data, LevelEndResults.Retry);

    public static void TrackLevelFail(this ITracking tracking, int level, int shownLevel, bool reused, LevelMetaData data) =>
        tracking.TrackLevelEnd("TrackLevelFail", level, shownLevel, reused, data, LevelEndResults.Fail);

    /// <summary>
    /// Only currentLevel is an index and gets the added one; the two totals are counts and go out
    /// unchanged. The reused flag reaches the debug line but not the event.
    /// </summary>
    public static void TrackAllLevelsCompleted(this ITracking tracking, int currentLevel, int totalCompletedLevels, int totalOriginalLevels, bool reused) =>
        tracking.Track(
            t => t.Logger.Debug($"TrackAllLevelsCompleted(Current Level: {currentLevel + 1}, Total Completed Levels: {totalCompletedLevels}, " +
                $"Total Original Levels: {totalOriginalLevels}, Is Level Reused: {reused})"),
            t => t.LogFirebaseEvent(1, LevelAllComplete,
                new AnalyticsParameter(LevelParamLevel, currentLevel + 1),
                new AnalyticsParameter(LevelParamCompletedLevels, totalCompletedLevels),
                new AnalyticsParameter(LevelParamTotalLevels, totalOriginalLevels)));

    /// <summary>
    /// The one is added here because TrackFirebaseLevelEnd sends its numbers as given: level 4 with
    /// shownLevel 24 goes out as 5 and 25. Adding it there as well would count twice.
    /// </summary>
    private static void TrackLevelEnd(this ITracking tracking, string operation, int level, int shownLevel, bool reused, LevelMetaData data, string result) =>
        tracking.Track(
            t => t.Logger.Debug($"{operation}({level + 1}, {shownLevel + 1}, {reused}, {data})"),
            t => t.TrackFirebaseLevelEnd(level + 1, shownLevel.SaturatingIncrement(), reused, data, result));

    /// <summary>
    /// SpecifyKind relabels the stored time as UTC without converting it, so the component must
    /// already hold UTC. Without the label, DateTimeOffset would read an unspecified time as local
    /// and shift it by the machine's offset. One minute past midnight on 1 January 1970 gives 60 in
    /// any zone.
    /// </summary>
    private static long StartTimestamp() =>
        Game.hasLevelStartTimestamp ? new DateTimeOffset(DateTime.SpecifyKind(Game.levelStartTimestamp.Value, DateTimeKind.Utc)).ToUnixTimeSeconds() : 0;

    /// <summary>
    /// Internal because the hint report writes its flag through it too, which keeps the spelling
    /// the same across events.
    /// </summary>
    internal static string Text(bool value) => value ? "True" : "False";
}
