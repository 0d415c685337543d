using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>
/// Builds the <see cref="Task"/> of an async method marked <c>[AsyncMethodBuilder(typeof(PrecompiledTaskBuilder))]</c>,
/// as the runtime's builder does. The runtime's builder resumes a method through an interface on a box of its own,
/// which the ahead-of-time compiler never emits for this code's state machines, so each such method costs the start a
/// handful of compilations; every part of this one is reached by direct calls and comes precompiled. For the methods
/// a start runs once; elsewhere the runtime's builder is the better one.
/// </summary>
public struct PrecompiledTaskBuilder
{
    // As the runtime's own builder: the task form over a result nobody reads. A bool, since the runtime comes with
    // its tasks of bool compiled.
    private PrecompiledTaskBuilder<bool> _core;

    public static PrecompiledTaskBuilder Create() => default;

    public Task Task => _core.Task;

    public readonly void Start<TMachine>(ref TMachine machine) where TMachine : IAsyncStateMachine =>
        StateMachineBox<TMachine>.Start(ref machine);

    public readonly void SetStateMachine(IAsyncStateMachine stateMachine)
    {
    }

    public void SetResult() => _core.SetResult(true);

    public void SetException(Exception exception) => _core.SetException(exception);

    public void AwaitOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : INotifyCompletion where TMachine : IAsyncStateMachine =>
        _core.AwaitOnCompleted(ref awaiter, ref machine);

    public void AwaitUnsafeOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : ICriticalNotifyCompletion where TMachine : IAsyncStateMachine =>
        _core.AwaitUnsafeOnCompleted(ref awaiter, ref machine);
}

/// <summary>The <see cref="Task{TResult}"/> form of <see cref="PrecompiledTaskBuilder"/>.</summary>
public struct PrecompiledTaskBuilder<TResult>
{
    private TaskCompletionSource<TResult>? _source;
    private Task<TResult>? _ranToEnd;
    private object? _box;

    public static PrecompiledTaskBuilder<TResult> Create() => default;

    public Task<TResult> Task => _source?.Task ?? _ranToEnd ?? (_source = new TaskCompletionSource<TResult>()).Task;

    public readonly void Start<TMachine>(ref TMachine machine) where TMachine : IAsyncStateMachine =>
        StateMachineBox<TMachine>.Start(ref machine);

    public readonly void SetStateMachine(IAsyncStateMachine stateMachine)
    {
    }

    public void SetResult(TResult result)
    {
        if (_source is null) _ranToEnd = System.Threading.Tasks.Task.FromResult(result);
        else _source.SetResult(result);
    }

    // As the runtime's builder: a cancellation ends the task cancelled, anything else faulted.
    public void SetException(Exception exception)
    {
        var source = _source ??= new TaskCompletionSource<TResult>();
        if (exception is OperationCanceledException cancelled) source.SetCanceled(cancelled.CancellationToken);
        else source.SetException(exception);
    }

    public void AwaitOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : INotifyCompletion where TMachine : IAsyncStateMachine =>
        awaiter.OnCompleted(Box(ref machine).Resume());

    public void AwaitUnsafeOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : ICriticalNotifyCompletion where TMachine : IAsyncStateMachine =>
        awaiter.UnsafeOnCompleted(Box(ref machine).Resume());

    // The task is made before the machine, with this builder in it, is copied into the box.
    private StateMachineBox<TMachine> Box<TMachine>(ref TMachine machine) where TMachine : IAsyncStateMachine
    {
        _source ??= new TaskCompletionSource<TResult>();
        return StateMachineBox<TMachine>.Of(ref _box, ref machine);
    }
}

internal static class StateMachineBox
{
    // Not a lambda in the generic box: its cache would be one more class per state machine to compile at run time.
    public static readonly ContextCallback RunStep = static step => ((Action)step!).Invoke();
}

/// <summary>An async method's state machine after its first await, resumed in the execution context of that await.</summary>
internal sealed class StateMachineBox<TMachine> where TMachine : IAsyncStateMachine
{
    public TMachine Machine = default!;
    private ExecutionContext? _context;
    private readonly Action _moveNext;
    private readonly Action _step;

    private StateMachineBox() => (_moveNext, _step) = (MoveNext, Step);

    /// <summary>The builder's box, made on the method's first await with a copy of the machine; the copy's builder
    /// holds the box too, since it is set first.</summary>
    public static StateMachineBox<TMachine> Of(ref object? slot, ref TMachine machine)
    {
        if (slot is StateMachineBox<TMachine> box) return box;
        slot = box = new StateMachineBox<TMachine>();
        box.Machine = machine;
        return box;
    }

    /// <summary>Runs the method to its first await; what it changed in the caller's context is undone, as the runtime does.</summary>
    public static void Start(ref TMachine machine)
    {
        var context = ExecutionContext.Capture();
        var synchronization = SynchronizationContext.Current;
        try
        {
            machine.MoveNext();
        }
        finally
        {
            if (SynchronizationContext.Current != synchronization) SynchronizationContext.SetSynchronizationContext(synchronization);
            if (context is not null && ExecutionContext.Capture() != context) ExecutionContext.Restore(context);
        }
    }

    /// <summary>The continuation for the await now starting, which resumes in the context the method has now.</summary>
    public Action Resume()
    {
        _context = ExecutionContext.Capture();
        return _moveNext;
    }

    private void MoveNext()
    {
        if (_context is null) Step();
        else ExecutionContext.Run(_context, StateMachineBox.RunStep, _step);
    }

    private void Step() => Machine.MoveNext();
}
