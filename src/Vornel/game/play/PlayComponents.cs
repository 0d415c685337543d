using Ecs;
using Engine;

namespace Zelvra;

/// <summary>The swipe to play next; every add or replace moves the piece.</summary>
[Game, Unique]
[Event(EventTarget.Any)]
public sealed class MoveDirectionComponent : IComponent
{
    public Direction Value;
}

/// <summary>One paint step on a cell; the component is gone after the frame.</summary>
[Game]
[Event(EventTarget.Any)]
[Cleanup(CleanupMode.RemoveComponent)]
public sealed class PaintedBlockEventComponent : IComponent
{
    public Vector3Int Position;
}

/// <summary>Paths painted since the quests last read the count.</summary>
[Game, Unique]
public sealed class PaintedPathsComponent : IComponent
{
    public int Value;
}

/// <summary>Cube turns since the quests last read the count.</summary>
[Game, Unique]
public sealed class CubeRotationsComponent : IComponent
{
    public int Value;
}

/// <summary>Tiles painted since the quests last read the count.</summary>
[Game, Unique]
public sealed class UnitsColoredComponent : IComponent
{
    public int Value;
}

/// <summary>While it exists, input and moves are refused.</summary>
[Game, Unique]
[Event(EventTarget.Any)]
[Event(EventTarget.Any, EventType.Removed)]
public sealed class EditorComponent : IComponent;

[Game]
[Event(EventTarget.Any)]
[Cleanup(CleanupMode.DestroyEntity)]
public sealed class ChangeBlockComponent : IComponent
{
    public Vector3Int Position;
    public bool Value;
}

[Game]
[Event(EventTarget.Any)]
[Cleanup(CleanupMode.DestroyEntity)]
public sealed class ChangePlayerComponent : IComponent
{
    public Vector3Int Position;
}

[Game]
[Event(EventTarget.Any)]
[Cleanup(CleanupMode.DestroyEntity)]
public sealed class ConnectedComponent : IComponent
{
    public Vector2Int Value;
}
