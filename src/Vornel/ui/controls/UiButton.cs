using Engine;

/// <summary>
/// A themed button. It responds only while interactable, listened to and enabled in hierarchy: then a press shows
/// the pressed look and sounds, and a release over it clicks. A press released elsewhere restores the look only.
/// </summary>
public sealed class UiButton : ThemedControl, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    public UiImage Image = null!;
    public UiLabel? Label;
    public UiButtonStyle Style;
    public bool IsInteractable = true;

    public delegate void UiButtonBaseDelegate(UiButton button);

    event UiButtonBaseDelegate? Clicked;

    public bool HasClickListeners => Clicked != null;

    public bool Responds => IsInteractable && Clicked != null && UiElement.IsEnabledInHierarchy;

    public string Text { get => Label?.Text ?? ""; set { if (Label != null) Label.Text = value; } }

    public string? LocalizeTextKey { get => Label?.LocalizeTextKey; set { if (Label != null) Label.LocalizeTextKey = value; } }

    ButtonLook Look => Style == UiButtonStyle.Subtle ? Theme.SubtleButton : Theme.Button;

    public void AddClickListener(UiButtonBaseDelegate listener) => Clicked += listener;

    public void RemoveClickListener(UiButtonBaseDelegate listener) => Clicked -= listener;

    public void RemoveAllClickListeners() => Clicked = null;

    /// <summary>The click without the pointer checks.</summary>
    public void InvokeButtonClick() => Clicked?.Invoke(this);

    public override void UpdateState()
    {
        if (UiElement.IsThemeable)
            Image.Color = UiElement.IsEnabledInHierarchy ? Look.UpColor : Look.DisabledColor;
    }

    void IPointerDownHandler.OnPointerDown(PointerEventData data)
    {
        if (!Responds) return;
        if (UiElement.IsThemeable) Image.Color = Look.DownColor;
        Contexts.sharedInstance.audio.CreateAppAudio(Look.Sound);
    }

    void IPointerUpHandler.OnPointerUp(PointerEventData data)
    {
        if (Responds && UiElement.IsThemeable) Image.Color = Look.UpColor;
    }

    void IPointerClickHandler.OnPointerClick(PointerEventData data)
    {
        if (!Responds) return;
        var look = Look;
        if (look.Pitch != 0f) Contexts.sharedInstance.audio.CreateAppAudio(look.Sound).AddPitch(look.Pitch);
        InvokeButtonClick();
    }
}
