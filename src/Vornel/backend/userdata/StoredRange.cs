using System.Globalization;

/// <summary>
/// Brings the stored numbers and times the meta features read into their valid range as they are read: a save
/// edited by hand or written by a faulty version must not throw, or be built on, on the player's path. The first
/// value of each kind found out of range is logged, once per reader; the reader keeps the value it was given, so
/// the next save writes it.
/// </summary>
public sealed class StoredRange(ILogger log)
{
    /// <summary>How far ahead of the clock a stored moment may lie: a clock set back a little is no fault.</summary>
    public static readonly TimeSpan LatestAhead = TimeSpan.FromDays(1);

    private readonly HashSet<string> _warned = new(StringComparer.Ordinal);

    /// <param name="kind">Names the kind of value in the warning, e.g. "GC balance".</param>
    public int Clamp(string kind, int value, int min, int max)
    {
        var clamped = Math.Clamp(value, min, Math.Max(min, max));
        if (clamped != value) Warn(kind, Text(value), $"{Text(min)}..{Text(max)}", Text(clamped));
        return clamped;
    }

    public int AtLeastZero(string kind, int value) => Clamp(kind, value, 0, int.MaxValue);

    public float Clamp(string kind, float value, float min, float max)
    {
        var clamped = float.IsNaN(value) ? min : Math.Clamp(value, min, Math.Max(min, max));
        if (!clamped.Equals(value)) Warn(kind, Text(value), $"{Text(min)}..{Text(max)}", Text(clamped));
        return clamped;
    }

    /// <summary>The moment, or <see cref="LatestAhead"/> after <paramref name="now"/> when it lies further ahead.</summary>
    public DateTime NotAfter(string kind, DateTime value, DateTime now)
    {
        var latest = now + LatestAhead;
        if (value <= latest) return value;
        Warn(kind, Text(value), $"no later than {Text(latest)}", Text(latest));
        return latest;
    }

    /// <summary>Reads the int under the key into the range; a value brought into it is written back at once.</summary>
    public int ReadInt(IBackendUserData userData, string key, string kind, int min, int max)
    {
        var stored = userData.GetInt(key, Math.Clamp(0, min, Math.Max(min, max)));
        var value = Clamp(kind, stored, min, max);
        if (value != stored) userData.SetInt(key, value, true);
        return value;
    }

    /// <summary>Reads the float under the key into the range; a value brought into it is written back at once.</summary>
    public float ReadFloat(IBackendUserData userData, string key, string kind, float min, float max)
    {
        var stored = userData.GetFloat(key, Math.Clamp(0f, min, Math.Max(min, max)));
        var value = Clamp(kind, stored, min, max);
        if (!value.Equals(stored)) userData.SetFloat(key, value, true);
        return value;
    }

    private void Warn(string kind, string value, string range, string used)
    {
        if (_warned.Add(kind))
            log.Warn($"The stored {kind} {value} lies outside its range ({range}); {used} is used and saved.");
    }

    private static string Text(IFormattable value) => value is DateTime time
        ? time.ToString("O", CultureInfo.InvariantCulture)
        : value.ToString(null, CultureInfo.InvariantCulture);
}
