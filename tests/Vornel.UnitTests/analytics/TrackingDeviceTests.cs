/*
 * Checks that TrackingDevice takes its id from the engine's host and its process age from the
 * operating system's start time.
 */
using System.Diagnostics;
using Engine;

namespace Vornel.Tests.analytics;

/// <summary>The device facts taken from a running host.</summary>
public sealed class TrackingDeviceTests
{
    [Fact]
    public void The_process_age_is_the_time_since_this_process_started()
    {
        using var engine = new HeadlessEngine();
        var device = TrackingDevice.Of(engine.Host);

        // Reckoned before the age is asked for, which makes it the lower bound.
        var expected = EngineClock.Wall.GetLocalNow().LocalDateTime - Process.GetCurrentProcess().StartTime;
        var age = device.SinceProcessStart();

        Assert.Equal(engine.Host.Device.DeviceId, device.DeviceId);
        Assert.InRange(age, expected, expected + TimeSpan.FromSeconds(5));
    }
}
