/*
 * Holds the fixed geometry that carries a sliding piece from one cube face to the next. CubeGrid
 * picks a row by side and border, resolves the partner cell from it, and takes over its new
 * direction and flag change.
 */
using Engine;
using static Zelvra.CrossingCoordinate;

namespace Zelvra;

/// <summary>The partner of every ring cell across each face border, indexed by side and then low (0) or high (N) border.</summary>
internal static class CrossingTables
{
    /// <summary>
    /// Steps along a face's grid axes, not screen directions. They must stay above the tables:
    /// static initializers run in textual order, and a table built first would store (0, 0).
    /// </summary>
    private static readonly Vector2Int Left = new(-1, 0);
    private static readonly Vector2Int Right = new(1, 0);
    private static readonly Vector2Int Up = new(0, 1);
    private static readonly Vector2Int Down = new(0, -1);

    /// <summary>
    /// With size 5 (N = 4), Top cell (0, 1) crosses to Left (4 - 1, 4) = (3, 4) and moves on Down.
    /// Each crossing has a reverse entry that restores cell and flags, here Left's high entry in
    /// YBorder, so change both together.
    /// </summary>
    public static readonly Crossing[][] XBorder = Build(
        (Side.Top, new(Side.Left, NMinusY, N, Down, FlagChange.FlipYThenSwap), new(Side.Right, Y, N, Down, FlagChange.FlipXThenSwap)),
        (Side.Front, new(Side.Left, N, Y, Left, FlagChange.None), new(Side.Right, Zero, Y, Right, FlagChange.None)),
        (Side.Left, new(Side.Back, N, Y, Left, FlagChange.None), new(Side.Front, Zero, Y, Right, FlagChange.None)),
        (Side.Back, new(Side.Right, N, Y, Left, FlagChange.None), new(Side.Left, Zero, Y, Right, FlagChange.None)),
        (Side.Right, new(Side.Front, N, Y, Left, FlagChange.None), new(Side.Back, Zero, Y, Right, FlagChange.None)),
        (Side.Bottom, new(Side.Left, Y, Zero, Up, FlagChange.FlipXThenSwap), new(Side.Right, NMinusY, Zero, Up, FlagChange.FlipYThenSwap)));

    public static readonly Crossing[][] YBorder = Build(
        (Side.Top, new(Side.Front, X, N, Down, FlagChange.None), new(Side.Back, NMinusX, N, Down, FlagChange.Both)),
        (Side.Front, new(Side.Bottom, X, N, Down, FlagChange.None), new(Side.Top, X, Zero, Up, FlagChange.None)),
        (Side.Left, new(Side.Bottom, Zero, X, Right, FlagChange.FlipYThenSwap), new(Side.Top, Zero, NMinusX, Right, FlagChange.FlipXThenSwap)),
        (Side.Back, new(Side.Bottom, NMinusX, Zero, Up, FlagChange.Both), new(Side.Top, NMinusX, N, Down, FlagChange.Both)),
        (Side.Right, new(Side.Bottom, N, NMinusX, Left, FlagChange.FlipXThenSwap), new(Side.Top, N, X, Left, FlagChange.FlipYThenSwap)),
        (Side.Bottom, new(Side.Back, NMinusX, Zero, Up, FlagChange.Both), new(Side.Front, X, Zero, Up, FlagChange.None)));

    private static Crossing[][] Build(params (Side From, Crossing Low, Crossing High)[] rows)
    {
        var table = new Crossing[rows.Length][];
        foreach (var (from, low, high) in rows)
        {
            // Placed by side value, so row order is free, but each side needs exactly one row.
            table[(int)from] = [low, high];
        }

        return table;
    }
}
