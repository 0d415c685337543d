/// <summary>Debug overrides of remote values by remote key, one map per value type; nothing in this game applies them.</summary>
public sealed class OverridingRemoteConfigValues
{
    /// <summary>
    /// The maps are independent: one key can hold an int and a bool override at once, and setting
    /// one leaves the other alone.
    /// </summary>
    private readonly Dictionary<string, int> _integerValues = [];
    private readonly Dictionary<string, float> _floatValues = [];
    private readonly Dictionary<string, string> _stringValues = [];
    private readonly Dictionary<string, bool> _booleanValues = [];
    private readonly Dictionary<string, long> _longValues = [];

    /// <summary>
    /// A live view of the map, not a copy: later sets and ClearAll show through it, and adding a
    /// key while a caller enumerates it makes the enumeration throw.
    /// </summary>
    public IReadOnlyDictionary<string, int> IntegerValues => _integerValues;

    public IReadOnlyDictionary<string, float> FloatValues => _floatValues;

    public IReadOnlyDictionary<string, string> StringValues => _stringValues;

    public IReadOnlyDictionary<string, bool> BooleanValues => _booleanValues;

    public IReadOnlyDictionary<string, long> LongValues => _longValues;

    /// <summary>
    /// The argument's static type picks the map: 5 goes to the integers, 5L to the longs, 5f to the
    /// floats. Setting a key again replaces its value.
    /// </summary>
    public void SetOverridingValue(string key, int value) => _integerValues[key] = value;

    public void SetOverridingValue(string key, float value) => _floatValues[key] = value;

    public void SetOverridingValue(string key, string value) => _stringValues[key] = value;

    public void SetOverridingValue(string key, bool value) => _booleanValues[key] = value;

    public void SetOverridingValue(string key, long value) => _longValues[key] = value;

    /// <summary>
    /// Empties the maps in place, so views handed out earlier become empty too.
    /// </summary>
    public void ClearAll()
    {
        _integerValues.Clear();
        _floatValues.Clear();
        _stringValues.Clear();
        _booleanValues.Clear();
        _longValues.Clear();
    }

    /// <summary>The override of <paramref name="key"/> in <paramref name="map"/>, or the type's default and false.</summary>
    public static (T? Value, bool Found) TryGetOverridingValue<T>(IReadOnlyDictionary<string, T> map, string key) =>
        map.TryGetValue(key, out var value) ? (value, true) : (default, false);
}
