/// <summary>The modal stack's view of a request entity: its linked view and the template it asked for.</summary>
public sealed class EntityModalViews : IModalViews
{
    public object? ViewOf(GameEntity entity) => entity.hasView ? entity.view.Value : null;

    public string? AssetNameOf(GameEntity entity) => entity.hasAsset ? entity.asset.Value : null;
}
