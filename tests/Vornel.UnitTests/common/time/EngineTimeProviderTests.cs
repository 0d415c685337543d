/*
 * Checks that EngineTimeProvider and the shared TimeService read the clocks installed by an
 * EngineClockScope: wall time from a manual clock, frame time from the scope's Frame. A test that
 * needs clocks opens the scope before reading and disposes it at the end.
 */
namespace Vornel.Tests.common.time;

public class EngineTimeProviderTests
{
    private static readonly DateTimeOffset Start = new(2024, 6, 1, 8, 30, 0, TimeSpan.Zero);

    [Fact]
    public void Shared_instance_is_created_once()
    {
        Assert.Same(TimeService.Instance, TimeService.Instance);
    }

    [Fact]
    public void Wall_times_come_from_the_installed_clock_with_their_kinds()
    {
        var wall = new ManualTimeProvider(Start);
        using var clocks = new EngineClockScope(wall);
        var provider = new EngineTimeProvider();

        Assert.Equal(Start.UtcDateTime, provider.UtcNow);
        Assert.Equal(DateTimeKind.Utc, provider.UtcNow.Kind);
        Assert.Equal(DateTimeKind.Local, provider.Now.Kind);
        // Equal ticks mean the local offset is zero here, so Kind is what tells Now from UtcNow.
        Assert.Equal(Start.UtcDateTime.Ticks, provider.Now.Ticks);

        wall.Advance(TimeSpan.FromMinutes(2));
        Assert.Equal(Start.UtcDateTime.AddMinutes(2), TimeService.Instance.UtcNow);
    }

    [Fact]
    public void Time_scale_written_through_the_service_scales_frames_from_the_next_one_on()
    {
        using var clocks = new EngineClockScope(new ManualTimeProvider(Start));
        clocks.Frame.Advance(0.1f);

        TimeService.Instance.TimeScale = 0.5f;

        Assert.Equal(0.5f, new EngineTimeProvider().TimeScale);
        // The finished frame keeps its 0.1; the next one gives 0.1 times 0.5, or 0.05.
        Assert.Equal(0.1f, TimeService.Instance.DeltaTime);
        clocks.Frame.Advance(0.1f);
        Assert.Equal(0.05f, TimeService.Instance.DeltaTime);
    }
}
