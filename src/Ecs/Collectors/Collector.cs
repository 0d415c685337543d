namespace Ecs;

/// <summary>
/// Gathers the entities that enter or leave groups, each once, in the order first seen, until cleared.
/// Gathered entities are retained, so a destroyed one is not reused while the collector holds it.
/// </summary>
public sealed class Collector<TEntity> where TEntity : Entity
{
    private readonly (Group<TEntity> group, GroupEvent groupEvent)[] _triggers;
    private readonly List<TEntity> _collected = [];
    // By entity id, whether the entity is gathered: the triggers' groups are of one context, so ids do not clash.
    private bool[] _isCollected = [];
    private readonly GroupChanged<TEntity> _collect;
    private bool _isActive;

    public Collector(params (Group<TEntity> group, GroupEvent groupEvent)[] triggers)
    {
        _triggers = triggers;
        _collect = Collect;
        Activate();
    }

    public int Count => _collected.Count;

    public IReadOnlyList<TEntity> CollectedEntities => _collected;

    internal List<TEntity> Collected => _collected;

    public void Activate()
    {
        if (_isActive)
            return;
        _isActive = true;
        foreach (var (group, groupEvent) in _triggers)
        {
            if (groupEvent != GroupEvent.Removed)
                group.OnEntityAdded += _collect;
            if (groupEvent != GroupEvent.Added)
                group.OnEntityRemoved += _collect;
        }
    }

    /// <summary>Stops gathering and forgets what was gathered.</summary>
    public void Deactivate()
    {
        if (_isActive)
        {
            _isActive = false;
            foreach (var (group, _) in _triggers)
            {
                group.OnEntityAdded -= _collect;
                group.OnEntityRemoved -= _collect;
            }
        }
        ClearCollectedEntities();
    }

    public void ClearCollectedEntities()
    {
        foreach (var entity in _collected)
        {
            _isCollected[entity.Id] = false;
            entity.Release(this);
        }
        _collected.Clear();
    }

    private void Collect(Group<TEntity> group, TEntity entity, int index, IComponent component)
    {
        var id = entity.Id;
        if (id < _isCollected.Length && _isCollected[id])
            return;
        if (id >= _isCollected.Length)
            Array.Resize(ref _isCollected, Math.Max(id + 1, Math.Max(16, _isCollected.Length * 2)));
        _isCollected[id] = true;
        entity.Retain(this);
        _collected.Add(entity);
    }
}
