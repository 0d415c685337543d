/// <summary>Analytics names for deep links.</summary>
public static class FireabseTrackingEvents
{
    public const string DeeplinkOpen = "deeplink_open";
    public const string ParameterDeeplinkId = "id";
}
