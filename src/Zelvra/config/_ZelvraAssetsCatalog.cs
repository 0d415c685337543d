namespace Zelvra;

/// <summary>The cube game module's packaged assets.</summary>
#pragma warning disable IDE1006 // the leading underscore is the catalog's given name
public sealed class _ZelvraAssetsCatalog : AssetsCatalog
#pragma warning restore IDE1006
{
    public AssetReference ZelvraConfigRef = new("config/ZelvraConfig.json");
    public AssetReference ZelvraChallengeLevelMovesRef = new("config/ZelvraChallengeLevelMoves.json");
    public AssetReference ZelvraPuzzlePacksRef = new("config/ZelvraPuzzlePacks.json");

    public override IEnumerable<AssetReference> References => [ZelvraConfigRef, ZelvraChallengeLevelMovesRef, ZelvraPuzzlePacksRef];
}
