/*
 * Gives tests a small world for generated events: one set of contexts, the event features of the
 * app and game contexts, and a log. A test takes a Recorder from Listener, registers it, changes
 * components and calls RunEvents, after which the callbacks stand in Log in the order they came.
 * Recorders from one world share that list, so the order between listeners shows too.
 */
using System.Numerics;

namespace Ecs.Tests.Generated;

// Ecs.Tests.Contexts would hide the generated contexts.
using Contexts = global::Contexts;

/// <summary>Fresh contexts with their event features built and committed, and a log that listeners write to.</summary>
public sealed class EventWorld
{
    private readonly Feature _appEvents;
    private readonly Feature _gameEvents;

    public EventWorld()
    {
        // The Contexts property is set by its initializer, which runs before this body, so both
        // features watch the contexts that tests change.
        _appEvents = new AppEventSystems(Contexts);
        _gameEvents = new GameEventSystems(Contexts);
        _appEvents.CommitChanges();
        _gameEvents.CommitChanges();
    }

    public Contexts Contexts { get; } = new();
    public GameContext Game => Contexts.game;
    public List<string> Log { get; } = [];

    public Recorder Listener(string name) => new(Log, name);

    /// <summary>The event pass of one frame.</summary>
    public void RunEvents()
    {
        // App callbacks precede game callbacks in the log, whichever change was made first.
        _appEvents.Execute();
        _gameEvents.Execute();
    }
}

/// <summary>Writes every callback it gets to the log, then runs <see cref="Then"/>.</summary>
public sealed class Recorder(List<string> log, string name) :
    IAnyCurrentLevelListener, IAnyCurrentLevelRemovedListener, IAnyActiveGameListener, IAnyActiveGameRemovedListener,
    ITopModalListener, ITopModalRemovedListener, IAnyChallengeRemainingMovesAndTimeListener, IGameDestroyedListener,
    IPosition3Listener
{
    public Action? Then { get; set; }

    /// <summary>
    /// Logs before it invokes Then, so the line stays even if Then throws, and callbacks that Then
    /// sets off come after it.
    /// </summary>
    private void Write(string callback)
    {
        log.Add($"{name} {callback}");
        Then?.Invoke();
    }

    public void OnAnyCurrentLevel(GameEntity entity, int value) => Write($"level {value}");
    public void OnAnyCurrentLevelRemoved(GameEntity entity) => Write($"level removed, enabled {entity.IsEnabled}");
    public void OnAnyActiveGame(AppEntity entity) => Write("active game");
    public void OnAnyActiveGameRemoved(AppEntity entity) => Write("active game removed");
    public void OnTopModal(GameEntity entity) => Write("top");
    public void OnTopModalRemoved(GameEntity entity) => Write("top removed");
    public void OnAnyChallengeRemainingMovesAndTime(GameEntity entity, int moves, float time) =>
        Write($"moves {moves} time {time}");
    public void OnDestroyed(GameEntity entity) => Write("destroyed");
    /// <summary>
    /// Only X reaches the log, so positions that differ in Y or Z alone look the same.
    /// </summary>
    public void OnPosition3(GameEntity entity, Vector3 value) => Write($"position {value.X}");
}
