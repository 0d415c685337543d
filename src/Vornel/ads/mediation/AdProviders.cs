/// <summary>The providers the ad service and its pacing drive: the mediation as a whole and one per format.</summary>
public sealed record AdProviders(IAdProvider Mediation, IBannerAdProvider Banner, IMRecAdProvider MRec, IInterstitialAdProvider Interstitial,
    IRewardedAdProvider Rewarded)
{
    /// <summary>The device branch: the four format providers over the mediation SDK, with the pre-bidding adapters when given.</summary>
    public static AdProviders OverMediationSdk(AdProviderConfig config, MaxProviderServices services, IServiceConfig serviceConfig,
        IAppConfig appConfig, CustomMaxAdapters? adapters)
    {
        var banner = new MaxBannerAdProvider(config, services, serviceConfig.BannerAdUnitId(), serviceConfig.BannerPosition, adapters?.BannerAdsProvider);
        var mrec = new MaxMRecAdProvider(config, services, serviceConfig.MRecAdUnitId(), adapters?.MRecAdsProvider);
        var interstitial = new MaxInterstitialProvider(config, services, serviceConfig.InterstitialAdUnitId(), adapters?.InterstitialAdAdapter);
        var rewarded = new MaxRewardedAdProvider(config, services, serviceConfig.RewardedAdUnitId(), adapters?.RewardedAdAdapter);
        var mediation = new MaxAdProvider(serviceConfig.MaxSdkKey, banner, mrec, interstitial, rewarded, adapters?.MaxAdsAdapter,
            appConfig.ShouldForcePreloadInterstitialAds, services.Sdk, services.Delay, () => appConfig.MRecAdsEnabled);
        return new AdProviders(mediation, banner, mrec, interstitial, rewarded);
    }

    /// <summary>The editor branch: one debug provider in every role.</summary>
    public static AdProviders Debug(DebugAdProvider provider) => new(provider, provider, provider, provider, provider);
}
