/*
 * Runs the app with simulated cut-outs and checks that menu and level controls stay between them
 * and that the app camera widens to match. The insets are set while the host is being configured,
 * so layout sees them from the start. Controls are looked up by object name and compared in screen
 * pixels.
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

    /// <summary>
    /// With a height of 960 the allowed span is y 300 to 660, both ends included; a control at 300
    /// that is 360 high just fits.
    /// </summary>
    private void AssertInsideTheSafeArea(string name)
    {
        var rect = ScreenRect(name);
        var screenHeight = _app.Host.Screen.Height;
        Assert.True(rect.Y >= Inset && rect.Y + rect.Height <= screenHeight - Inset,
            $"{name} spans y {rect.Y} to {rect.Y + rect.Height} on a screen whose safe part is y {Inset} to {screenHeight - Inset}");
    }

    [Fact]
    public void The_menu_and_the_level_hud_keep_out_of_the_top_and_bottom_insets()
    {
        var player = new CubePlayer(_app);
        _app.RunUntil(() => _app.Host.Scenes.FindObjectOfType<MainMenuView>()?.PlayButton.Responds == true, "the main menu shown");
        AssertInsideTheSafeArea("Title");
        AssertInsideTheSafeArea("PlayButton");

        player.TapPlay();
        player.AwaitLevel(0);
        AssertInsideTheSafeArea("LevelLabel");
        AssertInsideTheSafeArea("ProgressBar");
    }

    [Fact]
    public void The_app_camera_widens_its_view_by_the_screens_share_of_the_safe_height()
    {
        _app.RunUntil(() => _app.Contexts.app.hasAppCamera, "the app camera");
        _app.Frames(1);
        // A fresh camera supplies the unwidened size to compare with. The expected factor is 960 /
        // (960 - 600), about 2.67.
        var authored = new SceneObject("AuthoredCamera").AddComponent<Engine.Camera>().OrthographicSize;

        // 540 x 360 safe pixels are wider than 9:16, so the safe height decides.
        Assert.Equal(960f / (960 - 2 * Inset) * authored, _app.Contexts.app.appCamera.Value.OrthographicSize, 3);
    }
}
