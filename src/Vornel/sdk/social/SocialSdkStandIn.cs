/// <summary>
/// The social SDK as a player with no partner meets it: every call is journaled, every app event and consent setting
/// is written to the SDK journal file, and its start answers from the script.
/// </summary>
public sealed class SocialSdkStandIn(SdkJournalFile? file = null) : ISocialSdk
{
    public const string SdkName = "social";
    /// <summary>
    /// Key of the extra parameter that LogAppEvent appends when the caller gives a value to sum.
    /// </summary>
    public const string ValueToSum = "_valueToSum";

    public SdkJournal Journal { get; } = new();

    /// <summary>Whether the start ever reports that the SDK is ready.</summary>
    public bool InitCompletes { get; set; } = true;

    public SdkCallbackThread CallbackThread { get; set; } = SdkCallbackThread.Caller;

    public bool IsInitialized { get; private set; }

    /// <summary>
    /// Null until its setter is first called, so a choice never made stays distinct from an
    /// explicit false; the other nullable settings work the same way.
    /// </summary>
    public bool? IsAdvertiserIdCollectionEnabled { get; private set; }

    public bool? IsAutoLogAppEventsEnabled { get; private set; }

    public string[]? DataProcessingOptions { get; private set; }

    public bool? IsAdvertiserTrackingEnabled { get; private set; }

    public void Init(Action onInitialized)
    {
        Journal.Add(new SdkCall(nameof(Init)));
        // The call is already journaled here, but IsInitialized keeps its value and the callback
        // is not delivered.
        if (!InitCompletes) return;
        // Set before delivery, so a callback that reads IsInitialized finds it true.
        IsInitialized = true;
        SdkCallbacks.Deliver(CallbackThread, onInitialized);
    }

    public void ActivateApp() => Journal.Add(new SdkCall(nameof(ActivateApp)));

    public void LogAppEvent(string name, float? valueToSum, AnalyticsParameter[] parameters)
    {
        // A value goes last in a new array: two parameters and 2.5f become three, ending in
        // _valueToSum = 2.5. Zero counts as a value; only null sends the caller's own array,
        // uncopied.
        AnalyticsParameter[] sent = valueToSum is { } value ? [.. parameters, new AnalyticsParameter(ValueToSum, value)] : parameters;
        Journal.Add(new SdkCall(nameof(LogAppEvent), name, sent));
        file?.Write(SdkName, name, sent);
    }

    public void SetAdvertiserIdCollectionEnabled(bool enabled)
    {
        IsAdvertiserIdCollectionEnabled = enabled;
        Setting(nameof(SetAdvertiserIdCollectionEnabled), Flag(enabled));
    }

    public void SetAutoLogAppEventsEnabled(bool enabled)
    {
        IsAutoLogAppEventsEnabled = enabled;
        Setting(nameof(SetAutoLogAppEventsEnabled), Flag(enabled));
    }

    public void SetDataProcessingOptions(string[] options)
    {
        // Copied, so later edits to the caller's array do not show here; the journal gets the
        // entries joined by commas.
        DataProcessingOptions = [.. options];
        Setting(nameof(SetDataProcessingOptions), string.Join(",", options));
    }

    public void SetAdvertiserTrackingEnabled(bool enabled)
    {
        IsAdvertiserTrackingEnabled = enabled;
        Setting(nameof(SetAdvertiserTrackingEnabled), Flag(enabled));
    }

    public IEnumerable<SdkCall> Events => Journal.Of(nameof(LogAppEvent));

    /// <summary>
    /// Journals first, then writes to the file only if one was supplied.
    /// </summary>
    private void Setting(string name, string value)
    {
        Journal.Add(new SdkCall(name, value));
        file?.WriteSetting(SdkName, name, value);
    }

    private static string Flag(bool value) => value ? "True" : "False";
}
