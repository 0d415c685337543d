using Engine;

/// <summary>Gives a scroll view's bars the theme's scroll-bar sprite and colour; the rest of the view is left alone.</summary>
public sealed class UiScrollView : ThemedControl
{
    public Image? HorizontalScrollbar;
    public Image? VerticalScrollbar;

    public override void UpdateState()
    {
        if (!UiElement.IsThemeable) return;
        foreach (var bar in (ReadOnlySpan<Image?>)[HorizontalScrollbar, VerticalScrollbar])
        {
            if (bar is null) continue;
            bar.Sprite = Theme.ScrollbarSprite;
            bar.Color = Theme.ScrollbarColor;
        }
    }
}
