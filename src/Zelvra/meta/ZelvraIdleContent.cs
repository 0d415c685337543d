using System.Numerics;
using Engine;

namespace Zelvra;

/// <summary>
/// The game's idle world: a first island open from the first level and a second from level 10, each area with two
/// buildings, a decoration and an island upgrade. Area-indexed tables cover the first island's three areas, which
/// the second island's two share.
/// </summary>
public static class ZelvraIdleContent
{
    public const int SecondIslandLevel = 10;

    /// <summary>How far behind its focus point the camera rides.</summary>
    public const float CameraDistance = 24f;

    /// <summary>The depth of the plane the camera's rail keeps its focus on: where the islands lie.</summary>
    public const float WorldZ = 300f;

    /// <summary>The settings, with their sounds read from <paramref name="sounds"/>; without it the world is silent.</summary>
    public static TemplateIdleConfig Create(ContentAssets? sounds = null) => new()
    {
        ExperienceBase = [10, 20, 30, 45, 60, 80, 100, 125, 150, 180],
        CollectAllMultiplier = 2,
        MinLevelForIdleWorld = 3,
        IdleCooldownInSeconds = [60, 120, 300],
        MaxBuildingVisuals = 5,
        IdleIslands =
        [
            new IdleIslandConfig(IdleIslandUnlockType.Level, 1, [Area(), Area(), Area()]),
            new IdleIslandConfig(IdleIslandUnlockType.Level, SecondIslandLevel, [Area(), Area()]),
        ],
        BaseValue = 10,
        Difficulty = 2.5f,
        DecorationExp = 10,
        LevelMultiplierStart = [new IslandMultiplier([1, 3, 6]), new IslandMultiplier([8, 11])],
        IslandMultiplier = [1f, 2f],
        AreaMultiplier = [1f, 1.5f, 2f],
        BuildingExp = [5, 8, 12],
        IslandUnlockViews =
        [
            new IdleIslandUnlockViewConfig(IdleIslandUnlockType.Level, new AssetReference("Idle/IslandUnlockLevelSign")),
            new IdleIslandUnlockViewConfig(IdleIslandUnlockType.ComingSoon, new AssetReference("Idle/IslandComingSoonSign")),
        ],
        CameraOffset = new Vector3(CameraDistance, 1f, WorldZ),
        BuildingMaterials = [.. Enumerable.Range(1, 5).Select(level => new Material($"IdleBuildingLevel{level}"))],
        BuildingColors =
        [
            new Color(0.93f, 0.55f, 0.36f), new Color(0.45f, 0.72f, 0.9f), new Color(0.6f, 0.82f, 0.45f), new Color(0.95f, 0.8f, 0.35f),
            new Color(0.78f, 0.5f, 0.85f), new Color(0.4f, 0.8f, 0.75f), new Color(0.95f, 0.6f, 0.65f), new Color(0.7f, 0.7f, 0.78f),
        ],
        BuildingZoomOnFocus = 0.4f,
        StructureZoomOnLevelUp = 0.5f,
        IdleBuildingSpawnScaleDuration = 0.4f,
        // A little past full size and back, so a new building lands with a bounce.
        IdleBuildingSpawnScaleCurve = new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(0.7f, 1.12f), new Keyframe(1f, 1f)),
        IslandUnlockAnimationDuration = 1.2f,
        IslandUnlockAnimationYScaleCurve = new AnimationCurve(new Keyframe(0f, 1f), new Keyframe(0.5f, 1.4f), new Keyframe(1f, 0f)),
        IslandUnlockAnimationXZScaleCurve = new AnimationCurve(new Keyframe(0f, 1f), new Keyframe(0.5f, 0.8f), new Keyframe(1f, 0f)),
        BuildingAnimationYScaleCurve = AnimationCurve.Linear(0f, 0f, 1f, 1f),
        BuildingAnimationXZScaleCurve = AnimationCurve.Linear(0f, 0f, 1f, 1f),
        BuildingAnimationDuration = 1.5f,
        BuildingAnimationYStartScale = 1f,
        BuildingAnimationYEndScale = 1.04f,
        BuildingAnimationXZStartScale = 1f,
        BuildingAnimationXZEndScale = 0.98f,
        SfxLevelUp = sounds?.Load<AudioClip>(ZelvraSounds.IdleLevelUp),
        SfxBuildStructure = sounds?.Load<AudioClip>(ZelvraSounds.IdleBuild),
        SfxUpgradeStructure = sounds?.Load<AudioClip>(ZelvraSounds.IdleUpgrade),
        SfxCollectArea = sounds?.Load<AudioClip>(ZelvraSounds.IdleCollect),
    };

    private static IdleAreaConfig Area() =>
        new([new IdleBuildingConfig(6), new IdleBuildingConfig(5)], [new IdleDecorationConfig(3)], [new IdleIslandUpgradeConfig(3)]);
}
