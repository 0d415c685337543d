/*
 * Handles a lost level in a fixed order: count the fail in the play record, store the result,
 * save, report a normal level, then call the level provider.
 */
using Ecs;

/// <summary>Counts and reports a lost level, then lets the provider present it.</summary>
public sealed class LevelFailedSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game)
{
    protected override Collector<GameEntity> GetTrigger(Context<GameEntity> context) =>
        context.CreateCollector(GameMatcher.LevelFailed.AddedOrRemoved());

    protected override bool Filter(GameEntity entity) => true;

    protected override void Execute(List<GameEntity> entities)
    {
        var game = contexts.game;
        // The trigger also collects the flag's removal and the filter lets it through, so this
        // check keeps a removal from counting as a fail.
        if (!game.isLevelFailed)
            return;
        LevelService.UpdateMetaData(data => data.Fails = data.Fails.SaturatingIncrement());
        game.ReplaceLevelEndResult(LevelEndResults.Fail);
        VornelService.Instance.SaveAtLevelEnd();
        if (LevelTypes.IsNormal(game.hasLevelType ? game.levelType.Value : null))
            Tracking.Instance?.TrackLevelFail(LevelService.CurrentLevel, LevelService.CompletedLevels, game.isLevelReused, game.currentLevelMetaData.Data);
        game.levelProvider.Value.OnLevelFailed(LevelService.CurrentLevel);
    }
}
