/// <summary>
/// What the modal stack reads of a modal entity's view request: the linked view and the template name.
/// </summary>
public interface IModalViews
{
    /// <summary>The entity's linked view, none before it is created.</summary>
    object? ViewOf(GameEntity entity);

    /// <summary>The template name of the entity's view request, none when it has none yet.</summary>
    string? AssetNameOf(GameEntity entity);
}
