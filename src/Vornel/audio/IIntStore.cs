/// <summary>Integers of the device key-value store, read and written directly.</summary>
public interface IIntStore
{
    int GetInt(string key, int defaultValue);

    void SetInt(string key, int value);
}
