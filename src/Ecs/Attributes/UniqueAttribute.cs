namespace Ecs;

/// <summary>At most one entity of the context holds the component; the context gets accessors for it.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class UniqueAttribute : Attribute;
