/*
 * Holds the app configuration, which ConfigAssets.LoadAll sets only after validating it.
 */
using Ecs;

[Config, Unique]
public sealed class AppConfigComponent : IComponent
{
    public IAppConfig value = null!;
}
