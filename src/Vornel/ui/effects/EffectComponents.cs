using System.Numerics;
using Ecs;
using Engine;

/// <summary>Local position of a requested effect.</summary>
[Game]
public sealed class EffectPositionComponent : IComponent
{
    public Vector3 Value;
}

[Game]
public sealed class EffectRotationComponent : IComponent
{
    public Quaternion Value;
}

[Game]
public sealed class EffectScaleComponent : IComponent
{
    public Vector3 Value;
}

/// <summary>Tint of effects that take one.</summary>
[Game]
public sealed class EffectColorComponent : IComponent
{
    public Color Value;
}
