/// <summary>
/// Index and interval helpers. Intermediate sums and differences are taken in 64 bits, so extreme arguments give
/// the true result or fail with an overflow rather than wrapping round.
/// </summary>
public static class IntExtensions
{
    /// <summary>The remainder with the sign of x, moved up by m when negative; 0 for m = 0. In [0, m) for m &gt; 0.</summary>
    public static int Mod(this int x, int m)
    {
        if (m == 0)
            return 0;
        var r = (long)x % m;
        return checked((int)(r < 0 ? r + m : r));
    }

    /// <summary>One more, or the same at the int limit: a counter stops there rather than wrapping round to negative.</summary>
    public static int SaturatingIncrement(this int count) => count == int.MaxValue ? count : count + 1;

    public static T? GetAtIndexClamped<T>(this T[] array, int index) => ((IList<T>)array).GetAtIndexClamped(index);

    /// <summary>
    /// Whether n is start, start + interval, start + 2 interval, ...; interval 0 admits start alone and a negative
    /// interval acts as its absolute value.
    /// </summary>
    public static bool IsInIntervalSequence(this int n, int start, int interval) =>
        n >= start && IsMultiple((long)n - start, interval);

    /// <summary>As the open-ended test, with n also at most end.</summary>
    public static bool IsInIntervalSequence(this int n, int start, int end, int interval) =>
        n <= end && n.IsInIntervalSequence(start, interval);

    /// <summary>The position of n in the sequence, or -1 when it is not in it.</summary>
    public static int GetIndexInIntervalSequence(this int n, int start, int interval)
    {
        if (!n.IsInIntervalSequence(start, interval))
            return -1;
        return Quotient((long)n - start, interval);
    }

    /// <summary>(n - start) / interval without a membership test; 0 for interval 0.</summary>
    public static int GetIndexInSequence(this int n, int start, int interval) => Quotient((long)n - start, interval);

    private static bool IsMultiple(long distance, int interval) =>
        interval == 0 ? distance == 0 : distance % interval == 0;

    private static int Quotient(long distance, int interval) =>
        interval == 0 ? 0 : checked((int)(distance / interval));
}
