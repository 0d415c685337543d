namespace Vornel.Tests.TestSupport;

/// <summary>An analytics facade that runs every action at once and records what they send.</summary>
public sealed class RecordingTracking : ITracking
{
    public ILogger Logger { get; } = new NamedLogger(typeof(RecordingTracking));

    public ITrackingServiceConfig TrackingServiceConfig { get; } = new TestTrackingConfig();

    public List<string> Sent { get; } = [];

    /// <summary>
    /// The url is dropped and leaves no entry in Sent; the callback has finished by the time this
    /// returns.
    /// </summary>
    public void TrackAndRunAdjust(string url, Action? onComplete) => onComplete?.Invoke();

    public void Track(params Action<ITracking>?[] actions)
    {
        foreach (var action in actions)
            action?.Invoke(this);
    }

    public void LogFirebaseEvent(int version, string name, params AnalyticsParameter[] parameters)
    {
        // Without parameters the line keeps its trailing space: version 2 of "win" is recorded as
        // "win v2 ".
        lock (Sent)
            Sent.Add($"{name} v{version} {string.Join(",", parameters.Select(p => p.ToString()))}");
    }

    public void LogFirebaseEvent(int version, string name, string param, string value) =>
        LogFirebaseEvent(version, name, new AnalyticsParameter(param, value));

    public void LogFirebaseEvent(int version, string name, string param, int value) =>
        LogFirebaseEvent(version, name, new AnalyticsParameter(param, value));

    public void LogAppEvent(string name, params (string Name, string Value)[] parameters) =>
        Sent.Add($"app {name} {string.Join(",", parameters.Select(p => $"{p.Name}={p.Value}"))}");

    /// <summary>
    /// The value comes before the parameters: "buy", 2f and ("a", "b") give "app buy value=2 a=b".
    /// </summary>
    public void LogAppEvent(string name, float valueToSum, params (string Name, string Value)[] parameters) =>
        Sent.Add($"app {name} value={valueToSum} {string.Join(",", parameters.Select(p => $"{p.Name}={p.Value}"))}");

    public IAttributionSdk Attribution { get; } = new AttributionSdkStandIn();

    /// <summary>
    /// A null property leaves nothing after the equals sign, the same line as an empty one.
    /// </summary>
    public void SetFirebaseUserProperty(string name, string? property) => Sent.Add($"{name}={property}");
}

public sealed class TestTrackingConfig : ITrackingServiceConfig
{
    public string AdjustConversionValue => "";
}

/// <summary>A tracking facade over fresh stand-ins, released at once unless told otherwise.</summary>
public sealed class TrackingRig
{
    public TrackingRig(bool released = true, bool isFirstSession = false)
    {
        Tracking = new Tracking(new TestTrackingConfig(), Analytics, Social, Attribution, Device);
        if (released) Release(isFirstSession);
    }

    public static readonly TrackingDevice Device = new("device-1", 2048, () => TimeSpan.FromSeconds(12.5));

    public AnalyticsSdkStandIn Analytics { get; } = new();

    public SocialSdkStandIn Social { get; } = new();

    public AttributionSdkStandIn Attribution { get; } = new();

    public Tracking Tracking { get; }

    /// <summary>
    /// To test what happens before Init, construct the rig with released: false and call this
    /// later; leaving out consent means GrantedConsent.
    /// </summary>
    public void Release(bool isFirstSession = false, IConsentService? consent = null, bool isFirebaseInitialized = false) =>
        Tracking.Init(consent ?? new GrantedConsent(), new CurrentPlatformData(false, false, false, isDevelopmentBuild: true),
            isFirstSession, isFirebaseInitialized);

    public IReadOnlyList<TrackedEvent> Events => [.. TrackedEvent.Of(Analytics)];
}
