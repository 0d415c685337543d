using Zelvra;

namespace LevelTool;

/// <summary>
/// Proves a level winnable on the game's own rules: its stored solution, replayed on a fresh grid, paints
/// every floor cell; no swipe from any reachable state slides without end; no reachable state is a dead end.
/// </summary>
internal static class LevelCheck
{
    /// <returns>The problems found; empty for a sound level.</returns>
    public static IReadOnlyList<string> Problems(string name, string json, IReadOnlyList<Direction> solution)
    {
        LevelDataJson level;
        try
        {
            level = LevelDataJson.Parse(name, json);
        }
        catch (LevelFileException e)
        {
            return [e.Message];
        }

        var problems = new List<string>();
        var graph = new StateGraph(level);
        if (graph.EndlessSlide is { } endless)
        {
            problems.Add($"{name}: swiping {endless.Swipe} from {graph.CellOf(endless.Node)} slides without end");
        }

        if (!graph.IsStronglyConnected())
        {
            problems.Add($"{name}: some reachable state cannot get back to the start");
        }

        var unpainted = Blocks.FloorCells(level).ToHashSet();
        var grid = new CubeGrid(warning => problems.Add($"{name}: {warning}"));
        grid.Initialise(level.size, level.PlayerStart, level.data);
        foreach (var swipe in solution)
        {
            foreach (var command in grid.Swipe(swipe))
            {
                unpainted.ExceptWith(command.ColorCommand);
            }
        }

        if (unpainted.Count > 0)
        {
            problems.Add($"{name}: the solution leaves {unpainted.Count} floor cells unpainted, first {unpainted.First()}");
        }

        return problems;
    }
}
