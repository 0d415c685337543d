namespace Zelvra;

public sealed class ZelvraChallengeAssetsCatalog : AssetsCatalog
{
    public AssetReference ZelvraChallengeConfigRef = new(ZelvraMetaConfigs.Challenge);
    public AssetReference ZelvraChallengeGameUiRef = new(ZelvraChallengeTemplates.GameUi);
    public AssetReference ZelvraChallengeGameUiMovesViewRef = new(ZelvraChallengeCounterTemplates.Moves);
    public AssetReference ZelvraChallengeGameUiTimeViewRef = new(ZelvraChallengeCounterTemplates.Time);
    public AssetReference ZelvraChallengesScreenRef = new(ZelvraChallengeTemplates.Screen);

    public override IEnumerable<AssetReference> References =>
        [ZelvraChallengeConfigRef, ZelvraChallengeGameUiRef, ZelvraChallengeGameUiMovesViewRef, ZelvraChallengeGameUiTimeViewRef,
            ZelvraChallengesScreenRef];
}
