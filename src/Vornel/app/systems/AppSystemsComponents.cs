using Ecs;

/// <summary>The root system tree, set once it is committed.</summary>
[App, Unique]
public sealed class AppSystemsComponent : IComponent
{
    public AppSystems value = null!;
}

/// <summary>Where the active game's view-layer systems go.</summary>
[App, Unique]
public sealed class AppSystemsViewBarrierComponent : IComponent
{
    public Systems Value = null!;
}

/// <summary>Where the active game's late systems go.</summary>
[App, Unique]
public sealed class AppSystemsAfterEventsBarrierComponent : IComponent
{
    public Systems Value = null!;
}

[App, Unique]
public sealed class DynamicLinkSystemsComponent : IComponent
{
    public DynamicLinkSystems Value = null!;
}
