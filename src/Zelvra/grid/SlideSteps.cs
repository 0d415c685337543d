using System.Collections.Concurrent;
using Engine;

namespace Zelvra;

/// <summary>
/// The step commands of one cube size, made once and shared by every grid of that size, so that a slide allocates
/// nothing. Every slide hands out the same arrays: nobody may write them.
/// </summary>
internal sealed class SlideSteps
{
    private static readonly ConcurrentDictionary<int, SlideSteps> BySize = new();

    private readonly MoveCommand[] _starts;
    private readonly MoveCommand[] _steps;
    // Two a cell, over its x-border then over its y-border; made when first crossed. Races between threads only
    // make equal commands twice.
    private readonly MoveCommand?[] _crossings;

    private SlideSteps(int size)
    {
        Size = size;
        var cells = 6 * size * size;
        _starts = new MoveCommand[cells];
        _steps = new MoveCommand[cells];
        _crossings = new MoveCommand?[2 * cells];
        for (var side = 0; side < 6; side++)
            for (var x = 0; x < size; x++)
                for (var y = 0; y < size; y++)
                {
                    var index = IndexOf(side, x, y);
                    Vector3Int[] painted = [new(side, x, y)];
                    System.Numerics.Vector3[] points = [CubeGrid.CellPosition(size, side, new Vector2Int(x, y))];
                    _starts[index] = new MoveCommand(points, false, painted, true);
                    _steps[index] = new MoveCommand(points, false, painted, false);
                }
    }

    public int Size { get; }

    public static SlideSteps Of(int size) => BySize.GetOrAdd(size, static size => new SlideSteps(size));

    /// <summary>The start command of a slide from the cell: it paints where the piece stands.</summary>
    public MoveCommand Start(int side, Vector2Int cell) => _starts[IndexOf(side, cell.X, cell.Y)];

    /// <summary>The ordinary step onto an interior cell.</summary>
    public MoveCommand Step(int side, Vector2Int cell) => _steps[IndexOf(side, cell.X, cell.Y)];

    /// <summary>The crossing from a cell of face <paramref name="side"/> over one of its borders onto its partner.</summary>
    public MoveCommand Crossing(int side, Vector2Int from, bool overX, Vector3Int partner)
    {
        if (!CubeCells.IsInside(Size, from.X, from.Y)) return MakeCrossing(side, from, partner);
        ref var crossing = ref _crossings[2 * IndexOf(side, from.X, from.Y) + (overX ? 0 : 1)];
        crossing ??= MakeCrossing(side, from, partner);
        return crossing.Value;
    }

    private MoveCommand MakeCrossing(int side, Vector2Int from, Vector3Int partner) => new(
        [CubeGrid.CellPosition(Size, side, from), CubeGrid.CellPosition(Size, partner.X, new Vector2Int(partner.Y, partner.Z))],
        true, [new Vector3Int(side, from.X, from.Y), partner], false);

    private int IndexOf(int side, int x, int y) => (side * Size + x) * Size + y;
}
