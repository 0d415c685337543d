/*
 * Checks TimeService in two parts: the static GetReadableTimeSpan, which formats the gap between
 * two dates, and the instance members, which pass through to an ITimeProvider.
 * SettableTimeProvider lets a test change the time between two reads, so a cached value would
 * show.
 */
using System.Globalization;

namespace Vornel.Tests.common.time;

public class TimeServiceTests
{
    /// <summary>
    /// The largest non-zero unit picks the pair, and smaller units are cut, not rounded: 2 days
    /// 5:40 gives 2d 5h and 59.9 seconds gives 59s. The second unit is shown even when it is 0,
    /// seconds stand alone under a minute, and an end before the start gives 0s.
    /// </summary>
    [Theory]
    [InlineData("2.05:40:00", "2d 5h")]
    [InlineData("1.00:00:00", "1d 0h")]
    [InlineData("400.23:59:59", "400d 23h")]
    [InlineData("23:59:59", "23h 59m")]
    [InlineData("03:12:00", "3h 12m")]
    [InlineData("01:00:00", "1h 0m")]
    [InlineData("00:01:30", "1m 30s")]
    [InlineData("00:05:07", "5m 7s")]
    [InlineData("00:01:00", "1m 0s")]
    [InlineData("00:00:59.900", "59s")]
    [InlineData("00:00:42", "42s")]
    [InlineData("00:00:00", "0s")]
    [InlineData("-00:05:00", "0s")]
    [InlineData("-3.00:00:00", "0s")]
    public void Readable_time_span_shows_the_two_largest_units(string span, string expected)
    {
        var start = new DateTime(2024, 3, 1, 12, 0, 0, DateTimeKind.Utc);
        var end = start + TimeSpan.Parse(span, CultureInfo.InvariantCulture);

        Assert.Equal(expected, TimeService.GetReadableTimeSpan(start, end));
    }

    [Fact]
    public void Readable_time_span_subtracts_ticks_whatever_the_kinds()
    {
        // The kinds differ but no zone conversion is made, so the result is one hour in whatever
        // zone the machine runs.
        var start = new DateTime(2024, 1, 1, 0, 0, 0, DateTimeKind.Utc);
        var end = new DateTime(2024, 1, 1, 1, 0, 0, DateTimeKind.Local);

        Assert.Equal("1h 0m", TimeService.GetReadableTimeSpan(start, end));
    }

    [Fact]
    public void Readable_time_span_covers_the_whole_date_range()
    {
        // The widest gap is one tick short of 3652059 days, so it ends in 23h and is not rounded
        // up.
        Assert.Equal("3652058d 23h", TimeService.GetReadableTimeSpan(DateTime.MinValue, DateTime.MaxValue));
    }

    [Fact]
    public void Service_reads_its_provider_anew_on_every_call()
    {
        var provider = new SettableTimeProvider { DeltaTime = 0.016f, UtcNow = new DateTime(2024, 5, 1, 0, 0, 0, DateTimeKind.Utc) };
        var service = new TimeService(provider);

        Assert.Equal(0.016f, service.DeltaTime);
        provider.DeltaTime = 0.5f;
        provider.UtcNow = provider.UtcNow.AddHours(1);
        provider.Now = new DateTime(2024, 5, 1, 3, 0, 0, DateTimeKind.Local);

        Assert.Equal(0.5f, service.DeltaTime);
        Assert.Equal(new DateTime(2024, 5, 1, 1, 0, 0, DateTimeKind.Utc), service.UtcNow);
        Assert.Equal(provider.Now, service.Now);
    }

    [Fact]
    public void Time_scale_is_read_and_written_through_the_provider()
    {
        var provider = new SettableTimeProvider();
        var service = new TimeService(provider) { TimeScale = 0.25f };

        Assert.Equal(0.25f, provider.TimeScale);
        provider.TimeScale = 2f;
        Assert.Equal(2f, service.TimeScale);
    }

    private sealed class SettableTimeProvider : ITimeProvider
    {
        public DateTime Now { get; set; }

        public DateTime UtcNow { get; set; }

        public float DeltaTime { get; set; }

        public float TimeScale { get; set; } = 1f;
    }
}
