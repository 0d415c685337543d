using Engine;

namespace Zelvra;

/// <summary>How a partner coordinate is computed from the ring cell (x, y) and N = size - 1.</summary>
internal enum CrossingCoordinate
{
    Zero,
    N,
    X,
    Y,
    NMinusX,
    NMinusY,
}

/// <summary>How a crossing changes the grid's flip flags.</summary>
internal enum FlagChange
{
    None,
    FlipXThenSwap,
    FlipYThenSwap,
    Both,
}

/// <summary>One row of a crossing table: the face beyond a border and how the piece lands on it.</summary>
internal readonly record struct Crossing(Side To, CrossingCoordinate NewX, CrossingCoordinate NewY, Vector2Int NewDirection, FlagChange Flags)
{
    public Vector2Int Partner(int x, int y, int n) => new(Resolve(NewX, x, y, n), Resolve(NewY, x, y, n));

    private static int Resolve(CrossingCoordinate coordinate, int x, int y, int n) => coordinate switch
    {
        CrossingCoordinate.Zero => 0,
        CrossingCoordinate.N => n,
        CrossingCoordinate.X => x,
        CrossingCoordinate.Y => y,
        CrossingCoordinate.NMinusX => n - x,
        _ => n - y,
    };
}
