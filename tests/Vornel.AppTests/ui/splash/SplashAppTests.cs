/*
 * Takes hold of the splash's label, bar and title before running any frames, then samples them
 * until the splash is destroyed and compares the title's place with the menu's.
 */
using Engine;

namespace Vornel.Tests.ui.splash;

/// <summary>The splash of the real app, watched frame by frame from launch until the main menu takes over.</summary>
public sealed class SplashAppTests : IDisposable
{
    private readonly AppHarness _app = AppHarness.Boot();

    public void Dispose() => _app.Dispose();

    [Fact]
    public void The_label_and_the_bar_run_to_the_end_of_loading_and_the_menu_shows_the_title_where_the_splash_had_it()
    {
        var splash = _app.Controller.AppData.SplashScreenView!.SceneObject;
        var label = splash.Transform.Find("Loading")!.SceneObject;
        var bar = splash.GetComponentInChildren<Slider>()!;
        // Measured now because the splash no longer exists when the menu's title can be measured.
        var splashTitle = splash.Transform.Find("Title")!.SceneObject.RectTransform!.GetScreenRect();
        var (lastFill, labelShown) = (0f, true);

        _app.RunUntil(() =>
        {
            // Checked before the bar and label are read, so lastFill keeps the value from the last
            // frame on which the splash lived. labelShown, once false, stays false.
            if (splash.IsDestroyed) return true;
            (lastFill, labelShown) = (bar.Value, labelShown && label.ActiveInHierarchy);
            return false;
        }, "the splash gone");

        Assert.True(labelShown, "the loading label went before the splash");
        Assert.Equal(1f, lastFill, 3);
        _app.RunUntil(() => _app.Host.Scenes.FindObjectOfType<MainMenuView>()?.PlayButton.Responds == true, "the main menu shown");
        var menuTitle = _app.Host.Scenes.FindObjectOfType<MainMenuView>()!.Transform.Find("Title")!.SceneObject.RectTransform!.GetScreenRect();
        // Half a pixel of tolerance on each axis allows for rounding between the two layouts.
        Assert.Equal(splashTitle.Center.Y, menuTitle.Center.Y, 0.5f);
        Assert.Equal(splashTitle.Center.X, menuTitle.Center.X, 0.5f);
    }
}
