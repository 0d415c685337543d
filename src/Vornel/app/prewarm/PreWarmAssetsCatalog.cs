public sealed class PreWarmAssetsCatalog : AssetsCatalog
{
    public AssetReference PreWarmConfigRef = new("config/PreWarmConfig.json");

    /// <summary>What the idle world needs loaded before it opens.</summary>
    public PreWarmGroup IdlePreWarmGroup = new IdlePreWarmGroup();

    public override IEnumerable<AssetReference> References => [PreWarmConfigRef];
}
