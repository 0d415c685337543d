/*
 * Holds the service settings as the Config context's single such component.
 */
using Ecs;

[Config, Unique]
public sealed class ServiceConfigComponent : IComponent
{
    public IServiceConfig value = null!;
}
