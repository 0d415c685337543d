using System.Globalization;
using Engine;

/// <summary>The one source of wall-clock and frame time for every feature.</summary>
public sealed class TimeService : ITimeService
{
    private const string Days = "d";
    private const string Hours = "h";
    private const string Minutes = "m";
    private const string Seconds = "s";

    private static readonly Ambient<TimeService?> SharedInstance = new(static () => null);

    private readonly ITimeProvider _timeProvider;

    public TimeService(ITimeProvider timeProvider)
    {
        _timeProvider = timeProvider;
    }

    public static TimeService Instance => SharedInstance.Value ??= new TimeService(new EngineTimeProvider());

    public DateTime Now => _timeProvider.Now;

    public DateTime UtcNow => _timeProvider.UtcNow;

    public float DeltaTime => _timeProvider.DeltaTime;

    public float TimeScale
    {
        get => _timeProvider.TimeScale;
        set => _timeProvider.TimeScale = value;
    }

    /// <summary>The compact text of a remaining time, such as "2d 5h", "3h 12m", "5m 7s" or "42s".</summary>
    public static string GetReadableTimeSpan(DateTime startDate, DateTime endDate)
    {
        // Kinds are deliberately ignored: countdowns subtract whatever they were given. Whole units come from the
        // tick count, as the floating totals round up to the next unit on very long spans.
        var span = new TimeSpan(endDate.Ticks - startDate.Ticks);
        if (span.Ticks >= TimeSpan.TicksPerDay)
            return Format(span.Days, Days, span.Hours, Hours);
        if (span.Ticks >= TimeSpan.TicksPerHour)
            return Format(span.Ticks / TimeSpan.TicksPerHour, Hours, span.Minutes, Minutes);
        if (span.Ticks >= TimeSpan.TicksPerMinute)
            return Format(span.Ticks / TimeSpan.TicksPerMinute, Minutes, span.Seconds, Seconds);
        return Math.Max(0, span.Seconds).ToString(CultureInfo.InvariantCulture) + Seconds;
    }

    private static string Format(long whole, string wholeUnit, int part, string partUnit) =>
        string.Create(CultureInfo.InvariantCulture, $"{whole}{wholeUnit} {part}{partUnit}");
}
