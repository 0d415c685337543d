using Engine;

namespace Zelvra;

/// <summary>
/// Finds the first swipe of a shortest swipe sequence that reaches a floor cell still unpainted, searching depth by
/// depth over copies of the grid. Among shortest paths the one whose swipes come earliest in the order Left, Right,
/// Up, Down wins.
/// </summary>
public static class HintPathFinder
{
    public const int MaxDepth = 20;

    private static readonly Direction[] Directions = [Direction.Left, Direction.Right, Direction.Up, Direction.Down];

    /// <summary>One explored path: its first swipe, the grid after its last swipe, and that last swipe.</summary>
    public sealed record PathFinderMove(Direction OriginMove, CubeGrid LastCubeGrid, Direction LastDirection);

    /// <summary>The hint from <paramref name="start"/>; none when no unpainted floor cell lies within reach.</summary>
    /// <param name="isUnpaintedFloor">Whether the cell (side, x, y) is a floor cell not painted yet.</param>
    public static Direction? FindFirstMove(CubeGrid start, Func<Vector3Int, bool> isUnpaintedFloor) =>
        CheckNextMove([new PathFinderMove(Direction.None, start, Direction.None)], isUnpaintedFloor);

    /// <summary>As <see cref="FindFirstMove(CubeGrid, Func{Vector3Int, bool})"/>, answering at once when the caller
    /// knows that nothing is left to paint.</summary>
    public static Direction? FindFirstMove(CubeGrid start, Func<Vector3Int, bool> isUnpaintedFloor, int unpaintedFloorLeft) =>
        unpaintedFloorLeft <= 0 ? null : FindFirstMove(start, isUnpaintedFloor);

    /// <summary>
    /// Searches from the given start states, one depth at a time. A state whose cell, flags and last swipe match one
    /// met before is not explored again: everything it leads to, the earlier one reaches as soon and in an earlier
    /// place of the search order, so the answer stays the same and the search ends however far the goal is.
    /// </summary>
    public static Direction? CheckNextMove(IReadOnlyList<PathFinderMove> oldMoves, Func<Vector3Int, bool> isUnpaintedFloor)
    {
        var seen = new HashSet<StateKey>();
        var current = new List<PathFinderMove>(oldMoves.Count);
        foreach (var move in oldMoves)
            if (seen.Add(StateKey.Of(move)))
                current.Add(move);

        for (var depth = 1; depth <= MaxDepth && current.Count > 0; depth++)
        {
            var next = new List<PathFinderMove>(current.Count * 2);
            foreach (var state in current)
            {
                foreach (var direction in Directions)
                {
                    if (direction == state.LastDirection || (state.LastDirection != Direction.None && direction == Opposite(state.LastDirection)))
                        continue;
                    var grid = state.LastCubeGrid.Copy();
                    var commands = grid.Swipe(direction);
                    if (commands.Count == 1)
                        continue;
                    var origin = state.OriginMove == Direction.None ? direction : state.OriginMove;
                    if (PaintsUnpainted(commands, isUnpaintedFloor))
                        return origin;
                    var reached = new PathFinderMove(origin, grid, direction);
                    if (seen.Add(StateKey.Of(reached)))
                        next.Add(reached);
                }
            }
            current = next;
        }
        return null;
    }

    public static Direction Opposite(Direction direction) => direction switch
    {
        Direction.Left => Direction.Right,
        Direction.Right => Direction.Left,
        Direction.Up => Direction.Down,
        Direction.Down => Direction.Up,
        _ => Direction.None,
    };

    private static bool PaintsUnpainted(List<MoveCommand> commands, Func<Vector3Int, bool> isUnpaintedFloor)
    {
        foreach (var command in commands)
            foreach (var cell in command.ColorCommand)
                if (isUnpaintedFloor(cell))
                    return true;
        return false;
    }

    /// <summary>What decides a state's future: the piece's cell, the flip flags and the swipe that may not follow.</summary>
    private readonly record struct StateKey(Vector3Int Cell, bool FlipCoordinates, bool FlipValueX, bool FlipValueY, Direction LastDirection)
    {
        public static StateKey Of(PathFinderMove move) =>
            new(move.LastCubeGrid.CurrentPosition, move.LastCubeGrid.FlipCoordinates, move.LastCubeGrid.FlipValueX,
                move.LastCubeGrid.FlipValueY, move.LastDirection);
    }
}
