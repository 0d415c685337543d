/*
 * Moves idle progress between the entities and the stored user data, in both directions. The save
 * systems react to changed components and write them into the record through IdleService. The load
 * system does the reverse when the user data raises Loaded, and the components it replaces wake
 * the save systems in turn. The migration folds legacy device keys into the same record on
 * initialize, so it has to come before a load for those values to reach the entities. Both loading
 * and migration work from existing entities, so islands, areas and structures must be created
 * first.
 */
using Ecs;

/// <summary>Writes one entry of the saved record per collected entity, all in one update of the record.</summary>
public abstract class IdleSaveSystem(Contexts contexts, TriggerOnEvent<GameEntity> trigger, IMatcher<GameEntity> entities)
    : ReactiveSystem<GameEntity>(contexts.game)
{
    protected override Collector<GameEntity> GetTrigger(Context<GameEntity> context) => context.CreateCollector(trigger);

    /// <summary>
    /// Tested when the system runs, not when the change happened, so the matcher has to cover the
    /// components Write reads values from; one removed in between then keeps the entity out.
    /// </summary>
    protected override bool Filter(GameEntity entity) => entities.Matches(entity);

    protected override void Execute(List<GameEntity> collected) =>
        IdleService.UpdateIdleSave(save =>
        {
            foreach (var entity in collected) Write(save, entity);
        });

    protected abstract void Write(PlayerIdleLevelSave save, GameEntity entity);
}

/// <summary>
/// Reacts to removal too: an island that lost the flag still has IdleIsland, passes the matcher and
/// is stored as locked. Matching on the flag itself would leave the old unlocked entry in the
/// record.
/// </summary>
public sealed class IdleIslandUnlockedUserDataSystem(Contexts contexts)
    : IdleSaveSystem(contexts, GameMatcher.IdleIslandUnlocked.AddedOrRemoved(), GameMatcher.IdleIsland)
{
    protected override void Write(PlayerIdleLevelSave save, GameEntity entity) => save.SetIslandUnlocked(entity.idleIsland.IslandIndex, entity.isIdleIslandUnlocked);
}

/// <summary>
/// Clearing the flag is stored as well as setting it, for which the matcher again asks for the
/// island and not the flag.
/// </summary>
public sealed class IdleIslandUnlockSeenUserDataSystem(Contexts contexts)
    : IdleSaveSystem(contexts, GameMatcher.IdleIslandUnlockSeen.AddedOrRemoved(), GameMatcher.IdleIsland)
{
    protected override void Write(PlayerIdleLevelSave save, GameEntity entity) => save.SetIslandUnlockSeen(entity.idleIsland.IslandIndex, entity.isIdleIslandUnlockSeen);
}

/// <summary>
/// The address comes from IdleArea and the time from IdleLastCollected, so both are required.
/// Removing the time triggers nothing, and the last saved one stays in the record.
/// </summary>
public sealed class IdleAreaLastCollectedUserDataSystem(Contexts contexts)
    : IdleSaveSystem(contexts, GameMatcher.IdleLastCollected.Added(), GameMatcher.AllOf(GameMatcher.IdleLastCollected, GameMatcher.IdleArea))
{
    protected override void Write(PlayerIdleLevelSave save, GameEntity entity) =>
        save.SetAreaLastCollected(entity.idleArea.IslandIndex, entity.idleArea.AreaIndex, entity.idleLastCollected.Value);
}

/// <summary>
/// Buildings, decorations and island upgrades share the level component, so a level change wakes
/// three save systems and the kind in the matcher picks the one that writes. Each kind has its own
/// map in the record, so building (1, 2, 0) and decoration (1, 2, 0) do not collide.
/// </summary>
public sealed class IdleBuildingLevelUserDataSystem(Contexts contexts)
    : IdleSaveSystem(contexts, GameMatcher.IdleStructureLevel.Added(), GameMatcher.AllOf(GameMatcher.IdleStructureLevel, GameMatcher.IdleBuilding))
{
    protected override void Write(PlayerIdleLevelSave save, GameEntity entity) =>
        save.SetBuildingLevel(entity.idleBuilding.IslandIndex, entity.idleBuilding.AreaIndex, entity.idleBuilding.BuildingIndex, entity.idleStructureLevel.Value);
}

/// <summary>
/// A decoration has two saved numbers, the level here and the ads watched in
/// IdleDecorationAdsWatchedUserDataSystem, each written on its own change.
/// </summary>
public sealed class IdleDecorationLevelUserDataSystem(Contexts contexts)
    : IdleSaveSystem(contexts, GameMatcher.IdleStructureLevel.Added(), GameMatcher.AllOf(GameMatcher.IdleStructureLevel, GameMatcher.IdleDecoration))
{
    protected override void Write(PlayerIdleLevelSave save, GameEntity entity) =>
        save.SetDecorationLevel(entity.idleDecoration.IslandIndex, entity.idleDecoration.AreaIndex, entity.idleDecoration.DecorationIndex,
            entity.idleStructureLevel.Value);
}

public sealed class IdleIslandUpgradeLevelUserDataSystem(Contexts contexts)
    : IdleSaveSystem(contexts, GameMatcher.IdleStructureLevel.Added(), GameMatcher.AllOf(GameMatcher.IdleStructureLevel, GameMatcher.IdleIslandUpgrade)), IInitializeSystem
{
    /// <summary>
    /// Hands over the method and not a number, so the count can be taken afresh whenever the
    /// counter is asked.
    /// </summary>
    public void Initialize() => LtvService.RegisterCounter(LtvService.LtvParam.IdleUpgrades, IdleService.GetIdleUpgrades);

    protected override void Write(PlayerIdleLevelSave save, GameEntity entity) =>
        save.SetIslandStructureLevel(entity.idleIslandUpgrade.IslandIndex, entity.idleIslandUpgrade.AreaIndex,
            entity.idleIslandUpgrade.IslandUpgradeIndex, entity.idleStructureLevel.Value);
}

/// <summary>
/// A count that returns to 0 is written like any other and overwrites the older one.
/// </summary>
public sealed class IdleDecorationAdsWatchedUserDataSystem(Contexts contexts)
    : IdleSaveSystem(contexts, GameMatcher.IdleStructureAdsWatched.Added(), GameMatcher.AllOf(GameMatcher.IdleStructureAdsWatched, GameMatcher.IdleDecoration))
{
    protected override void Write(PlayerIdleLevelSave save, GameEntity entity) =>
        save.SetDecorationAdsWatched(entity.idleDecoration.IslandIndex, entity.idleDecoration.AreaIndex, entity.idleDecoration.DecorationIndex,
            entity.idleStructureAdsWatched.Value);
}

/// <summary>Writes the collected total whenever it changes.</summary>
public sealed class TotalIdleCollectUserDataSystem(Contexts contexts) : ReactiveSystem<GameStateEntity>(contexts.gameState), IInitializeSystem
{
    public void Initialize() => LtvService.RegisterCounter(LtvService.LtvParam.IdleCollect, IdleService.GetTotalIdleCollect);

    protected override Collector<GameStateEntity> GetTrigger(Context<GameStateEntity> context) => context.CreateCollector(GameStateMatcher.TotalIdleCollect);

    protected override bool Filter(GameStateEntity entity) => entity.hasTotalIdleCollect;

    /// <summary>
    /// The total has its own key in the user data, outside the idle record, so UpdateIdleSave is
    /// not involved. It is read from the context, which gives one write however many entities were
    /// collected.
    /// </summary>
    protected override void Execute(List<GameStateEntity> entities) =>
        IdleService.UserData.SetInt(IdleService.TotalIdleCollectKey, contexts.gameState.totalIdleCollect.Value, true);
}

/// <summary>
/// Applies the saved record to the idle entities whenever the user data has loaded, then rebuilds the idle level.
/// Every value is brought into its range as it is read (levels 0..the structure's last, counts not below 0, times no
/// further ahead than <see cref="StoredRange.LatestAhead"/>); the save systems then write what was applied.
/// </summary>
public sealed class IdleUserDataLoadedSystem(Contexts contexts, ITimeService time) : IInitializeSystem, ITearDownSystem
{
    private static readonly ILogger Log = new NamedLogger(typeof(IdleUserDataLoadedSystem));

    /// <summary>
    /// The object Load was attached to, kept so that TearDown detaches from that same one whatever
    /// IdleService.UserData returns by then.
    /// </summary>
    private IBackendUserData? _userData;

    public void Initialize()
    {
        _userData = IdleService.UserData;
        // Each raising of Loaded runs the whole of Load again and replaces the entities' present
        // values with the saved ones.
        _userData.Loaded += Load;
    }

    public void TearDown()
    {
        // Null when Initialize has not run or a teardown already has; there is then nothing to
        // detach.
        if (_userData is not null) _userData.Loaded -= Load;
        _userData = null;
    }

    /// <summary>
    /// An entry missing from the record reads as false for a flag, 0 for a level or count, and the
    /// present time for an area's last collection.
    /// </summary>
    private void Load()
    {
        var game = contexts.game;
        var stored = new StoredRange(Log);
        contexts.gameState.ReplaceTotalIdleCollect(stored.ReadInt(IdleService.UserData, IdleService.TotalIdleCollectKey, "idle collected total", 0, int.MaxValue));
        var save = IdleService.ReadIdleSave();
        // One clock reading serves all areas, both as the default for a missing time and as the
        // reference for times too far ahead.
        var now = time.UtcNow;
        // Taken once because Unlock below needs the same islands.
        var islands = game.GetGroup(GameMatcher.IdleIsland).GetEntities([]);
        foreach (var island in islands)
        {
            island.isIdleIslandUnlocked = save.GetIslandUnlocked(island.idleIsland.IslandIndex);
            island.isIdleIslandUnlockSeen = save.GetIslandUnlockSeen(island.idleIsland.IslandIndex);
        }
        // A saved text that cannot be read as a time arrives here as the earliest time and is
        // kept, because the limit only concerns times ahead.
        foreach (var area in game.GetGroup(GameMatcher.IdleArea).GetEntities([]))
            area.ReplaceIdleLastCollected(stored.NotAfter("idle collect time", save.GetAreaLastCollected(area.idleArea.IslandIndex, area.idleArea.AreaIndex, now), now));
        foreach (var building in game.GetGroup(GameMatcher.IdleBuilding).GetEntities([]))
        {
            var at = building.idleBuilding;
            SetLevel(stored, building, "idle building level", save.GetBuildingLevel(at.IslandIndex, at.AreaIndex, at.BuildingIndex));
        }
        foreach (var decoration in game.GetGroup(GameMatcher.IdleDecoration).GetEntities([]))
        {
            var at = decoration.idleDecoration;
            SetLevel(stored, decoration, "idle decoration level", save.GetDecorationLevel(at.IslandIndex, at.AreaIndex, at.DecorationIndex));
            // Unlike a level, the count has a floor but no ceiling here: -3 becomes 0, while 50
            // stays 50.
            decoration.ReplaceIdleStructureAdsWatched(stored.AtLeastZero("idle decoration ads watched",
                save.GetDecorationAdsWatched(at.IslandIndex, at.AreaIndex, at.DecorationIndex)));
        }
        foreach (var upgrade in game.GetGroup(GameMatcher.IdleIslandUpgrade).GetEntities([]))
        {
            var at = upgrade.idleIslandUpgrade;
            SetLevel(stored, upgrade, "idle island upgrade level", save.GetIslandStructureLevel(at.IslandIndex, at.AreaIndex, at.IslandUpgradeIndex));
        }
        // These two steps come last so that whatever they read from the entities is the loaded
        // state and not a mixture of old and new.
        IdleIslandLevelUnlockSystem.Unlock(contexts, islands);
        IdleInitializeLevelAndExperienceSystem.Rebuild(contexts);
    }

    /// <summary>
    /// With a max level of 5, a saved 7 becomes 5 and a saved -1 becomes 0. Without a max level the
    /// ceiling is 0 and the level becomes 0, which the save systems then write back, so max levels
    /// must be on the structures before a load.
    /// </summary>
    private static void SetLevel(StoredRange stored, GameEntity structure, string kind, int level) =>
        structure.ReplaceIdleStructureLevel(stored.Clamp(kind, level, 0, structure.hasIdleStructureMaxLevel ? structure.idleStructureMaxLevel.Value : 0));
}

/// <summary>
/// Moves the idle keys of older versions into the saved record: the single-island level keys to island 0's, the
/// collected total into the user data, then every legacy key into the record, whose area-only entries are spread
/// over the islands. A live value is never replaced by a legacy one, and a second run changes nothing.
/// </summary>
public sealed class IdleUserDataMigrationSystem(Contexts contexts, Engine.DeviceStore store) : IInitializeSystem
{
    /// <summary>
    /// The steps build on each other: renaming comes before moving, moving before spreading, and
    /// the record is stored once at the end.
    /// </summary>
    public void Initialize()
    {
        var game = contexts.game;
        var userData = IdleService.UserData;
        // Legacy keys are not listed from the store but built from the addresses of existing
        // entities, so a key of a structure that has no entity is not found and stays on the
        // device.
        var buildings = Addresses(GameMatcher.IdleBuilding);
        var decorations = Addresses(GameMatcher.IdleDecoration);
        var upgrades = Addresses(GameMatcher.IdleIslandUpgrade);
        // Turns keys of area and index into the three-part keys the loops below look for: area 2,
        // index 1 becomes 0, 2, 1. Done after those loops, the renamed values would wait for
        // another run.
        RenameSingleIslandKeys(buildings, IdleService.SingleIslandBuildingLevelKey, IdleService.IdleBuildingLevelKey);
        RenameSingleIslandKeys(decorations, IdleService.SingleIslandDecorationKey, IdleService.IdleDecorationKey);
        RenameSingleIslandKeys(upgrades, IdleService.SingleIslandStructureLevelKey, IdleService.IdleIslandStructureLevelKey);
        PrefsToCloudMigration.MigrateInt(store, userData, IdleService.TotalIdleCollectKey);

        var save = userData.GetObject<PlayerIdleLevelSave>(IdleService.IdleKey);
        // A missing record counts as a modification, so a new one is stored even when no legacy
        // key exists.
        var modified = save is null;
        save ??= new PlayerIdleLevelSave();
        var islands = game.GetGroup(GameMatcher.IdleIsland).GetEntities([]).Select(e => e.idleIsland.IslandIndex).ToList();
        var areas = game.GetGroup(GameMatcher.IdleArea).GetEntities([]).Select(e => (e.idleArea.IslandIndex, e.idleArea.AreaIndex)).ToList();
        // The |= operator evaluates its right side even when modified is already true. A
        // short-circuiting || would stop moving keys after the first success.
        foreach (var island in islands)
            modified |= TryMoveInt(Key(IdleService.IdleIslandUnlockedKey, island), value => save.SetIslandUnlocked(island, value == 1));
        foreach (var island in islands)
            modified |= TryMoveInt(Key(IdleService.IdleIslandUnlockSeenKey, island), value => save.SetIslandUnlockSeen(island, value == 1));
        // The legacy key names the area index alone, so islands 0 and 1 that both have an area 2
        // share one key and it is moved once. The value waits in the record under its area-only
        // form until the spread below.
        foreach (var area in areas.Select(a => a.AreaIndex).Distinct())
            modified |= TryMoveString(Key(IdleService.IdleAreaLastCollectedKey, area), text => save.SetAreaOnlyLastCollected(area, text));
        // Counts as a modification even if the record keeps its own level, because the legacy key
        // has been deleted either way.
        foreach (var (i, a, n) in buildings)
            modified |= TryMoveInt(Key(IdleService.IdleBuildingLevelKey, i, a, n), level => SetUnlessLive(save.buildingLevels, i, a, n, level));
        foreach (var (i, a, n) in decorations)
            modified |= TryMoveInt(Key(IdleService.IdleDecorationKey, i, a, n), level => SetUnlessLive(save.decorationLevels, i, a, n, level));
        foreach (var (i, a, n) in upgrades)
            modified |= TryMoveInt(Key(IdleService.IdleIslandStructureLevelKey, i, a, n), level => SetUnlessLive(save.islandUpgradeLevels, i, a, n, level));
        // Ads watched were keyed by area and decoration without the island, hence one move per
        // such pair.
        foreach (var (_, a, n) in decorations.DistinctBy(d => (d.Area, d.Index)))
            modified |= TryMoveInt(Key(IdleService.IdleDecorationAdsWatchedKey, a, n), count => save.SetAreaOnlyDecorationAdsWatched(a, n, count));
        // Has to follow the loops that put area-only entries into the record. With areas (0, 2)
        // and (1, 2), the entry "2" is copied to "0-2" and "1-2" and then dropped; if "1-2" exists
        // already, it keeps its own value.
        modified |= save.SpreadAreaOnlyEntries(areas, decorations);
        // Once the legacy keys are gone and the record exists, modified stays false and a later
        // run does not store the record again.
        if (modified) userData.SetObject(IdleService.IdleKey, save);
        userData.MarkImportant(IdleService.IdleKey);
    }

    /// <summary>
    /// The forced value holds only because the callers pass the three kinds AddressOf knows; a
    /// matcher for another kind of entity would throw here.
    /// </summary>
    private List<(int Island, int Area, int Index)> Addresses(IMatcher<GameEntity> kind) =>
        [.. contexts.game.GetGroup(kind).GetEntities([]).Select(e => IdleStructures.AddressOf(e)!.Value)];

    /// <summary>
    /// The old keys carry no island, so they are matched to structures of island 0 alone. A value
    /// already under the new key is meant to win over the old one.
    /// </summary>
    private void RenameSingleIslandKeys(List<(int Island, int Area, int Index)> structures, string oldFormat, string newFormat)
    {
        foreach (var (island, area, index) in structures)
            if (island == 0) PrefsToPrefsMigration.MigrateIntKeepingLive(store, Key(oldFormat, area, index), Key(newFormat, 0, area, index));
    }

    // A level the record holds already is live; the legacy key then only goes.
    private static void SetUnlessLive(Dictionary<string, int> levels, int island, int area, int index, int level) =>
        levels.TryAdd(Key("{0}-{1}-{2}", island, area, index), level);

    private bool TryMoveInt(string key, Action<int> set) => TryMove(key, k => store.GetInt(k), set);

    private bool TryMoveString(string key, Action<string> set) => TryMove(key, k => store.GetString(k), set);

    // Moving reads the legacy key, deletes it and hands the value on.
    private bool TryMove<T>(string key, Func<string, T> read, Action<T> set)
    {
        // A missing key reports no change. Since a moved key is deleted, each is moved once and
        // later runs end here.
        if (!store.Has(key)) return false;
        var value = read(key);
        store.Delete(key);
        set(value);
        return true;
    }

    private static string Key(string format, params int[] parts) => IdleService.Key(format, parts);
}
