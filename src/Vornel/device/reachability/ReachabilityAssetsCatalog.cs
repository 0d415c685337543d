/// <summary>The offline popup.</summary>
public sealed class ReachabilityAssetsCatalog : AssetsCatalog
{
    /// <summary>
    /// Keyed by the template's own name, the one it is registered under.
    /// </summary>
    public AssetReference ReachabilityPopupRef = new(ReachabilityPopupTemplate.Name);

    public override IEnumerable<AssetReference> References => [ReachabilityPopupRef];
}
