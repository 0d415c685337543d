/// <summary>
/// The attribution SDK's start as a player without attribution partner meets it: the configuration is journaled
/// without its secret, the identifier appears after a scripted number of asks (or never), and a test or tester can
/// deliver an attribution from a worker thread.
/// </summary>
public sealed partial class AttributionSdkStandIn
{
    private readonly Dictionary<string, string> _sessionParameters = [];
    private AttributionConfig? _config;
    private int _adidAsks;

    public bool IsEnabled { get; private set; }

    /// <summary>How many asks for the identifier answer empty before it exists; null: it never does.</summary>
    public int? AdidAfterAsks { get; set; } = 2;

    public string Adid { get; set; } = Guid.NewGuid().ToString("N");

    public SdkCallbackThread AttributionThread { get; set; } = SdkCallbackThread.Worker;

    public int AdidAsks => _adidAsks;

    public bool IsStarted => _config is not null;

    public bool FirstPackagesSent { get; private set; }

    public IReadOnlyDictionary<string, string> SessionParameters => _sessionParameters;

    public void SetEnabled(bool enabled)
    {
        IsEnabled = enabled;
        Journal.Add(new SdkCall(nameof(SetEnabled), enabled ? "True" : "False"));
    }

    public void DisableThirdPartySharing()
    {
        Journal.Add(new SdkCall(nameof(DisableThirdPartySharing)));
        file?.WriteSetting(SdkName, nameof(DisableThirdPartySharing), "True");
    }

    public void Start(AttributionConfig config)
    {
        _config = config;
        Journal.Add(new SdkCall(nameof(Start), config.ToString()));
        config.LogDelegate($"Adjust SDK started, environment {config.Environment}");
    }

    public void SendFirstPackages()
    {
        FirstPackagesSent = true;
        Journal.Add(new SdkCall(nameof(SendFirstPackages)));
    }

    public void AddSessionCallbackParameter(string key, string value)
    {
        _sessionParameters[key] = value;
        Journal.Add(new SdkCall(nameof(AddSessionCallbackParameter), key + "=" + value));
    }

    public void RemoveSessionCallbackParameter(string key)
    {
        _sessionParameters.Remove(key);
        Journal.Add(new SdkCall(nameof(RemoveSessionCallbackParameter), key));
    }

    public string GetAdid()
    {
        var asks = Interlocked.Increment(ref _adidAsks);
        return IsStarted && AdidAfterAsks is { } after && asks > after ? Adid : "";
    }

    /// <summary>Delivers an attribution to the started SDK's callback, where the script says; false before the start.</summary>
    public bool DeliverAttribution(AttributionInfo attribution)
    {
        if (_config is not { } config) return false;
        Journal.Add(new SdkCall(nameof(DeliverAttribution), attribution.Campaign ?? ""));
        SdkCallbacks.Deliver(AttributionThread, () => config.AttributionChanged(attribution));
        return true;
    }
}
