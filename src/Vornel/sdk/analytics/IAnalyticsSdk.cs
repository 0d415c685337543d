/// <summary>The calls the game makes on the analytics SDK.</summary>
public interface IAnalyticsSdk
{
    /// <summary>Checks the SDK's dependencies and answers with a status, "available" when it can run.</summary>
    void CheckAndFixDependencies(Action<string> onStatus);

    void LogEvent(string name, AnalyticsParameter[] parameters);

    /// <summary>Sets a user property; null clears it.</summary>
    void SetUserProperty(string name, string? value);

    void SetUserId(string id);

    void SetAnalyticsCollectionEnabled(bool enabled);
}
