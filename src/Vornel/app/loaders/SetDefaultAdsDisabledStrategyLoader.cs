/// <summary>Gives the ad service its no-ads strategy, which keeps the flag in user data; it reads false until consent starts it.</summary>
[LoadAfter(typeof(CreateAdsLoader), typeof(LocalBackendUserDataLoader))]
[LoadBefore(typeof(InitAdsLoader), typeof(DisableSplashScreenLoader))]
public sealed class SetDefaultAdsDisabledStrategyLoader() : Loader("set_default_ads_disabled_strategy")
{
    protected override Task Load(LoaderCollection loaders)
    {
        Prerequisite<CreateAdsLoader>(loaders).Service.AdsDisabledStrategy =
            new DefaultAdsDisabledStrategy(Prerequisite<LocalBackendUserDataLoader>(loaders).UserData);
        return Task.CompletedTask;
    }
}
