/// <summary>Skips the running level: it ends as a win reported as "skip".</summary>
public sealed class LevelSkipView : RewardedBottomUiButton
{
    protected override string AdLocation => "level_skip";

    protected override void OnRewarded(GameContext game)
    {
        LevelService.UpdateMetaData(data => data.Skipped = true);
        game.ReplaceLevelEndResult(LevelEndResults.Skip);
        Tracking.Instance?.TrackLevelSkip(game.currentLevel.Value, game.completedLevels.Value, game.isLevelReused,
            game.currentLevelMetaData.Data);
        game.isLevelComplete = true;
    }
}
