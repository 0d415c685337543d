using Engine;
using Zelvra;

namespace Vornel.Tests.game.levels;

public class TestLevelTests
{
    // The hand-made 3x3 test level: corners blocked and one edge blocked on each of the three belts around the
    // cube, so each belt is a line. From Top (1,1) the three swipes run the three lines end to end.
    [Fact]
    public void The_hand_made_test_level_is_won_by_three_swipes_and_not_before()
    {
        var level = ShippedContent.Level("Test");
        var warnings = new List<string>();

        var left = ShippedContent.Replay(level, [Direction.Right, Direction.Up, Direction.Left], warnings.Add);

        Assert.Equal(24, ShippedContent.FloorCells(level).Count);
        Assert.Equal([14, 6, 0], left);
        Assert.Empty(warnings);
    }

    [Fact]
    public void Swiping_on_the_test_level_turns_through_the_belts()
    {
        var level = ShippedContent.Level("Test");
        var grid = new CubeGrid();
        grid.Initialise(level.size, level.PlayerStart, level.data);

        Assert.Equal(new Vector3Int((int)Side.Left, 1, 1), Last(grid.Swipe(Direction.Right)));
        Assert.Equal(new Vector3Int((int)Side.Front, 1, 1), Last(grid.Swipe(Direction.Up)));
        Assert.Equal(new Vector3Int((int)Side.Top, 1, 1), Last(grid.Swipe(Direction.Left)));
        Assert.Equal(new Vector3Int((int)Side.Top, 1, 1), grid.CurrentPosition);
    }

    private static Vector3Int Last(List<MoveCommand> commands) => commands[^1].ColorCommand[^1];
}
