/*
 * Replays the stored solution of the largest shipped level on one reused CubeGrid and requires the
 * measured replay to allocate no memory.
 */
using Vornel.Tests.game.levels;
using Zelvra;

namespace Vornel.Tests.game.grid;

public class CubeGridAllocationTests
{
    [Fact]
    public void Swiping_a_solution_of_the_largest_level_allocates_nothing_once_warmed_up()
    {
        // Compares size first; among equally large levels the longest solution wins.
        var (name, swipes) = ShippedContent.Solutions()
            .MaxBy(solution => (ShippedContent.Level(solution.Key).size, solution.Value.Length));
        var level = ShippedContent.Level(name);
        var grid = new CubeGrid(_ => { });
        var steps = 0;

        var allocated = Allocations.Of(() =>
        {
            (grid.FlipCoordinates, grid.FlipValueX, grid.FlipValueY) = (false, false, false);
            // The flags are cleared beforehand so that every replay maps the swipes alike.
            grid.Initialise(level.size, level.PlayerStart, level.data);
            foreach (var swipe in swipes)
                steps += grid.Swipe(swipe).Count;
        });

        Assert.True(steps > swipes.Length, "the solution moved the piece");
        Assert.Equal(0, allocated);
    }
}
