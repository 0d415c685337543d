using Engine;

/// <summary>The cache of one asset type. A failed load is remembered as none until <see cref="Clear"/>.</summary>
public sealed class ResourcesAssetCache<T>(ContentAssets content) : IAssetCache where T : class
{
    private readonly Dictionary<string, T?> _assets = new(StringComparer.Ordinal);

    public object? Load(bool cache, string name)
    {
        if (!cache)
            return content.Load<T>(name);
        if (!_assets.TryGetValue(name, out var asset))
            _assets[name] = asset = content.Load<T>(name);
        return asset;
    }

    public void Clear() => _assets.Clear();
}
