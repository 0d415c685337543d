/*
 * Checks the three flags that translate screen directions into grid directions as the piece
 * crosses between faces. Small tables pin the mapping and the two flip methods, then a long random
 * walk replays swipes against a simulated cube orientation and compares the flags with what the
 * screen would show.
 */
using System.Numerics;
using Engine;
using Zelvra;

namespace Vornel.Tests.game.grid;

public class CubeGridFlagTests
{
    /// <summary>
    /// The order shows in "CX-": (1, 0) is negated to (-1, 0), then swapped to (0, -1). Swapping
    /// first would give (0, 1), which negating X leaves alone.
    /// </summary>
    [Theory]
    [InlineData("---", 1, 0, 1, 0)]
    [InlineData("-X-", 1, 0, -1, 0)]
    [InlineData("--Y", 0, 1, 0, -1)]
    [InlineData("C--", 1, 0, 0, 1)]
    [InlineData("CX-", 1, 0, 0, -1)]
    [InlineData("C-Y", 0, 1, -1, 0)]
    [InlineData("CXY", 0, -1, 1, 0)]
    public void A_screen_vector_is_negated_first_and_swapped_last(string flags, int x, int y, int gridX, int gridY)
    {
        var grid = WithFlags(flags);

        Assert.Equal(new Vector2Int(gridX, gridY), grid.ApplyFlipValues(new Vector2Int(x, y)));
    }

    /// <summary>
    /// With the axes swapped, FlipX toggles the Y flag and FlipY the X flag: "C--" becomes "C-Y"
    /// after FlipX.
    /// </summary>
    [Theory]
    [InlineData("---", "-X-", "--Y")]
    [InlineData("C--", "C-Y", "CX-")]
    [InlineData("CXY", "CX-", "C-Y")]
    public void FlipX_and_FlipY_follow_the_swapped_axes(string before, string afterFlipX, string afterFlipY)
    {
        var flippedX = WithFlags(before);
        var flippedY = WithFlags(before);

        flippedX.FlipX();
        flippedY.FlipY();

        Assert.Equal(afterFlipX, CubeFixture.Flags(flippedX));
        Assert.Equal(afterFlipY, CubeFixture.Flags(flippedY));
    }

    /// <summary>
    /// Models the view: the cube starts with the start face up and turns, for every crossing, toward the face
    /// the piece enters. After every swipe the piece's face must be on top and each swipe, mapped through the
    /// flags, must move the piece the swiped way on the screen (x right, z up the screen).
    /// </summary>
    [Theory]
    [InlineData(3, 11)]
    [InlineData(4, 12)]
    [InlineData(5, 13)]
    [InlineData(6, 14)]
    public void Flags_keep_swipes_matching_the_screen_after_any_crossings(int size, int seed)
    {
        var random = new RandomService(seed);
        var start = new Vector3Int(random.Int(6), 1, 1);
        // The index unpacks into side, x and y: at size 3, 14 gives (1, 1, 2). About 12 percent of
        // the cells are blocked, never the start, and the fixed seed makes the layout repeatable.
        var blocked = Enumerable.Range(0, 6 * size * size)
            .Select(i => new Vector3Int(i / (size * size), i / size % size, i % size))
            .Where(cell => cell != start && random.Float() < 0.12f)
            .ToArray();
        // Warnings are swallowed because GridAt throws on them by default.
        var grid = CubeFixture.GridAt(size, start, blocked, _ => { });
        // The inverse of the start face's rotation brings that face to the top.
        var cube = Quaternion.Inverse(CubeGrid.rotations[start.X]);
        var crossings = 0;

        for (var i = 0; i < 400; i++)
        {
            foreach (var command in grid.Swipe((Direction)random.Int(4)).Where(command => command.Rotation))
            {
                // Uses the orientation before the turn, so the step shows which screen edge the
                // piece went over.
                var step = Vector3.Transform(command.Points[1] - command.Points[0], cube);
                // The turn is about screen axes, so it multiplies from the left and applies after
                // the orientation so far.
                cube = MoveElement.Of(ScreenDirection(step)).Rotation * cube;
                AssertOnTop(size, Vector3.Transform(command.Points[1], cube));
                crossings++;
            }

            var side = grid.CurrentPosition.X;
            AssertOnTop(size, Vector3.Transform(grid.CreateMovePos(side, new Vector2Int(grid.CurrentPosition.Y, grid.CurrentPosition.Z)), cube));
            foreach (var swipe in Enum.GetValues<Direction>().Where(d => d != Direction.None))
            {
                // Makes the round trip: swipe to grid step through the flags, grid step to the
                // face, face to the screen. It must end at the same swipe.
                var gridStep = grid.ApplyFlipValues(MoveElement.Of(swipe).Direction);
                var onScreen = Vector3.Transform(new Vector3(gridStep.X, 0, gridStep.Y), CubeGrid.rotations[side]);
                Assert.Equal(swipe, ScreenDirection(Vector3.Transform(onScreen, cube)));
            }
        }

        // Guards against a walk that stays on one face and so proves little.
        Assert.True(crossings > 50, $"only {crossings} crossings were exercised");
    }

    /// <summary>
    /// The larger of X and Z decides and height is ignored, so a step over the right edge, such as
    /// (0.5, -0.5, 0), reads as Right.
    /// </summary>
    private static Direction ScreenDirection(Vector3 world) =>
        MathF.Abs(world.X) > MathF.Abs(world.Z)
            ? (world.X < 0 ? Direction.Left : Direction.Right)
            : (world.Z < 0 ? Direction.Down : Direction.Up);

    /// <summary>
    /// The top face lies half the cube's size above its centre, 2.5 at size 5.
    /// </summary>
    private static void AssertOnTop(int size, Vector3 world) =>
        Assert.True(MathF.Abs(world.Y - size / 2f) < 1e-3f,
            $"the piece at {world} is not on the face on top");

    /// <summary>
    /// Reads the same three-character layout that CubeFixture.Flags writes; any other character
    /// leaves its flag off.
    /// </summary>
    private static CubeGrid WithFlags(string flags) => new()
    {
        FlipCoordinates = flags[0] == 'C',
        FlipValueX = flags[1] == 'X',
        FlipValueY = flags[2] == 'Y',
    };
}
