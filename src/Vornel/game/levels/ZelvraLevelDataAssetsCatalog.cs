namespace Zelvra;

/// <summary>
/// References to every packaged level file, keyed by level name. The provider loads levels by the names of the
/// level-name list; these references let checks prove every file is there.
/// </summary>
public sealed class ZelvraLevelDataAssetsCatalog : AssetsCatalog
{
    public IReadOnlyList<AssetReference> GeneratedLevelRefs { get; } =
        [.. Enumerable.Range(0, LevelInfo.LevelCount).Select(i => new AssetReference(LevelInfo.LevelName(i)))];

    public IReadOnlyList<AssetReference> GeneratedChallengeLevelRefs { get; } =
        [.. Enumerable.Range(0, LevelInfo.ChallengeLevelCount).Select(i => new AssetReference(LevelInfo.ChallengeLevelName(i)))];

    /// <summary>A hand-made 3x3 level for trying the game out.</summary>
    public AssetReference TestRef = new("Test");

    public override IEnumerable<AssetReference> References => [.. GeneratedLevelRefs, .. GeneratedChallengeLevelRefs, TestRef];
}
