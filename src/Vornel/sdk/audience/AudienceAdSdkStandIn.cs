/// <summary>
/// The audience ad SDK without its ad network: every call is journaled and each setting written to the SDK journal
/// file. The SDK raises no callbacks for the calls the game makes; its script can make a call throw, as an SDK
/// missing from the build does.
/// </summary>
public sealed class AudienceAdSdkStandIn(SdkJournalFile? file = null) : IAudienceAdSdk
{
    public const string SdkName = "audience_ads";

    public SdkJournal Journal { get; } = new();

    /// <summary>When set, each call throws it after being journaled.</summary>
    public Exception? Failure { get; set; }

    public string[]? DataProcessingOptions { get; private set; }

    public void SetDataProcessingOptions(string[] options)
    {
        var value = string.Join(",", options);
        Journal.Add(new SdkCall(nameof(SetDataProcessingOptions), value));
        if (Failure is { } failure)
            throw failure;
        DataProcessingOptions = [.. options];
        file?.WriteSetting(SdkName, nameof(SetDataProcessingOptions), value);
    }
}
