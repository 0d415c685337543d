public sealed class GdprAssetsCatalog : AssetsCatalog
{
    public AssetReference GdprOptOutPopupRef = new("GdprOptOutPopup");

    public override IEnumerable<AssetReference> References => [GdprOptOutPopupRef];
}
