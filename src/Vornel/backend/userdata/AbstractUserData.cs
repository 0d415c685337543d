using System.Text.Json;
using Engine;

/// <summary>
/// What every user data shares: the defaults and important keys (kept in memory only), JSON records over the
/// string values, and the migration run that ends in <see cref="Loaded"/>.
/// </summary>
public abstract class AbstractUserData : IBackendUserData
{
    /// <summary>Appended to a key to keep text found under it that could not be read as a record.</summary>
    public const string UnreadableSuffix = ".Unreadable";

    // Booleans as 1 or 0; object defaults as JSON text.
    public readonly Dictionary<string, int> DefaultInts = new(StringComparer.Ordinal);
    public readonly Dictionary<string, float> DefaultFloats = new(StringComparer.Ordinal);
    public readonly Dictionary<string, string> DefaultStrings = new(StringComparer.Ordinal);
    public readonly HashSet<string> ImportantValues = new(StringComparer.Ordinal);
    protected readonly NamedLogger _logger;

    private readonly DeviceStore _store;
    private readonly IAppConfig _appConfig;

    /// <param name="store">The engine's store, which the key migrations work on directly.</param>
    /// <param name="appConfig">The app configuration whose migration lists <see cref="MigrateAsync"/> runs.</param>
    protected AbstractUserData(DeviceStore store, IAppConfig appConfig)
    {
        _store = store;
        _appConfig = appConfig;
        _logger = new NamedLogger(GetType());
    }

    public bool IsDirty { get; protected set; }

    public event Action? Loaded;

    public bool IsLoaded { get; private set; }

    public void SetDefaultBool(string path, bool value) => DefaultInts[path] = value ? 1 : 0;

    public void SetDefaultInt(string path, int value) => DefaultInts[path] = value;

    public void SetDefaultFloat(string path, float value) => DefaultFloats[path] = value;

    public void SetDefaultString(string path, string value) => DefaultStrings[path] = value;

    public void SetDefaultObject(string path, string jsonText) => DefaultStrings[path] = jsonText;

    public void MarkImportant(string path) => ImportantValues.Add(path);

    public void SetObject<T>(string path, T value) =>
        SetString(path, JsonSerializer.Serialize(value, UserDataJson.Options), true);

    /// <summary>
    /// The record under the path, or none for an empty text (a missing key is created holding it). Text that does
    /// not parse is logged, copied under the path with <see cref="UnreadableSuffix"/> so a later write cannot lose
    /// it unseen, and answered with none.
    /// </summary>
    public T? GetObject<T>(string path) where T : class
    {
        var text = GetString(path, "");
        if (string.IsNullOrEmpty(text))
            return null;
        try
        {
            return JsonSerializer.Deserialize<T>(text, UserDataJson.Options);
        }
        catch (JsonException e)
        {
            _logger.Error($"The saved value of {path} cannot be read as {typeof(T).Name} ({e.Message}); " +
                $"the default is used and the text is kept under {path + UnreadableSuffix}.");
            SetString(path + UnreadableSuffix, text, true);
            return null;
        }
    }

    /// <summary>Local migrations, then cloud migrations, a save, the user-data systems' reload, then <see cref="Loaded"/>.</summary>
    public virtual async Task MigrateAsync()
    {
        foreach (var migration in _appConfig.LocalMigrations)
            migration.Migrate(_store);
        foreach (var migration in _appConfig.CloudMigrations)
        {
            migration.Migrate(_store, this);
            migration.MarkImportantValues(this);
        }
        await SaveAsync();
        UserDataService.Instance.LoadAllSystems();
        Loaded?.Invoke();
        IsLoaded = true;
    }

    public abstract Task InitAsync();

    public abstract void Update();

    public abstract Task SaveAsync();

    public abstract bool HasKey(string path);

    public abstract void DeleteKey(string path);

    public abstract void SetBool(string path, bool value, bool setDirty);

    public abstract bool GetBool(string path, bool defaultValue);

    public abstract void SetInt(string path, int value, bool setDirty);

    public abstract int GetInt(string path, int defaultValue);

    public abstract void SetFloat(string path, float value, bool setDirty);

    public abstract float GetFloat(string path, float defaultValue);

    public abstract void SetString(string path, string value, bool setDirty);

    public abstract string GetString(string path, string defaultValue);
}
