using Ecs;

/// <summary>Marks a configuration entity whose configuration object remote values can override, and points at it.</summary>
[Config]
public sealed class IRemoteConfigComponent : IComponent
{
    public IRemoteConfig Value = null!;
}
