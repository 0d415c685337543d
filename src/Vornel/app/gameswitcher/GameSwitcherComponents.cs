using Ecs;

/// <summary>One App entity per game module.</summary>
[App]
public sealed class GameComponent : IComponent
{
    [PrimaryEntityIndex] public string GameName = "";
    public IGame Game = null!;
}

/// <summary>On the App entity of the running game module; its name prefixes the per-game saved keys.</summary>
[App, Unique]
[Event(EventTarget.Any, order: 0), Event(EventTarget.Any, EventType.Removed, order: 1)]
public sealed class ActiveGameComponent : IComponent;

/// <summary>Asks for a switch to the game module of this name.</summary>
[App, Unique]
public sealed class RequestGameSwitchComponent : IComponent
{
    public string Value = "";
}

/// <summary>The game can be played: the main menu shows.</summary>
[App, Unique]
[Event(EventTarget.Any, order: 5)]
public sealed class GameReadyComponent : IComponent;

[App, Unique]
[Event(EventTarget.Any, order: 4)]
public sealed class GameInitializedComponent : IComponent;
