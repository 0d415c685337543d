/*
 * Finds idle areas and structures by their address without searching through entities. Each index
 * follows an ECS group and files an entity under an int key computed from its address component.
 * Filling and looking up both go through the class's own GetKey, which is what makes their keys
 * agree. The primary indices give one entity or null, the others the set of a whole area. Callers
 * normally come in through the extension methods at the end, which fetch the index from the
 * context by name, so the indices must be registered there first.
 */
using Ecs;

// The idle world's compound indices: areas by (island, area), structures by (island, area, index), each kind in
// its own pair of indices. Key parts out of range are refused by CompoundKey rather than colliding.

[CompoundEntityIndex]
public sealed class AreaPrimaryEntityIndex(GameContext game) : PrimaryEntityIndex<GameEntity, int>(
    nameof(AreaPrimaryEntityIndex), game.GetGroup(GameMatcher.AllOf(GameMatcher.IdleArea).NoneOf(GameMatcher.Destroyed)),
    (entity, component) => KeyOf(component as IdleAreaComponent ?? entity.idleArea))
{
    public static int GetKey(int islandIndex, int areaIndex) => CompoundKey.Of(islandIndex, areaIndex);

    /// <summary>
    /// Null when no area has this address. The group leaves out destroyed areas, so one marked
    /// Destroyed is no longer found even while its entity still exists.
    /// </summary>
    public GameEntity? GetEntity(int islandIndex, int areaIndex) => GetEntity(GetKey(islandIndex, areaIndex));

    /// <summary>
    /// The constructor's lambda prefers the component it is passed and falls back to the entity's
    /// own. The fallback matters when the passed component is null or of another type, as it may be
    /// in a group that also watches Destroyed.
    /// </summary>
    private static int KeyOf(IdleAreaComponent area) => GetKey(area.IslandIndex, area.AreaIndex);
}

/// <summary>
/// Groups buildings by area. The group asks for IdleBuilding alone, so a building stays listed for
/// as long as it has that component.
/// </summary>
[CompoundEntityIndex]
public sealed class BuildingEntityIndex(GameContext game) : EntityIndex<GameEntity, int>(
    nameof(BuildingEntityIndex), game.GetGroup(GameMatcher.IdleBuilding),
    (entity, component) => KeyOf(component as IdleBuildingComponent ?? entity.idleBuilding))
{
    /// <summary>
    /// Leaves out the building index, so buildings (0, 1, 0) and (0, 1, 1) share the key of (0, 1)
    /// and come back together.
    /// </summary>
    public static int GetKey(int islandIndex, int areaIndex) => CompoundKey.Of(islandIndex, areaIndex);

    public IReadOnlySet<GameEntity> GetEntities(int islandIndex, int areaIndex) => GetEntities(GetKey(islandIndex, areaIndex));

    /// <summary>
    /// Runs only when the group reports a change. To move a building, replace its component;
    /// writing the fields in place would leave it filed under the old key.
    /// </summary>
    private static int KeyOf(IdleBuildingComponent c) => GetKey(c.IslandIndex, c.AreaIndex);
}

[CompoundEntityIndex]
public sealed class BuildingPrimaryEntityIndex(GameContext game) : PrimaryEntityIndex<GameEntity, int>(
    nameof(BuildingPrimaryEntityIndex), game.GetGroup(GameMatcher.IdleBuilding),
    (entity, component) => KeyOf(component as IdleBuildingComponent ?? entity.idleBuilding))
{
    /// <summary>
    /// All three parts are ints, so the compiler does not catch a swapped pair; keep the order
    /// island, area, building.
    /// </summary>
    public static int GetKey(int islandIndex, int areaIndex, int buildingIndex) => CompoundKey.Of(islandIndex, areaIndex, buildingIndex);

    public GameEntity? GetEntity(int islandIndex, int areaIndex, int buildingIndex) => GetEntity(GetKey(islandIndex, areaIndex, buildingIndex));

    private static int KeyOf(IdleBuildingComponent c) => GetKey(c.IslandIndex, c.AreaIndex, c.BuildingIndex);
}

/// <summary>
/// The decorations of an area, kept apart from its buildings although both are filed by the same
/// two numbers.
/// </summary>
[CompoundEntityIndex]
public sealed class DecorationEntityIndex(GameContext game) : EntityIndex<GameEntity, int>(
    nameof(DecorationEntityIndex), game.GetGroup(GameMatcher.IdleDecoration),
    (entity, component) => KeyOf(component as IdleDecorationComponent ?? entity.idleDecoration))
{
    /// <summary>
    /// Gives the same int as the building index for the same pair. A key therefore means something
    /// only together with its index, and one passed to the wrong index raises no type error.
    /// </summary>
    public static int GetKey(int islandIndex, int areaIndex) => CompoundKey.Of(islandIndex, areaIndex);

    public IReadOnlySet<GameEntity> GetEntities(int islandIndex, int areaIndex) => GetEntities(GetKey(islandIndex, areaIndex));

    private static int KeyOf(IdleDecorationComponent c) => GetKey(c.IslandIndex, c.AreaIndex);
}

[CompoundEntityIndex]
public sealed class DecorationPrimaryEntityIndex(GameContext game) : PrimaryEntityIndex<GameEntity, int>(
    nameof(DecorationPrimaryEntityIndex), game.GetGroup(GameMatcher.IdleDecoration),
    (entity, component) => KeyOf(component as IdleDecorationComponent ?? entity.idleDecoration))
{
    public static int GetKey(int islandIndex, int areaIndex, int decorationIndex) => CompoundKey.Of(islandIndex, areaIndex, decorationIndex);

    /// <summary>
    /// Null when no decoration has this address, so callers must check before using the result.
    /// </summary>
    public GameEntity? GetEntity(int islandIndex, int areaIndex, int decorationIndex) => GetEntity(GetKey(islandIndex, areaIndex, decorationIndex));

    private static int KeyOf(IdleDecorationComponent c) => GetKey(c.IslandIndex, c.AreaIndex, c.DecorationIndex);
}

[CompoundEntityIndex]
public sealed class IslandUpgradeEntityIndex(GameContext game) : EntityIndex<GameEntity, int>(
    nameof(IslandUpgradeEntityIndex), game.GetGroup(GameMatcher.IdleIslandUpgrade),
    (entity, component) => KeyOf(component as IdleIslandUpgradeComponent ?? entity.idleIslandUpgrade))
{
    /// <summary>
    /// The upgrade's own index is left out: (2, 0, 0) and (2, 0, 3) both fall under (2, 0).
    /// </summary>
    public static int GetKey(int islandIndex, int areaIndex) => CompoundKey.Of(islandIndex, areaIndex);

    public IReadOnlySet<GameEntity> GetEntities(int islandIndex, int areaIndex) => GetEntities(GetKey(islandIndex, areaIndex));

    private static int KeyOf(IdleIslandUpgradeComponent c) => GetKey(c.IslandIndex, c.AreaIndex);
}

[CompoundEntityIndex]
public sealed class IslandUpgradePrimaryEntityIndex(GameContext game) : PrimaryEntityIndex<GameEntity, int>(
    nameof(IslandUpgradePrimaryEntityIndex), game.GetGroup(GameMatcher.IdleIslandUpgrade),
    (entity, component) => KeyOf(component as IdleIslandUpgradeComponent ?? entity.idleIslandUpgrade))
{
    public static int GetKey(int islandIndex, int areaIndex, int islandUpgradeIndex) =>
        CompoundKey.Of(islandIndex, areaIndex, islandUpgradeIndex);

    public GameEntity? GetEntity(int islandIndex, int areaIndex, int islandUpgradeIndex) =>
        GetEntity(GetKey(islandIndex, areaIndex, islandUpgradeIndex));

    /// <summary>
    /// Must pass the fields in the order GetKey takes them, or entities would be filed where
    /// lookups do not search.
    /// </summary>
    private static int KeyOf(IdleIslandUpgradeComponent c) => GetKey(c.IslandIndex, c.AreaIndex, c.IslandUpgradeIndex);
}

public static partial class ContextsExtensions
{
    /// <summary>
    /// The cast relies on the name being registered with this very class; another type under it
    /// would throw InvalidCastException.
    /// </summary>
    public static GameEntity? GetEntityWithIdleArea(this GameContext context, int islandIndex, int areaIndex) =>
        ((AreaPrimaryEntityIndex)context.GetEntityIndex(Contexts.AreaPrimaryEntityIndex)).GetEntity(islandIndex, areaIndex);

    public static IReadOnlySet<GameEntity> GetEntitiesWithIdleBuilding(this GameContext context, int islandIndex, int areaIndex) =>
        ((BuildingEntityIndex)context.GetEntityIndex(Contexts.BuildingEntityIndex)).GetEntities(islandIndex, areaIndex);

    /// <summary>
    /// For one known building; use GetEntitiesWithIdleBuilding to go through an area, which needs
    /// no guess at how many there are.
    /// </summary>
    public static GameEntity? GetEntityWithIdleBuilding(this GameContext context, int islandIndex, int areaIndex, int buildingIndex) =>
        ((BuildingPrimaryEntityIndex)context.GetEntityIndex(Contexts.BuildingPrimaryEntityIndex)).GetEntity(islandIndex, areaIndex, buildingIndex);

    public static IReadOnlySet<GameEntity> GetEntitiesWithIdleDecoration(this GameContext context, int islandIndex, int areaIndex) =>
        ((DecorationEntityIndex)context.GetEntityIndex(Contexts.DecorationEntityIndex)).GetEntities(islandIndex, areaIndex);

    public static GameEntity? GetEntityWithIdleDecoration(this GameContext context, int islandIndex, int areaIndex, int decorationIndex) =>
        ((DecorationPrimaryEntityIndex)context.GetEntityIndex(Contexts.DecorationPrimaryEntityIndex)).GetEntity(islandIndex, areaIndex, decorationIndex);

    public static IReadOnlySet<GameEntity> GetEntitiesWithIdleIslandUpgrade(this GameContext context, int islandIndex, int areaIndex) =>
        ((IslandUpgradeEntityIndex)context.GetEntityIndex(Contexts.IslandUpgradeEntityIndex)).GetEntities(islandIndex, areaIndex);

    /// <summary>
    /// Asks the primary index with the full address, where the two-part lookup above would return
    /// the area's whole set.
    /// </summary>
    public static GameEntity? GetEntityWithIdleIslandUpgrade(this GameContext context, int islandIndex, int areaIndex, int islandUpgradeIndex) =>
        ((IslandUpgradePrimaryEntityIndex)context.GetEntityIndex(Contexts.IslandUpgradePrimaryEntityIndex)).GetEntity(islandIndex, areaIndex, islandUpgradeIndex);
}
