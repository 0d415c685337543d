using Ecs;

/// <summary>Every remote-configuration value by key, replaced as a whole after each fetch.</summary>
[Config, Unique]
public sealed class RemoteConfigValuesComponent : IComponent
{
    public IReadOnlyDictionary<string, RemoteConfigValue> Value = new Dictionary<string, RemoteConfigValue>();
}
