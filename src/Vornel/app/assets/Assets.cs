using Engine;

/// <summary>
/// Static access to the packaged assets: by path with an optional per-type cache, or by reference or key through
/// handles that the caller owns and releases.
/// </summary>
public static class Assets
{
    private static readonly Ambient<Dictionary<Type, IAssetCache>> SharedAssetCaches = new(static () => []);
    private static readonly Ambient<ContentAssets?> SharedContent = new(static () => null);

    /// <summary>The asset system, once <see cref="InitializeAsync"/> has run.</summary>
    public static ContentAssets Content
    {
        get => SharedContent.Value ?? throw new InvalidOperationException("The asset system is not initialised yet.");
        set => SharedContent.Value = value;
    }

    /// <summary>The shared contexts' catalog collection; there once the configuration step has set it.</summary>
    public static AssetsCatalogCollection CatalogCollection => GetCatalogCollection(Contexts.sharedInstance);

    /// <summary>Opens the content under <paramref name="root"/> (by default beside the program) off the main thread,
    /// while another pool thread readies the configuration readers.</summary>
    public static async Task InitializeAsync(string? root = null)
    {
        // A failure there is the configuration step's to report: it reads the same types.
        Task.Run(ConfigAssets.PrepareReaders).FireAndForget(rethrowException: false);
        var content = await Task.Run(() => new ContentAssets(root));
        ConfigAssets.RegisterDecoders(content);
        Content = content;
    }

    public static AssetsCatalogCollection GetCatalogCollection(Contexts contexts) => contexts.config.assetsCatalog.Value;

    /// <summary>The asset at the path, through the type's cache when <paramref name="cache"/>; none when missing.</summary>
    public static T? Load<T>(bool cache, string name) where T : class
    {
        if (!SharedAssetCaches.Value.TryGetValue(typeof(T), out var typeCache))
            SharedAssetCaches.Value[typeof(T)] = typeCache = new ResourcesAssetCache<T>(Content);
        return (T?)typeCache.Load(cache, name);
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

    /// <summary>Forgets the type caches without clearing them, at the app's earliest start.</summary>
    public static void StaticReload() => SharedAssetCaches.Value.Clear();
}
