/*
 * Derives a structure's records, costs, gain and state flags from its level through reactive
 * systems that meet only in the entities' components. A level change yields the current and next
 * record and the maxed flag. The records then yield the costs and gain of each kind, and a new
 * next record also recomputes the locked flag. Maxed and locked in turn trigger the upgradable and
 * unlockable flags, so dropping a trigger leaves everything behind it outdated. The static helper
 * at the end turns an entity into its address, which the unlockable rule and the saved-data
 * migration rely on.
 */
using Ecs;

/// <summary>The records of the current and the next level, each clamped to the structure's records.</summary>
public sealed class IdleStructureConfigSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game)
{
    protected override Collector<GameEntity> GetTrigger(Context<GameEntity> context) => context.CreateCollector(GameMatcher.IdleStructureLevel);

    protected override bool Filter(GameEntity entity) => entity is { hasIdleStructureConfigs: true, hasIdleStructureLevel: true };

    protected override void Execute(List<GameEntity> entities)
    {
        foreach (var entity in entities)
        {
            var records = entity.idleStructureConfigs.Value;
            // With no records the upper bound would be -1, and Math.Clamp throws when its minimum
            // exceeds its maximum. Skipping leaves both record components as they were.
            if (records.Length == 0) continue;
            var level = entity.idleStructureLevel.Value;
            // With 4 records, level 1 gives records 1 and 2, while level 3 gives record 3 twice.
            // At the top the next record therefore repeats the current one instead of going
            // missing, so its presence does not show that a further level exists; the maxed flag
            // does.
            entity.ReplaceIdleStructureConfig(records[Math.Clamp(level, 0, records.Length - 1)]);
            entity.ReplaceIdleStructureNextConfig(records[Math.Clamp(level + 1, 0, records.Length - 1)]);
        }
    }
}

/// <summary>Keeps a component of one kind of structure in step with a record; the component goes when the record does.</summary>
public abstract class IdleStructureValueSystem(Contexts contexts, IMatcher<GameEntity> kind, TriggerOnEvent<GameEntity> trigger)
    : ReactiveSystem<GameEntity>(contexts.game)
{
    protected override Collector<GameEntity> GetTrigger(Context<GameEntity> context) => context.CreateCollector(trigger);

    /// <summary>
    /// Tests the kind alone, not the record, so an entity whose record is missing or of another
    /// type still reaches Apply and can lose its component.
    /// </summary>
    protected override bool Filter(GameEntity entity) => kind.Matches(entity);

    protected override void Execute(List<GameEntity> entities)
    {
        foreach (var entity in entities) Apply(entity);
    }

    /// <summary>
    /// Called once per collected entity of the kind. An override has to handle a missing record as
    /// well as a fitting one, because the filter does not vouch for it.
    /// </summary>
    protected abstract void Apply(GameEntity entity);
}

public sealed class IdleStructureCurrencyCostsSystem(Contexts contexts)
    : IdleStructureValueSystem(contexts, GameMatcher.IdleBuilding, GameMatcher.IdleStructureNextConfig.Added())
{
    protected override void Apply(GameEntity entity)
    {
        // The type pattern settles three cases at once: a building record sets the costs, while a
        // missing record or one of another type falls through to the removal.
        if (entity is { hasIdleStructureNextConfig: true, idleStructureNextConfig.Value: IdleBuildingLevelConfig next }) entity.ReplaceIdleCurrencyCosts(next.CurrencyCosts);
        else if (entity.hasIdleCurrencyCosts) entity.RemoveIdleCurrencyCosts();
    }
}

public sealed class IdleStructureLevelCostsSystem(Contexts contexts)
    : IdleStructureValueSystem(contexts, GameMatcher.IdleIslandUpgrade, GameMatcher.IdleStructureNextConfig.Added())
{
    protected override void Apply(GameEntity entity)
    {
        if (entity is { hasIdleStructureNextConfig: true, idleStructureNextConfig.Value: IdleIslandUpgradeLevelConfig next }) entity.ReplaceIdleLevelCosts(next.LevelCost);
        else if (entity.hasIdleLevelCosts) entity.RemoveIdleLevelCosts();
    }
}

/// <summary>
/// Reads the current record where the cost systems read the next one: a building earns by the level
/// it has and is priced by the level to come.
/// </summary>
public sealed class IdleStructureCurrencyGainSystem(Contexts contexts)
    : IdleStructureValueSystem(contexts, GameMatcher.IdleBuilding, GameMatcher.IdleStructureConfig.AddedOrRemoved())
{
    protected override void Apply(GameEntity entity)
    {
        if (entity is { hasIdleStructureConfig: true, idleStructureConfig.Value: IdleBuildingLevelConfig current }) entity.ReplaceIdleCurrencyGain(current.CurrencyGain);
        else if (entity.hasIdleCurrencyGain) entity.RemoveIdleCurrencyGain();
    }
}

/// <summary>
/// At the top level the next record repeats the last one, so the ad costs stay on the decoration
/// and are not removed by reaching the maximum.
/// </summary>
public sealed class IdleStructureAdCostsSystem(Contexts contexts)
    : IdleStructureValueSystem(contexts, GameMatcher.IdleDecoration, GameMatcher.IdleStructureNextConfig.AddedOrRemoved())
{
    protected override void Apply(GameEntity entity)
    {
        if (entity is { hasIdleStructureNextConfig: true, idleStructureNextConfig.Value: IdleDecorationLevelConfig next }) entity.ReplaceIdleAdCosts(next.AdCosts);
        else if (entity.hasIdleAdCosts) entity.RemoveIdleAdCosts();
    }
}

public sealed class IdleStructureMaxedSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game)
{
    protected override Collector<GameEntity> GetTrigger(Context<GameEntity> context) => context.CreateCollector(GameMatcher.IdleStructureLevel);

    /// <summary>
    /// An entity without a max level is passed over and keeps its flag unchanged.
    /// </summary>
    protected override bool Filter(GameEntity entity) => entity is { hasIdleStructureLevel: true, hasIdleStructureMaxLevel: true };

    protected override void Execute(List<GameEntity> entities)
    {
        // With a max level of 3, level 2 is not maxed but 3 and 4 are; a max level of 0 makes the
        // structure maxed from level 0.
        foreach (var entity in entities) entity.isIdleStructureMaxed = entity.idleStructureLevel.Value >= entity.idleStructureMaxLevel.Value;
    }
}

/// <summary>A structure is locked while its island is; every structure is recomputed on each change.</summary>
public sealed class IdleStructureLockedSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game)
{
    /// <summary>
    /// Membership depends on the next record alone, so setting the locked flag inside the loop does
    /// not alter the group being walked.
    /// </summary>
    private readonly Group<GameEntity> _structures = contexts.game.GetGroup(GameMatcher.IdleStructureNextConfig);

    protected override Collector<GameEntity> GetTrigger(Context<GameEntity> context) => context.CreateCollector(
        GameMatcher.IdleIslandUnlocked.AddedOrRemoved(), GameMatcher.IdleLevel.Added(), GameMatcher.IdleStructureNextConfig.Added());

    /// <summary>
    /// The collected entities only signal that something changed and may be islands, not
    /// structures, so none is filtered out.
    /// </summary>
    protected override bool Filter(GameEntity entity) => true;

    protected override void Execute(List<GameEntity> entities)
    {
        // A structure without an island component is never locked. With one, a lookup that finds
        // no island counts as locked, since the negated pattern also holds for null.
        foreach (var structure in _structures)
            structure.isIdleStructureLocked = structure.hasIdleStructureOnIsland
                && contexts.game.GetEntityWithIdleIsland(structure.idleStructureOnIsland.Value) is not { isIdleIslandUnlocked: true };
    }
}

/// <summary>Buildings while neither maxed nor locked; decorations and island upgrades while not maxed.</summary>
public sealed class IdleStructureUpgradableSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game)
{
    /// <summary>
    /// The three kind triggers give a new structure its first value: one that is neither maxed nor
    /// locked raises no flag change and would otherwise never be evaluated.
    /// </summary>
    protected override Collector<GameEntity> GetTrigger(Context<GameEntity> context) => context.CreateCollector(
        GameMatcher.IdleBuilding.Added(), GameMatcher.IdleDecoration.Added(), GameMatcher.IdleIslandUpgrade.Added(),
        GameMatcher.IdleStructureMaxed.AddedOrRemoved(), GameMatcher.IdleStructureLocked.AddedOrRemoved());

    protected override bool Filter(GameEntity entity) => entity.hasIdleBuilding || entity.hasIdleDecoration || entity.hasIdleIslandUpgrade;

    protected override void Execute(List<GameEntity> entities)
    {
        foreach (var entity in entities)
            entity.isIdleStructureUpgradable = !entity.isIdleStructureMaxed && !(entity.hasIdleBuilding && entity.isIdleStructureLocked);
    }
}

/// <summary>
/// An area's structures open together once building 0 of the area before it (across island borders) is maxed;
/// every structure is recomputed on each change.
/// </summary>
public sealed class IdleStructureUnlockableSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game)
{
    private readonly Group<GameEntity> _structures = contexts.game.GetGroup(GameMatcher.IdleStructureNextConfig);

    protected override Collector<GameEntity> GetTrigger(Context<GameEntity> context) => context.CreateCollector(
        GameMatcher.IdleStructureUpgrade.Added(), GameMatcher.IdleIslandUnlocked.AddedOrRemoved(), GameMatcher.StartLevel.Added(),
        GameMatcher.IdleLevelCosts.Added(), GameMatcher.IdleDecoration.Added(), GameMatcher.IdleBuilding.Added(),
        GameMatcher.IdleIslandUpgrade.Added(), GameMatcher.IdleStructureMaxed.AddedOrRemoved(),
        GameMatcher.IdleStructureLocked.AddedOrRemoved());

    protected override bool Filter(GameEntity entity) => true;

    protected override void Execute(List<GameEntity> entities)
    {
        // The index plays no part, so structures of one area get the same answer. An entity
        // without an address keeps its flag.
        foreach (var structure in _structures)
            if (IdleStructures.AddressOf(structure) is { } address)
                structure.isIdleStructureUnlockable = IsUnlockable(address.Island, address.Area);
    }

    /// <summary>
    /// True when there is no previous area or that area has no building 0; otherwise the maxed flag
    /// of that building decides, which is why changes of that flag are among the triggers.
    /// </summary>
    private bool IsUnlockable(int island, int area)
    {
        if (PreviousArea(island, area) is not { } previous) return true;
        return contexts.game.GetEntityWithIdleBuilding(previous.Island, previous.Area, 0) is not { } building || building.isIdleStructureMaxed;
    }

    /// <summary>
    /// If island 0 has 3 areas, (1, 0) gives (0, 2), (1, 2) gives (1, 1) and (0, 0) gives none.
    /// </summary>
    private (int Island, int Area)? PreviousArea(int island, int area)
    {
        if (area >= 1) return (island, area - 1);
        if (island == 0) return null;
        var islands = contexts.config.idle.IdleIslands;
        // A previous island beyond the configured list counts as having 0 areas, which avoids an
        // out-of-range read and ends as no previous area.
        var areas = island - 1 < islands.Count ? islands[island - 1].Areas.Count : 0;
        return areas == 0 ? null : (island - 1, areas - 1);
    }
}

/// <summary>A structure's kind number in reports and its address.</summary>
public static class IdleStructures
{
    /// <summary>
    /// These numbers are sent as the type in the upgrade event and choose the lookup in
    /// SendUpgrade, so renumbering them changes what the reports mean.
    /// </summary>
    public const int BuildingKind = 0;
    public const int DecorationKind = 1;
    public const int IslandUpgradeKind = 2;

    /// <summary>(island, area, index) of a building, decoration or island upgrade; none for other entities.</summary>
    public static (int Island, int Area, int Index)? AddressOf(GameEntity entity)
    {
        if (entity.hasIdleBuilding) return (entity.idleBuilding.IslandIndex, entity.idleBuilding.AreaIndex, entity.idleBuilding.BuildingIndex);
        if (entity.hasIdleDecoration) return (entity.idleDecoration.IslandIndex, entity.idleDecoration.AreaIndex, entity.idleDecoration.DecorationIndex);
        if (entity.hasIdleIslandUpgrade)
            return (entity.idleIslandUpgrade.IslandIndex, entity.idleIslandUpgrade.AreaIndex, entity.idleIslandUpgrade.IslandUpgradeIndex);
        return null;
    }

    /// <summary>
    /// (1, 2, 0) gives "1_2_0"; the invariant culture keeps the device's language out of the text.
    /// </summary>
    public static string Details(int island, int area, int index) =>
        string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}_{1}_{2}", island, area, index);
}
