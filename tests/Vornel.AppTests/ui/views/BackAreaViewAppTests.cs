using System.Numerics;
using Engine;

namespace Vornel.Tests.ui.views;

/// <summary>Swiping the settings screen back to the main menu beneath it.</summary>
public sealed class BackAreaViewAppTests : IDisposable
{
    // Drags are measured against the configured reference width, not the window's pixels.
    private const float ReferenceWidth = 1080f;
    private readonly AppHarness _app = AppHarness.Boot();

    public BackAreaViewAppTests()
    {
        _app.RunUntil(() => Find<MainMenuView>()?.PlayButton.Responds == true, "the main menu shown");
        _app.Tap("SettingsButton");
        _app.RunUntil(() => Find<SettingsScreenView>()?.SoundButton.Responds == true, "the settings shown");
    }

    public void Dispose() => _app.Dispose();

    private T? Find<T>() where T : Component => _app.Host.Scenes.FindObjectOfType<T>();

    /// <summary>
    /// Drags right to <paramref name="fraction"/> of the reference width from where the drag began, then lifts:
    /// after a still frame when <paramref name="lastMove"/> is 0, else with that last movement in the lifting frame.
    /// </summary>
    private void DragAndRelease(float fraction, float lastMove)
    {
        Assert.Equal(ReferenceWidth, _app.Contexts.config.app.ReferenceResolution.X);
        var y = Find<SettingsScreenView>()!.SoundButton.SceneObject.RectTransform!.GetScreenRect().Center.Y;
        var begin = new Vector2(30f, y);
        var end = begin + new Vector2(fraction * ReferenceWidth, 0f);
        _app.Backend.PointerDown(new Vector2(10f, y));
        // Past the drag threshold: the drag begins here, and the fraction counts from here.
        _app.Backend.PointerMove(begin);
        _app.Backend.PointerMove(end - new Vector2(lastMove, 0f));
        if (lastMove == 0f) _app.Backend.PointerMove(end);
        _app.Backend.PointerUp(end);
        _app.Frames(60);
    }

    [Theory]
    [InlineData(0.49f, 0f, false)]
    [InlineData(0.5f, 0f, true)]
    [InlineData(0.2f, 15f, true)]
    [InlineData(0.6f, -15f, false)]
    public void Released_still_half_the_width_closes_otherwise_the_direction_of_the_last_movement_decides(
        float fraction, float lastMove, bool closes)
    {
        DragAndRelease(fraction, lastMove);

        var settings = Find<SettingsScreenView>();
        Assert.Equal(closes, settings is null);
        if (closes) return;
        Assert.True(settings!.SoundButton.Responds);
        Assert.Equal(0f, settings.SceneObject.RectTransform!.AnchorMin.X, 3);
        var menu = _app.Host.Scenes.FindObjectOfType<MainMenuView>(includeInactive: true)!;
        Assert.Equal(-1f, menu.SceneObject.RectTransform!.AnchorMin.X, 3);
    }
}
