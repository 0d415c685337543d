/// <summary>Analytics names for the store rating prompt.</summary>
public static class AppRatingTrackingEvents
{
    public const string Rate = "rate";
    public const string ParameterRateTrigger = "trigger";
}
