using Ecs;

/// <summary>
/// At each completed normal level, the event optimisation's milestone and the eCPM events for its index. A
/// challenge's index is not a level's, so challenge wins count for neither.
/// </summary>
public sealed class EventOptimisationTrackingSystem(Contexts contexts, EcpmService ecpm) : ReactiveSystem<GameEntity>(contexts.game)
{
    protected override Collector<GameEntity> GetTrigger(Context<GameEntity> context) => context.CreateCollector(GameMatcher.LevelComplete.Added());

    protected override bool Filter(GameEntity entity) => entity.isLevelComplete;

    protected override void Execute(List<GameEntity> entities)
    {
        var game = contexts.game;
        if (!LevelTypes.IsNormal(game.hasLevelType ? game.levelType.Value : null))
            return;
        var level = LevelService.CurrentLevel;
        EventOptimisationService.Instance.TryTrackValue(level, AggregatedValueType.Milestone);
        ecpm.TryTrackValue(level);
    }
}
