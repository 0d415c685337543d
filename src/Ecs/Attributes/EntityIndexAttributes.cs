namespace Ecs;

/// <summary>Files the entities holding the component under this field's value, several per key.</summary>
[AttributeUsage(AttributeTargets.Field, Inherited = false)]
public sealed class EntityIndexAttribute : Attribute;

/// <summary>Files the entity holding the component under this field's value, one per key.</summary>
[AttributeUsage(AttributeTargets.Field, Inherited = false)]
public sealed class PrimaryEntityIndexAttribute : Attribute;

/// <summary>
/// Registers a hand-written entity index class under its class name, next to the generated indices.
/// The class derives from <see cref="EntityIndex{TEntity,TKey}"/> or <see cref="PrimaryEntityIndex{TEntity,TKey}"/>
/// and has a constructor taking its context.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class CompoundEntityIndexAttribute : Attribute;
