/// <summary>Reads the installed engine clocks anew on every call, so a replaced clock takes effect at once.</summary>
public sealed class EngineTimeProvider : ITimeProvider
{
    public DateTime Now => DateTime.SpecifyKind(EngineClock.Wall.GetLocalNow().DateTime, DateTimeKind.Local);

    public DateTime UtcNow => EngineClock.Wall.GetUtcNow().UtcDateTime;

    public float DeltaTime => EngineClock.Frame.DeltaTime;

    public float TimeScale
    {
        get => EngineClock.Frame.TimeScale;
        set => EngineClock.Frame.TimeScale = value;
    }
}
