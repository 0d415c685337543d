/// <summary>
/// Names the skin screen's asset and lists it through References.
/// </summary>
public sealed class SkinAssetsCatalog : AssetsCatalog
{
    public AssetReference SkinScreenRef = new("Skin/SkinScreen");

    public override IEnumerable<AssetReference> References => [SkinScreenRef];
}
