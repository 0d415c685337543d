using Ecs;

/// <summary>A whole-numbered position; for a cube cell, (side, x, y).</summary>
[Game]
public sealed class Position3IntComponent : IComponent
{
    public Engine.Vector3Int Value;
}

/// <summary>A puzzle piece was offered in this level.</summary>
[Game, Unique]
public sealed class PuzzlePieceReadyComponent : IComponent;
