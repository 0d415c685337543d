using Xunit.Sdk;

namespace Engine.Tests.Hosting;

/// <summary>
/// A test runner wraps the thread's context in its own, which counts posted work and waits for it when the test
/// method returns. Work awaited inside a frame must not go through that wrapper, or the runner waits for a frame
/// that never comes.
/// </summary>
public class FrameContextTests
{
    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(5);

    private sealed class AwaitOnFirstFrame(List<string> log) : IFrameTicker
    {
        private bool _started;

        public void Tick(FrameClock clock)
        {
            if (_started) return;
            _started = true;
            _ = ResumeLater(clock.FrameCount);
        }

        private async Task ResumeLater(long frame)
        {
            await Task.Yield();
            log.Add($"resumed after frame {frame} on main thread: {EngineHost.Current?.MainThread.IsMainThread}");
        }
    }

    [Fact]
    public void Work_awaited_in_a_frame_resumes_next_frame_without_the_callers_wrapper_waiting_for_it()
    {
        var log = new List<string>();
        var outcome = "did not finish";
        var thread = new Thread(() =>
        {
            using var test = new TestHost();
            var runner = new AsyncTestSyncContext(SynchronizationContext.Current);
            SynchronizationContext.SetSynchronizationContext(runner);
            test.Host.AddTicker(new AwaitOnFirstFrame(log));
            test.Frames(1);

            var callerKept = SynchronizationContext.Current == runner;
            // What the runner does once a test method returns.
            var settled = runner.WaitForCompletionAsync().Wait(Limit);
            var beforeNextFrame = log.Count;
            test.Frames(1);
            outcome = $"caller's context kept: {callerKept}, runner settled: {settled}, ran early: {beforeNextFrame > 0}";
        });
        thread.Start();

        Assert.True(thread.Join(Limit + Limit), "The frame thread hung.");
        Assert.Equal("caller's context kept: True, runner settled: True, ran early: False", outcome);
        Assert.Equal(["resumed after frame 1 on main thread: True"], log);
    }
}
