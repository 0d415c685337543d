using Ecs;

/// <summary>The installed version may skip the forced update; declared for the update flow, which decides by version.</summary>
[App, Unique]
public sealed class CanSkipUpdateComponent : IComponent;
