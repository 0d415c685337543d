/// <summary>The control on a <see cref="UiElement"/>'s object; it restyles itself on each of these.</summary>
public interface IUiElementDelegate
{
    void OnEnabledChanged(bool isEnabled);

    void OnParentEnabledChanged(bool isEnabled);

    void OnThemeChanged(IThemeConfig theme);
}
