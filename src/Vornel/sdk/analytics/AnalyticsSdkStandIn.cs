using System.Globalization;

/// <summary>
/// The analytics SDK as a player with no analytics partner meets it: it records every call in its journal, answers
/// from its script, and writes each event it would send to the SDK journal file while collection is on. User ids,
/// user properties and an event's identifier values stay in the in-memory journal only.
/// </summary>
public sealed partial class AnalyticsSdkStandIn(SdkJournalFile? file = null) : IAnalyticsSdk
{
    public const string SdkName = "analytics";
    public const string Available = "available";

    /// <summary>What the journal file holds in place of an identifier an event carries.</summary>
    public const string IdentifierMark = "<id>";

    // Event name to the parameter whose value identifies this installation.
    private static readonly Dictionary<string, string> IdentifierParameters = new()
    {
        [FirebaseInstallationsTrackingEvents.FirebaseInstallationsId] = FirebaseInstallationsTrackingEvents.ParameterInstallationId,
    };

    private readonly Dictionary<string, string?> _userProperties = [];

    public SdkJournal Journal { get; } = new();

    /// <summary>What the dependency check answers.</summary>
    public string DependencyStatus { get; set; } = Available;

    public SdkCallbackThread CallbackThread { get; set; } = SdkCallbackThread.Caller;

    public bool IsCollectionEnabled { get; private set; } = true;

    public string? UserId { get; private set; }

    public IReadOnlyDictionary<string, string?> UserProperties => _userProperties;

    public void CheckAndFixDependencies(Action<string> onStatus)
    {
        Journal.Add(new SdkCall(nameof(CheckAndFixDependencies)));
        var status = DependencyStatus;
        SdkCallbacks.Deliver(CallbackThread, () => onStatus(status));
    }

    public bool HasDefaultApp { get; private set; }

    public void CreateDefaultApp()
    {
        Journal.Add(new SdkCall(nameof(CreateDefaultApp)));
        HasDefaultApp = true;
    }

    public void LogEvent(string name, AnalyticsParameter[] parameters)
    {
        Journal.Add(new SdkCall(nameof(LogEvent), name, parameters));
        if (IsCollectionEnabled)
            file?.Write(SdkName, name, WithoutIdentifiers(name, parameters));
    }

    // A loop, not LINQ: LINQ over these value types is compiled at run time, on the start's main thread.
    private static AnalyticsParameter[] WithoutIdentifiers(string name, AnalyticsParameter[] parameters)
    {
        if (!IdentifierParameters.TryGetValue(name, out var identifier))
            return parameters;
        var written = new AnalyticsParameter[parameters.Length];
        for (var i = 0; i < parameters.Length; i++)
            written[i] = parameters[i].Name == identifier ? new AnalyticsParameter(identifier, IdentifierMark) : parameters[i];
        return written;
    }

    public void SetUserProperty(string name, string? value)
    {
        Journal.Add(new SdkCall(nameof(SetUserProperty), name + "=" + value));
        _userProperties[name] = value;
    }

    public void SetUserId(string id)
    {
        Journal.Add(new SdkCall(nameof(SetUserId), id));
        UserId = id;
    }

    public void SetAnalyticsCollectionEnabled(bool enabled)
    {
        Setting(nameof(SetAnalyticsCollectionEnabled), Flag(enabled));
        IsCollectionEnabled = enabled;
    }

    public void SetConsent(AnalyticsConsent consent)
    {
        Setting(nameof(SetConsent), $"{Name(consent.AnalyticsStorage)},{Name(consent.AdStorage)},{Name(consent.AdUserData)},{Name(consent.AdPersonalization)}");
        Consent = consent;
    }

    public void SetCrashlyticsCollectionEnabled(bool enabled)
    {
        Setting(nameof(SetCrashlyticsCollectionEnabled), Flag(enabled));
        IsCrashCollectionEnabled = enabled;
    }

    public void SetCrashlyticsUserId(string id)
    {
        Journal.Add(new SdkCall(nameof(SetCrashlyticsUserId), id));
        CrashUserId = id;
    }

    public AnalyticsConsent? Consent { get; private set; }

    public bool? IsCrashCollectionEnabled { get; private set; }

    public string? CrashUserId { get; private set; }

    private void Setting(string name, string value)
    {
        Journal.Add(new SdkCall(name, value));
        file?.WriteSetting(SdkName, name, value);
    }

    private static string Flag(bool value) => value ? "True" : "False";

    // Named here: formatting an enum reads its names by reflection, milliseconds at the first consent at start.
    private static string Name(ConsentStatus status) => status switch
    {
        ConsentStatus.Granted => nameof(ConsentStatus.Granted),
        ConsentStatus.Denied => nameof(ConsentStatus.Denied),
        _ => ((int)status).ToString(CultureInfo.InvariantCulture),
    };

    /// <summary>The events logged so far, oldest first.</summary>
    public IEnumerable<SdkCall> Events => Journal.Of(nameof(LogEvent));
}
