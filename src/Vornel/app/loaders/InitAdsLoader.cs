/// <summary>Hands the consent decision to the ads and preloads them.</summary>
[LoadAfter(typeof(NewUserPptosLoader), typeof(ExistingUserPptosLoader), typeof(CreateAdsLoader), typeof(RemoteConfigLoader), typeof(CreateTrackingLoader), typeof(AggregatedRevenueLoader), typeof(ConversionValueServiceLoader), typeof(AttLoader))]
public sealed class InitAdsLoader(Contexts contexts) : Loader("initialize_ads")
{
    public Contexts Contexts { get; } = contexts;

    protected override Task Load(LoaderCollection loaders)
    {
        var service = Prerequisite<CreateAdsLoader>(loaders).Service;
        var force = Contexts.app.hasShouldForceInterstitialAndBannerInitialization
            ? Contexts.app.shouldForceInterstitialAndBannerInitialization.Value
            : null;
        service.SetConsent(Prerequisite<CreateTrackingLoader>(loaders).Tracking, Prerequisite<NewUserPptosLoader>(loaders).ConsentService.MaxSdkOptIn,
            NoAggregatedAdRevenue.Instance, force);
        service.PreloadAds(Contexts.config.app.MRecAdsEnabled);
        return Task.CompletedTask;
    }
}
