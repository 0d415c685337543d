/*
 * Picks a theme style by the Style field and applies it to the image and the optional label, while
 * the base classes decide when each state is shown and when clicks land.
 */
using Engine;

/// <summary>A themed button with a label; its looks come from the theme's button style.</summary>
public class UiButton : UiButtonBase<UiButton.UiButtonBaseDelegate>
{
    public UiLabel? Label;
    public UiButtonStyle Style;

    public delegate void UiButtonBaseDelegate(UiButton button);

    /// <summary>
    /// Without a label this reads as an empty string and ignores writes.
    /// </summary>
    public string Text { get => Label?.Text ?? ""; set { if (Label != null) Label.Text = value; } }

    public string? LocalizeTextKey { get => Label?.LocalizeTextKey; set { if (Label != null) Label.LocalizeTextKey = value; } }

    protected override IButtonStyleContent Look => StyleContent;

    /// <summary>
    /// Looked up afresh on each read, so a changed Style or theme shows at the next state update;
    /// unlisted styles get the plain button.
    /// </summary>
    private UiButtonStyleContent StyleContent => Style switch
    {
        UiButtonStyle.Accent1 => Theme.Accent1Button,
        UiButtonStyle.Decline => Theme.DeclineButton,
        UiButtonStyle.Subtle => Theme.SubtleButton,
        UiButtonStyle.Light => Theme.LightButton,
        UiButtonStyle.Accent2 => Theme.Accent2Button,
        UiButtonStyle.Reward => Theme.RewardButton,
        _ => Theme.Button,
    };

    // The label takes its style at its own next state update.
    protected override void ApplyLook(Color color)
    {
        var style = StyleContent;
        // The sprite is the same in every state; only the colour passed in tells up, down and
        // disabled apart.
        Image.Sprite = style.Sprite;
        base.ApplyLook(color);
        if (Label != null) Label.Style = style.LabelStyle;
    }

    protected override void Invoke(UiButtonBaseDelegate listeners) => listeners(this);
}
