/// <summary>Writes a string to the device key-value store; with setDirty the store is saved at the next update.</summary>
public interface IStringPrefs
{
    void SetString(string key, string value, bool setDirty);
}
