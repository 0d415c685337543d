public interface ITimeService
{
    DateTime Now { get; }

    DateTime UtcNow { get; }

    /// <summary>Seconds of the current frame, already scaled by the time scale.</summary>
    float DeltaTime { get; }
}
