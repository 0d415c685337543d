using Ecs;

/// <summary>Every start-up service is ready; features that need them start on it.</summary>
[App, Unique, FlagPrefix("are"), Event(EventTarget.Any, order: 17)]
public sealed class AllServicesInitializedComponent : IComponent;
