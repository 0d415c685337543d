namespace Zelvra;

public sealed class ZelvraChallengeAssetsCatalog : AssetsCatalog, IChallengeScreensCatalog
{
    public AssetReference ZelvraChallengeConfigRef = new(ZelvraMetaConfigs.Challenge);
    public AssetReference ZelvraChallengeGameUiRef = new(ZelvraChallengeTemplates.GameUi);
    public AssetReference ZelvraChallengeGameUiMovesViewRef { get; } = new(ZelvraChallengeCounterTemplates.Moves);
    public AssetReference ZelvraChallengeGameUiTimeViewRef { get; } = new(ZelvraChallengeCounterTemplates.Time);
    public AssetReference ZelvraChallengesScreenRef { get; } = new(ZelvraChallengeTemplates.Screen);

    public override IEnumerable<AssetReference> References =>
        [ZelvraChallengeConfigRef, ZelvraChallengeGameUiRef, ZelvraChallengeGameUiMovesViewRef, ZelvraChallengeGameUiTimeViewRef,
            ZelvraChallengesScreenRef];
}
