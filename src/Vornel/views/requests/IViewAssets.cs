using Engine;

/// <summary>Where the view systems get their templates: resources by name, keyed assets by key or reference.</summary>
public interface IViewAssets
{
    /// <summary>
    /// An instance of the resource <paramref name="name"/>, found through the resource cache, under
    /// <paramref name="parent"/> keeping the template's local placement, or at the scene root; null when there is
    /// no such resource.
    /// </summary>
    SceneObject? InstantiateResource(string name, Transform? parent);

    /// <summary>Starts loading the template of <paramref name="reference"/>.</summary>
    AssetHandle<Template> LoadTemplate(AssetReference reference);

    /// <summary>Starts loading the template under <paramref name="key"/>.</summary>
    AssetHandle<Template> LoadTemplate(string key);

    /// <summary>Forgets the cached resources and lets the asset system drop what no handle holds.</summary>
    void ClearCaches();
}
