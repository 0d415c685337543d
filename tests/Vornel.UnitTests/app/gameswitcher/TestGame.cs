/*
 * Gives the switcher a game whose resets, start levels and system runs a test can read back. The
 * two feature properties build their systems on first access, and Reset drops them so that the
 * next access builds new ones. The nested systems keep no state of their own: they write to the
 * TestGame passed to them.
 */
using Ecs;
using Engine;

namespace Vornel.Tests.app.gameswitcher;

/// <summary>
/// A game module for the switch tests: when initialised it requests a pooled and a plain view and makes one entity
/// in each other tagged context; its systems count their runs.
/// </summary>
public sealed class TestGame(string name, Contexts contexts, bool withAfterEvents = true) : IGame
{
    private Feature? _viewBarrier;
    private Feature? _afterEvents;

    public string Name => name;
    public int Resets { get; private set; }
    public int ExecutesSinceReset { get; private set; }
    public List<int?> StartLevels { get; } = [];

    public Feature? ViewBarrierSystems => _viewBarrier ??= new GameSystems(this);

    /// <summary>
    /// Null tells the caller that there is no late feature. When there is one, a single run of both
    /// features adds two to ExecutesSinceReset, one from each counting system.
    /// </summary>
    public Feature? AfterEventsBarrierSystems => withAfterEvents ? _afterEvents ??= new LateSystems(this) : null;

    public void Reset()
    {
        Resets++;
        _viewBarrier = null;
        _afterEvents = null;
    }

    private sealed class GameSystems : Feature
    {
        public GameSystems(TestGame game)
        {
            Add(new SpawnSystem(game));
            Add(new CountSystem(game));
        }
    }

    private sealed class LateSystems : Feature
    {
        public LateSystems(TestGame game) => Add(new LateCountSystem(game));
    }

    private sealed class SpawnSystem(TestGame game) : IInitializeSystem
    {
        public void Initialize()
        {
            var contexts = game._contexts;
            // Needs a living switcher instance. A missing start level parameter is recorded as
            // null, so the list still shows that an initialisation took place.
            game.StartLevels.Add(GameSwitcherService.Instance!.GetParameter<GameSwitcherStartLevelParameter>()?.Level);
            var pooled = contexts.game.CreateEntity();
            pooled.AddAsset("Spark");
            pooled.isPooled = true;
            contexts.game.CreateEntity().AddAsset("Card");
            contexts.gameState.CreateEntity();
            contexts.config.CreateEntity();
            contexts.audio.CreateEntity();
            contexts.input.CreateEntity().AddGameTag(game.Name);
        }
    }

    private sealed class CountSystem(TestGame game) : IExecuteSystem
    {
        public void Execute() => game.ExecutesSinceReset++;
    }

    private sealed class LateCountSystem(TestGame game) : IExecuteSystem
    {
        public void Execute() => game.ExecutesSinceReset++;
    }

    /// <summary>
    /// The nested systems read the contexts through this field, because a primary constructor
    /// parameter cannot be reached through a reference to the instance.
    /// </summary>
    private readonly Contexts _contexts = contexts;
}
