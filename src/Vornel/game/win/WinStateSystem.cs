using Ecs;

namespace Zelvra;

/// <summary>Completes the level once every tile of the cube is active (painted, or needing no paint).</summary>
public sealed class WinStateSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game)
{
    private readonly Group<GameEntity> _units = contexts.game.GetGroup(GameMatcher.ZelvraUnit);
    private readonly Group<GameEntity> _activeUnits =
        contexts.game.GetGroup(GameMatcher.AllOf(GameMatcher.ZelvraUnit, GameMatcher.ZelvraActive));

    protected override Collector<GameEntity> GetTrigger(Context<GameEntity> context) =>
        context.CreateCollector(GameMatcher.ZelvraActive.Added());

    protected override bool Filter(GameEntity entity) => entity.isZelvraActive;

    // Comparing the two group sizes spares a walk over every tile on each paint. An active entity with no
    // tiles built at all is no win.
    protected override void Execute(List<GameEntity> entities)
    {
        if (_units.count > 0 && _activeUnits.count == _units.count)
            contexts.game.isLevelComplete = true;
    }
}
