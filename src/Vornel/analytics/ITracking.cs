/// <summary>The analytics facade.</summary>
public interface ITracking
{
    ILogger Logger { get; }

    /// <summary>Sends one event with its parameters, then "version" and "event_index".</summary>
    void LogFirebaseEvent(int version, string name, params AnalyticsParameter[] parameters);
}
