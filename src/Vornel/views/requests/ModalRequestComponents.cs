using Ecs;

/// <summary>The layer of a modal view.</summary>
public enum ModalCategory
{
    Screen = 0,
    Popup = 1,
    ModalPopup = 2,
}

/// <summary>On a view request: the view is a modal screen or popup.</summary>
[Game]
public sealed class ModalComponent : IComponent;

/// <summary>On a modal view request: its layer.</summary>
[Game]
public sealed class ModalCategoryComponent : IComponent
{
    public ModalCategory Value;
}
