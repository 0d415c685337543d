/*
 * Turns a won level into a stored result, a save, tracking reports and finally a call to the level
 * provider. The trigger collects the completion flag being added, the filter checks that it is
 * still set, and Execute runs those steps in that order.
 */
using Ecs;

/// <summary>Records and reports a won level, then lets the provider present it.</summary>
public sealed class LevelCompleteSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game), IInitializeSystem
{
    public void Initialize() => contexts.game.ReplaceLevelCompletePopupDelay(contexts.config.level.WinAnimationDuration);

    protected override Collector<GameEntity> GetTrigger(Context<GameEntity> context) => context.CreateCollector(GameMatcher.LevelComplete.Added());

    protected override bool Filter(GameEntity entity) => contexts.game.isLevelComplete;

    protected override void Execute(List<GameEntity> entities)
    {
        var game = contexts.game;
        var data = game.currentLevelMetaData.Data;
        // A skipped level arrives here with the same completion flag, so only the record's Skipped
        // value tells the two results apart.
        game.ReplaceLevelEndResult(data.Skipped ? LevelEndResults.Skip : LevelEndResults.Complete);
        VornelService.Instance.SaveAtLevelEnd();
        if (LevelTypes.IsNormal(game.hasLevelType ? game.levelType.Value : null) && Tracking.Instance is { } tracking)
        {
            tracking.TrackLevelComplete(LevelService.CurrentLevel, LevelService.CompletedLevels, game.isLevelReused, data);
            // At the cap a level that is not reused reports at once; a reused one only when the
            // completed count passes the interval test.
            if (LevelService.IsAtLevelCap && (!game.isLevelReused ||
                LevelService.CompletedLevels.IsInIntervalSequence(LevelService.LevelCount - 1, LevelService.RepeatingLevelCount)))
                tracking.TrackAllLevelsCompleted(LevelService.CurrentLevel, LevelService.CompletedLevels, LevelService.LevelCount, game.isLevelReused);
        }
        game.levelProvider.Value.OnLevelComplete(LevelService.CurrentLevel);
    }
}
