/// <summary>Resources-folder loads of one asset type, remembered by path when asked.</summary>
public interface IAssetCache
{
    object? Load(bool cache, string name);

    void Clear();
}
