/// <summary>The level flow's own assets: the default confetti.</summary>
public sealed class LevelAssetsCatalog : AssetsCatalog
{
    public AssetReference LevelCompleteParticlesRef = new(LevelCompleteParticlesTemplate.Name);

    public override IEnumerable<AssetReference> References => [LevelCompleteParticlesRef];
}
