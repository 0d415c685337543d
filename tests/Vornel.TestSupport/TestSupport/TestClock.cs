namespace Vornel.Tests.TestSupport;

/// <summary>The wall clock and frame time of a test, set and moved by hand.</summary>
public sealed class TestClock : ITimeService
{
    public static readonly DateTime Start = new(2026, 3, 1, 12, 0, 0, DateTimeKind.Utc);

    public DateTime UtcNow { get; set; } = Start;

    /// <summary>How far the player's local time is ahead of UTC; none unless a test sets it, whatever the machine's zone.</summary>
    public TimeSpan LocalOffset { get; set; }

    public DateTime Now => UtcNow + LocalOffset;

    public float DeltaTime { get; set; } = 0.02f;

    public void Advance(TimeSpan span) => UtcNow += span;
}
