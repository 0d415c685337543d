/// <summary>
/// Refers to the web-view popup by the name its template registers under.
/// </summary>
public sealed class WebViewAssetsCatalog : AssetsCatalog
{
    public AssetReference GenericWebViewPopupRef = new(WebViewPopupTemplate.Name);

    public override IEnumerable<AssetReference> References => [GenericWebViewPopupRef];
}
