/*
 * Checks both ways a HeadlessBackend keeps time: paced, where frames wait for real time, and
 * unpaced, where each takes a fixed step without waiting. A Stopwatch measures the real duration,
 * so heavy load on the machine can upset the upper limits.
 */
using System.Diagnostics;
using Engine.Tests.TestSupport;

namespace Engine.Tests.Headless;

[Collection(AloneCollection.Name)]
public class PacedHeadlessBackendTests
{
    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    public void Paced_frames_take_their_turn_at_the_target_rate_and_step_by_real_time(int framesPerSecond)
    {
        using var host = new EngineHost(new HeadlessBackend { PaceToRealTime = true }) { TargetFrameRate = framesPerSecond };
        // Half a second of frames: 15 at 30 per second, 30 at 60.
        var frames = framesPerSecond / 2;
        host.Step();
        var clock = Stopwatch.StartNew();

        host.Run(frames);

        var elapsed = clock.Elapsed.TotalSeconds;
        // The first frame's turn began at the warm-up step, before the clock started.
        Assert.True(elapsed >= (frames - 1.0) / framesPerSecond, $"{frames} frames at {framesPerSecond} per second took only {elapsed:F3} s");
        // The warm-up step is in UnscaledTime but not in the stopwatch, so one frame's length
        // comes off.
        var stepped = host.Clock.UnscaledTime - 1.0 / framesPerSecond;
        Assert.InRange(stepped, elapsed - 0.1, elapsed + 0.1);
    }

    [Fact]
    public void Unpaced_frames_take_the_fixed_step_however_long_they_last()
    {
        using var host = new EngineHost(new HeadlessBackend(fixedDeltaTime: 0.5f)) { TargetFrameRate = 1 };
        var clock = Stopwatch.StartNew();

        host.Run(4);

        Assert.Equal(2.0, host.Clock.UnscaledTime, 5);
        // Paced at one frame per second, four frames would take about three seconds or more.
        Assert.True(clock.Elapsed < TimeSpan.FromSeconds(2), "an unpaced run waited for real time");
    }
}
