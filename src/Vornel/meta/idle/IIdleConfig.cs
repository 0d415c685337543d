/*
 * Holds the idle world's settings and asset references as data, with no rules of its own. Readers
 * see IIdleConfig; TemplateIdleConfig supplies the values, IdleConfigComponent carries them and
 * ConfigContext.idle hands them out. Islands, areas and structures are addressed by their place in
 * nested lists, so the lists that run per island or per area must keep the same order. The
 * level-count classes give the shape, while the IdleStructureConfig family holds the figures of
 * one level. IdleAssetsCatalog has its own nesting of islands and areas for models and thumbnails.
 */
using System.Numerics;
using Ecs;
using Engine;

public enum IdleIslandUnlockType
{
    ComingSoon = -1,
    /// <summary>
    /// Zero is the enum's default, so an unset value reads as Level and not as ComingSoon.
    /// </summary>
    Level = 0,
}

/// <summary>An island: how it opens and its areas, the area index being the place in <see cref="Areas"/>.</summary>
public sealed record IdleIslandConfig(IdleIslandUnlockType UnlockType, int UnlockAmountRequired, IReadOnlyList<IdleAreaConfig> Areas);

/// <summary>An area's structures; each kind's index is its place in its list.</summary>
public sealed record IdleAreaConfig(
    IReadOnlyList<IdleBuildingConfig> Buildings,
    IReadOnlyList<IdleDecorationConfig> Decorations,
    IReadOnlyList<IdleIslandUpgradeConfig> IslandUpgrades);

/// <summary>A structure's levels. Only their number counts: the records are computed at start-up.</summary>
public abstract class IdleStructureLevelsConfig(int levelCount)
{
    public int LevelCount { get; } = levelCount;
}

/// <summary>
/// Adds nothing to its base but a type: the compiler then refuses a building in a list of
/// decorations or island upgrades.
/// </summary>
public sealed class IdleBuildingConfig(int levelCount) : IdleStructureLevelsConfig(levelCount);

public sealed class IdleDecorationConfig(int levelCount) : IdleStructureLevelsConfig(levelCount);

public sealed class IdleIslandUpgradeConfig(int levelCount) : IdleStructureLevelsConfig(levelCount);

/// <summary>What reaching a level gives and costs.</summary>
public class IdleStructureConfig
{
    /// <summary>
    /// Being a class, a record handed to several components is one object, so writing a field
    /// changes it for all of them.
    /// </summary>
    public int Experience;
}

public sealed class IdleBuildingLevelConfig : IdleStructureConfig
{
    /// <summary>
    /// The price of reaching this record's level: a building at level 2 pays the cost in record 3
    /// to go up.
    /// </summary>
    public int CurrencyCosts;
    /// <summary>
    /// Income while standing at this record's level: the same level 2 building earns the gain in
    /// record 2, not 3.
    /// </summary>
    public int CurrencyGain;
}

public sealed class IdleDecorationLevelConfig : IdleStructureConfig
{
    /// <summary>
    /// Rewarded videos needed for this level; IdlePurchases.WatchAdForDecoration counts them one at
    /// a time on the decoration.
    /// </summary>
    public int AdCosts;
}

public sealed class IdleIslandUpgradeLevelConfig : IdleStructureConfig
{
    public int LevelCost;
}

/// <summary>Per area index, the first step of an island's building price series.</summary>
public sealed record IslandMultiplier(IReadOnlyList<int> Multiplier);

/// <summary>
/// Carries its unlock type, so an entry can be matched by type instead of by its place in the list.
/// </summary>
public sealed record IdleIslandUnlockViewConfig(IdleIslandUnlockType Type, AssetReference View);

/// <summary>The idle world's shape, economy, presentation tuning and sounds.</summary>
[TemplateConfig]
public interface IIdleConfig
{
    /// <summary>Experience from each idle level to the next; levels past the end use the last entry.</summary>
    IReadOnlyList<int> ExperienceBase { get; }
    /// <summary>
    /// Applied once to the sum of the ready areas: incomes of 40 and 60 with a multiplier of 3 pay
    /// 300. At 0, IdleCollection.CollectAll would pay nothing and still restart the cooldowns.
    /// </summary>
    int CollectAllMultiplier { get; }
    int MinLevelForIdleWorld { get; }
    /// <summary>Per area index, shared by every island.</summary>
    IReadOnlyList<int> IdleCooldownInSeconds { get; }
    int MaxBuildingVisuals { get; }
    /// <summary>
    /// The place here is the island index, which also picks from LevelMultiplierStart and
    /// IslandMultiplier; an island inserted in the middle needs an entry at the same place in both.
    /// </summary>
    IReadOnlyList<IdleIslandConfig> IdleIslands { get; }
    int BaseValue { get; }
    float Difficulty { get; }
    /// <summary>
    /// One number for decorations in all areas, where BuildingExp has one per area.
    /// </summary>
    int DecorationExp { get; }
    /// <summary>Per island index.</summary>
    IReadOnlyList<IslandMultiplier> LevelMultiplierStart { get; }
    /// <summary>Per island index.</summary>
    IReadOnlyList<float> IslandMultiplier { get; }
    /// <summary>Per area index.</summary>
    IReadOnlyList<float> AreaMultiplier { get; }
    /// <summary>Per area index.</summary>
    IReadOnlyList<int> BuildingExp { get; }
    IReadOnlyList<IdleIslandUnlockViewConfig> IslandUnlockViews { get; }
    Vector3 CameraOffset { get; }
    IReadOnlyList<Material> BuildingMaterials { get; }
    IReadOnlyList<Color> BuildingColors { get; }
    float BuildingZoomOnFocus { get; }
    float StructureZoomOnLevelUp { get; }
    float IdleBuildingSpawnScaleDuration { get; }
    AnimationCurve IdleBuildingSpawnScaleCurve { get; }
    float IslandUnlockAnimationDuration { get; }
    AnimationCurve IslandUnlockAnimationYScaleCurve { get; }
    AnimationCurve IslandUnlockAnimationXZScaleCurve { get; }
    float BuildingAnimationDuration { get; }
    float BuildingAnimationYStartScale { get; }
    float BuildingAnimationYEndScale { get; }
    float BuildingAnimationXZStartScale { get; }
    float BuildingAnimationXZEndScale { get; }
    AnimationCurve BuildingAnimationYScaleCurve { get; }
    AnimationCurve BuildingAnimationXZScaleCurve { get; }
    /// <summary>
    /// The clips are nullable because they have no default, whereas lists start empty and curves
    /// start linear.
    /// </summary>
    AudioClip? SfxLevelUp { get; }
    AudioClip? SfxBuildStructure { get; }
    AudioClip? SfxUpgradeStructure { get; }
    AudioClip? SfxCollectArea { get; }
}

/// <summary>The packaged idle settings; the level the idle world opens at is taken from remote configuration.</summary>
[RemoteConfigPrefix("Idle")]
public sealed partial class TemplateIdleConfig : IIdleConfig, IRemoteConfig
{
    /// <summary>
    /// Spelled as the class's prefix, an underscore and the property's name. It is a literal, so
    /// renaming the prefix or the property does not change it.
    /// </summary>
    public const string MinLevelForIdleWorldKey = "Idle_MinLevelForIdleWorld";

    /// <summary>
    /// The empty default avoids a null but leaves no last entry to fall back on, so at least one is
    /// needed. With 10, 25 and 60, the steps beyond the third need 60 each.
    /// </summary>
    public IReadOnlyList<int> ExperienceBase { get; init; } = [];
    public int CollectAllMultiplier { get; init; }
    /// <summary>
    /// Has a plain setter where its neighbours are init-only, so it can still be assigned after the
    /// object is built. The attribute declares the range, both ends named.
    /// </summary>
    [RemoteConfigValue(Min = 0, Max = RemoteLimits.Levels)] public int MinLevelForIdleWorld { get; set; }
    public IReadOnlyList<int> IdleCooldownInSeconds { get; init; } = [];
    public int MaxBuildingVisuals { get; init; }
    public IReadOnlyList<IdleIslandConfig> IdleIslands { get; init; } = [];
    public int BaseValue { get; init; }
    public float Difficulty { get; init; }
    public int DecorationExp { get; init; }
    public IReadOnlyList<IslandMultiplier> LevelMultiplierStart { get; init; } = [];
    /// <summary>
    /// Shares its name with the record type. In a type position C# takes the name as the record, so
    /// LevelMultiplierStart holds records while this list holds plain floats.
    /// </summary>
    public IReadOnlyList<float> IslandMultiplier { get; init; } = [];
    public IReadOnlyList<float> AreaMultiplier { get; init; } = [];
    public IReadOnlyList<int> BuildingExp { get; init; } = [];
    public IReadOnlyList<IdleIslandUnlockViewConfig> IslandUnlockViews { get; init; } = [];
    public Vector3 CameraOffset { get; init; }
    public IReadOnlyList<Material> BuildingMaterials { get; init; } = [];
    public IReadOnlyList<Color> BuildingColors { get; init; } = [];
    public float BuildingZoomOnFocus { get; init; }
    public float StructureZoomOnLevelUp { get; init; }
    public float IdleBuildingSpawnScaleDuration { get; init; }
    /// <summary>
    /// The default is a straight ramp from 0 to 1, giving 0.5 half-way, so an unset curve still
    /// yields usable values.
    /// </summary>
    public AnimationCurve IdleBuildingSpawnScaleCurve { get; init; } = AnimationCurve.Linear(0f, 0f, 1f, 1f);
    public float IslandUnlockAnimationDuration { get; init; }
    public AnimationCurve IslandUnlockAnimationYScaleCurve { get; init; } = AnimationCurve.Linear(0f, 0f, 1f, 1f);
    public AnimationCurve IslandUnlockAnimationXZScaleCurve { get; init; } = AnimationCurve.Linear(0f, 0f, 1f, 1f);
    public float BuildingAnimationDuration { get; init; }
    /// <summary>
    /// Scales and durations, unlike the curves, have no default of their own and read 0 until the
    /// template sets them.
    /// </summary>
    public float BuildingAnimationYStartScale { get; init; }
    public float BuildingAnimationYEndScale { get; init; }
    public float BuildingAnimationXZStartScale { get; init; }
    public float BuildingAnimationXZEndScale { get; init; }
    public AnimationCurve BuildingAnimationYScaleCurve { get; init; } = AnimationCurve.Linear(0f, 0f, 1f, 1f);
    public AnimationCurve BuildingAnimationXZScaleCurve { get; init; } = AnimationCurve.Linear(0f, 0f, 1f, 1f);
    public AudioClip? SfxLevelUp { get; init; }
    public AudioClip? SfxBuildStructure { get; init; }
    public AudioClip? SfxUpgradeStructure { get; init; }
    public AudioClip? SfxCollectArea { get; init; }

}

/// <summary>The idle settings, read through <c>ConfigContext.idle</c>.</summary>
[Config, Unique]
public sealed class IdleConfigComponent : IComponent
{
    /// <summary>
    /// The null! only quiets the compiler; a config has to be assigned before anything reads
    /// through ConfigContext.idle.
    /// </summary>
    public IIdleConfig value = null!;
}

public sealed partial class ConfigContext
{
    /// <summary>
    /// Looked up anew on each read, so a replaced config is seen at once, but not by code that kept
    /// the earlier object.
    /// </summary>
    public IIdleConfig idle => idleConfig.value;
}

/// <summary>The idle world's templates, models, thumbnails, screens and effects.</summary>
[CustomAssetsCatalog]
public sealed class IdleAssetsCatalog : AssetsCatalog
{
    public sealed record Island(IReadOnlyList<Area> Areas);

    /// <summary>
    /// Buildings have only thumbnails here, while decorations and island upgrades bring their
    /// models too; BuildingRefs is a flat list outside the islands.
    /// </summary>
    public sealed record Area(IReadOnlyList<BuildingThumbnail> BuildingThumbnails, IReadOnlyList<Decoration> Decorations,
        IReadOnlyList<IslandUpgrade> IslandUpgrades);

    /// <summary>Element k − 1 of each level list belongs to level k.</summary>
    public sealed record BuildingThumbnail(IReadOnlyList<AssetReference> BuildingThumbnailLevelRefs);

    /// <summary>
    /// Two parallel lists, model and thumbnail: level 3 takes element 2 of each, and level 0, not
    /// built, has no element.
    /// </summary>
    public sealed record Decoration(IReadOnlyList<AssetReference> DecorationAssetLevelRefs,
        IReadOnlyList<AssetReference> DecorationThumbnailLevelRefs);

    public sealed record IslandUpgrade(IReadOnlyList<AssetReference> IslandUpgradeAssetLevelRefs,
        IReadOnlyList<AssetReference> IslandUpgradeThumbnailLevelRefs);

    public AssetReference[] BuildingRefs = [];
    public AssetReference[] IslandsRefs = [];
    public AssetReference IdleUpgradeBuildingConfettiRef = new("Idle/UpgradeBuildingConfetti");
    public AssetReference IdleRenderPipelineAssetRef = new("Idle/RenderSettings");
    public AssetReference IdleDecorationUiRef = new("Idle/DecorationUi");
    public AssetReference IdleIslandUiRef = new("Idle/IslandUi");
    public AssetReference IdleBuildingSingleLevelUiRef = new("Idle/BuildingSingleLevelUi");
    public AssetReference IdleBuildingUiRef = new("Idle/BuildingUi");
    public AssetReference IdleHollowUiRef = new("Idle/HollowUi");
    public AssetReference IdleBuildUiRef = new("Idle/BuildUi");
    public AssetReference IdleLevelUiRef = new("Idle/LevelUi");
    public AssetReference IdleUiRef = new("Idle/Ui");
    public Island[] Islands = [];

    /// <summary>
    /// Built afresh on each read from the fields as they then stand: 4 buildings and 3 islands give
    /// 4 + 3 + 10 = 17 references. A new field must be added here by hand, and the references
    /// nested in Islands are not part of the result.
    /// </summary>
    public override IEnumerable<AssetReference> References =>
    [
        .. BuildingRefs, .. IslandsRefs, IdleUpgradeBuildingConfettiRef, IdleRenderPipelineAssetRef, IdleDecorationUiRef,
        IdleIslandUiRef, IdleBuildingSingleLevelUiRef, IdleBuildingUiRef, IdleHollowUiRef, IdleBuildUiRef, IdleLevelUiRef,
        IdleUiRef,
    ];
}
