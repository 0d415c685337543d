using Ecs;

/// <summary>The installed version may skip the offered update; nothing sets or reads it yet.</summary>
[App, Unique]
public sealed class CanSkipUpdateComponent : IComponent;
