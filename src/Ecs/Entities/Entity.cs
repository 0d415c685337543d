using System.Text;

namespace Ecs;

/// <summary>
/// A set of components by index. Made and reused by its context; generated entity types add typed accessors.
/// </summary>
public class Entity
{
    private static int _nextHash;

    // Stable for the object's whole life, unlike the creation index, which changes on reuse.
    internal readonly int Hash = Interlocked.Increment(ref _nextHash);

    private IEntityOwner _owner = null!;
    // Held in struct cells: storing an interface reference straight into an array costs a covariance check.
    private ComponentCell[] _components = [];
    // The indices held, in no particular order, so destruction visits only those (a context may have hundreds,
    // an entity holds a few).
    private int[] _heldIndices = [];
    private int _heldCount;
    // The entity's position in each set that holds it: slot 0 is its context's set of live entities, slot n the
    // context's group number n.
    private int[] _slots = [];
    private ComponentPool?[] _componentPools = [];
    private ContextInfo _contextInfo = null!;
    private IRetainCounter _retainCounter = null!;

    public int CreationIndex { get; private set; }
    public bool IsEnabled { get; private set; }
    public int TotalComponents => _components.Length;
    public ContextInfo ContextInfo => _contextInfo;
    public int RetainCount => _retainCounter.Count;

    internal void Initialize(IEntityOwner owner, int creationIndex, int totalComponents, int slotCount,
        ComponentPool?[] componentPools, ContextInfo contextInfo, IRetainCounter retainCounter)
    {
        _owner = owner;
        _slots = new int[slotCount];
        _components = new ComponentCell[totalComponents];
        _heldIndices = new int[Math.Min(totalComponents, 8)];
        _componentPools = componentPools;
        _contextInfo = contextInfo;
        _retainCounter = retainCounter;
        Reactivate(creationIndex);
    }

    internal void Reactivate(int creationIndex)
    {
        CreationIndex = creationIndex;
        IsEnabled = true;
    }

    internal void Disable() => IsEnabled = false;

    internal int GetSlot(int slot) => slot < _slots.Length ? _slots[slot] : 0;

    internal void SetSlot(int slot, int position)
    {
        if (slot >= _slots.Length)
            Array.Resize(ref _slots, Math.Max(slot + 1, _slots.Length * 2));
        _slots[slot] = position;
    }

    public void AddComponent(int index, IComponent component)
    {
        EnsureEnabled("add", index);
        ArgumentNullException.ThrowIfNull(component);
        if (_components[index].Component is not null)
            throw new EcsException(
                $"Cannot add {NameOf(index)} to {this}: the entity already has it.",
                $"Check whether the entity has {NameOf(index)} before adding it, or replace it instead.");
        Store(index, component);
    }

    public void RemoveComponent(int index)
    {
        EnsureEnabled("remove", index);
        if (_components[index].Component is null)
            throw new EcsException(
                $"Cannot remove {NameOf(index)} from {this}: the entity does not have it.",
                $"Check whether the entity has {NameOf(index)} before removing it.");
        Discard(index);
    }

    /// <summary>Replaces the component at <paramref name="index"/>; adds it when absent, removes it when null.</summary>
    public void ReplaceComponent(int index, IComponent? component)
    {
        EnsureEnabled("replace", index);
        var previous = _components[index].Component;
        if (previous is null)
        {
            if (component is not null)
                Store(index, component);
        }
        else if (component is null)
        {
            Discard(index);
        }
        else
        {
            _components[index].Component = component;
            _owner.OnComponentReplaced(this, index, previous, component);
            if (!ReferenceEquals(previous, component))
                GetComponentPool(index).Push(previous);
        }
    }

    public IComponent GetComponent(int index) =>
        _components[index].Component ?? throw new EcsException(
            $"Cannot get {NameOf(index)} from {this}: the entity does not have it.",
            $"Check whether the entity has {NameOf(index)} before reading it.");

    public bool HasComponent(int index) => _components[index].Component is not null;

    public bool HasComponents(int[] indices)
    {
        foreach (var index in indices)
            if (_components[index].Component is null)
                return false;
        return true;
    }

    public bool HasAnyComponent(int[] indices)
    {
        foreach (var index in indices)
            if (_components[index].Component is not null)
                return true;
        return false;
    }

    /// <summary>The indices of the components held, in ascending order.</summary>
    public int[] GetComponentIndices()
    {
        var indices = _heldIndices.AsSpan(0, _heldCount).ToArray();
        Array.Sort(indices);
        return indices;
    }

    /// <summary>The pool of recycled instances for <paramref name="index"/>, shared by the context's entities.</summary>
    public ComponentPool GetComponentPool(int index) => _componentPools[index] ??= new ComponentPool();

    /// <summary>A recycled instance from the pool of <paramref name="index"/>, or a new one.</summary>
    public T CreateComponent<T>(int index) where T : class, IComponent, new()
    {
        var pool = GetComponentPool(index);
        return pool.Count > 0 ? (T)pool.Pop() : new T();
    }

    public void Retain(object owner)
    {
        if (!_retainCounter.TryRetain(owner))
            throw new EcsException(
                $"Cannot retain {this}: {owner} already retains it.",
                "An owner retains an entity once and releases it once.");
    }

    public void Release(object owner)
    {
        if (!_retainCounter.TryRelease(owner))
            throw new EcsException(
                $"Cannot release {this}: {owner} does not retain it.",
                "Release an entity only with an owner that retained it.");
        if (_retainCounter.Count == 0)
            _owner.OnReleased(this);
    }

    /// <summary>Removes every component and gives the entity back to its context.</summary>
    public void Destroy()
    {
        if (!IsEnabled)
            throw new EcsException(
                $"Cannot destroy {this}: it has already been destroyed.",
                "Check isEnabled before destroying an entity that may be gone.");
        _owner.Destroy(this);
    }

    internal void RemoveAllComponents()
    {
        while (_heldCount > 0)
            Discard(_heldIndices[_heldCount - 1]);
    }

    public override int GetHashCode() => Hash;

    public override string ToString()
    {
        var text = new StringBuilder("Entity_").Append(CreationIndex).Append('(');
        var indices = GetComponentIndices();
        for (var i = 0; i < indices.Length; i++)
            text.Append(i == 0 ? "" : ", ").Append(_contextInfo.ComponentNames[indices[i]]);
        return text.Append(')').ToString();
    }

    private void Store(int index, IComponent component)
    {
        _components[index].Component = component;
        if (_heldCount == _heldIndices.Length)
            Array.Resize(ref _heldIndices, _heldCount * 2);
        _heldIndices[_heldCount++] = index;
        _owner.OnComponentAdded(this, index, component);
    }

    private void Discard(int index)
    {
        var component = _components[index].Component!;
        _components[index].Component = null;
        var position = _heldCount - 1;
        while (_heldIndices[position] != index)
            position--;
        _heldIndices[position] = _heldIndices[--_heldCount];
        _owner.OnComponentRemoved(this, index, component);
        // Pooled only after every listener has seen the old instance, so indices can read its old key.
        GetComponentPool(index).Push(component);
    }

    private void EnsureEnabled(string action, int index)
    {
        if (!IsEnabled)
            throw new EcsException(
                $"Cannot {action} {NameOf(index)} on {this}: the entity has been destroyed.",
                "Do not change entities after destroying them.");
    }

    private string NameOf(int index) => _contextInfo.ComponentNames[index];

    private struct ComponentCell
    {
        public IComponent? Component;
    }
}
