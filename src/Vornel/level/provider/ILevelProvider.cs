/// <summary>A game module's builder of levels; the level flow calls it in this order of concerns.</summary>
public interface ILevelProvider
{
    /// <summary>Sets <c>LevelCount</c> and prepares what the game needs before its first level.</summary>
    void Initialize();

    /// <summary>Builds the level of this list index (0 to <c>LevelCount</c> − 1).</summary>
    void CreateLevel(int level);

    /// <summary>Removes everything the previous level created.</summary>
    void CleanUp();

    void OnLevelStart(int level);

    void OnLevelComplete(int level);

    void OnLevelFailed(int level);
}
