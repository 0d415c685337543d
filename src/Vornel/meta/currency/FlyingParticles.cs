using System.Numerics;
using Ecs;

/// <summary>What flies to a counter: coins or experience.</summary>
public sealed class FlyingParticleType(string name) : Enumeration(name);

public static class FlyingParticleTypeCollection
{
    public static readonly FlyingParticleType Currency = new("Currency");
    public static readonly FlyingParticleType Experience = new("Experience");
}

/// <summary>
/// A request to fly particles from a screen point to their counter. Declared unique for its accessors' sake, yet each
/// request has an entity of its own and several may exist in a frame.
/// </summary>
[Game, Unique]
[Event(EventTarget.Any, order: 94)]
[Cleanup(CleanupMode.DestroyEntity, order: 7)]
public sealed class StartFlyingParticlesComponent : IComponent
{
    public FlyingParticleType Type = null!;
    public Vector2 ScreenPosition;
    public int Amount;
}

/// <summary>Where particles of a type land: a function, as the target may move while they fly.</summary>
[Game]
[Event(EventTarget.Any, order: 96)]
public sealed class TargetFlyingParticlesComponent : IComponent
{
    [EntityIndex] public FlyingParticleType Type = null!;
    public Func<Vector2> ScreenPosition = null!;
}
