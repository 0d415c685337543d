/// <summary>The calls the game makes on the social SDK.</summary>
public interface ISocialSdk
{
    /// <summary>Logs an app event with an optional value to sum and text parameters.</summary>
    void LogAppEvent(string name, float? valueToSum, AnalyticsParameter[] parameters);
}
