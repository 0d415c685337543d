namespace Ecs;

/// <summary>What the cleanup pass does with the entities holding the component.</summary>
public enum CleanupMode
{
    RemoveComponent,
    DestroyEntity,
}

/// <summary>
/// Declares a cleanup system for the component. <paramref name="order"/> is the sort key of the system among those
/// of its context's cleanup feature (ties are ordered by system name).
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class CleanupAttribute(CleanupMode mode, int order = 0) : Attribute
{
    public CleanupMode Mode { get; } = mode;
    public int Order { get; } = order;
}
