/*
 * Declares the components from which contexts, accessors, events, cleanups and indices are
 * generated; the attributes and the type names are the input. Two parts are written by hand:
 * AreaPrimaryEntityIndex, which finds an entity by island and area together, and the
 * GetEntityWithIdleArea extension that calls it. Changing an order, a prefix, a field order or a
 * namespace here changes member names, arguments or run order that the tests rely on.
 */
using System.Numerics;
using Ecs;

// A small set of component declarations in the shapes the program uses; the generator runs on them and on the
// framework's own components, and the tests in this folder drive what it made.

[Game, Unique]
[Event(EventTarget.Any, order: 1)]
[Event(EventTarget.Any, EventType.Removed, order: 2)]
public sealed class CurrentLevelComponent : IComponent
{
    public int Value;
}

[Game, Unique]
public sealed class LevelCompleteComponent : IComponent;

/// <summary>
/// Has no Component suffix, so the generated members use the full type name.
/// </summary>
[Game, Unique]
public sealed class CurrentLevelMetaData : IComponent
{
    public string Name = "";
}

[Game]
[Event(EventTarget.Self, order: 3)]
public sealed class Position3Component : IComponent
{
    public Vector3 Value;
}

/// <summary>
/// Two events on one flag, each with its own order, so the listeners for setting and for clearing
/// are registered separately.
/// </summary>
[Game]
[Event(EventTarget.Self, order: 4)]
[Event(EventTarget.Self, EventType.Removed, order: 5)]
public sealed class TopModalComponent : IComponent;

[Game]
[Event(EventTarget.Any, order: 6)]
public sealed class ChallengeRemainingMovesAndTimeComponent : IComponent
{
    /// <summary>
    /// Field order is part of the contract: the add and replace methods and the listener callback
    /// take Moves first, then Time.
    /// </summary>
    public int Moves;
    public float Time;
}

/// <summary>
/// Ends the component but keeps the entity, unlike the DestroyEntity mode.
/// </summary>
[Game]
[Cleanup(CleanupMode.RemoveComponent, order: 6)]
public sealed class SkinInitializingComponent : IComponent;

[Game]
[Cleanup(CleanupMode.DestroyEntity, order: 13)]
public sealed class StartFlyingParticlesComponent : IComponent
{
    public int Count;
}

[Game]
[Cleanup(CleanupMode.RemoveComponent, order: 14)]
public sealed class LevelHintComponent : IComponent
{
    public string Value = "";
}

[Game]
public sealed class ObjectPoolComponent : IComponent
{
    /// <summary>
    /// A primary index allows one entity per key; adding a second with the same Id throws.
    /// </summary>
    [PrimaryEntityIndex] public string Id = "";
    public object? Value;
}

[Game]
public sealed class IdleAreaComponent : IComponent
{
    /// <summary>
    /// Indexed by island alone, so a lookup can return several entities; island and area together
    /// are the key of AreaPrimaryEntityIndex.
    /// </summary>
    [EntityIndex] public int IslandIndex;
    public int AreaIndex;
}

[Game, Unique, FlagPrefix("has")]
public sealed class ChallengeGroupUsedButton : IComponent;

[Game, FlagPrefix("do")]
public sealed class IdleAreaCollectComponent : IComponent;

[App, Unique]
[Event(EventTarget.Any, order: 1)]
[Event(EventTarget.Any, EventType.Removed, order: 2)]
public sealed class ActiveGameComponent : IComponent;

[App, Unique, FlagPrefix("are")]
public sealed class AdsBlockedComponent : IComponent;

[Audio]
[Cleanup(CleanupMode.DestroyEntity, order: 5)]
public sealed class AudioComponent : IComponent
{
    public string AudioClip = "";
}

public interface IRemoteConfig;

[Config]
public sealed class IRemoteConfigComponent : IComponent
{
    public IRemoteConfig? Value;
}

/// <summary>A hand-written index with a compound key, registered next to the generated ones.</summary>
[CompoundEntityIndex]
public sealed class AreaPrimaryEntityIndex(GameContext game) : PrimaryEntityIndex<GameEntity, int>(
    nameof(AreaPrimaryEntityIndex),
    game.GetGroup(GameMatcher.AllOf(GameMatcher.IdleArea).NoneOf(GameMatcher.Destroyed)),
    (entity, component) => KeyOf(component as IdleAreaComponent ?? entity.idleArea))
{
    /// <summary>
    /// The index calls this with the component it was handed, or with the entity's own area when
    /// that is another type, which can happen because its group also depends on Destroyed.
    /// </summary>
    private static int KeyOf(IdleAreaComponent area) => CompoundKey.Of(area.IslandIndex, area.AreaIndex);

    /// <summary>
    /// Must build the key with the same argument order as KeyOf, or lookups would miss; the answer
    /// is null when no entity has it.
    /// </summary>
    public GameEntity? GetEntity(int islandIndex, int areaIndex) => GetEntity(CompoundKey.Of(islandIndex, areaIndex));
}

public static partial class ContextsExtensions
{
    /// <summary>
    /// The cast gives access to the lookup with two arguments. Entities flagged as destroyed are
    /// not found, since the index's group leaves them out.
    /// </summary>
    public static GameEntity? GetEntityWithIdleArea(this GameContext context, int islandIndex, int areaIndex) =>
        ((AreaPrimaryEntityIndex)context.GetEntityIndex(Contexts.AreaPrimaryEntityIndex)).GetEntity(islandIndex,
            areaIndex);
}

#pragma warning disable IDE0130 // the components a game declares live in the game's namespace
namespace Zelvra
{
    /// <summary>
    /// The namespace becomes part of the generated name, as in zelvraCubeRotations.
    /// </summary>
    [Game, Unique]
    public sealed class CubeRotationsComponent : IComponent
    {
        public int Value;
    }

    [Game]
    [Event(EventTarget.Any, order: 7)]
    [Cleanup(CleanupMode.RemoveComponent, order: -4)]
    public sealed class PaintedBlockEventComponent : IComponent
    {
        public int Value;
    }

    /// <summary>
    /// Order -3 runs after the -4 above and before the 0 of DestroyedComponent.
    /// </summary>
    [Game]
    [Cleanup(CleanupMode.DestroyEntity, order: -3)]
    public sealed class ChangePlayerComponent : IComponent
    {
        public int Value;
    }
}
#pragma warning restore IDE0130
