using System.Numerics;
using Ecs;
using Engine;

// Islands.

[Game]
public sealed class IdleIslandComponent : IComponent
{
    [PrimaryEntityIndex] public int IslandIndex;
}

[Game]
public sealed class IdleIslandConfigComponent : IComponent
{
    public IdleIslandConfig Value = null!;
}

[Game]
[Event(EventTarget.Self, order: 46, isolateListeners: true)]
public sealed class IdleIslandUnlockedComponent : IComponent;

/// <summary>The island's unlock animation has been shown.</summary>
[Game]
public sealed class IdleIslandUnlockSeenComponent : IComponent;

[Game]
[Event(EventTarget.Self, EventType.Removed, order: 45, isolateListeners: true)]
public sealed class IdleIslandLoadedComponent : IComponent;

// Areas.

[Game]
public sealed class IdleAreaComponent : IComponent
{
    [EntityIndex] public int IslandIndex;
    public int AreaIndex;
}

/// <summary>The area's income per cooldown, the island's bonus included.</summary>
[Game]
[Event(EventTarget.Self, order: 33, isolateListeners: true)]
public sealed class IdleAreaCurrencyGainComponent : IComponent
{
    public int Value;
}

/// <summary>When the area was last collected or its timer restarted (UTC).</summary>
[Game]
[Event(EventTarget.Self, order: 47, isolateListeners: true)]
public sealed class IdleLastCollectedComponent : IComponent
{
    public DateTime Value;
}

/// <summary>From when the area's income may be collected (UTC).</summary>
[Game]
public sealed class IdleCollectTimeComponent : IComponent
{
    public DateTime Value;
}

[Game]
[Event(EventTarget.Self, order: 34, isolateListeners: true), Event(EventTarget.Self, EventType.Removed, order: 35, isolateListeners: true)]
[Event(EventTarget.Any, order: 36, isolateListeners: true), Event(EventTarget.Any, EventType.Removed, order: 37, isolateListeners: true)]
public sealed class IdleAreaReadyToCollectComponent : IComponent;

[Game, FlagPrefix("do")]
[Cleanup(CleanupMode.RemoveComponent, order: 6)]
public sealed class IdleAreaCollectComponent : IComponent;

// Structures.

/// <summary>The island the structure stands on.</summary>
[Game]
public sealed class IdleStructureOnIslandComponent : IComponent
{
    public int Value;
}

[Game]
public sealed class IdleBuildingComponent : IComponent
{
    public int IslandIndex;
    public int AreaIndex;
    public int BuildingIndex;
}

[Game]
public sealed class IdleDecorationComponent : IComponent
{
    public int IslandIndex;
    public int AreaIndex;
    public int DecorationIndex;
}

[Game]
public sealed class IdleIslandUpgradeComponent : IComponent
{
    public int IslandIndex;
    public int AreaIndex;
    public int IslandUpgradeIndex;
}

/// <summary>The structure's records by level, element k describing level k.</summary>
[Game]
public sealed class IdleStructureConfigsComponent : IComponent
{
    public IdleStructureConfig[] Value = [];
}

[Game]
[Event(EventTarget.Self, order: 57, isolateListeners: true)]
public sealed class IdleStructureMaxLevelComponent : IComponent
{
    public int Value;
}

/// <summary>The structure's level; 0 is not built.</summary>
[Game]
[Event(EventTarget.Self, order: 52, isolateListeners: true)]
public sealed class IdleStructureLevelComponent : IComponent
{
    public int Value;
}

/// <summary>The record of the current level.</summary>
[Game]
[Event(EventTarget.Self, order: 51, isolateListeners: true)]
public sealed class IdleStructureConfigComponent : IComponent
{
    public IdleStructureConfig Value = null!;
}

/// <summary>The record of the next level; the last one again once maxed.</summary>
[Game]
[Event(EventTarget.Self, order: 58, isolateListeners: true)]
public sealed class IdleStructureNextConfigComponent : IComponent
{
    public IdleStructureConfig Value = null!;
}

/// <summary>The coins a building's next level costs.</summary>
[Game]
[Event(EventTarget.Self, order: 42, isolateListeners: true)]
public sealed class IdleCurrencyCostsComponent : IComponent
{
    public int Value;
}

/// <summary>A building's income per cooldown at its level.</summary>
[Game]
[Event(EventTarget.Self, order: 43, isolateListeners: true)]
public sealed class IdleCurrencyGainComponent : IComponent
{
    public int Value;
}

/// <summary>The rewarded videos a decoration's next level costs.</summary>
[Game]
[Event(EventTarget.Self, order: 32, isolateListeners: true)]
public sealed class IdleAdCostsComponent : IComponent
{
    public int Value;
}

/// <summary>Rewarded videos watched toward a decoration's next level.</summary>
[Game]
[Event(EventTarget.Self, order: 50, isolateListeners: true)]
public sealed class IdleStructureAdsWatchedComponent : IComponent
{
    public int Value;
}

/// <summary>The cost value of an island upgrade's next level.</summary>
[Game]
[Event(EventTarget.Self, order: 49, isolateListeners: true)]
public sealed class IdleLevelCostsComponent : IComponent
{
    public int Value;
}

[Game]
[Event(EventTarget.Self, order: 53, isolateListeners: true), Event(EventTarget.Self, EventType.Removed, order: 54, isolateListeners: true)]
public sealed class IdleStructureLockedComponent : IComponent;

[Game]
[Event(EventTarget.Self, order: 55, isolateListeners: true), Event(EventTarget.Self, EventType.Removed, order: 56, isolateListeners: true)]
public sealed class IdleStructureMaxedComponent : IComponent;

[Game]
[Event(EventTarget.Self, order: 59, isolateListeners: true), Event(EventTarget.Self, EventType.Removed, order: 60, isolateListeners: true)]
[Event(EventTarget.Any, order: 61, isolateListeners: true), Event(EventTarget.Any, EventType.Removed, order: 62, isolateListeners: true)]
public sealed class IdleStructureUnlockableComponent : IComponent;

[Game]
[Event(EventTarget.Self, order: 63, isolateListeners: true), Event(EventTarget.Self, EventType.Removed, order: 64, isolateListeners: true)]
[Event(EventTarget.Any, order: 65, isolateListeners: true), Event(EventTarget.Any, EventType.Removed, order: 66, isolateListeners: true)]
public sealed class IdleStructureUpgradableComponent : IComponent;

/// <summary>A purchase request, cleared at the end of the frame.</summary>
[Game, FlagPrefix("do")]
[Cleanup(CleanupMode.RemoveComponent, order: 8)]
public sealed class IdleBuyStructureUpgradeComponent : IComponent;

/// <summary>Raise the level this frame; cleared at the end of it.</summary>
[Game, FlagPrefix("do")]
[Cleanup(CleanupMode.RemoveComponent, order: 5)]
public sealed class IdleStructureUpgradeComponent : IComponent;

[Game]
[Cleanup(CleanupMode.RemoveComponent, order: 2)]
public sealed class IdleStructureCollectComponent : IComponent;

// One-shot and view-owned entities.

[Game]
[Cleanup(CleanupMode.DestroyEntity, order: 2)]
public sealed class IdleGainExperienceComponent : IComponent
{
    public int Value;
}

[Game]
[Cleanup(CleanupMode.DestroyEntity, order: 3)]
public sealed class IdleOpenWorldComponent : IComponent;

[Game]
[Cleanup(CleanupMode.DestroyEntity, order: 3)]
public sealed class IdleCloseWorldComponent : IComponent;

[Game, Unique]
[Event(EventTarget.Any, order: 67, isolateListeners: true), Event(EventTarget.Any, EventType.Removed, order: 68, isolateListeners: true)]
public sealed class IdleWorldComponent : IComponent;

[Game, Unique]
public sealed class IdleWorldCameraComponent : IComponent
{
    public Camera? Value;
}

// Uniques.

[Game, Unique]
[Event(EventTarget.Any, order: 48, isolateListeners: true)]
public sealed class IdleLevelComponent : IComponent
{
    public int Value;
}

/// <summary>Experience toward the next idle level.</summary>
[Game, Unique]
[Event(EventTarget.Any, order: 44, isolateListeners: true)]
public sealed class IdleExperienceComponent : IComponent
{
    public int Value;
}

/// <summary>The area whose build panel is open.</summary>
[Game, Unique]
[Event(EventTarget.Any, order: 38, isolateListeners: true), Event(EventTarget.Any, EventType.Removed, order: 39, isolateListeners: true)]
public sealed class IdleAreaSelectedComponent : IComponent
{
    public int IslandIndex;
    public int AreaIndex;
}

/// <summary>Where the idle camera is to focus.</summary>
[Game, Unique]
[Event(EventTarget.Any, order: 40, isolateListeners: true), Event(EventTarget.Any, EventType.Removed, order: 41, isolateListeners: true)]
public sealed class IdleCameraTargetPositionComponent : IComponent
{
    public Vector3 Value;
    public float Zoom;
    public bool OverwriteFreeTransform;
}

/// <summary>The idle camera's horizontal bounds.</summary>
[Game, Unique]
public sealed class IdleIslandCameraLineComponent : IComponent
{
    public float MinX;
    public float MaxX;
}

/// <summary>The next collect times take the short first cooldown.</summary>
[Game, Unique]
public sealed class IdleFirstCooldownComponent : IComponent;

/// <summary>The amount of the last collection.</summary>
[Game, Unique]
public sealed class IdleCollectCurrencyComponent : IComponent
{
    public int Value;
}

/// <summary>While the set holds anything, the idle world's open button is blocked; blockers replace it to tell.</summary>
[Game, Unique]
public sealed class IdleOpenButtonBlockersComponent : IComponent
{
    public HashSet<object> Value = [];
}

/// <summary>The main scene's state to restore when the idle world closes.</summary>
[Game, Unique]
public sealed class IdleRevertPropertiesComponent : IComponent
{
    public Scene? Scene;
    public RenderSettings? RenderPipelineAsset;

    /// <summary>The game was already paused (by the pause menu): that pause is its owner's to clear, not the world's.</summary>
    public bool Pause;
}

/// <summary>All coins ever collected from idle income.</summary>
[GameState, Unique]
public sealed class TotalIdleCollectComponent : IComponent
{
    public int Value;
}
