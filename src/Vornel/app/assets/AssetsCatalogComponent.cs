/*
 * Holds the one catalog collection, which ConfigAssets.LoadAll sets before it loads any
 * configuration.
 */
using Ecs;

[Config, Unique]
public sealed class AssetsCatalogComponent : IComponent
{
    public AssetsCatalogCollection Value = null!;
}
