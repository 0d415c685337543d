/// <summary>Step "create_ads_async"; its work arrives with the subsystem that owns it.</summary>
[LoadAfter(typeof(AssetsLoader), typeof(InitFirstSessionLoader), typeof(ConfigLoader), typeof(InitAppInstallLoader), typeof(CreateAppSystemsLoader), typeof(CreateTrackingLoader), typeof(LocalBackendUserDataLoader), typeof(NewUserPptosLoader), typeof(ConversionValueServiceLoader))]
[LoaderType(LoaderType.Async)]
public sealed class CreateAdsLoader(Contexts contexts) : Loader("create_ads_async")
{
    public Contexts Contexts { get; } = contexts;

    protected override Task Load(LoaderCollection loaders) => Task.CompletedTask;
}
