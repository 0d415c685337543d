using Engine;

/// <summary>A themed button whose image takes the up, down and disabled colours of one theme style, with optional
/// attention animations that play while it is enabled.</summary>
public abstract class UiButtonBase<TListener> : ThemedButton<TListener> where TListener : Delegate
{
    public UiImage Image = null!;
    public UiAnimation[]? Animations;

    protected abstract IButtonStyleContent Look { get; }

    protected override AudioClip? PressSound => Look.Sound;

    protected override float ClickPitch => Look.Pitch;

    public override void UpdateState()
    {
        base.UpdateState();
        if (Animations is null) return;
        var play = UiElement.IsEnabledInHierarchy;
        foreach (var animation in Animations) animation.Toggle(play);
    }

    protected override void UpdateButtonUp() => ApplyLook(Look.UpColor);

    protected override void UpdateButtonDown() => ApplyLook(Look.DownColor);

    protected override void UpdateButtonDisabled() => ApplyLook(Look.DisabledColor);

    protected virtual void ApplyLook(Color color) => Image.Color = color;
}
