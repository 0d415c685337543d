/// <summary>The facade's seam to the analytics SDK.</summary>
public interface IFirebaseAnalyticsProxy
{
    void LogEvent(string name, AnalyticsParameter[] parameters);

    void SetUserProperty(string kvKey, string? kvValue);
}

/// <summary>Passes both calls to the analytics SDK unchanged.</summary>
public sealed class FirebaseAnalyticsProxy(IAnalyticsSdk sdk) : IFirebaseAnalyticsProxy
{
    public void LogEvent(string name, AnalyticsParameter[] parameters) => sdk.LogEvent(name, parameters);

    public void SetUserProperty(string kvKey, string? kvValue) => sdk.SetUserProperty(kvKey, kvValue);
}
