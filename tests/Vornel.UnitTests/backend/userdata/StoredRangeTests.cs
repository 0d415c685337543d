/*
 * Tests StoredRange, which brings stored numbers and moments into an allowed range and warns when
 * it changes a number. Clamp and NotAfter work on a value in hand, while ReadInt and ReadFloat
 * fetch it from user data and write a corrected one back. Each test logs under its own name, and
 * Warnings filters the shared recorder by that name.
 */
namespace Vornel.Tests.backend.userdata;

public sealed class StoredRangeTests
{
    // A name of its own per test, so tests running side by side never read each other's lines.
    private readonly string _name = "StoredRangeTests." + Guid.NewGuid().ToString("N");

    private StoredRange NewReader() => new(new NamedLogger(_name));

    /// <summary>
    /// Built anew at each access, so it shows the warnings logged up to that moment.
    /// </summary>
    private List<string> Warnings => [.. LogRecorder.Shared.MessagesOf(_name).Where(m => m.Level == LogLevel.Warn).Select(m => m.Message)];

    [Theory]
    [InlineData(-500, 0, int.MaxValue, 0)]
    [InlineData(int.MinValue, 0, 5, 0)]
    [InlineData(int.MaxValue, 0, 5, 5)]
    [InlineData(3, 0, 5, 3)]
    [InlineData(0, 0, 0, 0)]
    // A range whose end lies below its start (an empty level table) holds its start alone.
    [InlineData(4, 0, -1, 0)]
    public void An_int_is_brought_to_the_nearest_end_of_its_range_and_only_a_changed_one_warns(int value, int min, int max, int read)
    {
        Assert.Equal(read, NewReader().Clamp("count", value, min, max));
        Assert.Equal(read == value ? 0 : 1, Warnings.Count);
    }

    [Theory]
    [InlineData(1e30f, 1200f)]
    [InlineData(-1e30f, 0f)]
    [InlineData(float.NaN, 0f)]
    [InlineData(600f, 600f)]
    public void A_float_is_brought_into_its_range_and_one_that_is_no_number_reads_as_the_start(float value, float read)
    {
        // NaN compares false with both ends, so plain comparisons would let it through. It reads
        // as 0 here and counts as a changed value.
        Assert.Equal(read, NewReader().Clamp("timer", value, 0, 1200));
        Assert.Equal(read.Equals(value) ? 0 : 1, Warnings.Count);
    }

    [Theory]
    [InlineData(3155378975999999999, true)]
    [InlineData(0, false)]
    public void A_moment_more_than_a_day_ahead_reads_as_a_day_ahead(long ticks, bool ahead)
    {
        var now = new DateTime(2026, 12, 29, 10, 0, 0, DateTimeKind.Utc);
        var moment = new DateTime(ticks, DateTimeKind.Utc);

        // Zero ticks is the start of year 1, far in the past, and comes back unchanged: only the
        // future side has a limit.
        Assert.Equal(ahead ? now + StoredRange.LatestAhead : moment, NewReader().NotAfter("time", moment, now));
    }

    [Fact]
    public void Each_kind_warns_once_per_reader_however_many_values_it_brings_into_range()
    {
        var stored = NewReader();

        // Three values out of range under one label give one warning. The second label below gives
        // its own, which makes two.
        foreach (var level in new[] { int.MaxValue, -5, int.MaxValue })
            stored.Clamp("building level", level, 0, 4);
        stored.Clamp("decoration level", -1, 0, 2);

        // The reader remembers which labels have warned, so a new reader would warn again.
        Assert.Equal(2, Warnings.Count);
        Assert.Contains("building level", Warnings[0]);
        Assert.Contains("decoration level", Warnings[1]);
    }

    [Fact]
    public void A_read_int_or_float_brought_into_range_is_written_back_for_the_next_save()
    {
        using var temp = new TempStore();
        temp.Store.SetInt("Game.Life", -5);
        temp.Store.SetFloat("Game.Life.LastKnownSeconds", 1e30f);
        var reader = NewReader();

        Assert.Equal(0, reader.ReadInt(temp.UserData, "Game.Life", "life count", 0, 5));
        Assert.Equal(1200f, reader.ReadFloat(temp.UserData, "Game.Life.LastKnownSeconds", "life timer", 0, 1200));

        // The -1 fallbacks differ from the expected values, so a missing key cannot pass for a
        // corrected one.
        Assert.Equal((0, 1200f), (temp.Store.GetInt("Game.Life", -1), temp.Store.GetFloat("Game.Life.LastKnownSeconds", -1)));
        // The correction marks the user data dirty, so it reaches the disk with the next Update.
        Assert.True(temp.UserData.IsDirty);
    }
}
