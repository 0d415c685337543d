/// <summary>Skips the running level: it ends as a win reported as "skip".</summary>
public sealed class LevelSkipView : RewardedBottomUiButton
{
    protected override string AdLocation => "level_skip";

    protected override void OnRewarded(GameContext game)
    {
        RecordSkip(game);
        game.isLevelComplete = true;
    }

    /// <summary>Marks the running level skipped in its play record and its result, and reports the skip.</summary>
    public static void RecordSkip(GameContext game)
    {
        LevelService.UpdateMetaData(data => data.Skipped = true);
        game.ReplaceLevelEndResult(LevelEndResults.Skip);
        Tracking.Instance?.TrackLevelSkip(game.currentLevel.Value, game.completedLevels.Value, game.isLevelReused,
            game.currentLevelMetaData.Data);
    }
}
