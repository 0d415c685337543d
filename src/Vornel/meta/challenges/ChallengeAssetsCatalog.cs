public sealed class ChallengeAssetsCatalog : AssetsCatalog
{
    public AssetReference ChallengeCompletePopupRef = new("Challenge/CompletePopup");
    public AssetReference ChallengeFailPopupRef = new("Challenge/FailPopup");

    public override IEnumerable<AssetReference> References => [ChallengeCompletePopupRef, ChallengeFailPopupRef];
}
