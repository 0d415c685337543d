/*
 * Checks that frames of play on the largest shipped level allocate nothing beyond the periodic
 * saves, once with the cube at rest and once with steady swiping. Both tests first go through
 * StartTheLargestLevel, so that loading and the opening movement are over before FrameAllocations
 * starts to measure. What it cannot put down to a save comes back as a collection that must be
 * empty.
 */
using System.Numerics;
using Vornel.Tests.game.levels;
using Zelvra;

namespace Vornel.Tests.game.view;

[Collection(AppCollection.Name)]
public sealed class PlayFrameAllocationTests : IDisposable
{
    private readonly AppHarness _app = AppHarness.Boot();

    public void Dispose() => _app.Dispose();

    [Fact]
    public void Frames_in_play_on_the_largest_level_allocate_nothing_but_the_periodic_saves()
    {
        StartTheLargestLevel();
        var unexplained = FrameAllocations.UnexplainedOnceSettled(_app, 400, null, out var saves);

        Assert.False(_app.Contexts.game.isLevelComplete);
        // The lower bound matters too: a run without saves would not show that they are told apart
        // from other allocations.
        Assert.InRange(saves, 7, 12);
        Assert.Empty(unexplained);
    }

    [Fact]
    public void Swiping_to_and_fro_allocates_nothing_but_the_periodic_saves()
    {
        var cube = StartTheLargestLevel();
        // With vibration off, the swipes would skip a path this test means to measure.
        Assert.True(_app.Contexts.app.isVibrationEnabled);
        // As in a log that keeps Info and up: each swipe's vibration still reaches the plug-in, its Debug line is not built.
        Engine.EngineLog.Shared.Least = Engine.LogSeverity.Info;
        var centre = new Vector2(_app.Host.Screen.Width / 2f, _app.Host.Screen.Height / 2f);
        Direction[] swipes = [Direction.Left, Direction.Right, Direction.Up, Direction.Down];
        // Warm up every kind of move (slides, turns over an edge) before measuring.
        for (var round = 0; round < 3; round++)
            foreach (var swipe in swipes)
                SwipeAndSettle(cube, centre, swipe);

        var step = 0;
        var unexplained = FrameAllocations.Unexplained(_app, 600, () =>
        {
            // A new drag waits until the cube rests and the last drag is used up, because a swipe
            // during a turn over an edge is ignored and would still be counted in step.
            if (cube.IsMoving || _app.Backend.HasPendingInput) return;
            var swipe = swipes[step++ % swipes.Length];
            _app.Backend.Drag(centre, centre + SwipeGesture.ScreenStep(swipe), SwipeGesture.Frames);
        }, out _);

        Assert.False(_app.Contexts.game.isLevelComplete);
        // Eight swipes are two full rounds of the four directions, so a run in which the cube
        // hardly moved cannot pass.
        Assert.True(step >= 8, $"only {step} swipes were made");
        Assert.Empty(unexplained);
    }

    private CubeView StartTheLargestLevel()
    {
        var player = new CubePlayer(_app);
        player.TapPlay();
        var sizes = ZelvraLevelService.LevelInfo.Shipped.LevelNames.Select(name => ShippedContent.Level(name).size).ToList();
        // The position in the list of names serves as the level index. When sizes tie, the first
        // one wins: 5, 9, 9 gives index 1.
        var largest = sizes.IndexOf(sizes.Max());
        LevelService.StartLevel(largest);
        var cube = player.AwaitLevel(largest);
        // AwaitLevel returns once the cube is built and incomplete, which can be while it is still
        // moving.
        _app.RunUntil(() => !cube.IsMoving, "the cube settled");
        _app.Frames(120);
        return cube;
    }

    private void SwipeAndSettle(CubeView cube, Vector2 centre, Direction swipe)
    {
        _app.Swipe(centre, centre + SwipeGesture.ScreenStep(swipe), SwipeGesture.Frames);
        _app.RunUntil(() => !cube.IsMoving, "the move ended");
    }
}
