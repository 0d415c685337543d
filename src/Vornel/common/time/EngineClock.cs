using Engine;

/// <summary>
/// The clocks the time service forwards to. The host installs its frame clock here; tests and the headless host
/// replace the wall clock to drive time.
/// </summary>
public static class EngineClock
{
    public static FrameClock Frame
    {
        get => AmbientFrame.Value;
        set => AmbientFrame.Value = value;
    }

    private static readonly Ambient<FrameClock> AmbientFrame = new(static () => new());

    public static TimeProvider Wall
    {
        get => AmbientWall.Value;
        set => AmbientWall.Value = value;
    }

    private static readonly Ambient<TimeProvider> AmbientWall = new(static () => TimeProvider.System);
}
