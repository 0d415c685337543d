/// <summary>
/// Adds a writable scale to the clocks TimeService wraps.
/// </summary>
public interface ITimeProvider : ITimeService
{
    /// <summary>
    /// EngineTimeProvider writes this through to the shared frame clock.
    /// </summary>
    float TimeScale { get; set; }
}
