/*
 * Names the template keys of the cube and its tiles; block, corner and edge each have a plain and
 * a hollow key. References is written out by hand, so a new field must be added there too.
 */
namespace Zelvra;

/// <summary>The templates of the cube view and its tiles.</summary>
public sealed class CubeAssetsCatalog : AssetsCatalog
{
    public AssetReference BlockRef = new("Zelvra/Block");
    public AssetReference BlockHollowRef = new("Zelvra/BlockHollow");
    public AssetReference CornerRef = new("Zelvra/Corner");
    public AssetReference CornerHollowRef = new("Zelvra/CornerHollow");
    public AssetReference CubeRef = new("Zelvra/Cube");
    public AssetReference EdgeRef = new("Zelvra/Edge");
    public AssetReference EdgeHollowRef = new("Zelvra/EdgeHollow");

    public override IEnumerable<AssetReference> References => [BlockRef, BlockHollowRef, CornerRef, CornerHollowRef, CubeRef, EdgeRef, EdgeHollowRef];
}
