/// <summary>A dotted version number of two to four non-negative parts (major, minor, build, revision).</summary>
public readonly record struct AppVersion : IComparable<AppVersion>
{
    /// <summary>
    /// Null in a default value, which no constructor has filled; Part then gives 0 and ToString an
    /// empty text.
    /// </summary>
    private readonly int[] _parts;

    private AppVersion(int[] parts) => _parts = parts;

    public static bool TryParse(string? text, out AppVersion version)
    {
        version = default;
        var pieces = (text ?? "").Trim().Split('.');
        // Null or blank text splits into one empty piece and fails here, as do "3" and
        // "1.2.3.4.5".
        if (pieces.Length is < 2 or > 4)
            return false;
        var parts = new int[pieces.Length];
        for (var i = 0; i < pieces.Length; i++)
        {
            // The digit check comes first because int.TryParse alone would accept signs and
            // spaces, such as "+1". The parse still refuses a part above 2147483647. On failure
            // the version stays default.
            if (pieces[i].Length == 0 || !pieces[i].All(char.IsAsciiDigit) || !int.TryParse(pieces[i], out parts[i]))
                return false;
        }
        version = new AppVersion(parts);
        return true;
    }

    /// <summary>Part by part from the left; a part one version lacks counts as 0, so 1.4 equals 1.4.0.</summary>
    public int CompareTo(AppVersion other)
    {
        var count = Math.Max(_parts.Length, other._parts.Length);
        for (var i = 0; i < count; i++)
        {
            // Parts compare as numbers, not text: 1.10 is above 1.9 because 10 is above 9.
            var difference = Part(i).CompareTo(other.Part(i));
            if (difference != 0)
                return difference;
        }
        return 0;
    }

    /// <summary>
    /// Replaces the record's generated equality, which would compare the arrays by reference.
    /// </summary>
    public bool Equals(AppVersion other) => CompareTo(other) == 0;

    /// <summary>
    /// Missing parts are hashed as 0, so 1.4 and 1.4.0, which are equal, also share a hash code.
    /// </summary>
    public override int GetHashCode() => HashCode.Combine(Part(0), Part(1), Part(2), Part(3));

    public override string ToString() => string.Join('.', _parts ?? []);

    public static bool operator <(AppVersion left, AppVersion right) => left.CompareTo(right) < 0;

    public static bool operator >(AppVersion left, AppVersion right) => left.CompareTo(right) > 0;

    public static bool operator <=(AppVersion left, AppVersion right) => left.CompareTo(right) <= 0;

    public static bool operator >=(AppVersion left, AppVersion right) => left.CompareTo(right) >= 0;

    private int Part(int index) => _parts is not null && index < _parts.Length ? _parts[index] : 0;
}
