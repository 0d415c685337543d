using Engine;

namespace Vornel.Tests.views.canvases;

public sealed class CameraViewAppTests : IDisposable
{
    private readonly AppHarness _app = AppHarness.Boot();

    public void Dispose() => _app.Dispose();

    [Fact]
    // The level's own background colour paints over the theme's when a level starts, so only a theme that arrives
    // later shows.
    public void The_game_camera_takes_the_camera_colour_of_a_theme_set_while_the_game_runs()
    {
        var contexts = _app.Contexts;
        _app.RunUntil(() => contexts.game.hasCamera && contexts.config.hasThemeConfig, "the game camera and the theme");
        _app.Frames(2);
        var camera = contexts.game.camera.Value;

        var night = (TemplateThemeConfig)contexts.config.theme with { CameraBackgroundColor = new Color(0.05f, 0.1f, 0.2f) };
        contexts.config.ReplaceThemeConfig(night);
        _app.Frames(2);

        Assert.Equal(new Color(0.05f, 0.1f, 0.2f), camera.BackgroundColor);
    }
}
