namespace Zelvra;

/// <summary>Reads one level file by its asset key.</summary>
public static class LevelFiles
{
    /// <exception cref="LevelFileException">The asset is missing or is not a playable level.</exception>
    public static LevelDataJson Load(string levelName)
    {
        var text = Assets.LoadAssetReference<string>(levelName, out var handle);
        try
        {
            return LevelDataJson.Parse(levelName, text ?? throw new LevelFileException(levelName, "did not load"));
        }
        finally
        {
            handle.Release();
        }
    }
}
