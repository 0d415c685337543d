using System.Globalization;
using Engine;

/// <summary>Times kept in the device store as decimal text of ticks.</summary>
public static class StoredTicks
{
    private static readonly NamedLogger Log = new(typeof(StoredTicks));

    /// <summary>
    /// The stored ticks, 0 when missing. Text that is not a valid time is logged and counts as missing, so a
    /// damaged value never stops start-up.
    /// </summary>
    public static long Read(DeviceStore prefs, string key)
    {
        var text = prefs.GetString(key, "0");
        if (long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var ticks)
            && ticks >= DateTime.MinValue.Ticks && ticks <= DateTime.MaxValue.Ticks)
            return ticks;
        Log.Error($"The stored value \"{text}\" of {key} is not a time; it counts as missing.");
        return 0;
    }

    public static void Write(DeviceStore prefs, string key, long ticks) =>
        prefs.SetString(key, ticks.ToString(CultureInfo.InvariantCulture));
}
