using Ecs;

/// <summary>The texts of the generic popup and the action its button carries.</summary>
public sealed record GenericPopupData(string Title, string Description, string ButtonText, Action? ButtonAction);

[Game]
[Event(EventTarget.Self, order: 29)]
public sealed class GenericPopupDataComponent : IComponent
{
    public GenericPopupData Value = null!;
}
