/// <summary>One catalog per feature; each feature finds its templates and configuration assets through it.</summary>
public sealed class AssetsCatalogCollection
{
    public ConfigsAssetsCatalog Configs = new();
    public PreWarmAssetsCatalog PreWarm = new();

    public IEnumerable<AssetsCatalog> Catalogs => [Configs, PreWarm];
}
