using Engine;

/// <summary>A full-area backdrop in the theme's colour.</summary>
public sealed class UiBackground : ThemedControl
{
    public UiImage Image = null!;
    public UiBackgroundStyle Style;

    public Color Color { get => Image.Color; set => Image.Color = value; }

    public override void UpdateState()
    {
        if (!UiElement.IsThemeable) return;
        Image.Color = Style switch
        {
            UiBackgroundStyle.PopupBackground => Theme.PopupBackgroundColor,
            UiBackgroundStyle.AsyncLoadingBackground => Theme.AsyncLoadingBackgroundColor,
            _ => Theme.BackgroundColor,
        };
    }
}
