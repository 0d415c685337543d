namespace Engine.Tests.Threading;

internal static class ContextScope
{
    /// <summary>Runs <paramref name="start"/> with <paramref name="context"/> as the current context, as code on the main thread would.</summary>
    public static T With<T>(SynchronizationContext context, Func<T> start)
    {
        var previous = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(context);
        try
        {
            return start();
        }
        finally
        {
            SynchronizationContext.SetSynchronizationContext(previous);
        }
    }
}
