/*
 * Boots the app with simulated screen insets, goes from the main menu into the first level and
 * checks by object name that the texts, the button and the progress bar stay within the remaining
 * band.
 */
using Engine;
using Vornel.Tests.game.view;

namespace Vornel.Tests.ui.safearea;

/// <summary>The real app on a 540 x 960 screen that loses 300 pixels at the top and at the bottom to cut-outs.</summary>
public sealed class SafeAreaAppTests : IDisposable
{
    private const int Inset = 300;

    private readonly AppHarness _app = AppHarness.Boot(configure: host => host.Screen.SimulatedInsets = new ScreenInsets(0, Inset, 0, Inset));

    public void Dispose() => _app.Dispose();

    private Rect ScreenRect(string name) => _app.Host.Scenes.Find(name)!.RectTransform!.GetScreenRect();

    private void AssertInsideTheSafeArea(string name)
    {
        var rect = ScreenRect(name);
        // With a height of 960 the band runs from y 300 to 660, and touching either edge still
        // passes.
        var screenHeight = _app.Host.Screen.Height;
        Assert.True(rect.Y >= Inset && rect.Y + rect.Height <= screenHeight - Inset,
            $"{name} spans y {rect.Y} to {rect.Y + rect.Height} on a screen whose safe part is y {Inset} to {screenHeight - Inset}");
    }

    [Fact]
    public void The_menu_and_the_level_hud_keep_out_of_the_top_and_bottom_insets()
    {
        var player = new CubePlayer(_app);
        // While no menu exists the expression is null, which is not equal to true, so the wait
        // lasts until the view is there and its button responds.
        _app.RunUntil(() => _app.Host.Scenes.FindObjectOfType<MainMenuView>()?.PlayButton.Responds == true, "the main menu shown");
        AssertInsideTheSafeArea("Title");
        AssertInsideTheSafeArea("PlayButton");

        player.TapPlay();
        player.AwaitLevel(0);
        AssertInsideTheSafeArea("LevelLabel");
        AssertInsideTheSafeArea("ProgressBar");
    }
}
