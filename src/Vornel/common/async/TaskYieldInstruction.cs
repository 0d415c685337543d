using System.Runtime.ExceptionServices;
using Engine;

/// <summary>Lets a routine wait for a task: it waits until the task has ended, and fails with the task's failure.</summary>
public sealed class TaskYieldInstruction : WaitInstruction
{
    public TaskYieldInstruction(Task task, string name) =>
        Task = task ?? throw new ArgumentNullException(nameof(task), "NullException for routine " + name);

    public Task Task { get; }

    /// <summary>Throws a failed task's failure on every poll, so the waiting routine fails with it.</summary>
    public override bool KeepWaiting
    {
        get
        {
            if (Task.IsFaulted) ExceptionDispatchInfo.Throw(Task.Exception!.InnerException!);
            return !Task.IsCompleted;
        }
    }
}

public static class TaskYieldInstructionExtensions
{
    /// <summary>The task as a routine's wait; <paramref name="name"/> is not used.</summary>
    public static TaskYieldInstruction AsRoutine(this Task task, string name) =>
        new(task ?? throw new NullReferenceException("AsRoutine on a missing task."), name);
}
