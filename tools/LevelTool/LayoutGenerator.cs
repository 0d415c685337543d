/*
 * Builds a candidate in a fixed order: draw blocks, pick a start, break endless slides, fill
 * unreachable floor, solve. The graph that BreakEndlessBelts returns serves the connectivity test,
 * the search for unpainted cells and the solver. Null from any step drops the candidate, and the
 * caller can try again with the same random source, which has moved on by then.
 */
using Engine;
using Zelvra;

namespace LevelTool;

/// <summary>
/// Makes one candidate level: random blocks (corners always, a ring cell always together with its partner
/// across the edge), endless belts broken by extra blocks, floor that no swipe can reach turned into blocks.
/// Rejected unless every reachable state can still win.
/// </summary>
internal static class LayoutGenerator
{
    private const int BeltRepairs = 64;
    private const int SolverTries = 6;

    public static GeneratedLevel? TryGenerate(LevelShape shape, Rng rng)
    {
        var size = shape.Size;
        var data = Blocks.Empty(size);
        PlaceBlocks(data, shape, rng);
        var start = PickStart(data, size, rng);
        if (start is null)
        {
            return null;
        }

        var level = new LevelDataJson(size, data, [start.Value.X, start.Value.Y, start.Value.Z]);
        var graph = BreakEndlessBelts(level, rng);
        if (graph is null || !graph.IsStronglyConnected())
        {
            return null;
        }

        // Gathers what any swipe from any reachable state paints; floor outside this set could
        // never be finished.
        var painted = graph.Nodes.SelectMany(node => graph.EdgesOf(node)).SelectMany(edge => edge.Painted).ToHashSet();
        foreach (var cell in Blocks.FloorCells(level))
        {
            if (!painted.Contains(graph.CellIndex(cell)))
            {
                // FloorCells is evaluated lazily and has already tested this cell, so changing it
                // does not disturb the loop. The graph is not rebuilt, as no swipe in it paints
                // the cells filled here.
                Blocks.Set(data, size, cell, true);
            }
        }

        var solution = CoverSolver.Solve(graph, painted, rng, SolverTries);
        return solution is null ? null : new GeneratedLevel(level, solution);
    }

    private static void PlaceBlocks(bool[][][] data, LevelShape shape, Rng rng)
    {
        var size = shape.Size;
        foreach (var cell in Blocks.AllCells(size))
        {
            // A cell vector holds the side in X and the face coordinates in Y and Z.
            var (x, y) = (cell.Y, cell.Z);
            if (CubeCells.IsCorner(size, x, y))
            {
                Blocks.Set(data, size, cell, true);
            }
            else if (!CubeCells.IsRing(size, x, y))
            {
                Blocks.Set(data, size, cell, rng.Chance(shape.InteriorBlocks));
            }
            else if (Blocks.Partner(size, cell) is var partner && Blocks.Order(size, cell) < Blocks.Order(size, partner))
            {
                // One draw decides both cells of a pair, made at the one with the lower order.
                // With orders 18 and 40, the draw happens at 18; at 40 the comparison fails and
                // the cell stays as set.
                var blocked = rng.Chance(shape.RingBlocks);
                Blocks.Set(data, size, cell, blocked);
                Blocks.Set(data, size, partner, blocked);
            }
        }
    }

    /// <summary>
    /// Picks evenly among open cells off the ring; null when the interior is all blocks.
    /// </summary>
    private static Vector3Int? PickStart(bool[][][] data, int size, Rng rng)
    {
        var open = Blocks.AllCells(size)
            .Where(cell => !CubeCells.IsRing(size, cell.Y, cell.Z) && !Blocks.Get(data, size, cell))
            .ToList();
        return open.Count == 0 ? null : open[rng.Next(open.Count)];
    }

    /// <summary>Blocks a cell on each endless slide until none is left; null when that does not settle.</summary>
    private static StateGraph? BreakEndlessBelts(LevelDataJson level, Rng rng)
    {
        for (var repair = 0; repair < BeltRepairs; repair++)
        {
            // Rebuilt each round, since a new block changes where slides stop and can open the way
            // to other states.
            var graph = new StateGraph(level);
            if (graph.EndlessSlide is not { } endless)
            {
                return graph;
            }

            // The new block has to lie on the endless slide to stop it. Ring cells are left out
            // because they would need their partner blocked too, and the start because the player
            // stands there.
            var candidates = graph.EdgesOf(endless.Node)[(int)endless.Swipe].Painted
                .Select(index => Blocks.CellAt(level.size, index))
                .Where(cell => !CubeCells.IsRing(level.size, cell.Y, cell.Z) && cell != level.PlayerStart)
                .ToList();
            if (candidates.Count == 0)
            {
                return null;
            }

            Blocks.Set(level.data, level.size, candidates[rng.Next(candidates.Count)], true);
        }

        return null;
    }
}
