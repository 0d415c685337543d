/*
 * Exercises switching between game modules in a ViewWorld that holds two test games, Alpha and
 * Beta. SwitchTo makes a request and runs the frames that serve it; the tests then look at the
 * active module, the entities tagged with a game's name, and the views and pools left behind. The
 * tag is the thread through most of them: what is made while a game is active carries its name and
 * goes when that game is left, while untagged entities stay. The switcher is a static instance, so
 * Dispose clears it before the world goes.
 */
using Engine;
using Vornel.Tests.views;

namespace Vornel.Tests.app.gameswitcher;

using Contexts = global::Contexts;

public sealed class GameSwitcherTests : IDisposable
{
    private readonly ViewWorld _world;
    private readonly TestGame _alpha;
    private readonly TestGame _beta;

    public GameSwitcherTests()
    {
        var contexts = new Contexts();
        _alpha = new TestGame("Alpha", contexts);
        // Beta turns withAfterEvents off, so the switches cover a module with that setting as well
        // as one without it.
        _beta = new TestGame("Beta", contexts, withAfterEvents: false);
        _world = new ViewWorld(contexts, _alpha, _beta);
        // Both view templates are added before the root is initialised. Spark is the one whose
        // views are pooled.
        _world.AddTemplate("Spark");
        _world.AddTemplate("Card");
        _world.Root.Initialize();
    }

    private Contexts Contexts => _world.Contexts;
    private GameSwitcherService Switcher => GameSwitcherService.Instance!;

    public void Dispose()
    {
        GameSwitcherService.Use(null);
        _world.Dispose();
    }

    // The module's requests are made after the view systems ran, so they are served in the next frame.
    private void SwitchTo(string name, params IGameSwitcherParameter[] parameters)
    {
        Switcher.SwitchGame(name, parameters);
        _world.RunFrame();
        _world.RunFrame();
    }

    /// <summary>
    /// Sums over the contexts a game's entities may live in. The app context is left out: it holds
    /// the module entities, which remain when their game is not active.
    /// </summary>
    private int Tagged(string name) =>
        Contexts.game.GetEntitiesWithGameTag(name).Count + Contexts.gameState.GetEntitiesWithGameTag(name).Count
        + Contexts.config.GetEntitiesWithGameTag(name).Count + Contexts.audio.GetEntitiesWithGameTag(name).Count
        + Contexts.input.GetEntitiesWithGameTag(name).Count;

    [Fact]
    public void Registration_gives_every_module_an_entity_and_activates_none()
    {
        Assert.Same(_alpha, Contexts.app.GetEntityWithGame("Alpha")!.game.Game);
        Assert.Same(_beta, Contexts.app.GetEntityWithGame("Beta")!.game.Game);
        Assert.False(Contexts.app.isActiveGame);
    }

    [Fact]
    public void Attaching_a_module_activates_it_runs_its_systems_and_tags_what_it_makes()
    {
        // Made before the switch, so it must stay untagged; tagging applies to what is created
        // while a game is active.
        var before = Contexts.game.CreateEntity();
        SwitchTo("Alpha");

        Assert.Equal("Alpha", Contexts.app.activeGameEntity!.game.GameName);
        Assert.False(Contexts.app.hasRequestGameSwitch);
        // Its six entities and the pool of its pooled view.
        Assert.Equal(7, Tagged("Alpha"));
        Assert.False(before.hasGameTag);
        Assert.True(Contexts.game.GetEntityWithObjectPool("Spark")!.hasGameTag);
        var runs = _alpha.ExecutesSinceReset;
        _world.RunFrame();
        // The counter goes up by two in one frame, so the check is on the difference and not on an
        // absolute count.
        Assert.Equal(runs + 2, _alpha.ExecutesSinceReset);
    }

    [Fact]
    public void Switching_away_removes_every_trace_of_the_old_module_and_initialises_the_new_one()
    {
        var survivor = Contexts.game.CreateEntity();
        SwitchTo("Alpha");
        // Collected into an array before the switch, because afterwards the tagged entities are
        // gone and their views could no longer be found through them.
        var views = Contexts.game.GetEntitiesWithGameTag("Alpha").Where(e => e.hasView)
            .Select(e => e.view.Value.sceneObject).ToArray();
        Assert.Equal(2, views.Length);

        SwitchTo("Beta");

        Assert.Equal(0, Tagged("Alpha"));
        Assert.All(views, view => Assert.True(view.IsDestroyed));
        // Passes when there is no Spark pool or when it is empty; only a count above 0 yields
        // "full" and fails.
        Assert.Null(Contexts.game.GetEntityWithObjectPool("Spark")?.objectPool.Value.Count is > 0 ? "full" : null);
        Assert.Equal(1, _alpha.Resets);
        var runs = _alpha.ExecutesSinceReset;
        _world.RunFrame();
        // An equal count after another frame shows that the old module's systems no longer run.
        Assert.Equal(runs, _alpha.ExecutesSinceReset);
        Assert.Equal("Beta", Contexts.app.activeGameEntity!.game.GameName);
        Assert.False(Contexts.app.GetEntityWithGame("Alpha")!.isActiveGame);
        Assert.Equal(7, Tagged("Beta"));
        Assert.True(survivor.IsEnabled);
    }

    [Fact]
    public void The_pools_of_the_old_module_are_drained_and_their_views_destroyed()
    {
        SwitchTo("Alpha");
        var spark = Contexts.game.GetEntitiesWithGameTag("Alpha").Single(e => e.isPooled);
        var view = spark.view.Value.sceneObject;
        // Destroying a pooled entity hands its view back to the pool, which is why the view
        // survives the frame. From then on the switch can reach it only by draining the pool.
        spark.isDestroyed = true;
        _world.RunFrame();
        Assert.False(view.IsDestroyed);

        SwitchTo("Beta");

        Assert.True(view.IsDestroyed);
        // A Spark pool is present again under Beta, but it must start empty and not inherit
        // Alpha's view.
        Assert.Equal(0, Contexts.game.GetEntityWithObjectPool("Spark")!.objectPool.Value.Count);
    }

    [Fact]
    public void A_switch_clears_the_asset_caches_so_the_new_game_reads_its_assets_anew()
    {
        using var content = new TempContent();
        SwitchTo("Alpha");
        // Asked for before the file exists. Had this miss been remembered across the switch, the
        // later load would still give null.
        Assert.Null(Assets.Load<string>(true, "config/late.txt"));
        content.Write("config/late.txt", "here");

        SwitchTo("Beta");

        Assert.Equal("here", Assets.Load<string>(true, "config/late.txt"));
    }

    [Fact]
    public void Switching_to_the_active_module_rebuilds_it_from_scratch()
    {
        SwitchTo("Alpha");
        var first = _alpha.ViewBarrierSystems;
        SwitchTo("Alpha");

        Assert.Equal(1, _alpha.Resets);
        // A new systems object shows that the module was really built again, not merely left
        // running.
        Assert.NotSame(first, _alpha.ViewBarrierSystems);
        Assert.Equal(7, Tagged("Alpha"));
        Assert.All(Contexts.game.GetEntitiesWithGameTag("Alpha").Where(e => e.hasView),
            e => Assert.True(e.view.Value.sceneObject.ActiveSelf));
    }

    [Fact]
    public void The_user_data_migration_runs_for_the_new_game_only()
    {
        SwitchTo("Alpha");
        SwitchTo("Beta");
        // One entry per switch, in order: moving to Beta must not run the migration for Alpha a
        // second time.
        Assert.Equal(["Alpha", "Beta"], _world.Migration.Runs);
    }

    [Fact]
    public void A_listener_entity_made_while_a_game_runs_outlives_the_switch_and_keeps_hearing()
    {
        SwitchTo("Alpha");
        var owner = new DestroyedHearer();
        // Created while Alpha is active, yet it must not get Alpha's tag, or the teardown would
        // take it along and its owner would stop hearing.
        var listener = Contexts.game.CreateListenerEntity(owner);
        listener.AddGameDestroyedListener(owner);

        SwitchTo("Beta");
        Assert.True(listener.IsEnabled);
        Assert.False(listener.hasGameTag);

        listener.isDestroyed = true;
        _world.RunFrame();
        // Exactly one call: the switch itself must not have reported this entity as destroyed.
        Assert.Equal(1, owner.Heard);
    }

    [Fact]
    public void The_last_request_and_its_parameters_win_and_live_only_for_the_switch()
    {
        Switcher.SwitchGame("Beta", new GameSwitcherStartLevelParameter(3));
        // Both requests come before any frame, so the second replaces the first completely: level
        // 3 is gone and the levels are 7 and 9, in the order given.
        Switcher.SwitchGame("Alpha", new GameSwitcherStartLevelParameter(7), new GameSwitcherStartLevelParameter(9));
        Assert.Equal([7, 9], Switcher.GetParameters<GameSwitcherStartLevelParameter>().Select(p => p.Level));
        _world.RunFrame();

        Assert.Equal("Alpha", Contexts.app.activeGameEntity!.game.GameName);
        // The module sees the parameters while it is being started, and it records just the first
        // of the two levels.
        Assert.Equal([7], _alpha.StartLevels);
        Assert.Empty(_beta.StartLevels);
        // Parameters are dropped once the switch is done, so a module has to read them during its
        // start.
        Assert.Null(Switcher.GetParameter<GameSwitcherStartLevelParameter>());
        Assert.Empty(Switcher.GetParameters<GameSwitcherStartLevelParameter>());
    }

    [Fact]
    public void A_request_for_an_unknown_game_tears_down_the_active_one_and_activates_nothing()
    {
        SwitchTo("Alpha");
        // No module is called Gamma. The old game is still torn down, which leaves no active game,
        // and new entities then get no tag.
        SwitchTo("Gamma");
        Assert.False(Contexts.app.isActiveGame);
        Assert.Equal(0, Tagged("Alpha"));
        Assert.False(Contexts.game.CreateEntity().hasGameTag);
    }

    /// <summary>
    /// With 0 modules there is nothing to start and with 2 there is no single choice, so in both
    /// cases the game is marked ready at once. With 1 that module, Alpha, is requested instead, and
    /// readiness is not set here.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void The_startup_request_asks_for_the_only_module_or_makes_the_game_ready(int modules, bool requested)
    {
        // A separate Contexts keeps the requests and flags of the shared world out of the check.
        var contexts = new Contexts();
        var games = new IGame[] { _alpha, _beta }.Take(modules).ToArray();
        GameSwitcherService.RequestStartupGame(contexts, games);
        Assert.Equal(requested, contexts.app.hasRequestGameSwitch);
        Assert.Equal(!requested, contexts.app.isGameReady);
        if (requested)
            Assert.Equal("Alpha", contexts.app.requestGameSwitch.Value);
    }

    private sealed class DestroyedHearer : IGameDestroyedListener
    {
        public int Heard { get; private set; }
        public void OnDestroyed(GameEntity entity) => Heard++;
    }
}
