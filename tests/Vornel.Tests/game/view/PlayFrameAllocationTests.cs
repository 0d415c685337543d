using Vornel.Tests.game.levels;
using Zelvra;

namespace Vornel.Tests.game.view;

public sealed class PlayFrameAllocationTests : IDisposable
{
    private readonly AppHarness _app = AppHarness.Boot();

    public void Dispose() => _app.Dispose();

    // Two things are written while a level stands: the session time reaches the store once a second (a file write),
    // and the level's play record each time its play time passes a multiple of three seconds (stored as text in the
    // next frame, and the store written in the one after). Only those frames may allocate.
    [Fact]
    public void Frames_in_play_on_the_largest_level_allocate_nothing_but_the_periodic_saves()
    {
        var player = new CubePlayer(_app);
        player.TapPlay();
        var sizes = LevelInfo.Shipped.LevelNames.Select(name => ShippedContent.Level(name).size).ToList();
        var largest = sizes.IndexOf(sizes.Max());
        LevelService.StartLevel(largest);
        var cube = player.AwaitLevel(largest);
        _app.RunUntil(() => !cube.IsMoving, "the cube settled");
        _app.Frames(120);
        var game = _app.Contexts.game;
        var sessions = VornelService.Instance.SessionsService!;
        var unexplained = new List<string>();
        var saves = 0;
        var framesSinceSave = 3;

        for (var frame = 0; frame < 400; frame++)
        {
            var second = (int)sessions.TotalSessionLength;
            var recordPeriod = (int)game.currentLevelMetaData.Data.Duration / LevelTimerSystem.SaveInterval;
            var before = GC.GetAllocatedBytesForCurrentThread();
            _app.Host.Step();
            var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            var saved = (int)sessions.TotalSessionLength != second
                || (int)game.currentLevelMetaData.Data.Duration / LevelTimerSystem.SaveInterval != recordPeriod;
            if (saved) saves++;
            framesSinceSave = saved ? 0 : Math.Min(framesSinceSave + 1, 3);
            if (allocated != 0 && framesSinceSave > 2) unexplained.Add($"frame {frame}: {allocated} B");
        }

        Assert.Equal(largest, game.currentLevel.Value);
        Assert.False(game.isLevelComplete);
        Assert.InRange(saves, 7, 10);
        Assert.Empty(unexplained);
    }
}
