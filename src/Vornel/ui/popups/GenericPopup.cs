using Ecs;

/// <summary>The texts of the generic popup and the action its button carries.</summary>
public sealed record GenericPopupData(string Title, string Description, string ButtonText, Action? ButtonAction);

[Game]
public sealed class GenericPopupDataComponent : IComponent
{
    public GenericPopupData Value = null!;
}
