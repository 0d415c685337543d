using System.Collections.Concurrent;
using System.Reflection;

namespace Engine;

/// <summary>
/// The behaviours to call each frame for Update or LateUpdate, in the order they were enabled. Removal leaves a
/// hole that is closed before the next pass, so a pass stays valid while behaviours change inside it.
/// </summary>
internal sealed class BehaviourList(LifecycleCall call)
{
    // Per-type metadata (which types override the call), never game state. Keyed by type alone: a key of type and
    // call would compile its comparers at run time.
    private static readonly ConcurrentDictionary<Type, bool> UpdateOverrides = new();
    private static readonly ConcurrentDictionary<Type, bool> LateUpdateOverrides = new();

    private readonly ConcurrentDictionary<Type, bool> _overrides = call == LifecycleCall.Update ? UpdateOverrides : LateUpdateOverrides;

    private readonly List<Behaviour?> _items = [];
    private int _holes;

    public void Add(Behaviour behaviour)
    {
        if (!Overridden(behaviour.GetType())) return;
        SlotOf(behaviour) = _items.Count;
        _items.Add(behaviour);
    }

    public void Remove(Behaviour behaviour)
    {
        ref var slot = ref SlotOf(behaviour);
        if (slot < 0) return;
        _items[slot] = null;
        slot = -1;
        _holes++;
    }

    /// <summary>Closes the holes and returns how many entries this pass covers; later additions wait a frame.</summary>
    public int BeginPass()
    {
        if (_holes == 0) return _items.Count;
        var kept = 0;
        for (var i = 0; i < _items.Count; i++)
        {
            if (_items[i] is not { } behaviour) continue;
            _items[kept] = behaviour;
            SlotOf(behaviour) = kept++;
        }
        _items.RemoveRange(kept, _items.Count - kept);
        _holes = 0;
        return kept;
    }

    public Behaviour? this[int index] => _items[index];

    private ref int SlotOf(Behaviour behaviour) =>
        ref call == LifecycleCall.Update ? ref behaviour.UpdateSlot : ref behaviour.LateUpdateSlot;

    private bool Overridden(Type type)
    {
        if (_overrides.TryGetValue(type, out var overridden)) return overridden;
        overridden = type.GetMethod(call.ToString(), BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes)!
            .DeclaringType != typeof(Behaviour);
        return _overrides[type] = overridden;
    }
}
