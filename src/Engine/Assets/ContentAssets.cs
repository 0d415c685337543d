using System.Text;
using System.Text.Json;

namespace Engine;

/// <summary>
/// The packaged assets under a content root, reached by key or label through the catalog, by relative path,
/// or as assets registered in memory. Handle loads share one cached copy per key and type, counted by handle,
/// until <see cref="UnloadUnused"/> drops the copies no handle holds.
/// </summary>
public sealed class ContentAssets
{
    private readonly object _gate = new();
    private readonly AssetCatalog _catalog;
    private readonly EngineLog _log;
    private readonly Dictionary<string, Registration> _registered = new(StringComparer.Ordinal);
    private readonly Dictionary<Type, Func<byte[], string, object>> _decoders = [];
    private readonly Dictionary<(string Key, Type Type), CacheEntry> _cache = [];

    /// <summary>Opens the content under <paramref name="root"/>, by default "content" beside the program.</summary>
    /// <exception cref="InvalidDataException">The catalog file is broken.</exception>
    public ContentAssets(string? root = null, EngineLog? log = null)
    {
        Root = Path.GetFullPath(root ?? Path.Combine(AppContext.BaseDirectory, "content"));
        _log = log ?? EngineLog.Shared;
        _catalog = AssetCatalog.Read(Root);
        RegisterDecoder((bytes, path) => AudioClip.FromWav(Path.GetFileNameWithoutExtension(path), bytes, path));
        ExceptionHandler = error => _log.Error("An asset failed to load.", error);
    }

    public string Root { get; }

    /// <summary>How files are read into types that have no decoder.</summary>
    public JsonSerializerOptions JsonOptions { get; set; } = new()
    {
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    /// <summary>Told about every failed handle load, on the thread that completes the handle.</summary>
    public Action<Exception> ExceptionHandler { get; set; }

    /// <summary>Makes files load as <typeparamref name="T"/> through <paramref name="decode"/> (bytes, full path).
    /// Text, bytes and WAV clips are known already; other types are read as JSON.</summary>
    public void RegisterDecoder<T>(Func<byte[], string, T> decode) where T : notnull
    {
        lock (_gate) _decoders[typeof(T)] = (bytes, path) => decode(bytes, path);
    }

    /// <summary>Makes an asset built in code loadable by key (and labels) like a packaged one.</summary>
    public void Register(string key, object asset, params string[] labels)
    {
        ArgumentNullException.ThrowIfNull(asset);
        lock (_gate) _registered[key] = new Registration(asset, labels);
    }

    /// <summary>Loads now, bypassing the cache; null when the asset is missing or cannot be read.</summary>
    public T? Load<T>(string key) => (T?)Resolve(key, typeof(T)).Asset;

    public AssetHandle<T> LoadAsync<T>(string key)
    {
        CacheEntry entry;
        lock (_gate) entry = Acquire(key, typeof(T));
        return new AssetHandle<T>(key, entry.Load, SynchronizationContext.Current, () => ReleaseAll([entry]), Report);
    }

    /// <summary>
    /// Starts reading the asset into the cache on the pool, so that a load asked for soon after finds it read. No
    /// handle holds it, and a failure is neither kept nor reported: that load reads it again and reports. The task
    /// (never faulted) ends with the read, or with the one already under way.
    /// </summary>
    public Task Preload<T>(string key)
    {
        lock (_gate) return Cached(key, typeof(T)).Load;
    }

    /// <summary>Loads every asset carrying the label; it fails when none does or any of them fails.</summary>
    public AssetHandle<IReadOnlyList<T>> LoadByLabelAsync<T>(string label)
    {
        CacheEntry[] entries;
        lock (_gate) entries = [.. KeysWithLabel(label).Select(key => Acquire(key, typeof(T)))];
        var load = entries.Length == 0
            ? Task.FromResult(LoadOutcome.Failed(new KeyNotFoundException($"No asset has the label '{label}'.")))
            : Task.WhenAll(entries.Select(e => e.Load)).ContinueWith(done => Combine<T>(done.Result), TaskScheduler.Default);
        return new AssetHandle<IReadOnlyList<T>>(label, load, SynchronizationContext.Current, () => ReleaseAll(entries), Report);
    }

    /// <summary>Forgets the cached copies that no handle holds any more.</summary>
    public void UnloadUnused()
    {
        lock (_gate)
        {
            foreach (var (key, entry) in _cache.ToArray())
                if (entry.Handles == 0 && entry.Load.IsCompleted) _cache.Remove(key);
        }
    }

    /// <summary>How many handles hold the cached copy of this key as this type (0 when none is cached).</summary>
    public int HandleCount<T>(string key)
    {
        lock (_gate) return _cache.TryGetValue((key, typeof(T)), out var entry) ? entry.Handles : 0;
    }

    private CacheEntry Acquire(string key, Type type)
    {
        var entry = Cached(key, type);
        entry.Handles++;
        return entry;
    }

    // Called under the lock, which the load also takes before dropping a failure, so the entry is cached by then.
    private CacheEntry Cached(string key, Type type)
    {
        if (!_cache.TryGetValue((key, type), out var entry))
        {
            entry = new CacheEntry();
            var cached = entry;
            entry.Load = Task.Run(() => LoadFor(cached, key, type));
            _cache[(key, type)] = entry;
        }
        return entry;
    }

    // A failure is not kept, so a later load tries again.
    private LoadOutcome LoadFor(CacheEntry entry, string key, Type type)
    {
        var outcome = Resolve(key, type);
        if (outcome.Error is not null)
        {
            lock (_gate)
                if (_cache.TryGetValue((key, type), out var cached) && cached == entry) _cache.Remove((key, type));
        }
        return outcome;
    }

    private void ReleaseAll(IEnumerable<CacheEntry> entries)
    {
        lock (_gate)
            foreach (var entry in entries) entry.Handles--;
    }

    private void Report(LoadOutcome outcome)
    {
        if (outcome.Error is { } error) ExceptionHandler(error);
    }

    // Plain loops: the start's pre-warm reads labels on the main thread, where query operators over the
    // registrations' key-value pairs would be compiled first.
    private List<string> KeysWithLabel(string label)
    {
        var keys = new List<string>();
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var key in _catalog.Labels.GetValueOrDefault(label) ?? [])
            if (seen.Add(key)) keys.Add(key);
        foreach (var (key, registration) in _registered)
            if (registration.Labels.Contains(label) && seen.Add(key)) keys.Add(key);
        return keys;
    }

    private static LoadOutcome Combine<T>(LoadOutcome[] outcomes)
    {
        var failures = outcomes.Where(o => o.Error is not null).Select(o => o.Error!).ToArray();
        return failures.Length > 0
            ? LoadOutcome.Failed(new AggregateException("Assets of the label failed to load.", failures))
            : new LoadOutcome(outcomes.Select(o => (T)o.Asset!).ToArray(), null);
    }

    // Registered key, then catalog key, then a path under the root.
    private LoadOutcome Resolve(string key, Type type)
    {
        try
        {
            Registration? registration;
            Func<byte[], string, object>? decoder;
            lock (_gate)
            {
                _registered.TryGetValue(key, out registration);
                _decoders.TryGetValue(type, out decoder);
            }
            if (registration is not null)
                return type.IsInstanceOfType(registration.Asset)
                    ? new LoadOutcome(registration.Asset, null)
                    : LoadOutcome.Failed(new InvalidCastException($"The asset '{key}' is a {registration.Asset.GetType().Name}, not a {type.Name}."));
            var path = PathOf(_catalog.Keys.GetValueOrDefault(key) ?? key);
            if (!File.Exists(path)) return LoadOutcome.Failed(new FileNotFoundException($"No asset has the key or path '{key}'.", path));
            var bytes = File.ReadAllBytes(path);
            return new LoadOutcome(Decode(bytes, path, type, decoder), null);
        }
        catch (Exception e)
        {
            // Whatever goes wrong reading one asset fails that load, never the caller.
            return LoadOutcome.Failed(e);
        }
    }

    private object Decode(byte[] bytes, string path, Type type, Func<byte[], string, object>? decoder)
    {
        if (decoder is not null) return decoder(bytes, path);
        if (type == typeof(byte[])) return bytes;
        if (type == typeof(string)) return new StreamReader(new MemoryStream(bytes), Encoding.UTF8, detectEncodingFromByteOrderMarks: true).ReadToEnd();
        return JsonSerializer.Deserialize(bytes, type, JsonOptions) ?? throw new InvalidDataException($"'{path}' holds null.");
    }

    /// <summary>The full path of a relative one, refusing any that leads outside the content root.</summary>
    private string PathOf(string relative)
    {
        var full = Path.GetFullPath(Path.Combine(Root, relative));
        if (Path.IsPathRooted(relative) || !full.StartsWith(Root + Path.DirectorySeparatorChar, StringComparison.Ordinal))
            throw new UnauthorizedAccessException($"The asset path '{relative}' leads outside the content folder.");
        return full;
    }

    private sealed record Registration(object Asset, string[] Labels);

    private sealed class CacheEntry
    {
        public Task<LoadOutcome> Load { get; set; } = null!;
        public int Handles { get; set; }
    }
}
