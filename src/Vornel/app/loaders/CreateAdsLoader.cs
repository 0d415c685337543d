/*
 * Gathers the results of earlier loaders and assembles the ad service from them in a fixed order:
 * an empty service, the format providers, the waterfall configuration, then one pacing service per
 * format, all handed to the service's Init. Load publishes the service in two places, on the
 * VornelService and as the ambient instance, only once that Init has completed. The loader's own
 * properties are filled along the way, so other steps should read them only after this one has
 * finished.
 */
using System.Runtime.CompilerServices;
using Engine;

/// <summary>
/// Builds the ads: the format providers over the mediation SDK's stand-in in its auto mode (or, when the debug
/// options ask for it, the debug provider), the pacing services over the contexts and the ad service, then
/// initialises the service and publishes it.
/// </summary>
[LoadAfter(typeof(AssetsLoader), typeof(InitFirstSessionLoader), typeof(ConfigLoader), typeof(InitAppInstallLoader), typeof(CreateAppSystemsLoader), typeof(CreateTrackingLoader), typeof(LocalBackendUserDataLoader), typeof(NewUserPptosLoader), typeof(ConversionValueServiceLoader))]
[LoaderType(LoaderType.Async)]
public sealed class CreateAdsLoader(Contexts contexts) : Loader("create_ads_async")
{
    /// <summary>The debug options' switch: the next start plays ads through the debug provider.</summary>
    public const string UseDebugAdProviderKey = "Vornel.Debug.UseDebugAdProvider";

    public Contexts Contexts { get; } = contexts;

    /// <summary>
    /// Assigned early in Load, before Init has run, so a non-null value alone does not mean the
    /// service is ready.
    /// </summary>
    public AdService Service { get; private set; } = null!;

    public AdMediationSdkStandIn MediationSdk { get; private set; } = null!;

    public AdProviders Providers { get; private set; } = null!;

    [AsyncMethodBuilder(typeof(PrecompiledTaskBuilder))]
    protected override async Task Load(LoaderCollection loaders)
    {
        var spine = Prerequisite<CreateAppSystemsLoader>(loaders);
        var firstSession = Prerequisite<InitFirstSessionLoader>(loaders).Service;
        var configs = Prerequisite<ConfigLoader>(loaders).Configs;
        var trackingLoader = Prerequisite<CreateTrackingLoader>(loaders);
        var tracking = trackingLoader.Tracking;
        // CreateAppSystemsLoader has already initialised this service with a dispatcher, which is
        // why Dispatcher is taken as non-null below.
        var vornel = spine.VornelService;
        // Created before its parts because the tracking parameters and the contexts adapter both
        // hold a reference to it; Init supplies the rest later.
        Service = new AdService();
        var sdks = trackingLoader.Sdks;
        MediationSdk = sdks.Mediation;
        var trackingParameters = new AdsTrackingContextAdapter(Contexts, configs.app, Service, spine.TimeService);
        // A missing key reads as false, so the mediation SDK is the default. The switch is read
        // only here, hence a change takes effect at the next start. Only the chosen branch is
        // evaluated: with the debug provider, neither the mediation configuration nor the
        // pre-bidding adapters are created. In the other branch the adapters are null when Amazon
        // ads are disabled, and a platform that is not Android gets the iOS configuration.
        Providers = spine.Prefs.GetBool(UseDebugAdProviderKey, false)
            ? AdProviders.Debug(new DebugAdProvider(trackingParameters, Contexts, tracking, TweenAdDelay.Instance))
            : AdProviders.OverMediationSdk(
                new AdProviderConfig(trackingParameters, new MaxTrackingService(trackingLoader.FirebaseTracking, sdks.Attribution, trackingParameters), Contexts.app, vornel.Dispatcher!,
                    Prerequisite<ConversionValueServiceLoader>(loaders).Service),
                new MaxProviderServices(MediationSdk, tracking, spine.TimeService, spine.RandomServices.App, TweenAdDelay.Instance, spine.Prefs),
                configs.service, configs.app, CreateCustomAdapterInstances(configs.amazon, vornel.CurrentPlatform, sdks.PreBidding, MediationSdk));
        // One adapter is shared by the four format services below, so they work over the same
        // contexts, ad service and first-session service.
        var adapter = new AdsContextsAdapter(Contexts, Service, firstSession);
        var uiActions = new AdsUiActions(Contexts, spine.AppPausedService);
        var waterfallReference = Assets.GetCatalogCollection(Contexts).WaterfallSegmentation.WaterfallSegmentationConfigRef;
        // A configuration that does not load ends this step with an exception, before Init and
        // before the service is published.
        var waterfall = await Assets.LoadAssetAsync<AssetWaterfallSegmentationConfig>(waterfallReference, out _)
            ?? throw new InvalidDataException($"The waterfall-segmentation configuration '{waterfallReference}' did not load.");
        // In the Config context the remote value reaches it at once when values are already fetched.
        Contexts.config.ReplaceWaterfallSegmentationConfig(waterfall);
        // Awaited so that nothing below runs until initialisation is complete. The format services
        // receive their providers here, while the service itself gets only the mediation part of
        // Providers directly.
        await Service.Init(Contexts, spine.Prefs, Prerequisite<LocalBackendUserDataLoader>(loaders).UserData, Providers.Mediation,
            new BannerAdsService(adapter, Providers.Banner), new MRecAdsService(adapter, Providers.MRec),
            new InterstitialAdsService(adapter, Providers.Interstitial, uiActions, spine.TimeService),
            new RewardedVideoAdsService(adapter, Providers.Rewarded, uiActions, spine.TimeService),
            firstSession, spine.AppPausedService, spine.TimeService, configs.app, spine.RandomServices.App,
            sdks.PlatformBridge, Prerequisite<NewUserPptosLoader>(loaders).ConsentService,
            new WaterfallSegmentation(waterfall, Prerequisite<InitAppInstallLoader>(loaders).AppInstall, Host.Device.AppVersion,
                LocaleService.Instance?.Region ?? ""));
        // Reached only if Init succeeded; after a failure neither the VornelService nor the
        // ambient instance is given this service.
        vornel.AdService = Service;
        AdService.Use(Service);
    }

    /// <summary>The pre-bidding adapters for this device's ids, or none when pre-bidding is off.</summary>
    public static CustomMaxAdapters? CreateCustomAdapterInstances(IAmazonConfig amazonConfig, CurrentPlatformData platform,
        IAdPreBiddingSdk preBidding, IAdMediationSdk mediation) =>
        amazonConfig.IsAmazonAdsEnabled
            ? CustomMaxAdapters.ForAmazon(platform.isAndroid ? amazonConfig.AndroidConfiguration : amazonConfig.iOSConfiguration,
                amazonConfig.BannerWidth, amazonConfig.BannerHeight, preBidding, mediation)
            : null;
}
