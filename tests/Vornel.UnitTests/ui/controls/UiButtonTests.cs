/*
 * Checks a themed button's clicks and colours under simulated pointer input. The constructor
 * publishes the theme, then instantiates a canvas holding one button, with a UiElement on the
 * canvas so that enabling can be switched from above. Tests send pointer events at the button's
 * centre and step frames before they read the click count or the image colour.
 */
using System.Numerics;
using Engine;
using Vornel.Tests.ui.themes;

namespace Vornel.Tests.ui.controls;

public sealed class UiButtonTests : IDisposable
{
    private readonly HeadlessEngine _engine = new();
    private readonly UiButton _button;
    private int _clicks;

    public UiButtonTests()
    {
        Contexts.sharedInstance = new Contexts();
        ShippedTheme.Use(Contexts.sharedInstance);
        var template = _engine.Host.Templates.Register("ButtonCanvas", () =>
        {
            var canvas = SceneObject.CreateUi("Canvas");
            canvas.AddComponent<Canvas>();
            canvas.AddComponent<UiElement>();
            UiBuilder.Button("Button", canvas.Transform, new Vector2(0.5f, 0.5f), new Vector2(200, 80), null, "Go");
            return canvas;
        });
        _button = SceneObject.Instantiate(template).GetComponentInChildren<UiButton>()!;
        _engine.Frames(1);
    }

    public void Dispose()
    {
        _engine.Dispose();
        Contexts.sharedInstance = null!;
    }

    private Vector2 Center => _button.SceneObject.RectTransform!.GetScreenRect().Center;

    /// <summary>
    /// One case has all three conditions met; the others drop one at a time, so each is shown to
    /// block the click by itself.
    /// </summary>
    [Theory]
    [InlineData(true, true, true, 1)]
    [InlineData(false, true, true, 0)]
    [InlineData(true, false, true, 0)]
    [InlineData(true, true, false, 0)]
    public void A_button_clicks_only_while_interactable_listened_to_and_enabled_above(bool interactable, bool parentEnabled,
        bool listened, int clicks)
    {
        _button.IsInteractable = interactable;
        _button.Transform.Parent!.SceneObject.GetComponent<UiElement>()!.IsEnabled = parentEnabled;
        if (listened) _button.AddClickListener(_ => _clicks++);

        _engine.Backend.PointerDown(Center);
        _engine.Frames(1);
        // Sampled while the pointer is down, since the release restores the up look.
        var pressedLook = _button.Image.Color;
        _engine.Backend.PointerUp(Center);
        _engine.Frames(2);

        Assert.Equal(clicks, _clicks);
        // The down colour must appear in exactly the case that clicks.
        Assert.Equal(clicks == 1, pressedLook == ShippedTheme.Default.Button.DownColor);
    }

    [Fact]
    public void Disabling_the_parent_greys_the_button_at_once()
    {
        // No frame is stepped before the checks, so the change has to travel down to the button
        // within this assignment.
        _button.Transform.Parent!.SceneObject.GetComponent<UiElement>()!.IsEnabled = false;

        Assert.Equal(ShippedTheme.Default.Button.DisabledColor, _button.Image.Color);
        Assert.False(_button.UiElement.IsEnabledInHierarchy);
    }

    [Fact]
    public void A_press_released_outside_restores_the_up_look_without_a_click()
    {
        _button.AddClickListener(_ => _clicks++);
        _engine.Backend.PointerDown(Center);
        // (3, 3) lies in a screen corner, far from the centred 200 by 80 button. Both events are
        // queued before any frame runs.
        _engine.Backend.PointerUp(new Vector2(3, 3));
        _engine.Frames(3);

        Assert.Equal(0, _clicks);
        Assert.Equal(ShippedTheme.Default.Button.UpColor, _button.Image.Color);
    }
}
