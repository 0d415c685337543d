/// <summary>The calls the game makes on the analytics SDK.</summary>
public interface IAnalyticsSdk
{
    /// <summary>Checks the SDK's dependencies and answers with a status, "available" when it can run.</summary>
    void CheckAndFixDependencies(Action<string> onStatus);

    /// <summary>Makes the SDK's default app instance, once its dependencies are known to be there.</summary>
    void CreateDefaultApp();

    void LogEvent(string name, AnalyticsParameter[] parameters);

    /// <summary>Sets a user property; null clears it.</summary>
    void SetUserProperty(string name, string? value);

    void SetUserId(string id);

    void SetAnalyticsCollectionEnabled(bool enabled);

    /// <summary>The four consent types, sent together: analytics storage, ad storage, ad user data, ad personalisation.</summary>
    void SetConsent(AnalyticsConsent consent);

    /// <summary>The crash reporter's collection switch.</summary>
    void SetCrashlyticsCollectionEnabled(bool enabled);

    /// <summary>The id crash reports are tagged with.</summary>
    void SetCrashlyticsUserId(string id);

    /// <summary>The id of this app instance at the SDK; the task fails when the SDK cannot give one.</summary>
    Task<string> GetAppInstanceIdAsync();
}

public enum ConsentStatus
{
    Denied,
    Granted,
}

public readonly record struct AnalyticsConsent(ConsentStatus AnalyticsStorage, ConsentStatus AdStorage, ConsentStatus AdUserData,
    ConsentStatus AdPersonalization)
{
    public static AnalyticsConsent All(bool granted)
    {
        var status = granted ? ConsentStatus.Granted : ConsentStatus.Denied;
        return new AnalyticsConsent(status, status, status, status);
    }
}

/// <summary>The analytics SDK's predefined names the game sends.</summary>
public static class AnalyticsSdkNames
{
    public const string EventLogin = "login";
    public const string ParameterMethod = "method";
    public const string ParameterValue = "value";
    public const string EventAddToWishlist = "add_to_wishlist";
    public const string ParameterContentType = "content_type";
    public const string EventCampaignDetails = "campaign_details";
    public const string ParameterCampaign = "campaign";
    public const string ParameterMedium = "medium";
    public const string ParameterSource = "source";
}
