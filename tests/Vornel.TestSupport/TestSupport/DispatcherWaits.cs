using Engine;

namespace Vornel.Tests.TestSupport;

public static class DispatcherWaits
{
    // Only a guard against a hand-off that never comes; no result depends on it.
    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(5);

    /// <summary>Waits until a worker has handed the main thread something, which has not run yet.</summary>
    public static void WaitUntilQueued(this MainThreadDispatcher dispatcher) =>
        Assert.True(SpinWait.SpinUntil(() => dispatcher.Queued > 0, Limit), "a worker handed the main thread its work");
}
