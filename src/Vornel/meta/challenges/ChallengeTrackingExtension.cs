using System.Globalization;

/// <summary>
/// The challenge reports, to analytics only: a debug line, then the event. Challenge numbers go out 1-based; the
/// level-end events carry the level type of the moment, "Challenge".
/// </summary>
public static class ChallengeTrackingExtension
{
    // The catalog's challenge names are not what these reports send; the purchase has a name of its own.
    public const string ChallengeUnlock = "challenge_unlock";

    public static void TrackChallengeLevelComplete(this ITracking tracking, int level, LevelMetaData metaData) =>
        tracking.TrackChallengeLevelEnd("TrackChallengeLevelComplete", level, metaData,
            metaData.Skipped ? LevelEndResults.Skip : LevelEndResults.Complete);

    public static void TrackChallengeLevelFail(this ITracking tracking, int level, LevelMetaData metaData) =>
        tracking.TrackChallengeLevelEnd("TrackChallengeLevelFail", level, metaData,
            metaData.Skipped ? LevelEndResults.Skip : LevelEndResults.Fail);

    public static void TrackChallengeLevelRetry(this ITracking tracking, int level, LevelMetaData metaData) =>
        tracking.TrackChallengeLevelEnd("TrackChallengeLevelRetry", level, metaData, LevelEndResults.Retry);

    /// <summary>A debug line only.</summary>
    public static void TrackChallengeLevelRestart(this ITracking tracking, int level, LevelMetaData metaData) =>
        tracking.Track(t => t.Logger.Debug(DebugLine("TrackChallengeLevelRestart", level, metaData)));

    /// <summary>Reports the purchase of a challenge with what it cost and the balance left.</summary>
    public static void TrackChallengeLevelUnlock(this ITracking tracking, int level, int cost) =>
        tracking.Track(
            t => t.Logger.Debug(string.Format(CultureInfo.InvariantCulture, "{0}({1})", "TrackChallengeLevelUnlock", level + 1)),
            t => t.LogFirebaseEvent(1, ChallengeUnlock,
                new AnalyticsParameter(LevelTrackingEvents.LevelParamLevel, level + 1),
                new AnalyticsParameter(CurrencyTrackingEvents.ParameterCurrencyAmount, cost),
                new AnalyticsParameter(CurrencyTrackingEvents.ParameterCurrencyBalance, ChallengesService.Balance)));

    private static void TrackChallengeLevelEnd(this ITracking tracking, string operation, int level, LevelMetaData metaData, string result) =>
        tracking.Track(
            t => t.Logger.Debug(DebugLine(operation, level, metaData)),
            t => t.TrackFirebaseLevelEnd(level + 1, level + 1, false, metaData, result));

    private static string DebugLine(string operation, int level, LevelMetaData metaData) =>
        string.Format(CultureInfo.InvariantCulture, "{0}({1}, {2:n2}, {3}, {4})", operation, level + 1, metaData.Duration,
            metaData.Fails, metaData.Retries - 1);
}
