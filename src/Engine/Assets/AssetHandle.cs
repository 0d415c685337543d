using System.Runtime.CompilerServices;

namespace Engine;

public enum AssetStatus
{
    InProgress,
    Succeeded,
    Failed,
}

/// <summary>
/// A load in progress or done. It completes (never faulted) on the synchronization context that was current
/// when the load began, or at once through <see cref="WaitForCompletion"/>. Release it when the asset is no
/// longer needed; a released handle holds nothing.
/// </summary>
public sealed class AssetHandle<T>
{
    private readonly object _gate = new();
    private readonly Task<LoadOutcome> _load;
    private readonly TaskCompletionSource<T?> _completion = new();
    private readonly Action<LoadOutcome> _onFinished;
    private Action? _release;

    internal AssetHandle(string key, Task<LoadOutcome> load, SynchronizationContext? publishOn, Action release, Action<LoadOutcome> onFinished)
    {
        Key = key;
        _load = load;
        _release = release;
        _onFinished = onFinished;
        var handedOver = load.ContinueWith(_ =>
        {
            if (publishOn is null) Finish();
            else publishOn.Post(_ => Finish(), null);
        }, CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
        (publishOn as MainThreadContext)?.Expect(handedOver);
    }

    /// <summary>The key, label or path the load was asked for.</summary>
    public string Key { get; }

    public AssetStatus Status { get; private set; }

    public bool IsDone => Status != AssetStatus.InProgress;

    /// <summary>False once released.</summary>
    public bool IsValid => _release is not null;

    public T? Result { get; private set; }

    /// <summary>Why the load failed.</summary>
    public Exception? Error { get; private set; }

    /// <summary>Completes with the asset, or with the default value when the load failed.</summary>
    public Task<T?> Task => _completion.Task;

    public TaskAwaiter<T?> GetAwaiter() => _completion.Task.GetAwaiter();

    /// <summary>Blocks until the load is done and completes the handle now.</summary>
    public T? WaitForCompletion()
    {
        _load.Wait();
        Finish();
        return Result;
    }

    /// <summary>Gives the asset back; the last release of an asset lets <see cref="ContentAssets.UnloadUnused"/> drop it.</summary>
    public void Release()
    {
        Action? release;
        lock (_gate)
        {
            release = _release;
            _release = null;
            Result = default;
        }
        release?.Invoke();
    }

    private void Finish()
    {
        LoadOutcome outcome;
        lock (_gate)
        {
            if (IsDone) return;
            outcome = _load.Result;
            Error = outcome.Error;
            Status = outcome.Error is null ? AssetStatus.Succeeded : AssetStatus.Failed;
            if (IsValid && outcome.Error is null) Result = (T?)outcome.Asset;
        }
        // Report before completing, so whoever awaits the handle already sees the failure reported; a handler that
        // throws must still let the handle complete, or its awaiters would wait for ever.
        try
        {
            _onFinished(outcome);
        }
        finally
        {
            _completion.TrySetResult(Result);
        }
    }
}

/// <summary>What one load produced: the asset, or the reason there is none.</summary>
internal sealed record LoadOutcome(object? Asset, Exception? Error)
{
    public static LoadOutcome Failed(Exception error) => new(null, error);
}
