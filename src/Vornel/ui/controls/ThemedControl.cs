using Engine;

/// <summary>
/// A control that restyles itself from the theme when its object becomes active and on every notice of its
/// <see cref="UiElement"/>.
/// </summary>
public abstract class ThemedControl : Behaviour, IUiElementDelegate
{
    private UiElement? _element;

    public UiElement UiElement => _element ??= UiElement.Of(this);

    protected IThemeConfig Theme => UiElement.Theme;

    public abstract void UpdateState();

    public void OnEnabledChanged(bool isEnabled) => UpdateState();

    public void OnParentEnabledChanged(bool isEnabled) => UpdateState();

    public void OnThemeChanged(IThemeConfig theme) => UpdateState();

    protected override void OnEnable() => UpdateState();
}
