public sealed class PreWarmAssetsCatalog : AssetsCatalog
{
    public AssetReference PreWarmConfigRef = new("config/PreWarmConfig.json");

    /// <summary>The group of what the idle world needs loaded before it opens; the game packages it.</summary>
    public AssetReference IdlePreWarmGroupRef = new("PreWarm/IdlePreWarmGroup");

    // The group is made in code, so only the configuration is a packaged file.
    public override IEnumerable<AssetReference> References => [PreWarmConfigRef];
}
