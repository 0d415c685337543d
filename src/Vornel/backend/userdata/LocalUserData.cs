/// <summary>
/// User data kept in the device settings store itself. Every write marks the store dirty, so it reaches disk at the
/// next per-frame save; a write with setDirty also makes <see cref="Update"/> start a background save at the next frame.
/// A read of a missing key records and writes the caller's default.
/// </summary>
public sealed class LocalUserData : AbstractUserData
{
    private readonly EnginePrefs _prefs;

    public LocalUserData(EnginePrefs prefs, IAppConfig appConfig) : base(prefs.Store, appConfig)
    {
        _prefs = prefs;
    }

    public override Task InitAsync() => Task.CompletedTask;

    public override void Update()
    {
        if (!IsDirty)
            return;
        _prefs.Store.SaveInBackground();
        IsDirty = false;
    }

    /// <summary>Hands the values to the background writer: start-up never waits for the disk.</summary>
    public override Task SaveAsync()
    {
        _prefs.SaveInBackground();
        return Task.CompletedTask;
    }

    public override bool HasKey(string path) => _prefs.HasKey(path);

    public override void DeleteKey(string path) => _prefs.DeleteKey(path);

    public override void SetBool(string path, bool value, bool setDirty) => SetInt(path, value ? 1 : 0, setDirty);

    public override bool GetBool(string path, bool defaultValue) => GetInt(path, defaultValue ? 1 : 0) == 1;

    public override void SetInt(string path, int value, bool setDirty)
    {
        IsDirty |= setDirty;
        _prefs.SetInt(path, value, true);
    }

    public override int GetInt(string path, int defaultValue) =>
        ReadOrStoreDefault(path, defaultValue, DefaultInts, key => _prefs.GetInt(key, 0), SetInt);

    public override void SetFloat(string path, float value, bool setDirty)
    {
        IsDirty |= setDirty;
        _prefs.SetFloat(path, value, true);
    }

    public override float GetFloat(string path, float defaultValue) =>
        ReadOrStoreDefault(path, defaultValue, DefaultFloats, key => _prefs.GetFloat(key, 0f), SetFloat);

    public override void SetString(string path, string value, bool setDirty)
    {
        IsDirty |= setDirty;
        _prefs.SetString(path, value, true);
    }

    public override string GetString(string path, string defaultValue) =>
        ReadOrStoreDefault(path, defaultValue, DefaultStrings, key => _prefs.GetString(key, ""), SetString);

    // A first read stores its default, so the value is there for the next session and for the defaults' record.
    private T ReadOrStoreDefault<T>(string path, T defaultValue, Dictionary<string, T> defaults, Func<string, T> read,
        Action<string, T, bool> write)
    {
        if (_prefs.HasKey(path))
            return read(path);
        defaults.TryAdd(path, defaultValue);
        write(path, defaultValue, true);
        return defaultValue;
    }
}
