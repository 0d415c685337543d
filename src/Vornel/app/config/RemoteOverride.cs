using System.Text.Json;

/// <summary>
/// Applies remote values over a configuration object, key by key. A key missing from the remote values, or a value
/// that cannot be read as the setting's kind, keeps the setting's current value and logs the complaint the remote
/// configuration's authors look for.
/// </summary>
public sealed class RemoteOverride(IReadOnlyDictionary<string, RemoteConfigValue> values)
{
    public const string ComplaintSuffix = " could not be loaded from Firebase. Did you update RemoteConfig in the Firebase dashboard?";

    private static readonly JsonSerializerOptions RecordJson = new() { IncludeFields = true };
    private static readonly ILogger EngineLog = new EngineLogger();

    /// <summary>The values of the shared contexts' Config context.</summary>
    public static RemoteOverride FromSharedContexts() => new(Contexts.sharedInstance.config.remoteConfigValues.Value);

    // Remote integers are 64-bit: the setting keeps the low 32 bits.
    public void Int(string key, Action<int> assign) => Apply(key, v => unchecked((int)v.LongValue), assign);

    public void Long(string key, Action<long> assign) => Apply(key, v => v.LongValue, assign);

    public void Float(string key, Action<float> assign) => Apply(key, v => (float)v.DoubleValue, assign);

    public void Bool(string key, Action<bool> assign) => Apply(key, v => v.BooleanValue, assign);

    public void String(string key, Action<string> assign) => Apply(key, v => v.StringValue, assign);

    /// <summary>A text setting that will carry identifiers or a key: only an https address (or none) is taken.</summary>
    public void HttpsUrl(string key, Action<string> assign) => Apply(key, v => SecureUrl.Require(v.StringValue, key), assign);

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

    // "App_AdFreeSeconds" names the setting "adFreeSeconds".
    private static string SettingName(string key)
    {
        var property = key[(key.IndexOf('_') + 1)..];
        return property.Length == 0 ? property : char.ToLowerInvariant(property[0]) + property[1..];
    }
}
