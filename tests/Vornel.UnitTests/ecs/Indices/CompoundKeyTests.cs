/*
 * Pins how CompoundKey packs two or three integers into one int, and that it refuses parts which
 * don't fit their bits.
 */
namespace Vornel.Tests.ecs.Indices;

public class CompoundKeyTests
{
    /// <summary>
    /// For example 1 * 65536 + 2 = 65538. The last row has the largest high part that keeps the key
    /// from turning negative.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 65538)]
    [InlineData(2, 3, 131075)]
    [InlineData(0, 65535, 65535)]
    [InlineData(32767, 0, 2147418112)]
    public void Two_parts_combine_as_the_high_part_shifted_by_16_plus_the_low_part(int high, int low, int key)
    {
        Assert.Equal(key, CompoundKey.Of(high, low));
    }

    /// <summary>
    /// For example 1 * 1048576 + 2 * 1024 + 3 = 1050627.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 3, 1050627)]
    [InlineData(0, 1023, 1023, 1048575)]
    [InlineData(2047, 0, 0, 2146435072)]
    public void Three_parts_combine_as_shift_by_20_plus_1024_times_the_middle_plus_the_low_part(int high,
        int middle, int low, int key)
    {
        Assert.Equal(key, CompoundKey.Of(high, middle, low));
    }

    /// <summary>
    /// Unchecked, the pair 0, 65536 would give the same key as 1, 0.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(32768, 0)]
    [InlineData(0, 65536)]
    [InlineData(0, -1)]
    public void Two_parts_out_of_range_are_refused_rather_than_overlapping(int high, int low)
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => CompoundKey.Of(high, low));
    }

    /// <summary>
    /// The lower two parts have ten bits each, so 1024 would spill into the part above it.
    /// </summary>
    [Theory]
    [InlineData(2048, 0, 0)]
    [InlineData(0, 1024, 0)]
    [InlineData(0, 0, 1024)]
    [InlineData(0, -1, 0)]
    public void Three_parts_out_of_range_are_refused_rather_than_overlapping(int high, int middle, int low)
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => CompoundKey.Of(high, middle, low));
    }
}
