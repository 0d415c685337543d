// The saved keys of the level numbers and counters, and the loaders that read them back into the contexts.
public static partial class LevelService
{
    public const string LevelHintKey = "Game.Level.Hint";

    public static string CompletedLevelsKey => GameKey(".CompletedLevels");
    public static string HighestLevelKey => GameKey(".HighestLevel");
    public static string LevelMetaDataKey => GameKey(".Level.Normal.MetaData");
    public static string TotalLevelsKey => GameKey(".Level.TotalLevels");
    public static string TotalLevelStartKey => GameKey(".TotalLevelStart");
    public static string TotalLevelStartsFirstSessionKey => GameKey(".TotalLevelStartsFirstSession");
    public static string TotalLevelCompletesKey => GameKey(".TotalLevelCompletes");
    public static string TotalLevelCompletesFirstSessionKey => GameKey(".TotalLevelCompletesFirstSession");
    public static string TotalLevelRetriesKey => GameKey(".TotalLevelRetries");

    private static IBackendUserData UserData =>
        BackendService.Instance.GetUserData() ?? throw new InvalidOperationException("The level flow needs the user data.");

    // A negative level number is no progress anyone made.
    public static void LoadCompletedLevels() => Game.ReplaceCompletedLevels(Math.Max(UserData.GetInt(CompletedLevelsKey, 0), 0));

    public static void LoadHighestLevel() => Game.ReplaceHighestLevel(Math.Max(UserData.GetInt(HighestLevelKey, 0), 0));

    /// <summary>Replaces the running record with the stored normal one; leaves it alone when none can be read.</summary>
    public static void LoadMetaData()
    {
        if (LevelMetaDataJson.Parse(UserData.GetString(LevelMetaDataKey, "")) is { } stored)
            Game.ReplaceCurrentLevelMetaData(stored.Level, LevelTypes.Normal, stored.Data);
    }

    public static void LoadTotalLevels() => Game.ReplaceTotalLevels(UserData.GetInt(TotalLevelsKey, 0));

    public static void LoadTotalLevelStart() => Contexts.gameState.ReplaceTotalLevelStarts(UserData.GetInt(TotalLevelStartKey, 0));

    public static void LoadTotalLevelStartsFirstSession() =>
        Contexts.gameState.ReplaceTotalLevelStartsFirstSession(UserData.GetInt(TotalLevelStartsFirstSessionKey, 0));

    public static void LoadTotalLevelCompletes() =>
        Contexts.gameState.ReplaceTotalLevelCompletes(UserData.GetInt(TotalLevelCompletesKey, 0));

    public static void LoadTotalLevelCompletesFirstSession() =>
        Contexts.gameState.ReplaceTotalLevelCompletesFirstSession(UserData.GetInt(TotalLevelCompletesFirstSessionKey, 0));

    public static void LoadTotalLevelRetries() => Contexts.gameState.ReplaceTotalLevelRetries(UserData.GetInt(TotalLevelRetriesKey, 0));

    /// <summary>Never removes a held hint when nothing is stored.</summary>
    public static void LoadLevelHint()
    {
        if (UserData.HasKey(LevelHintKey))
            Game.ReplaceLevelHint(UserData.GetInt(LevelHintKey, 0));
    }

    // Built anew on each read, so after a game change the keys name the new game's values.
    private static string GameKey(string suffix) => Contexts.app.activeGameEntity!.game.GameName + suffix;
}
