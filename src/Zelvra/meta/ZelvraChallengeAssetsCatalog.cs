/*
 * Gathers the asset references of the challenge mode, each made from a template or config name
 * constant, and hands them to the AssetsCatalog base as one list. Nothing collects the members by
 * itself, so a reference added here must also be entered in References.
 */
namespace Zelvra;

public sealed class ZelvraChallengeAssetsCatalog : AssetsCatalog, IChallengeScreensCatalog
{
    // No flow opens these two: the challenge level end opens the framework's own popups.
    public AssetReference ZelvraChallengeCompletePopupRef = new(ChallengePopupTemplates.CompletePopup);
    public AssetReference ZelvraChallengeFailPopupRef = new(ChallengePopupTemplates.FailPopup);
    public AssetReference ZelvraChallengeConfigRef = new(ZelvraMetaConfigs.Challenge);
    public AssetReference ZelvraChallengeGameUiRef = new(ZelvraChallengeTemplates.GameUi);
    public AssetReference ZelvraChallengeGameUiMovesViewRef { get; } = new(ZelvraChallengeCounterTemplates.Moves);
    public AssetReference ZelvraChallengeGameUiTimeViewRef { get; } = new(ZelvraChallengeCounterTemplates.Time);
    public AssetReference ZelvraChallengesScreenRef { get; } = new(ZelvraChallengeTemplates.Screen);

    /// <summary>
    /// A new sequence is built on each read, but it holds the same reference objects as the members
    /// above.
    /// </summary>
    public override IEnumerable<AssetReference> References =>
        [ZelvraChallengeCompletePopupRef, ZelvraChallengeFailPopupRef, ZelvraChallengeConfigRef, ZelvraChallengeGameUiRef, ZelvraChallengeGameUiMovesViewRef, ZelvraChallengeGameUiTimeViewRef,
            ZelvraChallengesScreenRef];
}
