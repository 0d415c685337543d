/// <summary>
/// Supplies the reference to the life store popup's template.
/// </summary>
public sealed class LivesAssetsCatalog : AssetsCatalog
{
    public AssetReference LifeStorePopupViewRef = new(LifeTemplates.StorePopup);

    public override IEnumerable<AssetReference> References => [LifeStorePopupViewRef];
}
