using Ecs;
using Engine;

/// <summary>How many normal levels the player has completed; the shown level number is one more.</summary>
[Game, Unique]
[Event(EventTarget.Any, order: 8)]
public sealed class CompletedLevelsComponent : IComponent
{
    public int Value;
}

/// <summary>The list index being played (the challenge index while a challenge runs).</summary>
[Game, Unique]
[Event(EventTarget.Any, order: 25), Event(EventTarget.Any, EventType.Removed, order: 26)]
public sealed class CurrentLevelComponent : IComponent
{
    public int Value;
}

/// <summary>The highest list index reached by progressing.</summary>
[Game, Unique]
public sealed class HighestLevelComponent : IComponent
{
    public int Value;
}

[Game, Unique]
public sealed class LevelCountComponent : IComponent
{
    public int Value;
}

/// <summary>
/// A request to play the level of this start value. Each request is its own entity, posted with
/// <c>CreateEntity().AddStartLevel</c>; the context's single-entity accessors are not for it.
/// </summary>
[Game, Unique]
[Event(EventTarget.Any, order: 95)]
public sealed class StartLevelComponent : IComponent
{
    public int Value;
}

[Game, Unique]
public sealed class LevelProviderComponent : IComponent
{
    public ILevelProvider Value = null!;
}

/// <summary>"Normal" or "Challenge" (<see cref="LevelTypes"/>).</summary>
[Game, Unique]
[Event(EventTarget.Any, order: 76)]
public sealed class LevelTypeComponent : IComponent
{
    public string Value = "";
}

/// <summary>The play record of the running level; also the form it is stored in.</summary>
[Game, Unique]
public sealed class CurrentLevelMetaData : IComponent
{
    public int Level;
    public string Type = "";
    public LevelMetaData Data = new();
}

[Game, Unique]
[Event(EventTarget.Any, order: 70), Event(EventTarget.Any, EventType.Removed, order: 71)]
public sealed class LevelCompleteComponent : IComponent;

[Game, Unique]
[Event(EventTarget.Any, order: 72), Event(EventTarget.Any, EventType.Removed, order: 73)]
public sealed class LevelFailedComponent : IComponent;

/// <summary>The running level is a repeat: its start value is past the end of the list.</summary>
[Game, Unique]
public sealed class LevelReusedComponent : IComponent;

/// <summary>How the last level attempt ended (<see cref="LevelEndResults"/>); not stored.</summary>
[Game, Unique]
public sealed class LevelEndResultComponent : IComponent
{
    public string Value = "";
}

[Game, Unique]
public sealed class LevelStartTimestampComponent : IComponent
{
    public DateTime Value;
}

/// <summary>Seconds from a level complete to the default level-complete popup.</summary>
[Game, Unique]
public sealed class LevelCompletePopupDelayComponent : IComponent
{
    public float Value;
}

/// <summary>A level start waits to be reported.</summary>
[Game, Unique]
public sealed class TrackLevelStartComponent : IComponent;

/// <summary>Number of normal starts carried out.</summary>
[Game, Unique]
public sealed class TotalLevelsComponent : IComponent
{
    public int Value;
}

/// <summary>The <c>CompletedLevels</c> value for which the player bought a hint.</summary>
[Game, Unique]
[Event(EventTarget.Any, order: 74), Event(EventTarget.Any, EventType.Removed, order: 75)]
public sealed class LevelHintComponent : IComponent
{
    public int Value;
}

/// <summary>The entity belongs to the running level and goes with the provider's clean-up.</summary>
[Game]
public sealed class CleanUpWithLevelComponent : IComponent;

[Game, Unique]
public sealed class LevelTrackingMetaData1Component : IComponent
{
    public int Value;
}

[Game, Unique]
public sealed class LevelTrackingMetaData2Component : IComponent
{
    public int Value;
}

[Game, Unique]
public sealed class LevelTrackingMetaData3Component : IComponent
{
    public int Value;
}

/// <summary>Room for a game module to publish its level's extent.</summary>
[Game, Unique]
[Event(EventTarget.Any, order: 69)]
public sealed class LevelBoundsComponent : IComponent
{
    public Bounds Value;
}

[GameState, Unique]
public sealed class TotalLevelStartsComponent : IComponent
{
    public int Value;
}

[GameState, Unique]
public sealed class TotalLevelStartsFirstSessionComponent : IComponent
{
    public int Value;
}

[GameState, Unique]
public sealed class TotalLevelCompletesComponent : IComponent
{
    public int Value;
}

[GameState, Unique]
public sealed class TotalLevelCompletesFirstSessionComponent : IComponent
{
    public int Value;
}

[GameState, Unique]
public sealed class TotalLevelRetriesComponent : IComponent
{
    public int Value;
}

/// <summary>Asks for the provider to be initialised after a game change; gone at the end of the frame.</summary>
[Input]
[Cleanup(CleanupMode.DestroyEntity, order: 1)]
public sealed class InitializeLevelProviderComponent : IComponent;

[Config, Unique]
public sealed class LevelConfigComponent : IComponent
{
    public ILevelConfig value = null!;
}
