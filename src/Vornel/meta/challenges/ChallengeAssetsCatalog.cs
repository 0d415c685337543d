public sealed class ChallengeAssetsCatalog : AssetsCatalog
{
    public AssetReference ChallengeCompletePopupRef = new("Challenge/CompletePopup");
    public AssetReference ChallengeFailPopupRef = new("Challenge/FailPopup");

    public override IEnumerable<AssetReference> References => [ChallengeCompletePopupRef, ChallengeFailPopupRef];
}

namespace Zelvra
{
    public sealed class ZelvraChallengeAssetsCatalog : AssetsCatalog
    {
        public AssetReference ZelvraChallengeConfigRef = new(ZelvraMetaConfigs.Challenge);

        public override IEnumerable<AssetReference> References => [ZelvraChallengeConfigRef];
    }
}
