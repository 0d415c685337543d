public static class LevelTrackingEvents
{
    public const string LevelAllComplete = "level_all_complete";
    public const string LevelStart = "level_start";
    public const string LevelEnd = "level_end";
    public const string LevelParamLevel = "level";
    public const string LevelParamCompletedLevels = "completed_levels";
    public const string LevelParamTotalLevels = "total_levels";
    public const string LevelParamShownLevel = "shown_level";
    public const string LevelParamReused = "reused";
    public const string LevelParamDuration = "duration";
    public const string LevelParamHint = "hint";
    public const string LevelParamLevelId = "level_id";
    public const string LevelParamPreviousResult = "previous_result";
    public const string LevelParamProgression = "progression";
    public const string LevelParamStartTimestamp = "level_start_ts";
    public const string LevelParamEndResult = "result";
    public const string LevelParamMetaData1 = "meta_data1";
    public const string LevelParamMetaData2 = "meta_data2";
    public const string LevelParamMetaData3 = "meta_data3";
    public const string AppStart = "app_start";
}

public static class LevelHintTrackingEvents
{
    public const string LevelHint = "level_hint";
}
