public static class DateTimeExtensions
{
    private static readonly DateTime Epoch = new(1970, 1, 1);
    private static readonly long UnixEpochSeconds = DateTime.UnixEpoch.Ticks / TimeSpan.TicksPerSecond;

    /// <summary>Whole seconds since 1970-01-01 UTC, rounded down; local and unspecified times are converted first.</summary>
    public static long ToEpochUnixTimestamp(this DateTime time)
    {
        var utc = time.Kind == DateTimeKind.Utc ? time : time.ToUniversalTime();
        // Tick counts are never negative, so integer division rounds down.
        return utc.Ticks / TimeSpan.TicksPerSecond - UnixEpochSeconds;
    }

    /// <summary>Seconds since 1970-01-01 truncated toward zero, with the kind ignored (a local time is not converted).</summary>
    public static long ToSeconds(this DateTime time) => (time.Ticks - Epoch.Ticks) / TimeSpan.TicksPerSecond;

    /// <summary>
    /// Seconds from time (expected in UTC) to the time service's UTC now, rounded half to even to precision
    /// decimals, or unrounded for a negative precision.
    /// </summary>
    public static double SecondsSince(this DateTime time, int precision)
    {
        var seconds = new TimeSpan(TimeService.Instance.UtcNow.Ticks - time.Ticks).TotalSeconds;
        return precision < 0 ? seconds : Math.Round(seconds, precision, MidpointRounding.ToEven);
    }

    /// <summary>Both bounds inclusive; a window that starts after it ends is an error.</summary>
    public static bool IsBetween(this DateTime time, DateTime startInclusive, DateTime endInclusive)
    {
        if (startInclusive > endInclusive)
            throw new ArgumentException($"Start date '{startInclusive}' cannot be after end date '{endInclusive}");
        return startInclusive <= time && time <= endInclusive;
    }
}
