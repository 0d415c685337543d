namespace Zelvra;

/// <summary>
/// References to every packaged level file. The provider loads levels by the names of the level-name list, which
/// the content catalog maps to these files; the references let checks prove every file is there.
/// </summary>
public sealed class ZelvraLevelDataAssetsCatalog : AssetsCatalog
{
    public IReadOnlyList<AssetReference> GeneratedLevelRefs { get; } =
        [.. Enumerable.Range(0, ZelvraLevelService.LevelInfo.LevelCount).Select(i => File(ZelvraLevelService.LevelInfo.LevelName(i)))];

    public IReadOnlyList<AssetReference> GeneratedChallengeLevelRefs { get; } =
        [.. Enumerable.Range(0, ZelvraLevelService.LevelInfo.ChallengeLevelCount).Select(i => File(ZelvraLevelService.LevelInfo.ChallengeLevelName(i)))];

    /// <summary>A hand-made 3x3 level for trying the game out.</summary>
    public AssetReference TestRef = File("Test");

    public override IEnumerable<AssetReference> References => [.. GeneratedLevelRefs, .. GeneratedChallengeLevelRefs, TestRef];

    private static AssetReference File(string levelName) => new($"levels/{levelName}.json");
}
