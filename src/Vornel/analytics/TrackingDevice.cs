using System.Diagnostics;
using Engine;

/// <summary>The device facts the facade reports once consent is settled.</summary>
public sealed record TrackingDevice(string DeviceId, long SystemMemoryMegabytes, Func<TimeSpan> SinceProcessStart)
{
    /// <summary>The facts of the running host: its kept device id, the memory the runtime sees, the process age.</summary>
    public static TrackingDevice Of(EngineHost host)
    {
        // Reading the process's start costs the caller milliseconds; it is read on the pool while the start goes on,
        // and is long there when the age is first asked for.
        var processStarted = Task.Run(() => Process.GetCurrentProcess().StartTime);
        return new(
            host.Device.DeviceId,
            GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / (1024 * 1024),
            () => EngineClock.Wall.GetLocalNow().LocalDateTime - processStarted.GetAwaiter().GetResult());
    }
}
