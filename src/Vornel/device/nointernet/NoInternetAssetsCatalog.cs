/// <summary>
/// References the popup by the name its template registers under.
/// </summary>
public sealed class NoInternetAssetsCatalog : AssetsCatalog
{
    public AssetReference NoInternetPopupRef = new(NoInternetPopupTemplate.Name);

    public override IEnumerable<AssetReference> References => [NoInternetPopupRef];
}
