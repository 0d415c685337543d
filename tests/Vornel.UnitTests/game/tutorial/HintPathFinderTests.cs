/*
 * Checks that the tutorial hint is the first swipe of a shortest path to an unpainted cell, with
 * ties broken in the order Left, Right, Up, Down. Small cases use a walled room, where stops are
 * easy to work out by hand, and a staircase tests the depth limit. The shipped levels are then
 * replayed along their solutions, and at each step the real search is compared with PlainSearch, a
 * slow and simple version kept here as the reference. Cells are written as "side,x,y", with side 0
 * as Top.
 */
using Engine;
using Vornel.Tests.game.levels;
using Zelvra;
using static Vornel.Tests.game.grid.CubeFixture;

namespace Vornel.Tests.game.tutorial;

public class HintPathFinderTests
{
    // A walled room on Top of a size-7 cube: the cells x, y in 2..4 are floor, the ring of cells around them blocks.
    // From the centre each swipe stops one cell away at the wall; two swipes reach a corner of the room.
    private static CubeGrid Room(string start = "0,3,3")
    {
        // The 5 by 5 square has 25 cells; leaving out the inner 3 by 3 gives 16 walls.
        var walls = from x in Enumerable.Range(1, 5)
                    from y in Enumerable.Range(1, 5)
                    where x is 1 or 5 || y is 1 or 5
                    select new Vector3Int(0, x, y);
        return GridAt(7, Cell(start), [.. walls]);
    }

    /// <summary>
    /// Stands in for the game's paint state. With no cells given the set is empty and the answer is
    /// false for any cell.
    /// </summary>
    private static Func<Vector3Int, bool> Unpainted(params string[] cells)
    {
        var set = cells.Select(Cell).ToHashSet();
        return set.Contains;
    }

    /// <summary>
    /// An unpainted start cell is coloured by the first swipe that moves, so the search ends at
    /// depth 1 and the answer depends on which directions are blocked.
    /// </summary>
    [Theory]
    [InlineData("the start cell is unpainted: the first direction that moves", "0,3,3", "0,3,3", Direction.Left)]
    [InlineData("Left is blocked at the west wall: the next direction that moves", "0,2,3", "0,2,3", Direction.Right)]
    [InlineData("Left and Up are blocked in the north-west corner", "0,2,4", "0,2,4", Direction.Right)]
    public void At_the_start_the_hint_is_the_first_swipe_that_moves(string because, string start, string unpainted, Direction expected)
    {
        Assert.True(expected == HintPathFinder.FindFirstMove(Room(start), Unpainted(unpainted)), because);
    }

    [Theory]
    [InlineData("Up is blocked: Down moves around the cube", "0,2,3", Direction.Down)]
    [InlineData("Up moves over Top's edge onto Back", "3,2,2", Direction.Up)]
    public void With_left_and_right_blocked_the_hint_is_the_first_of_up_and_down_that_moves(string because, string block, Direction expected)
    {
        // The blocks at x = 1 and x = 3 stop Left and Right beside the centre of this size 5 face.
        // The third block either closes Up at (2, 3) or sits on another side, where Up can still
        // move along Top.
        var grid = GridAt(5, Cell("0,2,2"), [Cell("0,1,2"), Cell("0,3,2"), Cell(block)]);

        Assert.True(expected == HintPathFinder.FindFirstMove(grid, Unpainted("0,2,2")), because);
    }

    /// <summary>
    /// From the centre (3, 3), the cell (2, 4) takes Left to (2, 3) and then Up, or Up to (3, 4)
    /// and then Left. Both take two swipes, and Left is expanded first. In the last row both cells
    /// lie at depth 2, so the Left branch reaches (2, 4) before the Right branch reaches (4, 2).
    /// </summary>
    [Theory]
    [InlineData("one swipe away wins over earlier directions", "0,3,4", Direction.Up)]
    [InlineData("one swipe away, the last direction", "0,3,2", Direction.Down)]
    [InlineData("two swipes either way: Left then Up beats Up then Left", "0,2,4", Direction.Left)]
    [InlineData("two swipes either way: Right then Down beats Down then Right", "0,4,2", Direction.Right)]
    [InlineData("two swipes either way: Right then Up beats Up then Right", "0,4,4", Direction.Right)]
    [InlineData("the earliest cell in search order decides, not the order of the cells given", "0,4,2;0,2,4", Direction.Left)]
    public void The_hint_starts_a_shortest_path_breaking_ties_by_direction_order(string because, string unpainted, Direction expected)
    {
        var cells = unpainted.Split(';');

        Assert.True(expected == HintPathFinder.FindFirstMove(Room(), Unpainted(cells)), because);
    }

    /// <summary>
    /// After Left and Up the piece stands at (2, 4). The cell (4, 2) is then two swipes away by
    /// Right and Down or by Down and Right, and Right comes first in the order.
    /// </summary>
    [Theory]
    [InlineData("after Left: Left is blocked, Right passes the painted centre to an unpainted cell", "Left", "0,4,3", Direction.Right)]
    [InlineData("after Left, Up: the room's far side", "Left,Up", "0,4,2", Direction.Right)]
    [InlineData("after Down: only a far corner is left", "Down", "0,2,4", Direction.Left)]
    public void After_moves_the_hint_starts_from_where_the_piece_stands(string because, string swipes, string unpainted, Direction expected)
    {
        var grid = Room();
        foreach (var swipe in swipes.Split(',').Select(Enum.Parse<Direction>))
            grid.Swipe(swipe);

        Assert.True(expected == HintPathFinder.FindFirstMove(grid, Unpainted(unpainted)), because);
    }

    [Fact]
    public void The_search_moves_copies_and_leaves_the_grid_where_it_was()
    {
        var grid = Room();
        grid.Swipe(Direction.Left);

        HintPathFinder.FindFirstMove(grid, Unpainted("0,4,4"));

        Assert.Equal(Cell("0,2,3"), grid.CurrentPosition);
        Assert.Equal("---", Flags(grid));
    }

    /// <summary>
    /// The first row passes no cells at all; in the second the walls keep the piece on Top, so a
    /// cell on side 1 is out of reach.
    /// </summary>
    [Theory]
    [InlineData("nothing is left to paint")]
    [InlineData("the only unpainted cell lies outside the room", "1,3,3")]
    public void No_hint_when_no_unpainted_cell_can_be_reached(string because, params string[] unpainted)
    {
        Assert.True(HintPathFinder.FindFirstMove(Room(), Unpainted(unpainted)) is null, because);
    }

    [Fact]
    public void A_count_of_nothing_left_answers_without_asking_about_cells()
    {
        // The predicate counts its calls and also answers true, so asking about even one cell
        // would change both the hint and the count.
        var asked = 0;

        var hint = HintPathFinder.FindFirstMove(Room(), _ => ++asked > 0, unpaintedFloorLeft: 0);

        Assert.Null(hint);
        Assert.Equal(0, asked);
        Assert.Equal(Direction.Left, HintPathFinder.FindFirstMove(Room(), Unpainted("0,3,3"), unpaintedFloorLeft: 1));
    }

    [Fact]
    public void A_goal_exactly_at_the_last_depth_is_found_and_one_beyond_is_not()
    {
        // A staircase of swipes: each swipe moves one cell on and stops, so the cell at swipe n is found at depth n.
        var (grid, stops) = Staircase(HintPathFinder.MaxDepth + 1);

        // Stops count from zero, so the stop of swipe n is at n - 1: index MaxDepth - 1 is the
        // last one in range and index MaxDepth is one swipe too deep.
        Assert.Equal(Direction.Right, HintPathFinder.FindFirstMove(grid.Copy(), Unpainted(stops[HintPathFinder.MaxDepth - 1])));
        Assert.Null(HintPathFinder.FindFirstMove(grid.Copy(), Unpainted(stops[HintPathFinder.MaxDepth])));
    }

    [Fact]
    public void On_every_shipped_level_the_bounded_search_answers_as_the_plain_one()
    {
        var solutions = ShippedContent.Solutions();
        var failures = new List<string>();
        foreach (var name in ZelvraLevelService.LevelInfo.Shipped.LevelNames.Concat(ZelvraLevelService.LevelInfo.Shipped.ChallengeLevelNames))
        {
            var level = ShippedContent.Level(name);
            var unpainted = ShippedContent.FloorCells(level);
            var grid = new CubeGrid(_ => { });
            grid.Initialise(level.size, level.PlayerStart, level.data);
            var swipes = solutions[name];
            // The bound includes swipes.Length so that the position after the last swipe could be
            // compared too, but the loop ends as soon as nothing is unpainted.
            for (var step = 0; step <= swipes.Length && unpainted.Count > 0; step++)
            {
                var expected = PlainSearch.FindFirstMove(grid, unpainted.Contains);
                var actual = HintPathFinder.FindFirstMove(grid, unpainted.Contains, unpainted.Count);
                // Mismatches are collected instead of asserted at once, so a single run reports
                // them for all levels.
                if (expected != actual)
                    failures.Add($"{name} after {step} swipes: {actual} instead of {expected}");
                if (step == swipes.Length)
                    break;
                // Replays the solution and removes the cells it colours, keeping the paint state
                // in step with the grid for the next comparison.
                foreach (var command in grid.Swipe(swipes[step]))
                    unpainted.ExceptWith(command.ColorCommand);
            }
            // Guards the replay itself: a solution that left cells unpainted would mean the
            // comparison stopped short of a finished level.
            Assert.Empty(unpainted);
            Assert.Null(HintPathFinder.FindFirstMove(grid, unpainted.Contains));
        }

        Assert.True(failures.Count == 0, string.Join("\n", failures));
    }

    /// <summary>
    /// A cube blocked everywhere but a staircase on Top: right one cell, up one cell, right, up..., each swipe stopped
    /// by a block, so the stop of swipe n is first reached at depth n and by one path only.
    /// </summary>
    private static (CubeGrid Grid, string[] Stops) Staircase(int steps)
    {
        // Leaves a margin of blocks around the path. For 3 steps the size is 6 and the stops are
        // (2, 1), (2, 2) and (3, 2).
        var size = steps + 3;
        var blocks = new HashSet<Vector3Int>();
        // All six sides start blocked, and the path is then carved out of Top, so a swipe has
        // nowhere to go but the next step or back.
        for (var side = 0; side < 6; side++)
            for (var x = 0; x < size; x++)
                for (var y = 0; y < size; y++)
                    blocks.Add(new Vector3Int(side, x, y));
        var stops = new List<string>();
        var (cx, cy) = (1, 1);
        blocks.Remove(new Vector3Int(0, cx, cy));
        for (var i = 0; i < steps; i++)
        {
            if (i % 2 == 0) cx++;
            else cy++;
            blocks.Remove(new Vector3Int(0, cx, cy));
            stops.Add($"0,{cx},{cy}");
        }
        return (GridAt(size, Cell("0,1,1"), [.. blocks]), [.. stops]);
    }

    /// <summary>The search exactly as the game's rules describe it: every state of a depth kept, nothing remembered.</summary>
    private static class PlainSearch
    {
        private static readonly Direction[] Order = [Direction.Left, Direction.Right, Direction.Up, Direction.Down];

        public static Direction? FindFirstMove(CubeGrid start, Func<Vector3Int, bool> isUnpaintedFloor)
        {
            // Origin is the first swipe of the path, which is what gets returned; it stays None
            // until a swipe is made.
            var states = new List<(Direction Origin, CubeGrid Grid, Direction Last)> { (Direction.None, start, Direction.None) };
            for (var depth = 1; depth <= 20; depth++)
            {
                var next = new List<(Direction, CubeGrid, Direction)>();
                foreach (var (origin, grid, last) in states)
                {
                    foreach (var direction in Order)
                    {
                        // Repeating or reversing the previous swipe is skipped within a path. The
                        // start has no previous swipe, so all four directions are tried there even
                        // if the piece was moved earlier.
                        if (direction == last || (last != Direction.None && direction == HintPathFinder.Opposite(last)))
                            continue;
                        var copy = grid.Copy();
                        var commands = copy.Swipe(direction);
                        // A single command means the piece did not move, so the state is dropped.
                        if (commands.Count == 1)
                            continue;
                        var first = origin == Direction.None ? direction : origin;
                        // Returning at the first hit is what breaks ties: states are kept in the
                        // order they were found, so the earlier origin wins within a depth.
                        if (commands.SelectMany(command => command.ColorCommand).Any(isUnpaintedFloor))
                            return first;
                        next.Add((first, copy, direction));
                    }
                }
                states = next;
            }
            return null;
        }
    }
}
