/// <summary>Analytics names for cross promotion.</summary>
public static class XpromoTrackingEvents
{
    public const string Xpromo = "xpromo";
}
