using System.Globalization;

/// <summary>The two stored values that do more than write an int.</summary>
internal static class LevelStores
{
    // Challenge records are saved by the challenges; only normal ones go under the level key.
    public static void MetaData(Contexts contexts, IBackendUserData userData)
    {
        var game = contexts.game;
        if (!game.hasCurrentLevelMetaData || !LevelTypes.IsNormal(game.hasLevelType ? game.levelType.Value : null))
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
