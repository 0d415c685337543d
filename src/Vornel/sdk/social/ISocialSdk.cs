/// <summary>The calls the game makes on the social SDK.</summary>
public interface ISocialSdk
{
    bool IsInitialized { get; }

    /// <summary>Starts the SDK; the callback comes once it is ready, and an SDK may never send it.</summary>
    void Init(Action onInitialized);

    void ActivateApp();

    /// <summary>Logs an app event with an optional value to sum and text parameters.</summary>
    void LogAppEvent(string name, float? valueToSum, AnalyticsParameter[] parameters);

    void SetAdvertiserIdCollectionEnabled(bool enabled);

    void SetAutoLogAppEventsEnabled(bool enabled);

    /// <summary>The data-processing options; "LDU" asks for limited data use, none for the full use.</summary>
    void SetDataProcessingOptions(string[] options);

    void SetAdvertiserTrackingEnabled(bool enabled);
}
