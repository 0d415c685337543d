using System.Numerics;
using Engine;

namespace Vornel.Tests.meta;

/// <summary>A returning player's frames with each screen of the main menu open, dragged to and fro where it takes a drag: none allocates but a save.</summary>
[Collection(AppCollection.Name)]
public sealed class MetaScreenFrameAllocationTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "zelvra-screen-frames-" + Guid.NewGuid().ToString("N"));
    private readonly AppHarness _app;

    public MetaScreenFrameAllocationTests()
    {
        var store = new DeviceStore(new DataFolder(_folder));
        store.SetInt("Zelvra.CompletedLevels", 20);
        store.SetInt("Zelvra.HighestLevel", 20);
        store.Save();
        _app = AppHarness.Boot(_folder);
    }

    public void Dispose()
    {
        _app.Dispose();
        if (Directory.Exists(_folder)) Directory.Delete(_folder, recursive: true);
    }

    [Theory]
    [InlineData("SkinButton", 1f, 0f)]
    [InlineData("IdleWorldButton", 1f, 0f)]
    [InlineData("OpenChallengesButton", 0f, 1f)]
    [InlineData("SettingsButton", 0f, 0f)]
    public void Frames_with_the_screen_open_allocate_nothing_but_the_periodic_saves(string button, float dragX, float dragY)
    {
        _app.RunUntil(() => _app.Host.Scenes.FindObjectOfType<MainMenuView>()?.PlayButton.Responds == true
            && _app.Host.Scenes.Find(button) is not null, "the menu with its button " + button);
        _app.Tap(button);
        _app.RunUntil(() => ScreenOf(button), "the screen of " + button);
        // Past its entrance, the first layouts, whatever it loads when shown, and the first use of every pool. The rewarded
        // video loads on the clock, not on frames: its answer, which a busy machine brings late, comes before measuring.
        _app.RunUntil(() => AdService.Instance.IsRewardedVideoAvailable(), "the rewarded video loaded");
        var drags = 0;
        var drag = DragToAndFro(new Vector2(dragX, dragY), () => drags++);
        for (var frame = 0; frame < 480; frame++)
        {
            drag?.Invoke();
            _app.Host.Step();
        }

        // Countdowns (lives, idle income) show a new text each second.
        var unexplained = FrameAllocations.UnexplainedOnceSettled(_app, 300, drag, out var explained, () => FrameAllocations.TextsShown(_app));

        Assert.Empty(unexplained);
        // A text made anew every frame would explain every frame away.
        Assert.InRange(explained, 0, 30);
        Assert.True(drag == null || drags >= 8, $"only {drags} drags were made");
    }

    // Across the middle of the screen, one way and then back; a drag starts when the last has ended.
    private Action? DragToAndFro(Vector2 direction, Action counted)
    {
        if (direction == Vector2.Zero) return null;
        var centre = new Vector2(_app.Host.Screen.Width / 2f, _app.Host.Screen.Height / 2f);
        var half = direction * (_app.Host.Screen.Width / 10f);
        var forth = true;
        return () =>
        {
            if (_app.Backend.HasPendingInput) return;
            var way = forth ? half : -half;
            _app.Backend.Drag(centre - way, centre + way, 12);
            forth = !forth;
            counted();
        };
    }

    private bool ScreenOf(string button) => button switch
    {
        "SkinButton" => Shows<SkinScreenView>(),
        "IdleWorldButton" => Shows<IdleBuildUiView>(),
        "OpenChallengesButton" => Shows<GroupChallengeUiView>(),
        _ => Shows<SettingsScreenView>(),
    };

    private bool Shows<T>() where T : Component => _app.Host.Scenes.FindObjectOfType<T>() is not null;
}
