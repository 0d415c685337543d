/// <summary>The analytics facade.</summary>
public interface ITracking
{
    ILogger Logger { get; }

    /// <summary>Runs each action on the facade once the player's consent is settled (queued until then).</summary>
    void Track(params Action<ITracking>?[] actions);

    /// <summary>Sends one event with its parameters in order, then "version" and "event_index".</summary>
    void LogFirebaseEvent(int version, string name, params AnalyticsParameter[] parameters);

    /// <summary>Sends an app event of the social SDK: a name with text parameters.</summary>
    void LogAppEvent(string name, params (string Name, string Value)[] parameters);

    void SetFirebaseUserProperty(string name, string property);
}
