/// <summary>
/// Builds the ads: the scripted provider of the stand-in layer in its auto mode, the pacing services over the
/// contexts and the ad service, then initialises the service and publishes it.
/// </summary>
[LoadAfter(typeof(AssetsLoader), typeof(InitFirstSessionLoader), typeof(ConfigLoader), typeof(InitAppInstallLoader), typeof(CreateAppSystemsLoader), typeof(CreateTrackingLoader), typeof(LocalBackendUserDataLoader), typeof(NewUserPptosLoader), typeof(ConversionValueServiceLoader))]
[LoaderType(LoaderType.Async)]
public sealed class CreateAdsLoader(Contexts contexts) : Loader("create_ads_async")
{
    public Contexts Contexts { get; } = contexts;

    public AdService Service { get; private set; } = null!;

    public ScriptedAdProvider Provider { get; private set; } = null!;

    protected override async Task Load(LoaderCollection loaders)
    {
        var spine = Prerequisite<CreateAppSystemsLoader>(loaders);
        var firstSession = Prerequisite<InitFirstSessionLoader>(loaders).Service;
        var appConfig = Prerequisite<ConfigLoader>(loaders).Configs.app;
        var vornel = spine.VornelService;
        Service = new AdService();
        Provider = ScriptedAdProvider.Auto(vornel.Dispatcher!, Contexts.app);
        var adapter = new AdsContextsAdapter(Contexts, Service, firstSession);
        var uiActions = new AdsUiActions(Contexts, spine.AppPausedService);
        await Service.Init(Contexts, spine.Settings, Prerequisite<LocalBackendUserDataLoader>(loaders).UserData, Provider,
            new BannerAdsService(adapter, Provider), new MRecAdsService(adapter, Provider),
            new InterstitialAdsService(adapter, Provider, uiActions, spine.TimeService),
            new RewardedVideoAdsService(adapter, Provider, uiActions, spine.TimeService),
            firstSession, spine.AppPausedService, spine.TimeService, appConfig, spine.RandomServices.App,
            new NoAdvertisingIdSource(), ConsentService.Instance);
        vornel.AdService = Service;
        AdService.Instance = Service;
    }
}
