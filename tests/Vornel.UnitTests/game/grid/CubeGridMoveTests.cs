/*
 * Checks how CubeGrid.Move slides a piece over the six faces of a cube until a block stops it or
 * its path repeats, and how the grid's flags, copies and block lookup behave. The fixture helpers
 * turn short cell texts into a grid and the returned commands back into a text trace, so a case
 * reads as input, path, end cell and flags. In a trace "*" marks the start command and ">" a
 * border crossing with its two cells. Move changes the grid itself, so end cell and flags are read
 * after the call.
 */
using Engine;
using Zelvra;
using static Vornel.Tests.game.grid.CubeFixture;

namespace Vornel.Tests.game.grid;

/// <summary>
/// On size 5 the coordinates run from 0 to 4, and a ring cell has x or y at 0 or 4. From 0,2,2 the
/// step (1, 0) goes to 0,3,2, then onto 0,4,2 and in the same command over to its partner 4,2,4.
/// There the travel runs down in y to 4,2,3 and stops before the block on 4,2,2.
/// </summary>
public class CubeGridMoveTests
{
    // Sides: 0 Top, 1 Front, 2 Left, 3 Back, 4 Right, 5 Bottom. Cells are "side,x,y"; flags "CXY" (coordinates swapped, x, y negated).
    [Theory]
    [InlineData("blocked first cell: only the start command, nothing changes",
        5, "1,2,1", "1,2,2", 0, 1, "1,2,1*", "1,2,1", "---")]
    [InlineData("interior to ring crosses at once, both ring cells painted",
        5, "0,2,2", "4,2,2", 1, 0, "0,2,2* | 0,3,2 | 0,4,2>4,2,4 | 4,2,3", "4,2,3", "CX-")]
    [InlineData("a block right after the crossing leaves the piece on the partner",
        5, "0,2,2", "4,2,3", 1, 0, "0,2,2* | 0,3,2 | 0,4,2>4,2,4", "4,2,4", "CX-")]
    [InlineData("the partner is entered although it is a block",
        5, "0,2,2", "4,2,4;4,2,2", 1, 0, "0,2,2* | 0,3,2 | 0,4,2>4,2,4 | 4,2,3", "4,2,3", "CX-")]
    [InlineData("several crossings, Front over Top onto Back",
        5, "1,2,1", "3,2,2", 0, 1, "1,2,1* | 1,2,2 | 1,2,3 | 1,2,4>0,2,0 | 0,2,1 | 0,2,2 | 0,2,3 | 0,2,4>3,2,4 | 3,2,3", "3,2,3", "-XY")]
    [InlineData("along the ring: the next ring cell crosses its own border, across the swipe",
        5, "2,4,1", "1,2,2", 0, 1, "2,4,1* | 2,4,2>1,0,2 | 1,1,2", "1,1,2", "---")]
    [InlineData("a corner counts as an x-border",
        5, "1,1,0", "2,3,0", -1, 0, "1,1,0* | 1,0,0>2,4,0", "2,4,0", "---")]
    [InlineData("a ring cell swiped off its face crosses its own border and slides on",
        5, "4,2,4", "0,1,2", 0, 1, "4,2,4* | 4,2,4>0,4,2 | 0,3,2 | 0,2,2", "0,2,2", "C-Y")]
    [InlineData("a side-face crossing keeps the flags",
        4, "1,1,1", "4,2,1", 1, 0, "1,1,1* | 1,2,1 | 1,3,1>4,0,1 | 4,1,1", "4,1,1", "---")]
    [InlineData("Bottom over its low y-border onto Back toggles both flips",
        5, "5,2,2", "3,2,2", 0, -1, "5,2,2* | 5,2,1 | 5,2,0>3,2,0 | 3,2,1", "3,2,1", "-XY")]
    public void Slide_follows_the_grid_rules(string because, int size, string start, string blocks, int dx, int dy,
        string expected, string end, string flags)
    {
        // Semicolons separate the blocks, so "4,2,4;4,2,2" gives two blocked cells.
        var blocked = blocks.Split(';', StringSplitOptions.RemoveEmptyEntries).Select(Cell).ToArray();
        var grid = GridAt(size, Cell(start), blocked);

        var commands = grid.Move(new Vector2Int(dx, dy));

        // The traces are compared as text, so a failure shows the rule at stake and the path
        // really taken.
        Assert.True(expected == Describe(commands), $"{because}: {Describe(commands)}");
        Assert.Equal(Cell(end), grid.CurrentPosition);
        Assert.Equal(flags, Flags(grid));
    }

    [Fact]
    public void Commands_carry_points_and_kinds_of_each_step()
    {
        // The same slide as the second case above, here read from the raw commands: start, step,
        // crossing, step.
        var grid = GridAt(5, Cell("0,2,2"), [Cell("4,2,2")]);

        var commands = grid.Move(new Vector2Int(1, 0));

        Assert.Equal([true, false, false, false], commands.Select(command => command.SkipMovement));
        Assert.Equal([false, false, true, false], commands.Select(command => command.Rotation));
        Assert.Equal([1, 1, 2, 1], commands.Select(command => command.Points.Length));
        Assert.Equal(grid.CreateMovePos(0, new Vector2Int(2, 2)), commands[0].Points[0]);
        // A crossing lists the ring cell that is left first and the partner second, so whoever
        // plays it back needs that order.
        Assert.Equal([grid.CreateMovePos(0, new Vector2Int(4, 2)), grid.CreateMovePos(4, new Vector2Int(2, 4))], commands[2].Points);
    }

    [Fact]
    public void A_blocked_swipe_keeps_the_flags_it_had()
    {
        // The step (0, 1) meets the block at y 2 although the swap flag is set, so Move takes its
        // direction in the face's own axes and does not turn it by the flags first.
        var grid = GridAt(5, Cell("1,2,1"), [Cell("1,2,2")]);
        grid.FlipCoordinates = true;
        grid.FlipValueY = true;

        Assert.Single(grid.Move(new Vector2Int(0, 1)));
        Assert.Equal("C-Y", Flags(grid));
    }

    [Theory]
    [InlineData("back to the start state: the whole belt once, stopping where it began",
        "0,2,2", 1, 0,
        "0,2,2* | 0,3,2 | 0,4,2>4,2,4 | 4,2,3 | 4,2,2 | 4,2,1 | 4,2,0>5,4,2 | 5,3,2 | 5,2,2 | 5,1,2 | 5,0,2>2,2,0 | 2,2,1 | 2,2,2 | 2,2,3 | 2,2,4>0,0,2 | 0,1,2 | 0,2,2",
        "0,2,2")]
    [InlineData("from a ring cell: the loop closes on the first partner, which is where it stops",
        "4,2,4", 0, 1,
        "4,2,4* | 4,2,4>0,4,2 | 0,3,2 | 0,2,2 | 0,1,2 | 0,0,2>2,2,4 | 2,2,3 | 2,2,2 | 2,2,1 | 2,2,0>5,0,2 | 5,1,2 | 5,2,2 | 5,3,2 | 5,4,2>4,2,0 | 4,2,1 | 4,2,2 | 4,2,3 | 4,2,4>0,4,2",
        "0,4,2")]
    public void An_endless_belt_stops_where_it_repeats_and_warns_once(string because, string start, int dx, int dy, string expected, string end)
    {
        // The grid reports through this callback, which lets the test count the warnings of a
        // single Move.
        var warnings = new List<string>();
        var grid = GridAt(5, Cell(start), [], warnings.Add);

        var commands = grid.Move(new Vector2Int(dx, dy));

        Assert.True(expected == Describe(commands), $"{because}: {Describe(commands)}");
        // The second case ends on 0,4,2 and not on its start cell: the path runs through 4,2,4
        // again, but the repeat is found on the partner it crosses to.
        Assert.Equal(Cell(end), grid.CurrentPosition);
        Assert.Single(warnings);
        Assert.Contains("Endless slide", warnings[0]);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(5)]
    [InlineData(30)]
    public void An_open_belt_of_any_size_is_run_once_around(int size)
    {
        var warnings = new List<string>();
        // The middle cell, at 1, 2 and 15 for the three sizes, lies off the ring, so the slide can
        // come back to its exact start.
        var start = new Vector3Int((int)Side.Top, size / 2, size / 2);
        var grid = GridAt(size, start, [], warnings.Add);

        var commands = grid.Move(new Vector2Int(1, 0));

        // One start command, then size - 1 commands for each of the four faces, because a crossing
        // covers two cells at once. Size 5 gives 1 + 4 * 4 = 17, size 30 gives 117.
        Assert.Equal(1 + 4 * (size - 1), commands.Count);
        Assert.Equal(4, commands.Count(command => command.Rotation));
        Assert.Equal(start, grid.CurrentPosition);
        Assert.Single(warnings);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(2, 0)]
    public void A_direction_that_is_not_one_grid_step_is_refused(int dx, int dy)
    {
        var grid = GridAt(5, Cell("0,2,2"), []);

        // No step, a diagonal and a double step all throw, and the piece must still be on its cell
        // afterwards.
        Assert.Throws<ArgumentOutOfRangeException>(() => grid.Move(new Vector2Int(dx, dy)));
        Assert.Equal(Cell("0,2,2"), grid.CurrentPosition);
    }

    [Fact]
    public void A_copy_moves_on_its_own()
    {
        var grid = GridAt(5, Cell("0,2,2"), [Cell("4,2,2")]);
        grid.FlipValueY = true;
        // The copy is taken after the block and the flag are set, so it has to carry both; from
        // then on its moves must not reach the first grid.
        var copy = grid.Copy();

        copy.Move(new Vector2Int(1, 0));

        Assert.Equal(Cell("0,2,2"), grid.CurrentPosition);
        Assert.Equal("--Y", Flags(grid));
        // Stopping on 4,2,3 shows that the copy still knows the block on 4,2,2.
        Assert.Equal(Cell("4,2,3"), copy.CurrentPosition);
        Assert.NotEqual(Flags(grid), Flags(copy));
        Assert.True(copy.HasBlock(2, 2, 4));
    }

    [Fact]
    public void Initialise_returns_the_start_position_and_keeps_the_flags()
    {
        // The flag is set before Initialise on purpose: loading a level must leave it as it was.
        var grid = new CubeGrid { FlipValueX = true };

        var position = grid.Initialise(5, Cell("3,1,4"), Blocks(5));

        Assert.Equal(grid.CreateMovePos(3, new Vector2Int(1, 4)), position);
        Assert.Equal("-X-", Flags(grid));
    }

    [Fact]
    public void HasBlock_reads_rows_from_the_top()
    {
        var data = Blocks(4);
        // Data is indexed side, row, column with row 0 at the highest y, while HasBlock takes x,
        // y, side. On size 4, row 0 is y = 4 - 1 - 0 = 3, so this block is found at (1, 3, 2) and
        // not at y 0.
        data[2][0][1] = true;
        var grid = new CubeGrid();
        grid.Initialise(4, Cell("0,1,1"), data);

        Assert.True(grid.HasBlock(1, 3, 2));
        Assert.False(grid.HasBlock(1, 0, 2));
    }
}
