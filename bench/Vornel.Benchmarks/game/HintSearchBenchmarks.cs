/*
 * Times HintPathFinder on the largest level from two positions, and once with a test that matches
 * no cell. Setup replays the stored solution swipe by swipe, runs the search before each swipe and
 * keeps a copy of the state that looked at the most cells. Each grid is paired with the set of
 * cells still unpainted in that state, and the two must stay in step.
 */
using BenchmarkDotNet.Attributes;
using Engine;
using Zelvra;

namespace Vornel.Benchmarks.Game;

/// <summary>The hint search on the largest level: at its start, and at the state of its stored solution that asks the
/// search the most (the most cells looked at).</summary>
[MemoryDiagnoser]
public class HintSearchBenchmark
{
    private readonly CubeGrid _start = new(_ => { });
    private CubeGrid _worst = null!;
    private HashSet<Vector3Int> _unpaintedAtStart = [];
    private HashSet<Vector3Int> _unpaintedAtWorst = [];

    [GlobalSetup]
    public void Setup()
    {
        var (name, json) = LargestLevel.File();
        var level = LevelDataJson.Parse(name, json);
        _start.Initialise(level.size, level.PlayerStart, level.data);
        _unpaintedAtStart = FloorCells(level);

        var solution = SolutionOf(name);
        var grid = _start.Copy();
        // Works on copies of both grid and set, because the replay changes them while AtTheStart
        // needs the untouched originals.
        var unpainted = new HashSet<Vector3Int>(_unpaintedAtStart);
        // Starting at -1 lets the first state be taken even if its search asks about no cell, so
        // any solution with a swipe sets _worst.
        var mostAsked = -1;
        foreach (var swipe in solution)
        {
            var asked = 0;
            // The test counts its own calls, which ranks states by work done rather than by time,
            // so the choice does not vary with machine load.
            HintPathFinder.FindFirstMove(grid, cell => { asked++; return unpainted.Contains(cell); }, unpainted.Count);
            if (asked > mostAsked)
            {
                (mostAsked, _worst, _unpaintedAtWorst) = (asked, grid.Copy(), [.. unpainted]);
            }
            // Painting the cells this swipe passes over brings the set level with the moved grid
            // before the next search.
            foreach (var command in grid.Swipe(swipe))
                unpainted.ExceptWith(command.ColorCommand);
        }
    }

    [Benchmark]
    public Direction? AtTheStart() => HintPathFinder.FindFirstMove(_start, _unpaintedAtStart.Contains, _unpaintedAtStart.Count);

    [Benchmark]
    public Direction? AtTheHardestStateOfTheSolution() =>
        HintPathFinder.FindFirstMove(_worst, _unpaintedAtWorst.Contains, _unpaintedAtWorst.Count);

    /// <summary>Nothing to find and no count to say so: every reachable state is explored once.</summary>
    [Benchmark]
    public Direction? EverythingExploredWhenNothingIsLeft() => HintPathFinder.FindFirstMove(_start, _ => false);

    /// <summary>
    /// Takes the cells that are not corners and whose data value is false. Rows are stored in
    /// reverse of y: with size 5, y = 0 reads row 4 and y = 4 reads row 0.
    /// </summary>
    private static HashSet<Vector3Int> FloorCells(LevelDataJson level) =>
    [
        .. from side in Enumerable.Range(0, 6)
           from x in Enumerable.Range(0, level.size)
           from y in Enumerable.Range(0, level.size)
           where !CubeCells.IsCorner(level.size, x, y) && !level.data[side][level.size - 1 - y][x]
           select new Vector3Int(side, x, y),
    ];

    /// <summary>
    /// Throws if the level has no entry in the solutions file or a step is not a Direction name, so
    /// Setup fails instead of measuring a partial replay.
    /// </summary>
    private static Direction[] SolutionOf(string name)
    {
        var path = Path.Combine(System.AppContext.BaseDirectory, "content", "levels", "solutions.json");
        var solutions = System.Text.Json.JsonSerializer.Deserialize<Dictionary<string, string[]>>(File.ReadAllText(path))!;
        return [.. solutions[name].Select(Enum.Parse<Direction>)];
    }
}
