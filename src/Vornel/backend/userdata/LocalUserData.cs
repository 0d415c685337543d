/// <summary>
/// User data kept in the device settings store itself. Every write marks the store dirty, so it reaches disk at the
/// next per-frame save; a write with setDirty also makes <see cref="Update"/> save at the start of the next frame.
/// A read of a missing key records and writes the caller's default.
/// </summary>
public sealed class LocalUserData : AbstractUserData
{
    private readonly IPrefs _prefs;

    public LocalUserData(EnginePrefs prefs, IAppConfig appConfig) : base(prefs.Store, appConfig)
    {
        _prefs = prefs;
    }

    public override Task InitAsync() => Task.CompletedTask;

    public override void Update()
    {
        if (!IsDirty)
            return;
        _ = SaveAsync();
        IsDirty = false;
    }

    public override Task SaveAsync()
    {
        _prefs.Save();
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

    public override int GetInt(string path, int defaultValue)
    {
        if (_prefs.HasKey(path))
            return _prefs.GetInt(path, 0);
        DefaultInts.TryAdd(path, defaultValue);
        SetInt(path, defaultValue, true);
        return defaultValue;
    }

    public override void SetFloat(string path, float value, bool setDirty)
    {
        IsDirty |= setDirty;
        _prefs.SetFloat(path, value, true);
    }

    public override float GetFloat(string path, float defaultValue)
    {
        if (_prefs.HasKey(path))
            return _prefs.GetFloat(path, 0f);
        DefaultFloats.TryAdd(path, defaultValue);
        SetFloat(path, defaultValue, true);
        return defaultValue;
    }

    public override void SetString(string path, string value, bool setDirty)
    {
        IsDirty |= setDirty;
        _prefs.SetString(path, value, true);
    }

    public override string GetString(string path, string defaultValue)
    {
        if (_prefs.HasKey(path))
            return _prefs.GetString(path, "");
        DefaultStrings.TryAdd(path, defaultValue);
        SetString(path, defaultValue, true);
        return defaultValue;
    }
}
