/*
 * Builds the idle world's entities once at startup and computes the records their levels refer to.
 * For each configured island it creates the island, then each area followed by that area's
 * buildings, decorations and island upgrades. The structures get their per-level records from
 * IdleLevelRecords, and other systems later read costs, income and experience from them. Entities
 * are identified by their positions in the configuration lists, so reordering a list gives its
 * entries different indices.
 */
using Ecs;

/// <summary>
/// Makes the island, area and structure entities from the configuration, in its order, each structure with its
/// records computed by level.
/// </summary>
public sealed class IdleInitializeIslandsSystem(Contexts contexts) : IInitializeSystem
{
    public void Initialize()
    {
        var config = contexts.config.idle;
        var islands = config.IdleIslands;
        for (var i = 0; i < islands.Count; i++)
        {
            var island = contexts.game.CreateEntity();
            island.AddIdleIsland(i);
            island.AddIdleIslandConfig(islands[i]);
            var areas = islands[i].Areas;
            for (var a = 0; a < areas.Count; a++)
            {
                contexts.game.CreateEntity().AddIdleArea(i, a);
                var area = areas[a];
                for (var n = 0; n < area.Buildings.Count; n++)
                    Structure(i, area.Buildings[n], IdleLevelRecords.Building(config, i, a, area.Buildings[n].LevelCount)).AddIdleBuilding(i, a, n);
                for (var n = 0; n < area.Decorations.Count; n++)
                    Structure(i, area.Decorations[n], IdleLevelRecords.Decoration(config, area.Decorations[n].LevelCount)).AddIdleDecoration(i, a, n);
                for (var n = 0; n < area.IslandUpgrades.Count; n++)
                    Structure(i, area.IslandUpgrades[n], IdleLevelRecords.IslandUpgrade(config, area.IslandUpgrades[n].LevelCount)).AddIdleIslandUpgrade(i, a, n);
            }
        }
    }

    /// <summary>
    /// Adds what the three kinds have in common; the caller then adds the component that tells the
    /// kind and its indices. No level is set, and a structure without one counts as level 0 when it
    /// is bought.
    /// </summary>
    private GameEntity Structure(int island, IdleStructureLevelsConfig levels, IdleStructureConfig[] records)
    {
        var entity = contexts.game.CreateEntity();
        entity.AddIdleStructureOnIsland(island);
        // The level count includes level 0: a count of 6 gives records 0 to 5 and a highest level
        // of 5.
        entity.AddIdleStructureMaxLevel(levels.LevelCount - 1);
        entity.AddIdleStructureConfigs(records);
        return entity;
    }
}

/// <summary>The per-level records of each kind, computed in single precision as the prices and incomes are.</summary>
public static class IdleLevelRecords
{
    public static IdleStructureConfig[] Building(IIdleConfig config, int island, int area, int levelCount)
    {
        // A missing island falls back to an empty list, so the area lookup below misses too, logs
        // a second error and yields a step of 1.
        var start = IdleService.At(config.LevelMultiplierStart, island, nameof(config.LevelMultiplierStart), new IslandMultiplier([]));
        var step = IdleService.At(start.Multiplier, area, $"{nameof(config.LevelMultiplierStart)}[{island}]", 1);
        var areaMultiplier = IdleService.At(config.AreaMultiplier, area, nameof(config.AreaMultiplier), 1f);
        var islandMultiplier = IdleService.At(config.IslandMultiplier, island, nameof(config.IslandMultiplier), 1f);
        var experience = IdleService.At(config.BuildingExp, area, nameof(config.BuildingExp), 0);
        var price = config.Difficulty * config.BaseValue;
        var records = new IdleStructureConfig[levelCount];
        // The index is the level. With a price of 100 and a step of 1, levels 0, 1 and 2 cost 0,
        // 100 and 200. With a base value of 10, an area factor of 2 and an island factor of 1.5,
        // level 3 earns 10 × 3 × 2 × 1.5 = 90.
        for (var k = 0; k < levelCount; k++)
        {
            var gain = areaMultiplier * (float)(config.BaseValue * k);
            records[k] = new IdleBuildingLevelConfig
            {
                Experience = experience,
                CurrencyCosts = IdleService.Round(price * (step + k - 1)),
                CurrencyGain = IdleService.Round(gain * islandMultiplier),
            };
        }
        return records;
    }

    /// <summary>
    /// Every level costs one video and grants the same experience; the level 0 record carries them
    /// too, but the experience rebuild counts from level 1.
    /// </summary>
    public static IdleStructureConfig[] Decoration(IIdleConfig config, int levelCount) =>
        [.. Enumerable.Range(0, levelCount).Select(_ => new IdleDecorationLevelConfig { Experience = config.DecorationExp, AdCosts = 1 })];

    /// <summary>
    /// Takes its experience from the decoration setting, so a change there alters both kinds.
    /// </summary>
    public static IdleStructureConfig[] IslandUpgrade(IIdleConfig config, int levelCount) =>
        [.. Enumerable.Range(0, levelCount).Select(_ => new IdleIslandUpgradeLevelConfig { Experience = config.DecorationExp, LevelCost = 1 })];
}

public sealed class IdleInitializeButtonBlockersSystem(Contexts contexts) : IInitializeSystem
{
    /// <summary>
    /// Gives the game context an empty blocker collection from the start.
    /// </summary>
    public void Initialize() => contexts.game.SetIdleOpenButtonBlockers([]);
}
