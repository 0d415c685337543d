/// <summary>The social SDK as a player with no partner meets it: every app event is journaled and written to the SDK journal file.</summary>
public sealed class SocialSdkStandIn(SdkJournalFile? file = null) : ISocialSdk
{
    public const string SdkName = "social";
    public const string ValueToSum = "_valueToSum";

    public SdkJournal Journal { get; } = new();

    public void LogAppEvent(string name, float? valueToSum, AnalyticsParameter[] parameters)
    {
        AnalyticsParameter[] sent = valueToSum is { } value ? [.. parameters, new AnalyticsParameter(ValueToSum, value)] : parameters;
        Journal.Add(new SdkCall(nameof(LogAppEvent), name, sent));
        file?.Write(SdkName, name, sent);
    }

    public IEnumerable<SdkCall> Events => Journal.Of(nameof(LogAppEvent));
}
