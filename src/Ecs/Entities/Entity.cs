using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using System.Text;

namespace Ecs;

/// <summary>
/// A set of components by index. Made and reused by its context; generated entity types add typed accessors.
/// </summary>
public class Entity
{
    // The store's columns, held here too so that reading a component takes one step less.
    private EntityStore.Cell[][] _columns = [];
    private EntityStore _store = null!;
    // The indices held, in no particular order, so destruction visits only those (a context may have hundreds,
    // an entity holds a few). Made at the first add, so the entity's first component lies next to it in memory.
    private int[] _heldIndices = [];
    private int _heldCount;
    private IRetainCounter _retainCounter = null!;

    /// <summary>
    /// The entity's place in its context's columns and sets: stable for the object's whole life, unlike the creation
    /// index, which changes on reuse.
    /// </summary>
    internal int Id { get; private set; }

    public int CreationIndex { get; private set; }
    public bool IsEnabled { get; private set; }
    public int TotalComponents => _columns.Length;
    public ContextInfo ContextInfo => _store.ContextInfo;
    public int RetainCount => _retainCounter.Count;

    internal void Initialize(EntityStore store, int id, int creationIndex, IRetainCounter retainCounter)
    {
        _store = store;
        _columns = store.Columns;
        Id = id;
        _retainCounter = retainCounter;
        Reactivate(creationIndex);
    }

    internal void Reactivate(int creationIndex)
    {
        CreationIndex = creationIndex;
        IsEnabled = true;
    }

    internal void Disable() => IsEnabled = false;

    public void AddComponent(int index, IComponent component)
    {
        EnsureEnabled("add", index);
        ArgumentNullException.ThrowIfNull(component);
        if (Read(index) is not null)
            throw new EcsException(
                $"Cannot add {NameOf(index)} to {this}: the entity already has it.",
                $"Check whether the entity has {NameOf(index)} before adding it, or replace it instead.");
        Store(index, component);
    }

    public void RemoveComponent(int index)
    {
        EnsureEnabled("remove", index);
        if (Read(index) is null)
            throw new EcsException(
                $"Cannot remove {NameOf(index)} from {this}: the entity does not have it.",
                $"Check whether the entity has {NameOf(index)} before removing it.");
        Discard(index);
    }

    /// <summary>Replaces the component at <paramref name="index"/>; adds it when absent, removes it when null.</summary>
    public void ReplaceComponent(int index, IComponent? component)
    {
        EnsureEnabled("replace", index);
        var previous = Read(index);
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
            Write(index, component);
            _store.OnComponentReplaced(this, index, previous, component);
            if (!ReferenceEquals(previous, component))
                GetComponentPool(index).Push(previous);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public IComponent GetComponent(int index) => Read(index) ?? ThrowMissing(index);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool HasComponent(int index) => Read(index) is not null;

    public bool HasComponents(int[] indices)
    {
        foreach (var index in indices)
            if (Read(index) is null)
                return false;
        return true;
    }

    public bool HasAnyComponent(int[] indices)
    {
        foreach (var index in indices)
            if (Read(index) is not null)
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
    public ComponentPool GetComponentPool(int index) => _store.Pool(index);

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
            _store.OnReleased(this);
    }

    /// <summary>Removes every component and gives the entity back to its context.</summary>
    public void Destroy()
    {
        if (!IsEnabled)
            throw new EcsException(
                $"Cannot destroy {this}: it has already been destroyed.",
                "Check isEnabled before destroying an entity that may be gone.");
        _store.Destroy(this);
    }

    internal void RemoveAllComponents()
    {
        while (_heldCount > 0)
            Discard(_heldIndices[_heldCount - 1]);
    }

    public override int GetHashCode() => Id;

    public override string ToString()
    {
        var text = new StringBuilder("Entity_").Append(CreationIndex).Append('(');
        var indices = GetComponentIndices();
        for (var i = 0; i < indices.Length; i++)
            text.Append(i == 0 ? "" : ", ").Append(ContextInfo.ComponentNames[indices[i]]);
        return text.Append(')').ToString();
    }

    private void Store(int index, IComponent component)
    {
        Write(index, component);
        if (_heldCount == _heldIndices.Length)
            Array.Resize(ref _heldIndices, Math.Max(4, _heldCount * 2));
        _heldIndices[_heldCount++] = index;
        _store.OnComponentAdded(this, index, component);
    }

    private void Discard(int index)
    {
        var component = Read(index)!;
        Write(index, null);
        var position = _heldCount - 1;
        while (_heldIndices[position] != index)
            position--;
        _heldIndices[position] = _heldIndices[--_heldCount];
        _store.OnComponentRemoved(this, index, component);
        // Pooled only after every listener has seen the old instance, so indices can read its old key.
        GetComponentPool(index).Push(component);
    }

    private void EnsureEnabled(string action, int index)
    {
        if (!IsEnabled)
            ThrowDestroyed(action, index);
    }

    [DoesNotReturn]
    private void ThrowDestroyed(string action, int index) => throw new EcsException(
        $"Cannot {action} {NameOf(index)} on {this}: the entity has been destroyed.",
        "Do not change entities after destroying them.");

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private IComponent? Read(int index)
    {
        var columns = _columns;
        if ((uint)index >= (uint)columns.Length)
            ThrowUnknown(index);
        var column = columns[index];
        var id = Id;
        return (uint)id < (uint)column.Length ? column[id].Component : null;
    }

    private void Write(int index, IComponent? component)
    {
        var columns = _columns;
        if ((uint)index >= (uint)columns.Length)
            ThrowUnknown(index);
        var column = columns[index];
        var id = Id;
        if ((uint)id >= (uint)column.Length)
        {
            if (component is null)
                return;
            column = _store.Grow(index, id);
        }
        column[id].Component = component;
    }

    // A component index past the context's count: the index of an extension that was never installed.
    [DoesNotReturn]
    private void ThrowUnknown(int index) => throw ContextInfo.UnknownComponent(index);

    private IComponent ThrowMissing(int index) => throw new EcsException(
        $"Cannot get {NameOf(index)} from {this}: the entity does not have it.",
        $"Check whether the entity has {NameOf(index)} before reading it.");

    private string NameOf(int index) => ContextInfo.ComponentNames[index];
}
