/*
 * Drives a switch on a canvas through simulated pointer input and through SetIsToggled, and checks
 * its state, its listener calls and its haptic request. The constructor sets the theme first, then
 * instantiates the switch, so every test starts from a switch that is on. Pointer tests run a few
 * frames before they assert; the SetIsToggled test runs none.
 */
using System.Numerics;
using Engine;
using Vornel.Tests.ui.themes;

namespace Vornel.Tests.ui.controls;

public sealed class UiSwitchTests : IDisposable
{
    private readonly HeadlessEngine _engine = new();
    private readonly UiSwitch _switch;
    private int _toggles;

    public UiSwitchTests()
    {
        Contexts.sharedInstance = new Contexts();
        ShippedTheme.Use(Contexts.sharedInstance);
        var template = _engine.Host.Templates.Register("SwitchCanvas", () =>
        {
            var canvas = SceneObject.CreateUi("Canvas");
            canvas.AddComponent<Canvas>();
            UiBuilder.Switch("Switch", canvas.Transform, new Vector2(0.5f, 0.5f), Vector2.Zero);
            return canvas;
        });
        _switch = SceneObject.Instantiate(template).GetComponentInChildren<UiSwitch>()!;
        // Added before the first frame, so a toggle raised during start-up would be counted too
        // and break the expected 1.
        _switch.AddToggleListener(_ => _toggles++);
        _engine.Frames(1);
    }

    public void Dispose()
    {
        _engine.Dispose();
        Contexts.sharedInstance = null!;
    }

    private Vector2 Center => _switch.SceneObject.RectTransform!.GetScreenRect().Center;

    [Fact]
    public void A_tap_toggles_once_with_a_selection_haptic()
    {
        _engine.Backend.Tap(Center);
        _engine.Frames(3);

        Assert.Equal(1, _toggles);
        Assert.False(_switch.IsToggled);
        Assert.Single(Contexts.sharedInstance.app.GetEntities(), e => e.isTapticSelectionFeedback);
    }

    [Fact]
    public void Dragging_off_and_back_before_release_toggles_once_not_twice()
    {
        _engine.Backend.PointerDown(Center);
        // The pointer leaves the switch while still held. Toggling on both the return and the
        // release would count 2 and leave the switch on again.
        _engine.Backend.PointerMove(new Vector2(5, 5));
        _engine.Backend.PointerMove(Center);
        _engine.Backend.PointerUp(Center);
        _engine.Frames(5);

        Assert.Equal(1, _toggles);
        Assert.False(_switch.IsToggled);
    }

    [Fact]
    public void Setting_without_animation_moves_the_knob_at_once_silently_and_still_tells_the_listeners()
    {
        _switch.SetIsToggled(false, animated: false);

        // Asserted without running a frame, so an animated move would still be under way here.
        Assert.Equal(_switch.ToggleOffPosition, _switch.Knob.SceneObject.RectTransform!.AnchoredPosition);
        Assert.Equal(ShippedTheme.Default.SwitchInnerOffColor, _switch.Inner.Color);
        Assert.Equal(1, _toggles);
        Assert.DoesNotContain(Contexts.sharedInstance.app.GetEntities(), e => e.isTapticSelectionFeedback);
    }
}
