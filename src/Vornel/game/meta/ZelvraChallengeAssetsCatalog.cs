/*
 * Gathers the challenge settings and the two counter views, for moves and for time, as references
 * by name, so that code walking References meets all three.
 */
namespace Zelvra;

public sealed class ZelvraChallengeAssetsCatalog : AssetsCatalog
{
    public AssetReference ZelvraChallengeConfigRef = new(ZelvraMetaConfigs.Challenge);
    public AssetReference ZelvraChallengeGameUiMovesViewRef = new(ZelvraChallengeCounterTemplates.Moves);
    public AssetReference ZelvraChallengeGameUiTimeViewRef = new(ZelvraChallengeCounterTemplates.Time);

    public override IEnumerable<AssetReference> References =>
        [ZelvraChallengeConfigRef, ZelvraChallengeGameUiMovesViewRef, ZelvraChallengeGameUiTimeViewRef];
}
