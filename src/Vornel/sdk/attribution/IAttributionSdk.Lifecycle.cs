/// <summary>The attribution SDK's configuration, start, identifier and session parameters.</summary>
public partial interface IAttributionSdk
{
    /// <summary>Whether the SDK has been enabled and started.</summary>
    bool IsEnabled { get; }

    void SetEnabled(bool enabled);

    /// <summary>Stops sharing with partners; sent before the start when the player switched sharing off.</summary>
    void DisableThirdPartySharing();

    void Start(AttributionConfig config);

    /// <summary>Releases the packages the SDK held back until the app was ready.</summary>
    void SendFirstPackages();

    void AddSessionCallbackParameter(string key, string value);

    void RemoveSessionCallbackParameter(string key);

    /// <summary>The SDK's attribution identifier; empty until it exists.</summary>
    string GetAdid();
}

/// <summary>The app's credentials and the SDK's settings, with the callbacks the SDK calls on its own threads.</summary>
public sealed record AttributionConfig(string AppToken, string Environment, bool AllowSuppressLogLevel, string LogLevel,
    AttributionAppSecret Secret, Action<string> LogDelegate, Action<AttributionInfo> AttributionChanged)
{
    public const string Production = "production";

    /// <summary>The iOS ad-network attribution handling; off on every platform this app runs on.</summary>
    public bool IsAdServicesEnabled { get; init; }

    /// <summary>The settings without the secret's value or the token, fit for a log or a journal.</summary>
    public override string ToString() =>
        $"environment={Environment}, logLevel={LogLevel}, token={(AppToken.Length > 0 ? "set" : "none")}, secret={(Secret.IsSet ? "set" : "none")}, adServices={IsAdServicesEnabled}";
}

/// <summary>The app secret: an identifier and four parts, handed to the SDK together.</summary>
public readonly record struct AttributionAppSecret(long Id, long Info1, long Info2, long Info3, long Info4)
{
    public bool IsSet => Id != 0;

    // A record's own text would print the secret.
    public override string ToString() => IsSet ? "secret set" : "no secret";
}

/// <summary>Through which campaign the install came.</summary>
public sealed record AttributionInfo(string? Campaign, string? Adgroup, string? Network);
