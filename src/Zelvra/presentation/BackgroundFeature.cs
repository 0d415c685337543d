/*
 * Brings the background plane into the game: on initialisation the feature's system creates an
 * entity that carries the catalog's background reference.
 */
using Ecs;
using Zelvra;

/// <summary>The game's background plane.</summary>
public sealed class BackgroundFeature : Feature
{
    public BackgroundFeature(Contexts contexts) : base("Background") => Add(new InitializeBackgroundSystem(contexts));
}

public sealed class InitializeBackgroundSystem(Contexts contexts) : IInitializeSystem
{
    public void Initialize() =>
        contexts.game.CreateEntity().AddAssetReference(Assets.GetCatalogCollection(contexts).Zelvra.Background.ZelvraBackgroundRef, false);
}

public sealed class BackgroundAssetsCatalog : AssetsCatalog
{
    /// <summary>
    /// The key must equal ZelvraSceneTemplates.Background, the name the plane's template is listed
    /// under.
    /// </summary>
    public AssetReference ZelvraBackgroundRef = new("Zelvra/Background");

    public override IEnumerable<AssetReference> References => [ZelvraBackgroundRef];
}
