using Engine;
using Zelvra;

namespace Vornel.Tests.game.grid;

/// <summary>Builds grids from a size, a start cell and a list of blocked cells, and describes slides compactly.</summary>
internal static class CubeFixture
{
    public static bool[][][] Blocks(int size, params Vector3Int[] blocked)
    {
        var data = Enumerable.Range(0, 6).Select(_ => Enumerable.Range(0, size).Select(_ => new bool[size]).ToArray()).ToArray();
        foreach (var cell in blocked)
        {
            data[cell.X][size - 1 - cell.Z][cell.Y] = true;
        }

        return data;
    }

    public static CubeGrid GridAt(int size, Vector3Int start, Vector3Int[] blocked, Action<string>? warn = null)
    {
        var grid = new CubeGrid(warn ?? (message => throw new Xunit.Sdk.XunitException("Unexpected warning: " + message)));
        grid.Initialise(size, start, Blocks(size, blocked));
        return grid;
    }

    /// <summary>
    /// "side,x,y*" for the start command, "side,x,y" for an ordinary step, "ring>partner" for a crossing;
    /// steps joined by " | ".
    /// </summary>
    public static string Describe(IEnumerable<MoveCommand> commands) =>
        string.Join(" | ", commands.Select(command =>
            string.Join(">", command.ColorCommand.Select(cell => $"{cell.X},{cell.Y},{cell.Z}")) + (command.SkipMovement ? "*" : "")));

    public static string Flags(CubeGrid grid) =>
        $"{(grid.FlipCoordinates ? "C" : "-")}{(grid.FlipValueX ? "X" : "-")}{(grid.FlipValueY ? "Y" : "-")}";

    public static Vector3Int Cell(string text)
    {
        var parts = text.Split(',').Select(int.Parse).ToArray();
        return new Vector3Int(parts[0], parts[1], parts[2]);
    }
}
