/*
 * Tints the image when it is enabled, when its own or a parent's enabled state changes, and when
 * the theme changes; each route ends in UpdateState, which leaves the colour alone off the theme.
 */
using Engine;

/// <summary>An image tinted with the theme's image colour while its element is themeable.</summary>
public sealed class UiThemeableImage : UiImage, IUiElementDelegate
{
    public UiThemeableImageStyle Style;

    private UiElement? _element;

    public UiElement UiElement => _element ??= UiElement.Of(this);

    public void UpdateState()
    {
        if (UiElement.IsThemeable) Color = UiElement.Theme.UiThemeableImage.Color;
    }

    public void OnEnabledChanged(bool isEnabled) => UpdateState();

    public void OnParentEnabledChanged(bool isEnabled) => UpdateState();

    public void OnThemeChanged(IThemeConfig theme) => UpdateState();

    protected override void OnEnable() => UpdateState();
}
