namespace Zelvra;

public sealed class ZelvraChallengeAssetsCatalog : AssetsCatalog
{
    public AssetReference ZelvraChallengeConfigRef = new(ZelvraMetaConfigs.Challenge);

    public override IEnumerable<AssetReference> References => [ZelvraChallengeConfigRef];
}
