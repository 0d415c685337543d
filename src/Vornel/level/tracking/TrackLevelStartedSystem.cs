using Ecs;

/// <summary>Reports a normal level start at the first moment it is on screen with no HUD blocker.</summary>
public sealed class TrackLevelStartedSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game)
{
    // Every replacement of the blocker set is also a removal, so a cleared set triggers the report.
    protected override Collector<GameEntity> GetTrigger(Context<GameEntity> context) =>
        context.CreateCollector(GameMatcher.GameUiBlockers.Removed(), GameMatcher.TrackLevelStart.Added());

    protected override bool Filter(GameEntity entity)
    {
        var game = contexts.game;
        return game.isTrackLevelStart && (!game.hasGameUiBlockers || game.gameUiBlockers.Value.Count == 0)
            && game.hasLevelType && game.levelType.Value == LevelTypes.Normal;
    }

    protected override void Execute(List<GameEntity> entities)
    {
        var game = contexts.game;
        Tracking.Instance?.TrackLevelStart(LevelService.CurrentLevel, LevelService.CompletedLevels, game.isLevelReused, game.levelType.Value);
        game.isTrackLevelStart = false;
    }
}
