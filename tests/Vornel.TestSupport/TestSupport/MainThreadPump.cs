namespace Vornel.Tests.TestSupport;

/// <summary>Runs the test's main-thread scheduler until a condition holds, as frames would.</summary>
public static class MainThreadPump
{
    // Only a guard against a test that would otherwise hang; no result depends on it.
    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(20);

    /// <param name="frame">What else each pass runs, such as the routine runner's tick.</param>
    public static void RunUntil(this ManualSynchronizationContext scheduler, Func<bool> condition, Action? frame = null)
    {
        var waited = System.Diagnostics.Stopwatch.StartNew();
        while (true)
        {
            scheduler.RunPass();
            frame?.Invoke();
            if (condition())
                return;
            if (waited.Elapsed > Limit)
                throw new TimeoutException("The condition never held.");
#pragma warning disable RS0030 // a pump: what it waits for may be a worker's, which signals nothing
            Thread.Sleep(1);
#pragma warning restore RS0030
        }
    }

    /// <summary>Runs the task to its end on the scheduler and gives its outcome.</summary>
    public static T Run<T>(this ManualSynchronizationContext scheduler, Func<Task<T>> start, Action? frame = null)
    {
        Task<T> task;
        using (scheduler.Install())
            task = start();
        scheduler.RunUntil(() => task.IsCompleted, frame);
        return task.GetAwaiter().GetResult();
    }

    public static void Run(this ManualSynchronizationContext scheduler, Func<Task> start, Action? frame = null) =>
        scheduler.Run(async () =>
        {
            await start();
            return true;
        }, frame);
}
