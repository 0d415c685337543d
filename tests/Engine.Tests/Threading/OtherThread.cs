namespace Engine.Tests.Threading;

internal static class OtherThread
{
    /// <summary>Runs the action on a new thread and waits for it, so the caller stays on its own thread.</summary>
    public static void Run(Action action)
    {
        Exception? failure = null;
        var thread = new Thread(() =>
        {
            try { action(); }
            catch (Exception e) { failure = e; }
        });
        thread.Start();
        thread.Join();
        if (failure is not null) throw new AggregateException(failure);
    }
}
