using Engine;

namespace Vornel.Tests.meta;

/// <summary>A returning player's frames with each screen of the main menu open: none allocates but a save.</summary>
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
    [InlineData("SkinButton")]
    [InlineData("IdleWorldButton")]
    [InlineData("OpenChallengesButton")]
    [InlineData("SettingsButton")]
    public void Frames_with_the_screen_open_allocate_nothing_but_the_periodic_saves(string button)
    {
        _app.RunUntil(() => _app.Host.Scenes.FindObjectOfType<MainMenuView>()?.PlayButton.Responds == true
            && _app.Host.Scenes.Find(button) is not null, "the menu with its button " + button);
        _app.Tap(button);
        _app.RunUntil(() => ScreenOf(button), "the screen of " + button);
        // Past its entrance, the first layouts, whatever it loads when shown, and the first use of every pool. The rewarded
        // video loads on the clock, not on frames: its answer, which a busy machine brings late, comes before measuring.
        _app.RunUntil(() => AdService.Instance.IsRewardedVideoAvailable(), "the rewarded video loaded");
        _app.Frames(480);

        var unexplained = FrameAllocations.UnexplainedOnceSettled(_app, 300, SaveOrTextMark, out var explained);

        Assert.Empty(unexplained);
        // A text made anew every frame would explain every frame away.
        Assert.InRange(explained, 0, 30);
    }

    // Countdowns (lives, idle income) show a new text each second.
    private int SaveOrTextMark() => HashCode.Combine(FrameAllocations.SessionSecond(), FrameAllocations.TextsShown(_app));

    private bool ScreenOf(string button) => button switch
    {
        "SkinButton" => Shows<SkinScreenView>(),
        "IdleWorldButton" => Shows<IdleBuildUiView>(),
        "OpenChallengesButton" => Shows<GroupChallengeUiView>(),
        _ => Shows<SettingsScreenView>(),
    };

    private bool Shows<T>() where T : Component => _app.Host.Scenes.FindObjectOfType<T>() is not null;
}
