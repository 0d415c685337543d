/*
 * Searches greedily over a finished state graph. Solve runs SolveOnce several times; each run
 * walks from the start, asks NearestGain for the closest useful swipe and follows that route until
 * nothing is left to paint. The tries differ only by the random tie-breaks, so the result is short
 * but not proven shortest.
 */
using Zelvra;

namespace LevelTool;

/// <summary>
/// Finds a swipe sequence that paints every floor cell: again and again, the nearest swipe that paints
/// something new (most new cells first, ties broken at random). Several tries keep the shortest.
/// </summary>
internal static class CoverSolver
{
    /// <summary>
    /// Null when no try covers the floor; an empty floor gives an empty solution.
    /// </summary>
    public static Direction[]? Solve(StateGraph graph, IReadOnlySet<int> floor, Rng rng, int tries)
    {
        Direction[]? best = null;
        for (var i = 0; i < tries; i++)
        {
            var solution = SolveOnce(graph, floor, rng);
            if (solution is not null && (best is null || solution.Length < best.Length))
            {
                best = solution;
            }
        }

        return best;
    }

    private static Direction[]? SolveOnce(StateGraph graph, IReadOnlySet<int> floor, Rng rng)
    {
        // A copy, because the walk removes cells and the next try needs the full floor again.
        var unpainted = new HashSet<int>(floor);
        var node = graph.Start;
        var solution = new List<Direction>();
        while (unpainted.Count > 0)
        {
            var route = NearestGain(graph, node, unpainted, rng);
            if (route is null)
            {
                return null;
            }

            foreach (var swipe in route)
            {
                var edge = graph.EdgesOf(node)[(int)swipe];
                // Only the last swipe of a route paints something new: an earlier one that did
                // would have ended the search sooner.
                unpainted.ExceptWith(edge.Painted);
                node = edge.Target;
                solution.Add(swipe);
            }
        }

        return [.. solution];
    }

    /// <summary>Breadth-first over resting states to the closest swipe that paints an unpainted cell.</summary>
    private static List<Direction>? NearestGain(StateGraph graph, int start, HashSet<int> unpainted, Rng rng)
    {
        // Doubles as the visited set. The start's parent is -1, which no real node can be, so
        // RouteTo knows where to stop.
        var cameFrom = new Dictionary<int, (int Node, Direction Swipe)> { [start] = (-1, Direction.None) };
        var frontier = new List<int> { start };
        while (frontier.Count > 0)
        {
            (int Node, Direction Swipe)? choice = null;
            var bestGain = 0;
            var ties = 0;
            var next = new List<int>();
            foreach (var node in frontier)
            {
                var edges = graph.EdgesOf(node);
                for (var swipe = 0; swipe < StateGraph.SwipeCount; swipe++)
                {
                    var edge = edges[swipe];
                    if (!edge.Moves)
                    {
                        continue;
                    }

                    var gain = edge.Painted.Count(unpainted.Contains);
                    // A larger gain restarts the tie count at 1, and the k-th equal one replaces
                    // the choice with chance 1/k. With three ties the last wins 1/3, and each of
                    // the first two keeps 1/2 or so times 2/3, again 1/3.
                    if (gain > bestGain)
                    {
                        (bestGain, ties, choice) = (gain, 1, (node, (Direction)swipe));
                    }
                    else if (gain == bestGain && gain > 0 && rng.Next(++ties) == 0)
                    {
                        choice = (node, (Direction)swipe);
                    }

                    if (cameFrom.TryAdd(edge.Target, (node, (Direction)swipe)))
                    {
                        next.Add(edge.Target);
                    }
                }
            }

            // Tested only after the whole frontier, so the largest gain at this distance wins, not
            // the first one met.
            if (choice is { } found)
            {
                return RouteTo(cameFrom, found.Node, found.Swipe);
            }

            frontier = next;
        }

        return null;
    }

    /// <summary>
    /// Collects swipes backwards from the gaining one, then reverses them. When the node is the
    /// start itself, the loop does not run and the route is that single swipe.
    /// </summary>
    private static List<Direction> RouteTo(Dictionary<int, (int Node, Direction Swipe)> cameFrom, int node, Direction last)
    {
        var route = new List<Direction> { last };
        for (var step = cameFrom[node]; step.Node >= 0; step = cameFrom[step.Node])
        {
            route.Add(step.Swipe);
        }

        route.Reverse();
        return route;
    }
}
