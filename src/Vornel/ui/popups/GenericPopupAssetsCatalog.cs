public sealed class GenericPopupAssetsCatalog : AssetsCatalog
{
    public AssetReference GenericPopupRef = new(GenericPopupTemplate.Name);

    public override IEnumerable<AssetReference> References => [GenericPopupRef];
}

/// <summary>The generic popup in its developer look, for messages that only a debug build shows.</summary>
public sealed class GenericDebugPopupAssetsCatalog : AssetsCatalog
{
    public AssetReference GenericDebugPopupRef = new(GenericPopupTemplate.DebugName);

    public override IEnumerable<AssetReference> References => [GenericDebugPopupRef];
}
