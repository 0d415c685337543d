using Ecs;
using Engine;

/// <summary>
/// Moves the skin keys of older versions ("Game.Skin…") into today's and gives every Time skin its unlock time.
/// The user data shares the device store: a legacy value never replaces a live one, and each legacy key goes once it
/// has been moved or superseded, so a second run changes nothing.
/// </summary>
public sealed class SkinsUserDataMigrationSystem(Contexts contexts, DeviceStore store, ITimeService time) : IInitializeSystem
{
    private const string Legacy = "Game.Skin";
    private readonly Group<GameEntity> _skins = contexts.game.GetGroup(GameMatcher.AllOf(GameMatcher.SkinId, GameMatcher.SkinData));
    private readonly List<GameEntity> _buffer = [];

    public void Initialize()
    {
        var userData = SkinService.UserData;
        var types = SkinService.GetSkinTypes();
        MergeList(Legacy + ".Unlocked", SkinService.SkinUnlockedKey);
        MergeList(Legacy + ".Seen", SkinService.SkinSeenKey);
        if (MergeList(Legacy + ".Unlockable", SkinService.SkinUnlockableKey))
        {
            PrefsToPrefsMigration.MigrateStringKeepingLive(store, Legacy + ".Progress.PreviousSkin", SkinService.PreviousSkinProgressKey);
            PrefsToPrefsMigration.MigrateStringKeepingLive(store, Legacy + ".Progress.CurrentSkin", SkinService.CurrentSkinProgressKey);
        }
        PrefsToPrefsMigration.MigrateIntKeepingLive(store, Legacy + ".Progress", SkinService.SkinProgressKey);
        foreach (var type in types)
        {
            PrefsToPrefsMigration.MigrateStringKeepingLive(store, Legacy + ".PreviousSelected." + type, SkinService.GetPreviousSelectedSkinKey(type));
            PrefsToPrefsMigration.MigrateStringKeepingLive(store, Legacy + ".Selected." + type, SkinService.GetSelectedSkinKey(type));
        }
        PrefsToCloudMigration.MigrateInt(store, userData, SkinService.SkinProgressKey);
        PrefsToCloudMigration.MigrateStrings(store, userData,
        [
            SkinService.SkinSeenKey, SkinService.SkinUnlockedKey, SkinService.SkinUnlockableKey,
            SkinService.PreviousSkinProgressKey, SkinService.CurrentSkinProgressKey,
            .. types.SelectMany(t => new[] { SkinService.GetSelectedSkinKey(t), SkinService.GetPreviousSelectedSkinKey(t) }),
        ]);
        GiveUnlockTimes(userData);
        DropUnlockedProgressSkins(userData);
        foreach (var skin in _skins.GetEntities(_buffer)) userData.MarkImportant(SkinService.GetSkinUnlockTimeKey(skin.skinId.Value));
    }

    // The union keeps every id either list held: the legacy ones first, then today's not already there.
    private bool MergeList(string legacyKey, string key)
    {
        if (!store.Has(legacyKey)) return false;
        var ids = SkinService.ParseIds(store.GetString(legacyKey)).ToList();
        if (store.Has(key)) ids.AddRange(SkinService.ParseIds(store.GetString(key)).Where(id => !ids.Contains(id)));
        store.Delete(legacyKey);
        store.SetString(key, SkinService.FormatIds(ids));
        return true;
    }

    // A Time skin unlocks its order's seconds after the first start that had no time saved for it.
    private void GiveUnlockTimes(IBackendUserData userData)
    {
        var now = time.UtcNow;
        foreach (var skin in _skins.GetEntities(_buffer))
        {
            var record = skin.skinData.Value;
            if (record.UnlockType != SkinUnlockType.Time) continue;
            var key = SkinService.GetSkinUnlockTimeKey(record.Id);
            var due = SkinService.FormatTicks(now.AddSeconds(record.UnlockOrder));
            if (!userData.HasKey(key) || userData.GetString(key, "").Length == 0) userData.SetString(key, due, true);
            userData.SetDefaultString(key, due);
        }
    }

    private static void DropUnlockedProgressSkins(IBackendUserData userData)
    {
        var unlocked = SkinService.GetUnlockedSkinsSave();
        foreach (var key in new[] { SkinService.PreviousSkinProgressKey, SkinService.CurrentSkinProgressKey })
            if (userData.HasKey(key) && unlocked.Contains(userData.GetString(key, "")))
                userData.DeleteKey(key);
    }
}
