using Ecs;

/// <summary>
/// Spans the camera line over the buildings placed on open islands, with room to spare on either side; with none
/// placed it is the line around the origin.
/// </summary>
public sealed class IdleIslandCameraLineSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game)
{
    public const float MarginBefore = 5f;
    public const float MarginAfter = 7.5f;

    private readonly Group<GameEntity> _placed = contexts.game.GetGroup(GameMatcher.AllOf(GameMatcher.IdleBuilding, GameMatcher.Position3));
    private readonly List<System.Numerics.Vector3> _positions = [];

    protected override Collector<GameEntity> GetTrigger(Context<GameEntity> context) =>
        context.CreateCollector(GameMatcher.Position3.Added(), GameMatcher.IdleIslandUnlocked.AddedOrRemoved());

    protected override bool Filter(GameEntity entity) => true;

    protected override void Execute(List<GameEntity> entities)
    {
        _positions.Clear();
        foreach (var building in _placed)
            if (contexts.game.GetEntityWithIdleIsland(building.idleBuilding.IslandIndex) is { isIdleIslandUnlocked: true })
                _positions.Add(building.position3.Value);
        if (_positions.Count == 0)
        {
            contexts.game.ReplaceIdleIslandCameraLine(-MarginBefore, MarginAfter);
            return;
        }
        var bounds = _positions.GetBounds();
        contexts.game.ReplaceIdleIslandCameraLine(bounds.Center.X - bounds.Extents.X - MarginBefore, bounds.Center.X + bounds.Extents.X + MarginAfter);
    }
}
