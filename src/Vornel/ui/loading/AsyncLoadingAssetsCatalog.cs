/// <summary>The loading overlay.</summary>
public sealed class AsyncLoadingAssetsCatalog : AssetsCatalog
{
    /// <summary>
    /// Built from the template's own name; AsyncLoadingSystem passes it on to create the overlay.
    /// </summary>
    public AssetReference AsyncLoadingRef = new(AsyncLoadingTemplate.Name);

    public override IEnumerable<AssetReference> References => [AsyncLoadingRef];
}
