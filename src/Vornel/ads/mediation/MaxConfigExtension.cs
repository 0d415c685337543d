/// <summary>The ad unit ids of the service configuration: the Android ids serve on every platform.</summary>
public static class MaxConfigExtension
{
    public static string BannerAdUnitId(this IServiceConfig config) => config.AndroidBannerAdUnitId;

    public static string MRecAdUnitId(this IServiceConfig config) => config.AndroidMRecAdUnitId;

    public static string InterstitialAdUnitId(this IServiceConfig config) => config.AndroidInterstitialAdUnitId;

    public static string RewardedAdUnitId(this IServiceConfig config) => config.AndroidRewardedAdUnitId;
}
