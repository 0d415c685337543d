/*
 * Checks that a full-screen background stretches past the safe area at top and bottom, so that it
 * covers the insets too. The constructor sets up shared contexts, a theme, a zero safe area and
 * the event systems. SetSafeArea then changes the component and runs those systems, which is how a
 * shown background hears of it. The result is read from the rectangle's offset and size delta.
 */
using System.Numerics;
using Engine;
using Vornel.Tests.ui.themes;

namespace Vornel.Tests.ui.controls;

public sealed class UiBackgroundTests : IDisposable
{
    private readonly HeadlessEngine _engine = new();
    private readonly Contexts _contexts = new();
    private readonly Feature _events = new();

    public UiBackgroundTests()
    {
        Contexts.sharedInstance = _contexts;
        ShippedTheme.Use(Contexts.sharedInstance);
        // One canvas unit per screen pixel.
        var screenHeight = _engine.Host.Screen.Height;
        _contexts.app.ReplaceSafeAreaFactor(Vector2.Zero, Vector2.Zero, new Vector2(_engine.Host.Screen.Width, screenHeight));
        _contexts.app.ReplaceSafeArea(0, 0, 0, 0);
        _events.Add(new AppEventSystems(_contexts));
        _events.CommitChanges();
    }

    private void SetSafeArea(int top, int bottom, int left, int right)
    {
        _contexts.app.ReplaceSafeArea(top, bottom, left, right);
        _events.Execute();
    }

    public void Dispose()
    {
        _engine.Dispose();
        Contexts.sharedInstance = null!;
    }

    /// <summary>
    /// The canvas stays inactive while it is built, so the background becomes active with its
    /// parent and style in place.
    /// </summary>
    private static UiBackground Shown()
    {
        var canvas = SceneObject.CreateUi("Canvas");
        canvas.SetActive(false);
        canvas.AddComponent<Canvas>();
        var background = UiBuilder.Background(UiBuilder.Fill("Background", canvas.Transform), UiBackgroundStyle.Background);
        canvas.SetActive(true);
        return background;
    }

    private static Vector2 Offset(UiBackground background) => background.SceneObject.RectTransform!.AnchoredPosition;

    private static Vector2 Growth(UiBackground background) => background.SceneObject.RectTransform!.SizeDelta;

    /// <summary>
    /// Growth is top + bottom + 1 and the shift is half of top - bottom: 100 and 40 give 141 and
    /// 30. An odd difference of 41 loses its half, giving 20 or -20.
    /// </summary>
    [Theory]
    [InlineData(100, 40, 30, 141)]
    [InlineData(0, 0, 0, 1)]
    [InlineData(41, 0, 20, 42)]
    [InlineData(0, 41, -20, 42)]
    public void It_reaches_into_both_insets_with_a_unit_to_spare(int top, int bottom, float up, float taller)
    {
        var background = Shown();

        SetSafeArea(top, bottom, 7, 9);

        Assert.Equal(new Vector2(0, up), Offset(background));
        Assert.Equal(new Vector2(0, taller), Growth(background));
    }

    [Fact]
    public void An_inactive_background_hears_no_safe_area_and_catches_up_when_it_becomes_active()
    {
        var background = Shown();
        background.SceneObject.SetActive(false);

        SetSafeArea(100, 40, 0, 0);
        // Still the 1 of the zero safe area, as the inactive background missed the event.
        Assert.Equal(new Vector2(0, 1), Growth(background));

        background.SceneObject.SetActive(true);
        // Activation alone applies the stored insets, 100 + 40 + 1, with no further run of the
        // event systems.
        Assert.Equal(new Vector2(0, 141), Growth(background));
    }
}
