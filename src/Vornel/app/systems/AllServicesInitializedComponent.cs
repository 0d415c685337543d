using Ecs;

/// <summary>The start-up services are ready; set once, near the end of start-up.</summary>
[App, Unique, FlagPrefix("are")]
[Event(EventTarget.Any, order: 18)]
public sealed class AllServicesInitializedComponent : IComponent;
