using Ecs;

/// <summary>The base of the island unlocks: hands the locked islands of its unlock type to the subclass.</summary>
public abstract class IdleIslandUnlockSystem<TEntity>(GameContext game, Context<TEntity> context) : ReactiveSystem<TEntity>(context)
    where TEntity : Entity
{
    private readonly Group<GameEntity> _locked = game.GetGroup(
        GameMatcher.AllOf(GameMatcher.IdleIsland, GameMatcher.IdleIslandConfig).NoneOf(GameMatcher.IdleIslandUnlocked));
    private readonly List<GameEntity> _islands = [];

    protected abstract IdleIslandUnlockType UnlockType { get; }

    protected override void Execute(List<TEntity> entities)
    {
        _islands.Clear();
        foreach (var island in _locked)
            if (island.idleIslandConfig.Value.UnlockType == UnlockType) _islands.Add(island);
        Execute(entities, _islands);
    }

    protected abstract void Execute(List<TEntity> entities, List<GameEntity> islands);
}

/// <summary>Opens each island of the Level type once the player is on its level; an open island stays open.</summary>
public sealed class IdleIslandLevelUnlockSystem(Contexts contexts) : IdleIslandUnlockSystem<GameEntity>(contexts.game, contexts.game)
{
    protected override IdleIslandUnlockType UnlockType => IdleIslandUnlockType.Level;

    protected override Collector<GameEntity> GetTrigger(Context<GameEntity> context) => context.CreateCollector(GameMatcher.CompletedLevels);

    protected override bool Filter(GameEntity entity) => entity.hasCompletedLevels && BackendService.Instance.GetUserData() is { IsLoaded: true };

    protected override void Execute(List<GameEntity> entities, List<GameEntity> islands) => Unlock(contexts, islands);

    /// <summary>Opens the reached islands among those given; the saved state's load uses it too, so a level reached before the load counts.</summary>
    public static void Unlock(Contexts contexts, IEnumerable<GameEntity> islands)
    {
        if (!contexts.game.hasCompletedLevels) return;
        var level = contexts.game.completedLevels.Value + 1;
        foreach (var island in islands)
            if (island.idleIslandConfig.Value.UnlockType == IdleIslandUnlockType.Level && level >= island.idleIslandConfig.Value.UnlockAmountRequired)
                island.isIdleIslandUnlocked = true;
    }
}
