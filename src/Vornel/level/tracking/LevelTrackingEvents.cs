/// <summary>Analytics names of the levels.</summary>
public static class LevelTrackingEvents
{
    public const string LevelAllComplete = "level_all_complete";
    public const string LevelStart = "level_start";
    public const string LevelComplete = "level_complete";
    public const string LevelFail = "level_fail";
    public const string LevelRetry = "level_retry";
    public const string EventGenericName = "level_funnel";
    /// <summary>
    /// Its meaning depends on the event: "level_start" puts the shown number here, "level_hint" the
    /// list number, and "level_end" sends it twice, list number first and shown number second.
    /// </summary>
    public const string LevelParamLevel = "level";
    public const string LevelParamCompletedLevels = "completed_levels";
    public const string LevelParamTotalLevels = "total_levels";
    public const string LevelParamShownLevel = "shown_level";
    public const string LevelParamReused = "reused";
    public const string LevelParamDuration = "duration";
    public const string LevelParamFails = "fails";
    public const string LevelParamRetries = "retries";
    public const string LevelParamSkipped = "skipped";
    public const string LevelParamHint = "hint";
    /// <summary>
    /// Carries the 1-based list number, so a repeated level keeps its id while the shown number
    /// goes on rising.
    /// </summary>
    public const string LevelParamLevelId = "level_id";
    public const string LevelParamPreviousResult = "previous_result";
    public const string LevelParamProgression = "progression";
    public const string LevelParamChallengeType = "challenge_type";
    public const string LevelParamChallengeMoves = "challenge_moves_left";
    public const string LevelParamChallengeTime = "challenge_time_left";
    /// <summary>
    /// Unix time in whole seconds, or 0 when no start time is set.
    /// </summary>
    public const string LevelParamStartTimestamp = "level_start_ts";
    public const string LevelParamEndResult = "result";
    /// <summary>
    /// The three meta values are sent as 0 when their component is absent, so a 0 can also mean
    /// "not set".
    /// </summary>
    public const string LevelParamMetaData1 = "meta_data1";
    public const string LevelParamMetaData2 = "meta_data2";
    public const string LevelParamMetaData3 = "meta_data3";
    public const string LevelParamCurrentSessionLength = "current_session_length";
    public const string LevelParamCurrencyReceived = "currency_received";
    /// <summary>
    /// Shared by complete, skip, retry and fail; only the "result" parameter tells them apart.
    /// </summary>
    public const string LevelEnd = "level_end";
    /// <summary>
    /// Used as a value of "previous_result", not as an event name: it stands in while no level has
    /// ended yet.
    /// </summary>
    public const string AppStart = "app_start";
}

/// <summary>Analytics names of the hints.</summary>
public static class LevelHintTrackingEvents
{
    public const string LevelHint = "level_hint";
}
