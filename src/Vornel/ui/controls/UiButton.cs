/// <summary>A themed button with a label; its looks come from the theme's button style.</summary>
public sealed class UiButton : UiButtonBase<UiButton.UiButtonBaseDelegate>
{
    public UiLabel? Label;
    public UiButtonStyle Style;

    public delegate void UiButtonBaseDelegate(UiButton button);

    public string Text { get => Label?.Text ?? ""; set { if (Label != null) Label.Text = value; } }

    public string? LocalizeTextKey { get => Label?.LocalizeTextKey; set { if (Label != null) Label.LocalizeTextKey = value; } }

    protected override ButtonLook Look => Style == UiButtonStyle.Subtle ? Theme.SubtleButton : Theme.Button;

    protected override void Invoke(UiButtonBaseDelegate listeners) => listeners(this);
}
