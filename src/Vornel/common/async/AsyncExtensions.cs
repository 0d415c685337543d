using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;
using Engine;

/// <summary>Steps over frames and starts tasks that nobody awaits.</summary>
public static class AsyncExtensions
{
    private static readonly NamedLogger Logger = new(typeof(AsyncExtensions));

    /// <summary>Completes after frameCount + 1 yields to the main thread's continuation queue (at least one).</summary>
    [AsyncMethodBuilder(typeof(PrecompiledTaskBuilder))]
    public static async Task WaitForFrame(int frameCount)
    {
        await Task.Yield();
        for (var i = 0; i < frameCount; i++)
            await Task.Yield();
    }

    /// <summary>
    /// Awaits task in the background. A failure goes to onException when given, then is dropped or, with
    /// rethrowException, raised again on the main thread's scheduler.
    /// </summary>
    public static void FireAndForget(this Task task, Action<Exception>? onException = null, bool rethrowException = true) =>
        _ = Forget(task, ex =>
        {
            onException?.Invoke(ex);
            return !rethrowException;
        });

    /// <summary>
    /// Awaits task in the background. A failure is dropped when onError answers true, recovered when it is a
    /// TException, and otherwise raised again on the main thread's scheduler.
    /// </summary>
    public static void FireAndForget<TException>(this Task task, Action<TException> recovery, Func<Exception, bool> onError)
        where TException : Exception =>
        _ = Forget(task, ex =>
        {
            if (onError(ex))
                return true;
            if (ex is not TException expected)
                return false;
            recovery(expected);
            return true;
        });

    /// <param name="handle">Answers whether the failure is dealt with; otherwise it is raised again.</param>
    [AsyncMethodBuilder(typeof(PrecompiledTaskBuilder))]
    private static async Task Forget(Task task, Func<Exception, bool> handle)
    {
        var scheduler = SynchronizationContext.Current;
        try
        {
            await task;
        }
        catch (Exception ex)
        {
            try
            {
                if (handle(ex))
                    return;
                Raise(ExceptionDispatchInfo.Capture(ex), scheduler);
            }
            catch (Exception handlerFailure)
            {
                Raise(ExceptionDispatchInfo.Capture(handlerFailure), scheduler);
            }
        }
    }

    /// <summary>
    /// Throws on the scheduler, which reports it as an unhandled error; without one (off the main thread) the
    /// error is logged instead, since throwing on a pool thread would end the process.
    /// </summary>
    private static void Raise(ExceptionDispatchInfo error, SynchronizationContext? scheduler)
    {
        if (scheduler is not null)
            scheduler.Post(static state => ((ExceptionDispatchInfo)state!).Throw(), error);
        else
            Logger.Error("Unhandled error in a forgotten task: " + error.SourceException);
    }
}
