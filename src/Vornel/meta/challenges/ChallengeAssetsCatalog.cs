public class ChallengeAssetsCatalog : AssetsCatalog
{
    public AssetReference ChallengeCompletePopupRef = new(ChallengePopupTemplates.CompletePopup);
    public AssetReference ChallengeFadeScreenRef = new(ChallengePopupTemplates.FadeScreen);
    public AssetReference ChallengeFailPopupRef = new(ChallengePopupTemplates.FailPopup);

    public override IEnumerable<AssetReference> References => [ChallengeCompletePopupRef, ChallengeFadeScreenRef, ChallengeFailPopupRef];
}

/// <summary>A twin of the challenge catalog that the catalog collection leaves out.</summary>
public sealed class ChallengeTavrinVornelChallengesAssetsCatalog : ChallengeAssetsCatalog;
