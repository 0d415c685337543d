namespace Ecs;

/// <summary>
/// Each execute, hands the entities gathered since the last run that pass <see cref="Filter"/> (tested at that moment)
/// to <see cref="Execute(List{TEntity})"/>. The collector is cleared first, so changes made during the run are
/// gathered for the next one. Gathering starts when the system is made.
/// </summary>
public abstract class ReactiveSystem<TEntity> : IReactiveSystem where TEntity : Entity
{
    private readonly Collector<TEntity> _collector;
    private readonly List<TEntity> _buffer = [];
    private bool _isExecuting;

    protected ReactiveSystem(Context<TEntity> context)
    {
        _collector = GetTrigger(context);
    }

    protected abstract Collector<TEntity> GetTrigger(Context<TEntity> context);

    protected abstract bool Filter(TEntity entity);

    protected abstract void Execute(List<TEntity> entities);

    public void Activate() => _collector.Activate();

    public void Deactivate() => _collector.Deactivate();

    public void Clear() => _collector.ClearCollectedEntities();

    public void Execute()
    {
        if (_collector.Count == 0)
            return;
        // A run started from inside this one (a nested frame pass) gets its own buffer instead of corrupting ours;
        // the buffer is the owner that retains, so an entity held by both runs is retained once by each.
        var buffer = _isExecuting ? new List<TEntity>() : _buffer;
        var wasExecuting = _isExecuting;
        try
        {
            foreach (var entity in _collector.Collected)
            {
                if (!Filter(entity))
                    continue;
                entity.Retain(buffer);
                buffer.Add(entity);
            }
            _collector.ClearCollectedEntities();
            if (buffer.Count == 0)
                return;
            _isExecuting = true;
            Execute(buffer);
        }
        finally
        {
            _isExecuting = wasExecuting;
            foreach (var entity in buffer)
                entity.Release(buffer);
            buffer.Clear();
        }
    }

    public override string ToString() => GetType().Name;
}
