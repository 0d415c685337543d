using Engine;

/// <summary>
/// <see cref="IPrefs"/> over the engine's <see cref="DeviceStore"/>. Nothing is cached: the store holds its values
/// in memory, and a save writes them all to disk.
/// </summary>
public class EnginePrefs : IPrefs, IIntStore
{
    private readonly DeviceStore _store;

    public EnginePrefs(DeviceStore store)
    {
        _store = store;
    }

    /// <summary>The engine's store itself, for the key migrations, which work on it without the dirty flag.</summary>
    public DeviceStore Store => _store;

    /// <summary>A write asked for a save that has not happened yet.</summary>
    public bool isDirty { get; private set; }

    /// <summary>Starts a background save when a write asked for it.</summary>
    public void Update()
    {
        if (isDirty)
            SaveInBackground();
    }

    /// <summary>Saves through the store's background writer: the caller never waits for the disk.</summary>
    public void SaveInBackground()
    {
        _store.SaveInBackground();
        isDirty = false;
    }

    public bool HasKey(string key) => _store.Has(key);

    public void Save()
    {
        _store.Save();
        isDirty = false;
    }

    public void DeleteKey(string key) => _store.Delete(key);

    public bool GetBool(string key, bool defaultValue) => GetInt(key, defaultValue ? 1 : 0) == 1;

    public void SetBool(string key, bool value, bool setDirty) => SetInt(key, value ? 1 : 0, setDirty);

    public virtual int GetInt(string key, int defaultValue) => _store.GetInt(key, defaultValue);

    public virtual string GetString(string key, string defaultValue) => _store.GetString(key, defaultValue);

    public virtual float GetFloat(string key, float defaultValue) => _store.GetFloat(key, defaultValue);

    public virtual void SetInt(string key, int value, bool setDirty)
    {
        isDirty |= setDirty;
        _store.SetInt(key, value);
    }

    public virtual void SetString(string key, string value, bool setDirty)
    {
        isDirty |= setDirty;
        _store.SetString(key, value);
    }

    public virtual void SetFloat(string key, float value, bool setDirty)
    {
        isDirty |= setDirty;
        _store.SetFloat(key, value);
    }

    void IIntStore.SetInt(string key, int value) => SetInt(key, value, true);
}
