using Engine;
using Vornel.Tests.game.view;

namespace Vornel.Tests.ui.layout;

/// <summary>
/// The real app at level 16, in a portrait and a landscape window, with and without a cut-out at the bottom: the
/// banner keeps its size in pixels above the cut-out, and the strip of each screen holds the controls above it.
/// </summary>
public sealed class BannerRoomAppTests
{
    private const int ReachedLevel = 15;

    public static TheoryData<int, int, int> Windows => new()
    {
        { 540, 960, 0 },
        { 540, 960, 60 },
        { 900, 600, 0 },
        { 900, 600, 60 },
    };

    [Theory]
    [MemberData(nameof(Windows))]
    public void The_menu_and_the_level_bar_stand_on_the_banner_which_stands_on_the_cut_out(int width, int height, int bottomInset)
    {
        using var app = BootReturning(width, height, bottomInset);
        var banner = BannerAd(app);
        Assert.Equal(AdViewPlaceholders.BannerHeight, banner.Height, 0.5f);
        Assert.Equal(height - bottomInset, banner.YMax, 0.5f);
        AssertAbove(app, banner, "PlayButton", "SettingsButton", "RateButton", "SkinButton");

        var player = new CubePlayer(app);
        player.TapPlay();
        player.AwaitLevel(ReachedLevel);
        // A restarted level brings the bar.
        app.Tap("RestartButton");
        app.RunUntil(() => app.Host.Scenes.FindObjectOfType<BottomUiView>() is { _canvasGroup.Alpha: 1f }, "the bottom bar shown");
        AssertAbove(app, BannerAd(app), "RestartButton", "HintButton", "SkipButton");
    }

    /// <summary>The app of a player at level 16 in a window of that size and cut-out, its main menu shown.</summary>
    internal static AppHarness BootReturning(int width, int height, int bottomInset)
    {
        var app = AppHarness.Boot(configure: host =>
        {
            host.Screen.SimulatedInsets = new ScreenInsets(0, 0, 0, bottomInset);
            host.Store.SetInt("Zelvra.CompletedLevels", ReachedLevel);
            host.Store.SetInt("Zelvra.HighestLevel", ReachedLevel);
        });
        app.Backend.Resize(width, height);
        app.RunUntil(() => app.Host.Scenes.FindObjectOfType<MainMenuView>()?.PlayButton.Responds == true, "the main menu shown");
        return app;
    }

    internal static Rect BannerAd(AppHarness app)
    {
        app.RunUntil(() => app.Host.Scenes.Find(AdViewPlaceholders.ObjectNamePrefix + "banner") is not null, "the banner shown");
        return app.Host.Scenes.Find(AdViewPlaceholders.ObjectNamePrefix + "banner")!.Transform.Find("Panel")!.SceneObject.RectTransform!.GetScreenRect();
    }

    private static void AssertAbove(AppHarness app, Rect banner, params string[] names)
    {
        var strip = app.Host.Scenes.FindObjectOfType<UiBanner>()!.SceneObject.RectTransform!.GetScreenRect();
        Assert.Equal(banner.YMin, strip.YMin, 1f);
        foreach (var name in names)
        {
            var rect = app.Host.Scenes.Find(name)!.RectTransform!.GetScreenRect();
            Assert.True(rect.YMax <= banner.YMin, $"{name} reaches down to y {rect.YMax}, into the banner from y {banner.YMin}");
        }
    }
}
