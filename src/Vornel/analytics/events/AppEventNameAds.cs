/// <summary>Analytics names for ad events of the social SDK.</summary>
public static class AppEventNameAds
{
    public const string AdImpression = "AdImpression";
    public const string AdClick = "AdClick";
}
