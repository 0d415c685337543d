/*
 * Shows an on/off state as a knob at one of two positions, with outer and inner pictures coloured
 * to match. The pointer handlers arm a press and pass it to ToggleOncePerPress, which calls
 * SetIsToggled; that stores the state, redraws through UpdateState and then tells the listeners.
 * Other code may call SetIsToggled directly. The _animated flag carries the wish to animate into
 * the one redraw that follows.
 */
using System.Numerics;
using Engine;

/// <summary>
/// An on/off switch. A press toggles it once: on the click, or as soon as the pressed pointer leaves it, but
/// never both for the same press.
/// </summary>
public sealed class UiSwitch : ThemedControl, IPointerDownHandler, IPointerClickHandler, IPointerExitHandler
{
    public UiImage Outer = null!;
    public UiImage Inner = null!;
    public UiImage Knob = null!;
    public float ToggleDuration = 0.15f;
    public Vector2 ToggleOnPosition;
    public Vector2 ToggleOffPosition;

    private bool _pointerDown;
    private bool _animated;
    private readonly TweenSlot _knobTween = new();
    private readonly TweenSlot _innerTween = new();

    public delegate void UiSwitchClickDelegate(UiSwitch toggle);

    private event UiSwitchClickDelegate? Toggled;

    public bool IsToggled { get; private set; } = true;

    public void AddToggleListener(UiSwitchClickDelegate listener) => Toggled += listener;

    public void RemoveToggleListener(UiSwitchClickDelegate listener) => Toggled -= listener;

    public void RemoveAllToggleListeners() => Toggled = null;

    public void SetIsToggled(bool isToggled, bool animated)
    {
        IsToggled = isToggled;
        _animated = animated;
        UpdateState();
        if (animated)
        {
            var contexts = Contexts.sharedInstance;
            contexts.audio.CreateAppAudio(Theme.Button.Sound);
            contexts.app.CreateEntity().isTapticSelectionFeedback = true;
        }
        // Raised last, so listeners find the new state already applied. It also fires for
        // unanimated calls and when the value did not change, so a listener that sets this same
        // switch unconditionally would recurse without end.
        Toggled?.Invoke(this);
    }

    public override void UpdateState()
    {
        var animated = _animated;
        // Used up at once, so a later redraw for another reason snaps into place instead of
        // sliding again.
        _animated = false;
        // A slide still under way would otherwise go on writing over the position chosen below.
        _knobTween.Kill();
        var knob = Knob.SceneObject.RectTransform!;
        var target = IsToggled ? ToggleOnPosition : ToggleOffPosition;
        if (animated) _knobTween.Set(knob.TweenAnchoredPosition(target, ToggleDuration));
        else knob.AnchoredPosition = target;
        // Off the theme the knob still moves; only the sprites and colours are left alone.
        if (!UiElement.IsThemeable) return;
        var theme = Theme;
        Outer.Sprite = theme.SwitchOuterSprite;
        Inner.Sprite = theme.SwitchInnerSprite;
        Knob.Sprite = theme.SwitchKnobSprite;
        var enabled = UiElement.IsEnabledInHierarchy;
        Outer.Color = enabled ? theme.SwitchOuterColor : theme.SwitchOuterDisabledColor;
        Knob.Color = enabled ? theme.SwitchKnobColor : theme.SwitchKnobDisabledColor;
        var inner = (enabled, IsToggled) switch
        {
            (true, true) => theme.SwitchInnerOnColor,
            (true, false) => theme.SwitchInnerOffColor,
            (false, true) => theme.SwitchInnerDisabledOnColor,
            (false, false) => theme.SwitchInnerDisabledOffColor,
        };
        _innerTween.Kill();
        if (animated) _innerTween.Set(Inner.Image.TweenColor(inner, ToggleDuration));
        else Inner.Color = inner;
    }

    void IPointerDownHandler.OnPointerDown(PointerEventData data)
    {
        // A press on a disabled switch is not armed, so its click or exit does nothing.
        if (UiElement.IsEnabledInHierarchy) _pointerDown = true;
    }

    // The click of a press that already toggled on leaving finds the flag cleared and does nothing.
    void IPointerClickHandler.OnPointerClick(PointerEventData data) => ToggleOncePerPress();

    void IPointerExitHandler.OnPointerExit(PointerEventData data) => ToggleOncePerPress();

    private void ToggleOncePerPress()
    {
        if (!UiElement.IsEnabledInHierarchy || !_pointerDown) return;
        // Cleared before toggling, so the flag is already down while listeners run.
        _pointerDown = false;
        SetIsToggled(!IsToggled, true);
    }
}
