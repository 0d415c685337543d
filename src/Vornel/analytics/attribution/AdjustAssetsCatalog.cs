/// <summary>The attribution SDK's scene object.</summary>
public sealed class AdjustAssetsCatalog : AssetsCatalog
{
    public AssetReference AdjustRef = new(AdjustTemplate.Name);

    public override IEnumerable<AssetReference> References => [AdjustRef];
}
