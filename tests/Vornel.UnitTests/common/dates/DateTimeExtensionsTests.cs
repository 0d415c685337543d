/*
 * Covers two conversions from DateTime to Unix seconds, which differ in rounding and in how they
 * treat the kind, and the inclusive IsBetween check. Inputs for the conversions are given as ticks
 * from 1970, at 10,000,000 ticks a second, to reach values between whole seconds.
 */
namespace Vornel.Tests.common.dates;

public class DateTimeExtensionsTests
{
    private static readonly DateTime Epoch = new(1970, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// Rounds towards the past: 1.9 seconds gives 1, and half a second before 1970 gives -1.
    /// </summary>
    [Theory]
    [InlineData(0L, 0L)]
    [InlineData(19_000_000L, 1L)]
    [InlineData(-5_000_000L, -1L)]
    [InlineData(-10_000_000L, -1L)]
    [InlineData(17_000_000_000_000_000L, 1_700_000_000L)]
    public void Epoch_timestamp_of_a_utc_time_rounds_down(long ticksFromEpoch, long expected)
    {
        Assert.Equal(expected, Epoch.AddTicks(ticksFromEpoch).ToEpochUnixTimestamp());
    }

    [Theory]
    [InlineData(DateTimeKind.Local)]
    [InlineData(DateTimeKind.Unspecified)]
    public void Epoch_timestamp_converts_other_kinds_with_the_devices_offset(DateTimeKind kind)
    {
        var time = new DateTime(2024, 7, 1, 12, 0, 0, kind);
        // Taken from the machine's own time zone, so the test holds wherever it runs; an
        // unspecified time is treated as local.
        var offset = TimeZoneInfo.Local.GetUtcOffset(time);

        Assert.Equal(new DateTimeOffset(time.Ticks, offset).ToUnixTimeSeconds(), time.ToEpochUnixTimestamp());
    }

    /// <summary>
    /// Unlike the epoch timestamp, this truncates towards zero, so -0.5 gives 0 and -1.5 gives -1.
    /// A local time gives the same 10 as a UTC one because no offset is applied.
    /// </summary>
    [Theory]
    [InlineData(DateTimeKind.Utc, 100_000_000L, 10L)]
    [InlineData(DateTimeKind.Local, 100_000_000L, 10L)]
    [InlineData(DateTimeKind.Utc, -5_000_000L, 0L)]
    [InlineData(DateTimeKind.Utc, -15_000_000L, -1L)]
    public void Seconds_count_ticks_from_1970_truncated_and_ignore_the_kind(DateTimeKind kind, long ticksFromEpoch, long expected)
    {
        var time = new DateTime(Epoch.Ticks + ticksFromEpoch, kind);

        Assert.Equal(expected, time.ToSeconds());
    }

    [Theory]
    [InlineData("2024-01-01", "2024-01-01", "2024-01-31", true)]
    [InlineData("2024-01-31", "2024-01-01", "2024-01-31", true)]
    [InlineData("2024-01-15", "2024-01-01", "2024-01-31", true)]
    [InlineData("2023-12-31", "2024-01-01", "2024-01-31", false)]
    [InlineData("2024-02-01", "2024-01-01", "2024-01-31", false)]
    [InlineData("2024-01-01", "2024-01-01", "2024-01-01", true)]
    public void Between_includes_both_bounds(string time, string start, string end, bool expected)
    {
        // Dates without a time parse to midnight, so the end bound is the first instant of its
        // day.
        Assert.Equal(expected, DateTime.Parse(time).IsBetween(DateTime.Parse(start), DateTime.Parse(end)));
    }

    [Fact]
    public void Between_rejects_a_window_that_ends_before_it_starts()
    {
        var start = new DateTime(2024, 2, 1);
        var end = new DateTime(2024, 1, 1);

        // The tested time equals the start, yet the reversed window is rejected rather than
        // answered with false.
        var error = Assert.Throws<ArgumentException>(() => start.IsBetween(start, end));

        Assert.Equal($"Start date '{start}' cannot be after end date '{end}", error.Message);
    }
}
