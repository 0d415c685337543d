using Ecs;

/// <summary>Gameplay is paused: the level timer, swipe input and countdowns hold still.</summary>
[GameState, Unique]
[Event(EventTarget.Any)]
[Event(EventTarget.Any, EventType.Removed)]
public sealed class PauseComponent : IComponent;

/// <summary>The play button was pressed; lives until the next cleanup pass.</summary>
[GameState, Unique]
[Event(EventTarget.Any)]
[Cleanup(CleanupMode.DestroyEntity, order: 1)]
public sealed class StartRoundComponent : IComponent;

[GameState, Unique]
[Event(EventTarget.Any)]
public sealed class RoundStartedComponent : IComponent;

[GameState, Unique]
[Event(EventTarget.Any)]
public sealed class ScoreComponent : IComponent
{
    public int Value;
}

[GameState, Unique]
[Event(EventTarget.Any)]
public sealed class HighScoreComponent : IComponent
{
    public int Value;
}
