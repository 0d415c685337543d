using Ecs;
using Engine;

namespace Zelvra;

// Event and cleanup orders place these systems where the game's event and cleanup features run them.

/// <summary>The swipe to play next; every add or replace moves the piece.</summary>
[Game, Unique]
[Event(EventTarget.Any, order: 16)]
public sealed class MoveDirectionComponent : IComponent
{
    public Direction Value;
}

/// <summary>One paint step on a cell, on an entity of its own that the frame's cleanup destroys.</summary>
[Game]
[Event(EventTarget.Any, order: 17)]
[Cleanup(CleanupMode.DestroyEntity, order: -4)]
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
[Event(EventTarget.Any, order: 14)]
[Event(EventTarget.Any, EventType.Removed, order: 15)]
public sealed class EditorComponent : IComponent;

[Game]
[Event(EventTarget.Any, order: 9)]
[Cleanup(CleanupMode.DestroyEntity, order: -1)]
public sealed class ChangeBlockComponent : IComponent
{
    public Vector3Int Position;
    public bool Value;
}

[Game]
[Event(EventTarget.Any, order: 10)]
[Cleanup(CleanupMode.DestroyEntity, order: -3)]
public sealed class ChangePlayerComponent : IComponent
{
    public Vector3Int Position;
}

[Game]
[Event(EventTarget.Any, order: 13)]
[Cleanup(CleanupMode.DestroyEntity, order: -2)]
public sealed class ConnectedComponent : IComponent
{
    public Vector2Int Value;
}
