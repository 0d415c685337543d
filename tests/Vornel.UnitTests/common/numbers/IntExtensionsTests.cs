/*
 * Checks integer helpers at their edges: remainder, clamped array access, and membership and index
 * in a sequence of start plus multiples of an interval. The cases near int.MinValue and
 * int.MaxValue require differences wider than an int, and results that do not fit must throw
 * rather than wrap.
 */
namespace Vornel.Tests.common.numbers;

public class IntExtensionsTests
{
    /// <summary>
    /// A negative remainder has m added once: -6 % 5 is -1, which gives 4, while -7 % -5 is -2,
    /// which gives -7. Zero m yields 0, and int.MinValue with -1 must yield 0 although the plain %
    /// operator would overflow there.
    /// </summary>
    [Theory]
    [InlineData(-1, 5, 4)]
    [InlineData(7, 5, 2)]
    [InlineData(5, 5, 0)]
    [InlineData(-6, 5, 4)]
    [InlineData(0, 5, 0)]
    [InlineData(12, 0, 0)]
    [InlineData(7, -5, 2)]
    [InlineData(-7, -5, -7)]
    [InlineData(int.MinValue, -1, 0)]
    [InlineData(int.MinValue, int.MaxValue, int.MaxValue - 1)]
    public void Mod_keeps_the_documented_remainder_rule(int x, int m, int expected)
    {
        Assert.Equal(expected, x.Mod(m));
    }

    [Fact]
    public void Mod_fails_when_the_result_does_not_fit()
    {
        // The remainder is -1, and adding int.MinValue to it leaves the int range.
        Assert.Throws<OverflowException>(() => (-1).Mod(int.MinValue));
    }

    [Theory]
    [InlineData(-5, "A")]
    [InlineData(0, "A")]
    [InlineData(2, "C")]
    [InlineData(3, "C")]
    [InlineData(10, "C")]
    public void Array_reader_clamps_the_index(int index, string expected)
    {
        Assert.Equal(expected, new[] { "A", "B", "C" }.GetAtIndexClamped(index));
        Assert.Null(Array.Empty<string>().GetAtIndexClamped(index));
    }

    /// <summary>
    /// Members lie at or above start whatever the interval's sign, so 11 belongs to 5 with -3.
    /// Interval 0 holds start alone. From int.MinValue to int.MaxValue is 4,294,967,295, divisible
    /// by 3 but not by 2.
    /// </summary>
    [Theory]
    [InlineData(5, 5, 0, true)]
    [InlineData(6, 5, 0, false)]
    [InlineData(4, 5, 3, false)]
    [InlineData(5, 5, 3, true)]
    [InlineData(11, 5, 3, true)]
    [InlineData(12, 5, 3, false)]
    [InlineData(7, 5, -1, true)]
    [InlineData(4, 5, -1, false)]
    [InlineData(11, 5, -3, true)]
    [InlineData(12, 5, -3, false)]
    [InlineData(-1, -4, 3, true)]
    [InlineData(int.MaxValue, int.MinValue, 3, true)]
    [InlineData(int.MaxValue, int.MinValue, 2, false)]
    [InlineData(int.MinValue, int.MaxValue, 1, false)]
    public void Interval_sequence_membership(int n, int start, int interval, bool expected)
    {
        Assert.Equal(expected, n.IsInIntervalSequence(start, interval));
    }

    [Theory]
    [InlineData(11, 5, 11, 3, true)]
    [InlineData(14, 5, 11, 3, false)]
    [InlineData(5, 5, 5, 0, true)]
    [InlineData(8, 5, 4, 3, false)]
    public void Bounded_interval_sequence_includes_both_ends(int n, int start, int end, int interval, bool expected)
    {
        Assert.Equal(expected, n.IsInIntervalSequence(start, end, interval));
    }

    /// <summary>
    /// The index is (n - start) / interval, so a negative interval gives negative indices: 6 / -3
    /// is -2. A result of -1 therefore means "not a member" only when the interval is positive.
    /// </summary>
    [Theory]
    [InlineData(11, 5, 3, 2)]
    [InlineData(12, 5, 3, -1)]
    [InlineData(4, 5, 3, -1)]
    [InlineData(5, 5, 0, 0)]
    [InlineData(6, 5, 0, -1)]
    [InlineData(9, 5, -1, -4)]
    [InlineData(11, 5, -3, -2)]
    [InlineData(int.MaxValue, int.MinValue, 3, 1431655765)]
    public void Index_in_interval_sequence(int n, int start, int interval, int expected)
    {
        Assert.Equal(expected, n.GetIndexInIntervalSequence(start, interval));
    }

    /// <summary>
    /// Division truncates toward zero: 4 gives -1 / 3 = 0 and 1 gives -4 / 3 = -1. Interval 0 gives
    /// 0 for a non-member too.
    /// </summary>
    [Theory]
    [InlineData(11, 5, 3, 2)]
    [InlineData(12, 5, 3, 2)]
    [InlineData(4, 5, 3, 0)]
    [InlineData(1, 5, 3, -1)]
    [InlineData(40, 5, 0, 0)]
    public void Index_in_sequence_divides_without_a_membership_test(int n, int start, int interval, int expected)
    {
        Assert.Equal(expected, n.GetIndexInSequence(start, interval));
    }

    [Fact]
    public void Indices_that_do_not_fit_fail_instead_of_wrapping()
    {
        Assert.Throws<OverflowException>(() => int.MaxValue.GetIndexInIntervalSequence(int.MinValue, 1));
        Assert.Throws<OverflowException>(() => int.MaxValue.GetIndexInSequence(int.MinValue, -1));
    }
}
