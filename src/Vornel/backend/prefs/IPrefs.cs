/// <summary>Presence, removal and saving, shared by every typed part of the device settings.</summary>
public interface IPrefsBase
{
    bool HasKey(string key);

    void Save();

    void DeleteKey(string key);
}

public interface IIntegerPrefs : IPrefsBase
{
    int GetInt(string key, int defaultValue);

    void SetInt(string key, int value, bool setDirty);
}

public interface IFloatPrefs : IPrefsBase
{
    float GetFloat(string key, float defaultValue);

    void SetFloat(string key, float value, bool setDirty);
}

public interface IStringPrefs : IPrefsBase
{
    string GetString(string key, string defaultValue);

    void SetString(string key, string value, bool setDirty);
}

/// <summary>Booleans are kept as the integer 1 or 0.</summary>
public interface IBoolPrefs : IPrefsBase
{
    bool GetBool(string key, bool defaultValue);

    void SetBool(string key, bool value, bool setDirty);
}

/// <summary>Typed access to the device key-value store; <see cref="Update"/> saves once when a write asked for it.</summary>
public interface IPrefs : IIntegerPrefs, IFloatPrefs, IStringPrefs, IBoolPrefs
{
    void Update();
}
