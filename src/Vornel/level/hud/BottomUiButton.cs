using Engine;

/// <summary>A button of the bottom bar; disabled it takes the theme's disabled look and ignores taps.</summary>
public abstract class BottomUiButton : Behaviour
{
    public UiBottomUiButton _button = null!;
    protected Contexts _contexts = null!;

    public virtual void Setup(Contexts contexts) => _contexts = contexts;

    public void SetEnabled(bool isEnabled)
    {
        UiElement.Of(_button).IsEnabled = isEnabled;
        _button.IsInteractable = isEnabled;
    }
}
