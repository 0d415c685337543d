using System.Runtime.CompilerServices;
using Engine;

/// <summary>
/// Static access to the packaged assets: by path with an optional per-type cache, or by reference or key through
/// handles that the caller owns and releases.
/// </summary>
public static class Assets
{
    private static readonly Ambient<Dictionary<Type, IAssetCache>> SharedAssetCaches = new(static () => []);
    private static readonly Ambient<ContentAssets?> SharedContent = new(static () => null);

    /// <summary>The asset system, once the start-up step has opened it.</summary>
    public static ContentAssets Content
    {
        get => SharedContent.Value ?? throw new InvalidOperationException("The asset system is not initialised yet.");
        set => SharedContent.Value = value;
    }

    /// <summary>The shared contexts' catalog collection; there once the configuration step has set it.</summary>
    public static AssetsCatalogCollection CatalogCollection => GetCatalogCollection(Contexts.sharedInstance);

    /// <summary>Opens the content under <paramref name="root"/> (by default beside the program) off the main thread,
    /// and there starts reading the configurations and themes that start-up loads first. The asset system is ready
    /// once the opened content is set as <see cref="Content"/>.</summary>
    public static Task<ContentAssets> OpenAsync(string? root = null)
    {
        // While the catalog is read, two more pool threads build the configuration and theme readers, which compiles
        // most of what reading those files runs. A failure there is the reading steps' to report: they build the same.
        Task.Run(ConfigAssets.PrepareReaders).FireAndForget(rethrowException: false);
        Task.Run(ThemeFiles.PrepareReader).FireAndForget(rethrowException: false);
        return Task.Run(() => Open(root));
    }

    // On the pool: the main thread is building the app's systems meanwhile, and would start these reads only after.
    private static ContentAssets Open(string? root)
    {
        var content = new ContentAssets(root);
        ConfigAssets.RegisterDecoders(content);
        _ = ConfigAssets.Preload(content);
        ThemesService.Preload(content, InitThemesLoader.ThemesConfigRef);
        return content;
    }

    public static AssetsCatalogCollection GetCatalogCollection(Contexts contexts) => contexts.config.assetsCatalog.Value;

    /// <summary>The asset at the path, through the type's cache when <paramref name="cache"/>; none when missing.</summary>
    public static T? Load<T>(bool cache, string name) where T : class
    {
        if (!SharedAssetCaches.Value.TryGetValue(typeof(T), out var typeCache))
            SharedAssetCaches.Value[typeof(T)] = typeCache = new ResourcesAssetCache<T>(Content);
        return (T?)typeCache.Load(cache, name);
    }

    /// <summary>A copy of the template at the path, named as the template, at the scene root.</summary>
    /// <exception cref="KeyNotFoundException">No template is at the path.</exception>
    public static SceneObject Instantiate(bool cache, string name) => Instantiate(cache, name, parent: null);

    /// <summary>A copy of the template at the path, named as the template, under <paramref name="parent"/>; a failure
    /// is logged with the template's name and rethrown.</summary>
    /// <exception cref="KeyNotFoundException">No template is at the path.</exception>
    public static SceneObject Instantiate(bool cache, string name, Transform? parent)
    {
        var template = Load<Template>(cache, name) ?? throw new KeyNotFoundException($"No template is at '{name}'.");
        try
        {
            return EngineViewAssets.Instantiate(template, parent);
        }
        catch (Exception e)
        {
            EngineLog.Shared.Error($"{e} {template.Name}");
            throw;
        }
    }

    /// <summary>Loads the template and waits, then a copy under <paramref name="parent"/> named as the template;
    /// none when the load failed (the handle tells why).</summary>
    public static SceneObject? InstantiateAssetReference(AssetReference assetReference, out AssetHandle<Template> handle,
        Transform? parent) =>
        LoadAssetReference(assetReference, out handle) is { } template ? EngineViewAssets.Instantiate(template, parent) : null;

    /// <summary>Once the handle's load completes, a copy under <paramref name="parent"/> named as the template;
    /// none when the load failed.</summary>
    [AsyncMethodBuilder(typeof(PrecompiledTaskBuilder<>))]
    public static async Task<SceneObject?> InstantiateAssetReferenceAsync(AssetHandle<Template> handle, Transform? parent) =>
        await handle is { } template ? EngineViewAssets.Instantiate(template, parent) : null;

    /// <summary>Starts loading and hands back the copying task with the handle, which the caller releases.</summary>
    public static (Task<SceneObject?> Instance, AssetHandle<Template> Handle) InstantiateAssetReferenceAsync(
        AssetReference assetReference, Transform? parent)
    {
        LoadAssetAsync(assetReference, out AssetHandle<Template> handle);
        return (InstantiateAssetReferenceAsync(handle, parent), handle);
    }

    /// <summary>Starts loading; the task gives the asset, or none when the load failed (the handle tells why).</summary>
    public static Task<T?> LoadAssetAsync<T>(AssetReference assetReference, out AssetHandle<T> handle)
    {
        handle = Content.LoadAsync<T>(assetReference.Key);
        return handle.Task;
    }

    /// <summary>Loads and waits; none when the load failed.</summary>
    public static T? LoadAssetReference<T>(AssetReference assetReference, out AssetHandle<T> handle) =>
        LoadAssetReference(assetReference.Key, out handle);

    public static T? LoadAssetReference<T>(string key, out AssetHandle<T> handle)
    {
        handle = Content.LoadAsync<T>(key);
        return handle.WaitForCompletion();
    }

    /// <summary>Clears every type cache and forgets them.</summary>
    public static void ClearCaches()
    {
        foreach (var cache in SharedAssetCaches.Value.Values)
            cache.Clear();
        SharedAssetCaches.Value.Clear();
    }

    /// <summary>Lets the asset system drop the copies nothing holds; before it opens there are none.</summary>
    public static void UnloadUnusedAssets() => SharedContent.Value?.UnloadUnused();

    /// <summary>Forgets the type caches without clearing them, at the app's earliest start.</summary>
    public static void StaticReload() => SharedAssetCaches.Value.Clear();
}
