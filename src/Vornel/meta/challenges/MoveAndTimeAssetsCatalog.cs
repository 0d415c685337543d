public sealed class MoveAndTimeAssetsCatalog : AssetsCatalog
{
    public AssetReference ChallengeGameUiMovesAndTimeViewRef = new(ChallengeCounterTemplates.MovesAndTime);

    public override IEnumerable<AssetReference> References => [ChallengeGameUiMovesAndTimeViewRef];
}
