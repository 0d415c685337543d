using System.Text.Json;

/// <summary>
/// Applies remote values over a configuration object, key by key. A key missing from the remote values, or a value
/// that cannot be read as the setting's kind or lies outside its declared range or rule, keeps the setting's current
/// value and logs the complaint the remote configuration's authors look for.
/// </summary>
public sealed class RemoteOverride(IReadOnlyDictionary<string, RemoteConfigValue> values)
{
    public const string ComplaintSuffix = " could not be loaded from Firebase. Did you update RemoteConfig in the Firebase dashboard?";

    private static readonly JsonSerializerOptions RecordJson = new() { IncludeFields = true };
    private static readonly ILogger EngineLog = new EngineLogger();

    /// <summary>The values of the shared contexts' Config context.</summary>
    public static RemoteOverride FromSharedContexts() => new(Contexts.sharedInstance.config.remoteConfigValues.Value);

    // Remote integers are 64-bit: one outside the setting's range is refused, never cut to fit.
    public void Int(string key, int min, int max, Action<int> assign) => Apply(key, v => (int)Within(v.LongValue, min, max), assign);

    public void Long(string key, long min, long max, Action<long> assign) => Apply(key, v => Within(v.LongValue, min, max), assign);

    public void Float(string key, float min, float max, Action<float> assign) => Apply(key, v => Within((float)v.DoubleValue, min, max), assign);

    public void Bool(string key, Action<bool> assign) => Apply(key, v => v.BooleanValue, assign);

    public void String(string key, RemoteText rule, Action<string> assign) => Apply(key, v => Following(rule, v.StringValue, key), assign);

    /// <summary>A record carried as JSON, of which the caller takes what it needs.</summary>
    public void Json<T>(string key, Action<T> assign) where T : class =>
        Apply(key, v => JsonSerializer.Deserialize<T>(v.StringValue, RecordJson) ?? throw new FormatException("The JSON holds null."), assign);

    private void Apply<T>(string key, Func<RemoteConfigValue, T> read, Action<T> assign)
    {
        T value;
        try
        {
            value = read(values[key]);
        }
        catch (Exception e) when (e is KeyNotFoundException or FormatException or JsonException or OverflowException)
        {
            EngineLog.Error(SettingName(key) + ComplaintSuffix);
            return;
        }
        assign(value);
    }

    // Not a number (NaN) lies in no range.
    private static T Within<T>(T value, T min, T max) where T : System.Numerics.INumber<T> =>
        value >= min && value <= max ? value : throw new FormatException($"{value} lies outside {min} to {max}.");

    private static string Following(RemoteText rule, string text, string key) => rule switch
    {
        RemoteText.Any => text,
        RemoteText.HttpsUrl => SecureUrl.Require(text, key),
        RemoteText.UtcTime when text.Length == 0 || PrivacyDates.TryParseUtc(text, out _) => text,
        RemoteText.Version when AppVersion.TryParse(text, out _) => text,
        RemoteText.Counts when text.Length == 0 || text.Split(',').All(IsCount) => text,
        RemoteText.Token when text.All(c => char.IsAsciiLetterOrDigit(c) || c is '.' or '_' or '-') => text,
        _ => throw new FormatException($"'{text}' does not follow the rule {rule}."),
    };

    private static bool IsCount(string piece) =>
        int.TryParse(piece, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var count) && count is >= 0 and <= (int)RemoteLimits.Coins;

    // "App_AdFreeSeconds" names the setting "adFreeSeconds".
    private static string SettingName(string key)
    {
        var property = key[(key.IndexOf('_') + 1)..];
        return property.Length == 0 ? property : char.ToLowerInvariant(property[0]) + property[1..];
    }
}
