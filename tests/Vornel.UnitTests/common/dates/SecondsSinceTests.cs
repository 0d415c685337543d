/*
 * Checks SecondsSince against a clock held at Now by a ManualTimeProvider, so the elapsed time is
 * just the ticks each case takes off.
 */
namespace Vornel.Tests.common.dates;

public class SecondsSinceTests
{
    private static readonly DateTimeOffset Now = new(2024, 6, 1, 12, 0, 0, TimeSpan.Zero);

    /// <summary>
    /// 11,250,000 ticks are 1.125 s, a tie that goes to the even 1.12; precision -1 skips rounding,
    /// and a later time gives a negative result.
    /// </summary>
    [Theory]
    [InlineData(11_250_000L, 2, 1.12)]
    [InlineData(11_350_000L, 2, 1.14)]
    [InlineData(11_250_000L, -1, 1.125)]
    [InlineData(25_000_000L, 0, 2.0)]
    [InlineData(-25_000_000L, 15, -2.5)]
    public void Seconds_since_rounds_half_to_even(long ticksAgo, int precision, double expected)
    {
        using var clocks = new EngineClockScope(new ManualTimeProvider(Now));

        Assert.Equal(expected, Now.UtcDateTime.AddTicks(-ticksAgo).SecondsSince(precision));
    }

    [Fact]
    public void Seconds_since_rejects_a_precision_above_fifteen()
    {
        using var clocks = new EngineClockScope(new ManualTimeProvider(Now));

        Assert.Throws<ArgumentOutOfRangeException>(() => Now.UtcDateTime.SecondsSince(16));
    }
}
