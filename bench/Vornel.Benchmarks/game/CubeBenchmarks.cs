/*
 * Picks the shipped level with the greatest size and times two things on it: the longest opening
 * slide, and parsing its JSON. Both benchmark classes fetch the level in Setup, so file reading
 * stays out of the figures.
 */
using BenchmarkDotNet.Attributes;
using Engine;
using Zelvra;

namespace Vornel.Benchmarks.Game;

/// <summary>The largest shipped level: its file and its longest slide from the start.</summary>
internal static class LargestLevel
{
    /// <summary>
    /// Reads and parses every shipped level to compare sizes. The first of equally large levels
    /// wins, and an empty list of names makes MaxBy throw.
    /// </summary>
    public static (string Name, string Json) File()
    {
        var folder = Path.Combine(System.AppContext.BaseDirectory, "content", "levels");
        return ZelvraLevelService.LevelInfo.Shipped.LevelNames
            .Select(name => (Name: name, Json: System.IO.File.ReadAllText(Path.Combine(folder, name + ".json"))))
            .MaxBy(level => LevelDataJson.Parse(level.Name, level.Json).size);
    }
}

[MemoryDiagnoser]
public class CubeMoveBenchmark
{
    private readonly CubeGrid _grid = new();
    private LevelDataJson _level = null!;
    private Direction _longestSwipe;

    [GlobalSetup]
    public void Setup()
    {
        var (name, json) = LargestLevel.File();
        _level = LevelDataJson.Parse(name, json);
        _longestSwipe = Enum.GetValues<Direction>().Where(swipe => swipe != Direction.None).MaxBy(swipe =>
        {
            // A swipe moves the player, so the grid is reset before each trial to compare all
            // directions from the same start.
            _grid.Initialise(_level.size, _level.PlayerStart, _level.data);
            return _grid.Swipe(swipe).Count;
        });
    }

    [Benchmark]
    public List<MoveCommand> LongestSlideFromTheStart()
    {
        // The reset is needed for each call to slide from the start, and its cost is part of the
        // measured time.
        _grid.Initialise(_level.size, _level.PlayerStart, _level.data);
        return _grid.Swipe(_longestSwipe);
    }
}

[MemoryDiagnoser]
public class CubeLevelFileBenchmark
{
    private string _name = "";
    private string _json = "";

    [GlobalSetup]
    public void Setup() => (_name, _json) = LargestLevel.File();

    [Benchmark]
    public LevelDataJson ParseLargestLevel() => LevelDataJson.Parse(_name, _json);
}
