/// <summary>The game's saved data: typed values and JSON records by key, with defaults, important keys and a loaded event.</summary>
public interface IBackendUserData
{
    Task InitAsync();

    /// <summary>Runs the key migrations, saves, reloads the user-data systems and raises <see cref="Loaded"/>.</summary>
    Task MigrateAsync();

    /// <summary>Per frame: saves when a write asked for it.</summary>
    void Update();

    Task SaveAsync();

    /// <summary>Raised at the end of every <see cref="MigrateAsync"/>.</summary>
    event Action? Loaded;

    /// <summary>True once a <see cref="MigrateAsync"/> has finished.</summary>
    bool IsLoaded { get; }

    bool HasKey(string path);

    void DeleteKey(string path);

    void SetBool(string path, bool value, bool setDirty);

    bool GetBool(string path, bool defaultValue);

    void SetDefaultBool(string path, bool value);

    void SetInt(string path, int value, bool setDirty);

    int GetInt(string path, int defaultValue);

    void SetDefaultInt(string path, int value);

    void SetFloat(string path, float value, bool setDirty);

    float GetFloat(string path, float defaultValue);

    void SetDefaultFloat(string path, float value);

    void SetString(string path, string value, bool setDirty);

    string GetString(string path, string defaultValue);

    void SetDefaultString(string path, string value);

    /// <summary>Stores the record as compact JSON text and marks the user data dirty.</summary>
    void SetObject<T>(string path, T value);

    /// <summary>The record stored under the path, or none when the text is empty or cannot be read.</summary>
    T? GetObject<T>(string path) where T : class;

    void SetDefaultObject(string path, string jsonText);

    void MarkImportant(string path);
}
