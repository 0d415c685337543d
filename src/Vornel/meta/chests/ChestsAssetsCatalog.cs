/// <summary>
/// Lists the chest popup's asset reference, which References exposes for enumeration.
/// </summary>
public sealed class ChestsAssetsCatalog : AssetsCatalog
{
    public AssetReference ChestsPopupRef = new("Chests/Popup");

    public override IEnumerable<AssetReference> References => [ChestsPopupRef];
}
