using Engine;

/// <summary>
/// The host's registered templates as resources, and the packaged content's templates as keyed assets (the content
/// is looked up when first needed, as the asset system opens after the view layer is built).
/// </summary>
public sealed class EngineViewAssets(Templates templates, Func<ContentAssets> content) : IViewAssets
{
    public EngineViewAssets(Templates templates, ContentAssets content) : this(templates, () => content)
    {
    }

    private readonly Dictionary<string, Template?> _resources = new(StringComparer.Ordinal);

    public SceneObject? InstantiateResource(string name, Transform? parent)
    {
        if (!_resources.TryGetValue(name, out var template))
            _resources[name] = template = templates.TryGet(name, out var found) ? found : null;
        return template is null ? null : Instantiate(template, parent);
    }

    public AssetHandle<Template> LoadTemplate(AssetReference reference) => LoadTemplate(reference.Key);

    public AssetHandle<Template> LoadTemplate(string key) => content().LoadAsync<Template>(key);

    public void ClearCaches()
    {
        _resources.Clear();
        content().UnloadUnused();
    }

    /// <summary>A copy of <paramref name="template"/> bearing its name, as every view system names its instances.</summary>
    public static SceneObject Instantiate(Template template, Transform? parent)
    {
        var instance = SceneObject.Instantiate(template, parent);
        instance.Name = template.Name;
        return instance;
    }
}
