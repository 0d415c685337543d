using Engine;

/// <summary>
/// The clocks the time service forwards to. The host installs its frame clock here; tests and the headless host
/// replace the wall clock to drive time.
/// </summary>
public static class EngineClock
{
    public static FrameClock Frame { get; set; } = new();

    public static TimeProvider Wall { get; set; } = TimeProvider.System;
}
