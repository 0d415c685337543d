using System.Runtime.CompilerServices;

namespace Ecs;

/// <summary>
/// Makes, holds and reuses the entities of one kind, keeps their groups up to date and holds the per-index component
/// pools and the entity indices registered on it.
/// </summary>
public class Context<TEntity> : IContext where TEntity : Entity
{
    private readonly EntityStore _store;
    private readonly Func<IRetainCounter> _retainCounterFactory;
    private readonly Func<TEntity> _entityFactory;
    private readonly int _startCreationIndex;
    private int _creationIndex;
    private int _madeEntities;

    private readonly EntitySet<TEntity> _entities = new();
    private readonly Stack<TEntity> _reusableEntities = new();
    private readonly EntitySet<TEntity> _retainedEntities = new();
    private readonly Dictionary<IMatcher<TEntity>, Group<TEntity>> _groups = new();
    private readonly Group<TEntity>[][] _groupsForIndex;
    private readonly Dictionary<string, IEntityIndex> _entityIndices = new();

    /// <summary>A context of every component <paramref name="contextInfo"/> names, its creation indices from 0.</summary>
    public Context(ContextInfo contextInfo, Func<IRetainCounter> retainCounterFactory, Func<TEntity> entityFactory)
        : this(contextInfo.ComponentNames.Length, 0, contextInfo, retainCounterFactory, entityFactory)
    {
    }

    public Context(int totalComponents, int startCreationIndex, ContextInfo contextInfo,
        Func<IRetainCounter> retainCounterFactory, Func<TEntity> entityFactory)
    {
        if (contextInfo.ComponentNames.Length != totalComponents || contextInfo.ComponentTypes.Length != totalComponents)
            throw new EcsException(
                $"The context information of {contextInfo.Name} does not describe {totalComponents} components.",
                "Give one component name and one component type per index.");
        TotalComponents = totalComponents;
        ContextInfo = contextInfo;
        _startCreationIndex = _creationIndex = startCreationIndex;
        _retainCounterFactory = retainCounterFactory;
        _entityFactory = entityFactory;
        _store = new Store(this);
        _groupsForIndex = new Group<TEntity>[totalComponents][];
        Array.Fill(_groupsForIndex, []);
    }

    public ContextInfo ContextInfo { get; }
    public int TotalComponents { get; }
    public int Count => _entities.Count;
    public int ReusableEntitiesCount => _reusableEntities.Count;
    public int RetainedEntitiesCount => _retainedEntities.Count;

    public event ContextEntityChanged? OnEntityCreated;
    public event ContextEntityChanged? OnEntityWillBeDestroyed;
    public event ContextEntityChanged? OnEntityDestroyed;

    public TEntity CreateEntity()
    {
        TEntity entity;
        if (_reusableEntities.Count > 0)
        {
            entity = _reusableEntities.Pop();
            entity.Reactivate(_creationIndex++);
        }
        else
        {
            // The counter is made first, so that the entity's first component can lie right after the entity.
            var retainCounter = _retainCounterFactory();
            entity = _entityFactory();
            entity.Initialize(_store, _madeEntities++, _creationIndex++, retainCounter);
        }
        _entities.Add(entity);
        entity.Retain(this);
        OnEntityCreated?.Invoke(this, entity);
        return entity;
    }

    public bool HasEntity(TEntity entity) => _entities.Contains(entity);

    public TEntity[] GetEntities()
    {
        var entities = new List<TEntity>(_entities.Count);
        _entities.CopyTo(entities);
        return [.. entities];
    }

    /// <summary>The group of <paramref name="matcher"/>; equal matchers share one group.</summary>
    public Group<TEntity> GetGroup(IMatcher<TEntity> matcher)
    {
        if (_groups.TryGetValue(matcher, out var group))
            return group;
        // A group is kept up to date through the components its matcher names; with none it could never be.
        if (matcher.Indices.Length == 0)
            throw new EcsException($"{this} cannot make a group of a matcher that names no component.",
                "Give the matcher at least one component.");
        foreach (var index in matcher.Indices)
            if ((uint)index >= (uint)TotalComponents)
                throw ContextInfo.UnknownComponent(index);
        group = new Group<TEntity>(matcher);
        for (var i = 0; i < _entities.Count; i++)
            group.UpdateMembership(_entities[i]);
        _groups.Add(matcher, group);
        foreach (var index in matcher.Indices)
            _groupsForIndex[index] = [.. _groupsForIndex[index], group];
        return group;
    }

    /// <summary>A collector gathering the entities added to the group of <paramref name="matcher"/>.</summary>
    public Collector<TEntity> CreateCollector(IMatcher<TEntity> matcher) => CreateCollector(matcher.Added());

    // A loop, not a query: every reactive system makes a collector, and the query's iterator over the value pairs
    // has no precompiled code, so the first build of the system passes would compile it.
    public Collector<TEntity> CreateCollector(params TriggerOnEvent<TEntity>[] triggers)
    {
        var groups = new (Group<TEntity>, GroupEvent)[triggers.Length];
        for (var i = 0; i < triggers.Length; i++)
            groups[i] = (GetGroup(triggers[i].Matcher), triggers[i].GroupEvent);
        return new Collector<TEntity>(groups);
    }

    public ComponentPool GetComponentPool(int index) => _store.Pool(index);

    public void AddEntityIndex(IEntityIndex entityIndex)
    {
        if (!_entityIndices.TryAdd(entityIndex.Name, entityIndex))
            throw new EcsException(
                $"{this} already has an entity index named \"{entityIndex.Name}\".",
                "Give every entity index of a context its own name.");
    }

    public IEntityIndex GetEntityIndex(string name) =>
        _entityIndices.TryGetValue(name, out var entityIndex)
            ? entityIndex
            : throw new EcsException(
                $"{this} has no entity index named \"{name}\".",
                "Register the entity index before looking it up.");

    public void DestroyAllEntities()
    {
        // A destroy hook may destroy other entities, so each is checked before its turn.
        foreach (var entity in GetEntities())
            if (entity.IsEnabled)
                entity.Destroy();
    }

    public void Reset()
    {
        DestroyAllEntities();
        _creationIndex = _startCreationIndex;
    }

    public override string ToString() => ContextInfo.Name;

    private void OnComponentReplaced(Entity entity, int index, IComponent previousComponent, IComponent newComponent)
    {
        var groups = _groupsForIndex[index];
        var typed = Typed(entity);
        for (var i = 0; i < groups.Length; i++)
            groups[i].NotifyReplaced(typed, index, previousComponent, newComponent);
    }

    private void Destroy(Entity entity)
    {
        var typed = Typed(entity);
        // Disabled first: a hook cannot destroy the entity a second time, nor can a group take it in while its
        // components go.
        entity.Disable();
        OnEntityWillBeDestroyed?.Invoke(this, entity);
        entity.RemoveAllComponents();
        _entities.Remove(typed);
        OnEntityDestroyed?.Invoke(this, entity);
        if (entity.RetainCount > 1)
            _retainedEntities.Add(typed);
        entity.Release(this);
    }

    private void OnReleased(Entity entity)
    {
        if (entity.IsEnabled)
            return;
        var typed = Typed(entity);
        _retainedEntities.Remove(typed);
        _reusableEntities.Push(typed);
    }

    // Every entity this context hears from was made by its factory, so the checked cast can be skipped.
    private static TEntity Typed(Entity entity) => Unsafe.As<TEntity>(entity);

    private void UpdateGroups(Entity entity, int index, IComponent component)
    {
        var groups = _groupsForIndex[index];
        var count = groups.Length;
        if (count == 0)
            return;
        var typed = Typed(entity);
        if (count > GroupChanges.Length)
        {
            UpdateManyGroups(groups, typed, index, component);
            return;
        }
        // Every group settles its membership before any listener runs, so listeners see consistent groups.
        var changes = new GroupChanges();
        for (var i = 0; i < count; i++)
            changes[i] = groups[i].UpdateMembership(typed);
        for (var i = 0; i < count; i++)
            groups[i].Notify(changes[i], typed, index, component);
    }

    // Apart, so that the common case's method has no stack allocation and is compiled in tiers like the rest.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void UpdateManyGroups(Group<TEntity>[] groups, TEntity entity, int index, IComponent component)
    {
        Span<GroupChange> changes = groups.Length <= 1024 ? stackalloc GroupChange[groups.Length] : new GroupChange[groups.Length];
        for (var i = 0; i < groups.Length; i++)
            changes[i] = groups[i].UpdateMembership(entity);
        for (var i = 0; i < groups.Length; i++)
            groups[i].Notify(changes[i], entity, index, component);
    }

    private sealed class Store(Context<TEntity> context) : EntityStore(context.ContextInfo, context.TotalComponents)
    {
        public override void OnComponentAdded(Entity entity, int index, IComponent component) =>
            context.UpdateGroups(entity, index, component);

        public override void OnComponentRemoved(Entity entity, int index, IComponent component) =>
            context.UpdateGroups(entity, index, component);

        public override void OnComponentReplaced(Entity entity, int index, IComponent previousComponent,
            IComponent newComponent) => context.OnComponentReplaced(entity, index, previousComponent, newComponent);

        public override void Destroy(Entity entity) => context.Destroy(entity);

        public override void OnReleased(Entity entity) => context.OnReleased(entity);
    }

    [InlineArray(Length)]
    private struct GroupChanges
    {
        public const int Length = 32;

        private GroupChange _change;
    }
}
