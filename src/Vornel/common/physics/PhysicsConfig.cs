using System.Numerics;
using Ecs;

/// <summary>A scene's gravity, as the physics feature applies it.</summary>
[TemplateConfig]
public interface IPhysicsConfig
{
    Vector3 Gravity3D { get; }
    Vector2 Gravity2D { get; }
}

/// <summary>A physics configuration packaged as an object with fixed values.</summary>
public sealed class TemplatePhysicsConfig(Vector3 gravity3D, Vector2 gravity2D) : SearchableBehaviour, IPhysicsConfig
{
    private readonly Vector3 _gravity3D = gravity3D;
    private readonly Vector2 _gravity2D = gravity2D;

    public Vector3 Gravity3D => _gravity3D;
    public Vector2 Gravity2D => _gravity2D;
}

/// <summary>The running scene's physics configuration, read through <c>ConfigContext.physics</c>.</summary>
[Config, Unique]
public sealed class PhysicsConfigComponent : IComponent
{
    public IPhysicsConfig value = null!;
}

public sealed partial class ConfigContext
{
    public IPhysicsConfig physics => physicsConfig.value;
}
