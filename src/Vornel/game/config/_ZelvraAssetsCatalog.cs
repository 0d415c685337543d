/*
 * Points to the cube game's three JSON settings files. References is written out by hand, so a new
 * field must be added there too to be listed.
 */
namespace Zelvra;

/// <summary>The cube game module's packaged assets.</summary>
public sealed class _ZelvraAssetsCatalog : AssetsCatalog
{
    public AssetReference ZelvraConfigRef = new("config/ZelvraConfig.json");
    public AssetReference ZelvraChallengeLevelMovesRef = new("config/ZelvraChallengeLevelMoves.json");
    public AssetReference ZelvraPuzzlePacksRef = new("config/ZelvraPuzzlePacks.json");

    public override IEnumerable<AssetReference> References => [ZelvraConfigRef, ZelvraChallengeLevelMovesRef, ZelvraPuzzlePacksRef];
}
