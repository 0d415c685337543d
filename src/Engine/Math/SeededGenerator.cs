namespace Engine;

/// <summary>
/// A portable seeded generator (xoshiro256** seeded through SplitMix64): the same seed gives the same sequence on
/// every machine and runtime, which the platform's own seeded generator does not promise.
/// </summary>
public sealed class SeededGenerator
{
    private ulong _s0, _s1, _s2, _s3;

    public SeededGenerator(int seed)
    {
        var state = unchecked((ulong)seed);
        _s0 = SplitMix(ref state);
        _s1 = SplitMix(ref state);
        _s2 = SplitMix(ref state);
        _s3 = SplitMix(ref state);
    }

    /// <summary>An integer in [0, 2^31 - 1).</summary>
    public int NextInt()
    {
        while (true)
        {
            var value = (int)(NextBits() >> 33);
            if (value != int.MaxValue)
                return value;
        }
    }

    /// <summary>An integer in [min, max); min when the two are equal. The caller checks min &lt;= max.</summary>
    public int NextInt(int min, int max)
    {
        var range = (ulong)((long)max - min);
        if (range == 0)
            return min;
        // Rejection keeps every value of the range equally likely.
        var threshold = (0UL - range) % range;
        while (true)
        {
            var bits = NextBits();
            if (bits >= threshold)
                return (int)(min + (long)(bits % range));
        }
    }

    /// <summary>A double in [0, 1).</summary>
    public double NextDouble() => (NextBits() >> 11) * (1.0 / (1UL << 53));

    private ulong NextBits()
    {
        var result = RotateLeft(_s1 * 5, 7) * 9;
        var t = _s1 << 17;
        _s2 ^= _s0;
        _s3 ^= _s1;
        _s1 ^= _s2;
        _s0 ^= _s3;
        _s2 ^= t;
        _s3 = RotateLeft(_s3, 45);
        return result;
    }

    private static ulong RotateLeft(ulong x, int k) => (x << k) | (x >> (64 - k));

    private static ulong SplitMix(ref ulong state)
    {
        var z = state += 0x9E3779B97F4A7C15UL;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        return z ^ (z >> 31);
    }
}
