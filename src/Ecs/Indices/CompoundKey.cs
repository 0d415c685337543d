namespace Ecs;

/// <summary>
/// Integer keys made of small indices, for entity indices filed under several fields at once. Parts out of range
/// would overlap with their neighbours and file different entities under one key, so they are refused.
/// </summary>
public static class CompoundKey
{
    /// <summary><paramref name="high"/> shifted left by 16, plus <paramref name="low"/>.</summary>
    public static int Of(int high, int low)
    {
        Check(high, 1 << 15, nameof(high));
        Check(low, 1 << 16, nameof(low));
        return (high << 16) + low;
    }

    /// <summary><paramref name="high"/> shifted left by 20, plus <paramref name="middle"/> × 1024, plus <paramref name="low"/>.</summary>
    public static int Of(int high, int middle, int low)
    {
        Check(high, 1 << 11, nameof(high));
        Check(middle, 1 << 10, nameof(middle));
        Check(low, 1 << 10, nameof(low));
        return (high << 20) + middle * 1024 + low;
    }

    private static void Check(int part, int limit, string name)
    {
        if (part < 0 || part >= limit)
            throw new ArgumentOutOfRangeException(name, part, $"A key part must lie in 0 to {limit - 1}.");
    }
}
