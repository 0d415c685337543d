/// <summary>
/// The analytics facade. Features hand it actions, which it holds until the player's consent step has finished;
/// every event sent through it ends with "version" and "event_index".
/// </summary>
public interface ITracking
{
    ILogger Logger { get; }

    ITrackingServiceConfig TrackingServiceConfig { get; }

    /// <summary>With attribution opt-in requests the address silently, then calls back; otherwise calls back at once.</summary>
    void TrackAndRunAdjust(string url, Action? onComplete);

    /// <summary>Runs each action on the facade once the player's consent is settled (held until then).</summary>
    void Track(params Action<ITracking>?[] actions);

    /// <summary>Sets an analytics user property; null clears it.</summary>
    void SetFirebaseUserProperty(string name, string? property);

    /// <summary>Sends one event with its parameters in order, then "version" and "event_index".</summary>
    void LogFirebaseEvent(int version, string name, params AnalyticsParameter[] parameters);

    void LogFirebaseEvent(int version, string name, string param, string value);

    void LogFirebaseEvent(int version, string name, string param, int value);

    /// <summary>Sends an app event of the social SDK: a name with text parameters.</summary>
    void LogAppEvent(string name, params (string Name, string Value)[] parameters);

    /// <summary>Sends an app event of the social SDK with a value to sum.</summary>
    void LogAppEvent(string name, float valueToSum, params (string Name, string Value)[] parameters);

    /// <summary>Tells the social SDK the app was opened; a facade without one does nothing.</summary>
    void ActivateApp()
    {
    }

    /// <summary>The attribution SDK, for the actions that track on it directly.</summary>
    IAttributionSdk Attribution { get; }
}
