/*
 * Pins down what one swipe does over time: squash and swoosh at the start, cells painted one after
 * another, the wall bump, and the cube's turn when an edge is crossed. Tests build a cube, swipe,
 * then stop the clock just before and just after a moment to show that the change falls between.
 * The worked example, its path and its paint times are shared by several of them. The grid holds
 * the final cell as soon as a swipe is accepted, while the piece and the paint catch up.
 */
using System.Numerics;
using Engine;
using Zelvra;

namespace Vornel.Tests.game.view;

public sealed class CubeViewMoveTests : IDisposable
{
    private readonly CubeWorld _world = new();

    public void Dispose() => _world.Dispose();

    private static Vector3Int C(Side side, int x, int y) => new((int)side, x, y);

    // Size 5, the piece on Top (3, 2), a block on Left (2, 2): a swipe left passes two interior cells, crosses the
    // Top-Left edge onto Left (2, 4) and stops on Left (2, 3).
    private CubeView WorkedExample() => _world.Build(5, C(Side.Top, 3, 2), C(Side.Left, 2, 2));

    /// <summary>
    /// In painting order with the start cell first, so the first n entries are the cells painted
    /// after n steps. The step from Top (0, 2) to Left (2, 4) is the edge crossing.
    /// </summary>
    private static readonly Vector3Int[] ExamplePath =
        [C(Side.Top, 3, 2), C(Side.Top, 2, 2), C(Side.Top, 1, 2), C(Side.Top, 0, 2), C(Side.Left, 2, 4), C(Side.Left, 2, 3)];

    // The paint timeline ends with its last step at 0.20, and its end paints every cell of the move once more.
    public static TheoryData<float, int, int> PaintTimes => new()
    {
        { 0.035f, 0, 0 }, { 0.045f, 2, 2 }, { 0.085f, 3, 3 }, { 0.125f, 4, 4 }, { 0.145f, 5, 5 }, { 0.195f, 5, 5 },
        { 0.205f, 6, 12 },
    };

    /// <summary>
    /// The start cell and the first one after it are both painted between 0.035 and 0.045, hence
    /// the jump from 0 to 2. At 0.205 the closing pass has raised six more events, 6 + 6 = 12,
    /// while the units counted as coloured stay at 6.
    /// </summary>
    [Theory]
    [MemberData(nameof(PaintTimes))]
    public void The_worked_example_paints_its_cells_at_their_times(float at, int painted, int events)
    {
        WorkedExample();
        _world.Swipe(Direction.Left);
        _world.PlayTo(at);

        Assert.Equal(painted, _world.UnitsColored);
        Assert.Equal(events, _world.PaintEvents);
        // Compares the whole path and not just a count: with 3 painted it must read true, true,
        // true, false, false, false.
        Assert.Equal(ExamplePath.Select((cell, i) => i < painted).ToArray(), ExamplePath.Select(_world.IsPainted).ToArray());
    }

    [Fact]
    public void The_worked_example_turns_the_cube_to_the_entered_face_then_bumps_the_wall_and_counts()
    {
        var cube = WorkedExample();
        _world.Swipe(Direction.Left);

        Assert.Equal(1, _world.CubeRotations);
        Assert.Equal(1, _world.PaintedPaths);
        Assert.Equal(1, _world.Sounds(cube.SwooshSound));
        Assert.Equal(1, _world.Vibrations(ImpactFeedback.Medium));

        // The bump at the wall falls between 0.195 and 0.205. Until then the piece keeps its
        // squashed scale and the wall sound is silent.
        _world.PlayTo(0.195f);
        Assert.Equal(0, _world.Sounds(cube.WallCollideSound));
        Assert.Equal(new Vector3(1.2f, 1f, 0.9f), cube.Player.LocalScale);

        _world.PlayTo(0.205f);
        Assert.Equal(1, _world.Sounds(cube.WallCollideSound));
        Assert.Equal(2, _world.Vibrations(ImpactFeedback.Medium));
        // The slide is over, but the turn is not, so the cube still counts as moving.
        Assert.True(cube.IsMoving);

        _world.PlayTo(0.33f);
        Assert.Equal(1f, Vector3.Dot(_world.Outward(Side.Left), Vector3.UnitY), 3);
        _world.PlayTo(0.41f);
        Assert.False(cube.IsMoving);
        Assert.Equal(Vector3.One, cube.Player.LocalScale);
        Assert.Equal(cube.Grid.CreateMovePos((int)Side.Left, new Vector2Int(2, 3)), cube.Player.LocalPosition);
        // Each cell painted on time and once more when the paint timeline ended.
        Assert.Equal(6, _world.UnitsColored);
        Assert.Equal(12, _world.PaintEvents);
        // The piece stays upright on the face now on top.
        Assert.Equal(1f, Vector3.Dot(Vector3.Transform(Vector3.UnitY, cube.Player.Rotation), Vector3.UnitY), 3);
    }

    /// <summary>
    /// With the left neighbour blocked, the path is the start cell alone. It is still painted on
    /// the usual timing, but nothing slides, so there is no swoosh.
    /// </summary>
    [Fact]
    public void A_blocked_swipe_paints_the_start_cell_squashes_punches_bumps_and_vibrates_twice_without_a_swoosh()
    {
        var cube = _world.Build(5, C(Side.Top, 2, 2), C(Side.Top, 1, 2));
        _world.Swipe(Direction.Left);

        Assert.Equal(new Vector3(1.2f, 1f, 0.9f), cube.Player.LocalScale);
        _world.PlayTo(0.035f);
        Assert.False(_world.IsPainted(C(Side.Top, 2, 2)));
        _world.PlayTo(0.045f);
        Assert.True(_world.IsPainted(C(Side.Top, 2, 2)));
        Assert.NotEqual(Vector3.One, cube.Player.LocalScale);

        _world.PlayTo(0.3f);
        Assert.Equal(Vector3.One, cube.Player.LocalScale);
        Assert.Equal(cube.Grid.CreateMovePos((int)Side.Top, new Vector2Int(2, 2)), cube.Player.LocalPosition);
        Assert.Equal(0, _world.Sounds(cube.SwooshSound));
        Assert.Equal(1, _world.Sounds(cube.WallCollideSound));
        Assert.Equal(2, _world.Vibrations(ImpactFeedback.Medium));
        // One unit coloured, no path painted, no turn, and two paint events for the same cell: the
        // timed one and the closing pass.
        Assert.Equal((1, 0, 0, 2), (_world.UnitsColored, _world.PaintedPaths, _world.CubeRotations, _world.PaintEvents));
    }

    [Fact]
    public void A_swipe_during_a_plain_move_completes_it_at_once_and_plays_on_from_where_it_ended()
    {
        // Right can only go from (1, 2) to (2, 2), before the block at (3, 2). From there Down
        // reaches (2, 1), before the block at (2, 0).
        var cube = _world.Build(5, C(Side.Top, 1, 2), C(Side.Top, 3, 2), C(Side.Top, 2, 0));
        _world.Swipe(Direction.Right);
        _world.PlayTo(0.02f);

        _world.Swipe(Direction.Down);

        // The first move jumped to its end: painted by its end pass, uncounted, and without its wall bump.
        Assert.Equal(C(Side.Top, 2, 1), cube.Grid.CurrentPosition);
        Assert.Equal(cube.Grid.CreateMovePos((int)Side.Top, new Vector2Int(2, 2)), cube.Player.LocalPosition);
        Assert.True(_world.IsPainted(C(Side.Top, 1, 2)) && _world.IsPainted(C(Side.Top, 2, 2)));
        Assert.False(_world.IsPainted(C(Side.Top, 2, 1)));
        // At 0.02 no paint step was due yet, so both cells of the first move come from its closing
        // pass, which paints without counting.
        Assert.Equal(0, _world.UnitsColored);
        Assert.Equal(0, _world.Sounds(cube.WallCollideSound));

        _world.PlayTo(0.5f);
        Assert.Equal(cube.Grid.CreateMovePos((int)Side.Top, new Vector2Int(2, 1)), cube.Player.LocalPosition);
        // Both moves swoosh, but only the second reaches its wall bump. The two units counted are
        // the second move's cells, its start (2, 2) included although that was painted before.
        Assert.Equal((2, 1, 2), (_world.Sounds(cube.SwooshSound), _world.Sounds(cube.WallCollideSound), _world.UnitsColored));
        Assert.True(_world.IsPainted(C(Side.Top, 2, 1)));
    }

    /// <summary>
    /// A move that turns the cube cannot be cut short like a plain one. Down at 0.1 changes neither
    /// the grid cell nor the swoosh count and is not kept for later; a new swipe is accepted once
    /// IsMoving is false.
    /// </summary>
    [Fact]
    public void A_swipe_during_a_move_that_crosses_an_edge_is_ignored_until_its_timelines_have_ended()
    {
        var cube = WorkedExample();
        _world.Swipe(Direction.Left);
        _world.PlayTo(0.1f);

        _world.Swipe(Direction.Down);
        Assert.Equal(C(Side.Left, 2, 3), cube.Grid.CurrentPosition);
        Assert.Equal(1, _world.Sounds(cube.SwooshSound));

        _world.PlayTo(0.45f);
        Assert.False(cube.IsMoving);
        _world.Swipe(Direction.Right);
        Assert.NotEqual(C(Side.Left, 2, 3), cube.Grid.CurrentPosition);
    }
}
