/// <summary>Keeps at most one run of a task alive: a start while a run is pending is ignored, not queued.</summary>
public sealed class SingleInstanceTask
{
    private readonly Func<Task> _task;
    private Task? _currentTask;

    public SingleInstanceTask(Func<Task> task)
    {
        _task = task;
    }

    public void Execute()
    {
        if (_currentTask is null || _currentTask.IsCompleted)
            _currentTask = _task();
    }
}
