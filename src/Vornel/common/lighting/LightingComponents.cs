using Ecs;

/// <summary>The running scene's lighting configuration, read through <c>ConfigContext.lighting</c>.</summary>
[Config, Unique]
public sealed class LightingConfigComponent : IComponent
{
    public ILightingConfig value = null!;
}

public sealed partial class ConfigContext
{
    public ILightingConfig lighting => lightingConfig.value;
}

/// <summary>On the entity whose view is the scene's directional light.</summary>
[Game, Unique]
public sealed class DirectionalLightComponent : IComponent;
