using System.Text.Json;
using Engine;
using Zelvra;

namespace Vornel.Tests.game.levels;

/// <summary>The packaged level content, as copied next to the test assembly.</summary>
internal static class ShippedContent
{
    private static string Folder => Path.Combine(System.AppContext.BaseDirectory, "content");

    public static string Read(string relativePath) => File.ReadAllText(Path.Combine(Folder, relativePath));

    public static LevelDataJson Level(string name) => LevelDataJson.Parse(name, Read(Path.Combine("levels", name + ".json")));

    public static Dictionary<string, Direction[]> Solutions() =>
        JsonSerializer.Deserialize<Dictionary<string, string[]>>(Read("levels/solutions.json"))!
            .ToDictionary(entry => entry.Key, entry => entry.Value.Select(Enum.Parse<Direction>).ToArray());

    /// <summary>Cells that must be painted to win: neither a block nor a face corner.</summary>
    public static HashSet<Vector3Int> FloorCells(LevelDataJson level) =>
    [
        .. from side in Enumerable.Range(0, 6)
           from x in Enumerable.Range(0, level.size)
           from y in Enumerable.Range(0, level.size)
           where !CubeCells.IsCorner(level.size, x, y) && !level.data[side][level.size - 1 - y][x]
           select new Vector3Int(side, x, y),
    ];

    /// <summary>Plays swipes from the start; returns the floor cells left unpainted after each swipe.</summary>
    public static List<int> Replay(LevelDataJson level, IEnumerable<Direction> swipes, Action<string> warn)
    {
        var unpainted = FloorCells(level);
        var grid = new CubeGrid(warn);
        grid.Initialise(level.size, level.PlayerStart, level.data);
        var left = new List<int>();
        foreach (var swipe in swipes)
        {
            foreach (var command in grid.Swipe(swipe))
            {
                unpainted.ExceptWith(command.ColorCommand);
            }

            left.Add(unpainted.Count);
        }

        return left;
    }
}
