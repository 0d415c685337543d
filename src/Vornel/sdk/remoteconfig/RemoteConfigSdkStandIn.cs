using System.Text.Json;

/// <summary>What a fetch of the remote-configuration stand-in does.</summary>
public enum RemoteConfigFetchScript
{
    /// <summary>Fetches the served values.</summary>
    Succeed,
    /// <summary>The fetch task fails.</summary>
    Fail,
    /// <summary>The SDK throws a <see cref="RemoteConfigException"/>.</summary>
    Throw,
    /// <summary>The fetch task fails with a <see cref="RemoteConfigException"/>.</summary>
    Fault,
    /// <summary>The fetch never ends.</summary>
    Hang,
}

/// <summary>
/// The remote-configuration SDK as a player without a configuration server meets it: the "server" is the file
/// remote-config.json in the data folder (a JSON object of key to value), read at each fetch; without the file there
/// is no server, and a fetch fails as one that cannot reach it. Activated values are kept in the device store, so a
/// later start sees them before it fetches, as the SDK's own cache would. Every call is journaled.
/// </summary>
public sealed class RemoteConfigSdkStandIn : IRemoteConfigSdk
{
    public const string FileName = "remote-config.json";
    public const string ActivatedKey = "Vornel.Sdk.RemoteConfig.Activated";

    private static readonly ILogger Log = new NamedLogger(typeof(RemoteConfigSdkStandIn));

    private readonly IStringPrefs _store;
    private readonly Func<IReadOnlyDictionary<string, string>?> _served;
    private Dictionary<string, string>? _fetched;

    /// <param name="served">
    /// What the server answers at each fetch, null when there is no server; it throws <see cref="FormatException"/>
    /// when unreadable.
    /// </param>
    public RemoteConfigSdkStandIn(IStringPrefs store, Func<IReadOnlyDictionary<string, string>?> served)
    {
        _store = store;
        _served = served;
    }

    /// <summary>The stand-in the game runs: the server is remote-config.json in <paramref name="dataFolder"/>.</summary>
    public static RemoteConfigSdkStandIn OverFile(IStringPrefs store, string dataFolder) =>
        new(store, () => ReadFile(Path.Combine(dataFolder, FileName)));

    public SdkJournal Journal { get; } = new();

    public RemoteConfigFetchScript FetchScript { get; set; } = RemoteConfigFetchScript.Succeed;

    public TimeSpan DefaultCacheExpiration => TimeSpan.FromHours(12);

    public IReadOnlyDictionary<string, RemoteConfigValue> AllValues =>
        Activated().ToDictionary(pair => pair.Key, pair => new RemoteConfigValue(pair.Value));

    public Task FetchAsync(TimeSpan cacheExpiration)
    {
        Journal.Add(new SdkCall(nameof(FetchAsync), cacheExpiration.ToString()));
        switch (FetchScript)
        {
            case RemoteConfigFetchScript.Fail:
                return Task.FromException(new InvalidOperationException("The fetch failed."));
            case RemoteConfigFetchScript.Throw:
                throw Throttled();
            case RemoteConfigFetchScript.Fault:
                return Task.FromException(Throttled());
            case RemoteConfigFetchScript.Hang:
                return new TaskCompletionSource().Task;
        }
        IReadOnlyDictionary<string, string>? served;
        try
        {
            served = _served();
        }
        catch (FormatException e)
        {
            return Task.FromException(e);
        }
        if (served is null)
            return Task.FromException(new InvalidOperationException($"there is no configuration server ({FileName} is absent)"));
        _fetched = new Dictionary<string, string>(served);
        return Task.CompletedTask;
    }

    private static RemoteConfigException Throttled() => new("The fetch was throttled", 8002);

    public Task<bool> ActivateAsync()
    {
        Journal.Add(new SdkCall(nameof(ActivateAsync)));
        if (_fetched is null)
            return Task.FromResult(false);
        _store.SetString(ActivatedKey, JsonSerializer.Serialize(_fetched), true);
        _fetched = null;
        return Task.FromResult(true);
    }

    /// <summary>The values of a remote-config.json; null when the file is absent.</summary>
    /// <exception cref="FormatException">The file cannot be read, is not a JSON object, or names a key twice.</exception>
    public static IReadOnlyDictionary<string, string>? ReadFile(string path)
    {
        if (!File.Exists(path))
            return null;
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(path));
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                throw new FormatException($"{FileName} must hold one JSON object of key to value.");
            var values = new Dictionary<string, string>();
            foreach (var member in document.RootElement.EnumerateObject())
            {
                // A server never serves a key twice, so neither value can be the one meant.
                if (!values.TryAdd(member.Name, Text(member.Value)))
                    throw new FormatException($"{FileName} names the key \"{member.Name}\" twice.");
            }
            return values;
        }
        catch (JsonException e)
        {
            throw new FormatException($"{FileName} is not JSON: {e.Message}", e);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new FormatException($"{FileName} cannot be read: {e.Message}", e);
        }
    }

    // A string is its own text; numbers, booleans and nested JSON keep the form written in the file.
    private static string Text(JsonElement value) => value.ValueKind == JsonValueKind.String ? value.GetString()! : value.GetRawText();

    // A stored copy that does not read is dropped, so it cannot stop every later start.
    private Dictionary<string, string> Activated()
    {
        var json = _store.GetString(ActivatedKey, "");
        if (json.Length == 0)
            return [];
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, string>>(json) ?? throw new JsonException("It holds null.");
        }
        catch (JsonException e)
        {
            Log.Warn($"The stored remote values do not read and are dropped: {e.Message}");
            _store.DeleteKey(ActivatedKey);
            return [];
        }
    }
}
