using Engine;
using Zelvra;

namespace LevelTool;

/// <summary>Reading and writing a level's block data by cell (side, x, y).</summary>
internal static class Blocks
{
    public static bool[][][] Empty(int size) =>
        Enumerable.Range(0, 6).Select(_ => Enumerable.Range(0, size).Select(_ => new bool[size]).ToArray()).ToArray();

    public static IEnumerable<Vector3Int> AllCells(int size) =>
        from side in Enumerable.Range(0, 6)
        from x in Enumerable.Range(0, size)
        from y in Enumerable.Range(0, size)
        select new Vector3Int(side, x, y);

    /// <summary>The cells a player has to paint: neither a block nor a face corner.</summary>
    public static IEnumerable<Vector3Int> FloorCells(LevelDataJson level) =>
        AllCells(level.size).Where(cell => !CubeCells.IsCorner(level.size, cell.Y, cell.Z) && !Get(level.data, level.size, cell));

    /// <summary>The share of the cells other than face corners that are blocks.</summary>
    public static double Share(LevelDataJson level)
    {
        var open = AllCells(level.size).Where(cell => !CubeCells.IsCorner(level.size, cell.Y, cell.Z)).ToList();
        return open.Count(cell => Get(level.data, level.size, cell)) / (double)open.Count;
    }

    public static bool Get(bool[][][] data, int size, Vector3Int cell) => data[cell.X][size - 1 - cell.Z][cell.Y];

    public static void Set(bool[][][] data, int size, Vector3Int cell, bool blocked) => data[cell.X][size - 1 - cell.Z][cell.Y] = blocked;

    public static int Order(int size, Vector3Int cell) => (cell.X * size + cell.Y) * size + cell.Z;

    public static Vector3Int CellAt(int size, int order) => new(order / (size * size), order / size % size, order % size);

    /// <summary>The ring cell across the edge, by the game's own crossing tables.</summary>
    public static Vector3Int Partner(int size, Vector3Int ringCell)
    {
        var grid = new CubeGrid();
        grid.Initialise(size, ringCell, []);
        var pos = new Vector2Int(ringCell.Y, ringCell.Z);
        Vector3Int partner;
        if (pos.X == 0 || pos.X == size - 1)
        {
            grid.TransitionX(ringCell.X, pos, out partner, out _, out _);
        }
        else
        {
            grid.TransitionY(ringCell.X, pos, out partner, out _, out _);
        }

        return partner;
    }
}
