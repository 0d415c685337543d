/// <summary>Step "set_default_ads_disabled_strategy"; its work arrives with the subsystem that owns it.</summary>
[LoadAfter(typeof(CreateAdsLoader), typeof(LocalBackendUserDataLoader))]
[LoadBefore(typeof(InitAdsLoader), typeof(DisableSplashScreenLoader))]
public sealed class SetDefaultAdsDisabledStrategyLoader() : Loader("set_default_ads_disabled_strategy")
{
    protected override Task Load(LoaderCollection loaders) => Task.CompletedTask;
}
