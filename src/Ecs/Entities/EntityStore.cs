namespace Ecs;

/// <summary>
/// What a context's entities share: what they tell their context, the component pools and the components themselves,
/// a column per component index, each indexed by entity id. A walk over a group so reads one column in step, not a
/// row of every index per entity, and an entity stays small enough to share its cache lines with its first component.
/// </summary>
/// <remarks>
/// A class rather than an interface the contexts implement: entities of every context call through one site, and a
/// virtual call costs the same however many kinds of context pass it, where an interface call does not.
/// </remarks>
internal abstract class EntityStore(ContextInfo contextInfo, int totalComponents)
{
    public readonly ContextInfo ContextInfo = contextInfo;

    /// <summary>A column is made when its component is first added and grows with the ids that use it.</summary>
    public readonly Cell[][] Columns = MakeColumns(totalComponents);

    private readonly ComponentPool?[] _pools = new ComponentPool?[totalComponents];

    /// <summary>The pool of recycled instances for <paramref name="index"/>, made at first use.</summary>
    public ComponentPool Pool(int index)
    {
        var pools = _pools;
        if ((uint)index >= (uint)pools.Length)
            throw ContextInfo.UnknownComponent(index);
        return pools[index] ??= new ComponentPool();
    }

    /// <summary>Makes room in column <paramref name="index"/> for <paramref name="id"/>.</summary>
    public Cell[] Grow(int index, int id)
    {
        var column = Columns[index];
        Array.Resize(ref column, Math.Max(id + 1, Math.Max(16, column.Length * 2)));
        return Columns[index] = column;
    }

    public abstract void OnComponentAdded(Entity entity, int index, IComponent component);

    public abstract void OnComponentRemoved(Entity entity, int index, IComponent component);

    public abstract void OnComponentReplaced(Entity entity, int index, IComponent previousComponent, IComponent newComponent);

    public abstract void Destroy(Entity entity);

    public abstract void OnReleased(Entity entity);

    private static Cell[][] MakeColumns(int count)
    {
        var columns = new Cell[count][];
        Array.Fill(columns, []);
        return columns;
    }

    // Held in struct cells: storing an interface reference straight into an array costs a covariance check.
    internal struct Cell
    {
        public IComponent? Component;
    }
}
