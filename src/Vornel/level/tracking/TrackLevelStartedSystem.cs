using Ecs;

/// <summary>Reports a normal level start at the first moment it is on screen with no HUD blocker.</summary>
public sealed class TrackLevelStartedSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game)
{
    protected override Collector<GameEntity> GetTrigger(Context<GameEntity> context) =>
        context.CreateCollector(GameMatcher.TrackLevelStart.Added());

    protected override bool Filter(GameEntity entity) =>
        contexts.game.isTrackLevelStart && contexts.game.hasLevelType && contexts.game.levelType.Value == LevelTypes.Normal;

    protected override void Execute(List<GameEntity> entities)
    {
        var game = contexts.game;
        Tracking.Instance?.TrackLevelStart(LevelService.CurrentLevel, LevelService.CompletedLevels, game.isLevelReused, game.levelType.Value);
        game.isTrackLevelStart = false;
    }
}
