using Ecs;

namespace Zelvra;

/// <summary>
/// Completes the level once every tile of the cube is active (painted, or needing no paint). It looks again when a
/// tile leaves, too: a cube that goes away takes its tiles out of the count, and a new level with nothing left to
/// paint is won as soon as the old tiles are gone.
/// </summary>
public sealed class WinStateSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game)
{
    private readonly Group<GameEntity> _units = contexts.game.GetGroup(GameMatcher.ZelvraUnit);
    private readonly Group<GameEntity> _activeUnits =
        contexts.game.GetGroup(GameMatcher.AllOf(GameMatcher.ZelvraUnit, GameMatcher.ZelvraActive));

    protected override Collector<GameEntity> GetTrigger(Context<GameEntity> context) =>
        context.CreateCollector(GameMatcher.ZelvraActive.Added(), GameMatcher.ZelvraUnit.Removed());

    // The counts decide, so a tile that has gone since it was collected still asks for a look.
    protected override bool Filter(GameEntity entity) => true;

    // Comparing the two group sizes spares a walk over every tile on each paint. An active entity with no
    // tiles built at all is no win.
    protected override void Execute(List<GameEntity> entities)
    {
        if (_units.Count > 0 && _activeUnits.Count == _units.Count)
            contexts.game.isLevelComplete = true;
    }
}
