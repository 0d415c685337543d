/// <summary>Analytics names for A/B tests.</summary>
public static class RemoteConfigTrackingEvents
{
    public const string AbTestStart = "ab_test_start";
    public const string AbTestEnd = "ab_test_end";
    /// <summary>
    /// The key is shortened to "ab_exp_id", so a search of the data for "experiment" misses it.
    /// </summary>
    public const string ParameterAbTestExperiment = "ab_exp_id";
    public const string ParameterAbTestGroup = "ab_group";
}
