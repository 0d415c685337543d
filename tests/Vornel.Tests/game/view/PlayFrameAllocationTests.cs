using Vornel.Tests.Game.Levels;
using Zelvra;

namespace Vornel.Tests.game.view;

[Collection(AppCollection.Name)]
public sealed class PlayFrameAllocationTests : IDisposable
{
    private readonly AppHarness _app = AppHarness.Boot();

    public void Dispose() => _app.Dispose();

    [Fact]
    public void Frames_in_play_on_the_largest_level_allocate_nothing_between_the_store_s_saves()
    {
        var player = new CubePlayer(_app);
        player.TapPlay();
        var sizes = LevelInfo.Shipped.LevelNames.Select(name => ShippedContent.Level(name).size).ToList();
        var largest = sizes.IndexOf(sizes.Max());
        LevelService.StartLevel(largest);
        var cube = player.AwaitLevel(largest);
        _app.RunUntil(() => !cube.IsMoving, "the cube settled");
        _app.Frames(120);
        // The session time reaches the store once a second, and that save writes a file; the frames measured lie
        // between two saves.
        var sessions = VornelService.Instance.SessionsService!;
        var second = (int)sessions.TotalSessionLength;
        _app.RunUntil(() => (int)sessions.TotalSessionLength != second, "the next whole second of the session");

        var allocated = Allocations.Of(() => _app.Frames(20), warmUps: 1);

        Assert.Equal(largest, _app.Contexts.game.currentLevel.Value);
        Assert.False(_app.Contexts.game.isLevelComplete);
        Assert.Equal(0, allocated);
    }
}
