/// <summary>The base of every feature's catalog of asset references.</summary>
public abstract class AssetsCatalog
{
    /// <summary>For authoring tools; nothing to do at run time.</summary>
    public virtual void RelinkEditorAssetReferences()
    {
    }

    /// <summary>Every reference this catalog holds, for checks that they all resolve.</summary>
    public abstract IEnumerable<AssetReference> References { get; }
}
