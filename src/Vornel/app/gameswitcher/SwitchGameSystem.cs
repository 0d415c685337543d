/*
 * Carries out a whole module switch in one Execute, triggered by the request component in the App
 * context. The active module is torn down first, then the request is removed, the requested module
 * is marked active and attached, and the switch parameters are cleared. The link between the two
 * halves is the game tag: TagEntity stamps new entities with the active module's name, and
 * teardown later finds them by it.
 */
using Ecs;

/// <summary>
/// Tags every entity made while a game module is active, and on a switch request removes the active module
/// completely (its entities, views, pools, systems and cached assets) before attaching the requested one.
/// </summary>
public sealed class SwitchGameSystem : ReactiveSystem<AppEntity>, IInitializeSystem
{
    private readonly Contexts _contexts;
    private readonly GameSwitchTree _tree;
    private readonly IViewAssets _assets;
    /// <summary>
    /// Features now hanging in a barrier, compared by reference. Attach and Detach must keep it in
    /// step with the barriers.
    /// </summary>
    private readonly HashSet<Feature> _attached = new(ReferenceEqualityComparer.Instance);

    public SwitchGameSystem(Contexts contexts, GameSwitchTree tree, IViewAssets assets) : base(contexts.app)
    {
        _contexts = contexts;
        _tree = tree;
        _assets = assets;
    }

    public void Initialize()
    {
        // Entities created before these handlers are hooked up, or while no module is active,
        // carry no tag from here, so teardown does not find them.
        _contexts.game.OnEntityCreated += TagEntity;
        _contexts.gameState.OnEntityCreated += TagEntity;
        _contexts.config.OnEntityCreated += TagEntity;
        _contexts.audio.OnEntityCreated += TagEntity;
    }

    protected override Collector<AppEntity> GetTrigger(Context<AppEntity> context) =>
        context.CreateCollector(AppMatcher.RequestGameSwitch);

    protected override bool Filter(AppEntity entity) => entity.hasRequestGameSwitch;

    protected override void Execute(List<AppEntity> entities)
    {
        var app = _contexts.app;
        // Read before anything is removed, since the lookup below happens after the request is
        // gone.
        var name = app.requestGameSwitch.Value;
        if (app.activeGameEntity is { } active)
        {
            TearDownGame(active);
            active.isActiveGame = false;
        }
        // The request goes only now: its removal makes the user-data migration run and reload, which must happen
        // for the new game, not inside the teardown's extra pass while the old game is still active.
        if (app.hasRequestGameSwitch)
            app.RemoveRequestGameSwitch();
        // With an unknown name no module is active afterwards, as the old one is already gone. A
        // request for the running module's own name tears it down and starts it afresh.
        if (app.GetEntityWithGame(name) is { } next)
        {
            // Set before the systems initialise, so that the entities they create get the new
            // module's tag.
            next.isActiveGame = true;
            InitializeGame(next);
        }
        // Comes last so that the new module's systems can still read the parameters while they
        // initialise.
        GameSwitcherService.Instance?.ClearParameters();
    }

    private void TagEntity(IContext context, Entity entity)
    {
        if (_contexts.app.activeGameEntity is { } active)
            ((IGameTagEntity)entity).AddGameTag(active.game.GameName);
    }

    private void TearDownGame(AppEntity entity)
    {
        var game = entity.game.Game;
        var name = entity.game.GameName;
        var viewBarrier = game.ViewBarrierSystems;
        var afterEvents = game.AfterEventsBarrierSystems;
        viewBarrier?.TearDown();
        afterEvents?.TearDown();

        var pools = ViewPools.Snapshot(_contexts.game);
        foreach (var tagged in _contexts.game.GetEntitiesWithGameTag(name).ToArray())
        {
            tagged.isDestroyed = true;
            tagged.isPooled = false;
        }
        foreach (var tagged in _contexts.gameState.GetEntitiesWithGameTag(name).ToArray())
            tagged.isDestroyed = true;

        // The entities above are only flagged; this pass lets the systems act on the flags. The
        // module's features are still in the barriers here, so they take part as well.
        _tree.Root.Execute();
        _tree.Root.Cleanup();

        foreach (var tagged in _contexts.input.GetEntitiesWithGameTag(name).ToArray())
            tagged.Destroy();
        foreach (var tagged in _contexts.config.GetEntitiesWithGameTag(name).ToArray())
            tagged.Destroy();
        foreach (var tagged in _contexts.audio.GetEntitiesWithGameTag(name).ToArray())
            tagged.Destroy();

        viewBarrier?.DeactivateReactiveSystems();
        afterEvents?.DeactivateReactiveSystems();

        // Adds pools that appeared during the extra pass to those noted before it, so both sets
        // are drained.
        foreach (var pool in ViewPools.Snapshot(_contexts.game))
            if (!pools.Contains(pool))
                pools.Add(pool);
        ViewPools.Drain(pools);

        Detach(_tree.ViewBarrier, viewBarrier);
        Detach(_tree.AfterEventsBarrier, afterEvents);
        _tree.Root.CommitChanges();

        // Must follow Detach, which needs the same feature instances that were attached; after the
        // reset the next read builds new ones.
        game.Reset();
        Assets.ClearCaches();
        _assets.ClearCaches();
    }

    private void InitializeGame(AppEntity entity)
    {
        var game = entity.game.Game;
        Attach(_tree.ViewBarrier, game.ViewBarrierSystems);
        Attach(_tree.AfterEventsBarrier, game.AfterEventsBarrierSystems);
        _tree.Root.CommitChanges();
    }

    private void Attach(Systems barrier, Feature? feature)
    {
        if (feature is null)
            return;
        feature.CommitChanges();
        feature.ActivateReactiveSystems();
        feature.Initialize();
        // The feature gets its first run here, before it joins the barrier, so its initial state
        // is worked through within the switch itself.
        feature.Execute();
        barrier.Add(feature);
        _attached.Add(feature);
    }

    private void Detach(Systems barrier, Feature? feature)
    {
        if (feature is not null && _attached.Remove(feature))
            barrier.Remove(feature);
    }
}
