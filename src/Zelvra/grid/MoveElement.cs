using System.Numerics;
using Engine;

namespace Zelvra;

/// <summary>A swipe's grid step on an unturned face and the cube turn an edge crossing in that swipe causes.</summary>
public readonly record struct MoveElement(Vector2Int Direction, Quaternion Rotation)
{
    private static readonly MoveElement[] Table =
    [
        new(new Vector2Int(-1, 0), Mathf.Euler(0, 0, -90)),
        new(new Vector2Int(1, 0), Mathf.Euler(0, 0, 90)),
        new(new Vector2Int(0, 1), Mathf.Euler(-90, 0, 0)),
        new(new Vector2Int(0, -1), Mathf.Euler(90, 0, 0)),
    ];

    public static MoveElement Of(global::Zelvra.Direction swipe) =>
        swipe is >= global::Zelvra.Direction.Left and <= global::Zelvra.Direction.Down
            ? Table[(int)swipe]
            : throw new ArgumentOutOfRangeException(nameof(swipe), swipe, "A swipe has one of the four directions.");
}
