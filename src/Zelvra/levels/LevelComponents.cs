using Ecs;
using Engine;

namespace Zelvra
{
    /// <summary>Marks the running level's entity; the provider's clean-up destroys it.</summary>
    [Game, Unique]
    public sealed class LevelComponent : IComponent;

    /// <summary>The loaded level file: block data data[face][row][column], the start cell and the face size.</summary>
    [Game]
    public sealed class LevelDataComponent : IComponent
    {
        public bool[][][] Data = [];
        public Vector3Int PlayerPosition;
        public int Size;
    }

    [Game]
    public sealed class RotationComponent : IComponent
    {
        public System.Numerics.Quaternion Value;
    }
}

/// <summary>The running level is a challenge level.</summary>
[Game, Unique]
public sealed class ZelvraChallengeComponent : IComponent;
