/// <summary>Analytics names for the parameter of the social SDK's ad events.</summary>
public static class AppEventParameterNameAds
{
    public const string AdType = "ad_type";
}
