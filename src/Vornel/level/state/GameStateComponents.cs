using Ecs;

/// <summary>Gameplay is paused: the level timer, swipe input and countdowns hold still.</summary>
[GameState, Unique]
[Event(EventTarget.Any, order: 1)]
[Event(EventTarget.Any, EventType.Removed, order: 2)]
public sealed class PauseComponent : IComponent;

/// <summary>The play button was pressed; lives until the next cleanup pass.</summary>
[GameState, Unique]
[Event(EventTarget.Any, order: 5)]
[Cleanup(CleanupMode.DestroyEntity, order: 1)]
public sealed class StartRoundComponent : IComponent;

[GameState, Unique]
[Event(EventTarget.Any, order: 3)]
public sealed class RoundStartedComponent : IComponent;

[GameState, Unique]
[Event(EventTarget.Any, order: 4)]
public sealed class ScoreComponent : IComponent
{
    public int Value;
}

[GameState, Unique]
[Event(EventTarget.Any, order: 0)]
public sealed class HighScoreComponent : IComponent
{
    public int Value;
}
