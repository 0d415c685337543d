using Ecs;

/// <summary>The organic rating flow has run; the level flow stops offering it.</summary>
[App, Unique]
public sealed class AppRatedComponent : IComponent;
