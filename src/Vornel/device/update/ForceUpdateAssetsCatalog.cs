/// <summary>
/// Points at the force-update popup by its template's registered name.
/// </summary>
public sealed class ForceUpdateAssetsCatalog : AssetsCatalog
{
    public AssetReference ForceUpdatePopupRef = new(ForceUpdatePopupTemplate.Name);

    public override IEnumerable<AssetReference> References => [ForceUpdatePopupRef];
}
