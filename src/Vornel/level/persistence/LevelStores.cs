using System.Globalization;

/// <summary>The stored values that do more than write an int.</summary>
internal static class LevelStores
{
    /// <summary>
    /// A normal level is won: its keys hold the numbers and the record the next start will make (the level end's
    /// save stores them), which the won level's own must not replace.
    /// </summary>
    public static bool HoldTheNextStart(GameContext game) =>
        game.isLevelComplete && LevelTypes.IsNormal(game.hasLevelType ? game.levelType.Value : null);

    public static void Progress(Contexts contexts, IBackendUserData userData, string key, int value)
    {
        if (!HoldTheNextStart(contexts.game))
            userData.SetInt(key, value, true);
    }

    // Challenge records are saved by the challenges; only normal ones go under the level key.
    public static void MetaData(Contexts contexts, IBackendUserData userData)
    {
        var game = contexts.game;
        if (!game.hasCurrentLevelMetaData || !LevelTypes.IsNormal(game.hasLevelType ? game.levelType.Value : null) || HoldTheNextStart(game))
            return;
        var record = game.currentLevelMetaData;
        userData.SetString(LevelService.LevelMetaDataKey, LevelMetaDataJson.Write(record.Level, record.Type, record.Data), true);
    }

    public static void TotalLevels(Contexts contexts, IBackendUserData userData)
    {
        var total = contexts.game.totalLevels.Value;
        userData.SetInt(LevelService.TotalLevelsKey, total, true);
        Tracking.Instance?.SetFirebaseUserProperty(LevelTrackingEvents.LevelParamTotalLevels, total.ToString(CultureInfo.InvariantCulture));
    }
}
