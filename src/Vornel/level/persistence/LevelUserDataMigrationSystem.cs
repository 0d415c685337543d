/*
 * Moves two integer values from old key names to current ones inside the device store, then passes
 * the level values from that store to the backend user data, and last seeds the current level. The
 * order matters, because the second pass looks up the keys that the first one fills.
 */
using Ecs;
using Engine;

/// <summary>Moves level values written by earlier versions into today's keys, once; never overwrites newer values.</summary>
public sealed class LevelUserDataMigrationSystem(Contexts contexts, DeviceStore store) : IInitializeSystem
{
    public void Initialize()
    {
        var userData = BackendService.Instance.GetUserData()!;
        PrefsToPrefsMigration.MigrateInts(store, new Dictionary<string, string>
        {
            ["Game.CompletedLevels"] = LevelService.CompletedLevelsKey,
            ["Game.HighestLevel"] = LevelService.HighestLevelKey,
        });
        PrefsToCloudMigration.MigrateInts(store, userData,
        [
            LevelService.CompletedLevelsKey, LevelService.HighestLevelKey, LevelService.TotalLevelCompletesKey,
            LevelService.TotalLevelRetriesKey, LevelService.TotalLevelStartKey, LevelService.TotalLevelsKey, LevelService.LevelHintKey,
        ]);
        PrefsToCloudMigration.MigrateString(store, userData, LevelService.LevelMetaDataKey);
        // Seeds a start value, 0 when none is stored; StartLevelSystem later puts a list index
        // here, which differs once levels repeat.
        contexts.game.ReplaceCurrentLevel(userData.GetInt(LevelService.CompletedLevelsKey, 0));
        userData.MarkImportant(LevelService.CompletedLevelsKey);
        userData.MarkImportant(LevelService.HighestLevelKey);
    }
}
