public sealed class PreWarmAssetsCatalog : AssetsCatalog
{
    public AssetReference PreWarmConfigRef = new("config/PreWarmConfig.json");

    public override IEnumerable<AssetReference> References => [PreWarmConfigRef];
}
