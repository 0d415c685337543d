/*
 * Control runs in two phases. The constructor builds the built-in loaders, the progress object and
 * the event handlers without running a loader. Start then waits a frame and hands over to Load,
 * which adds the module loaders, prepares the collection, awaits it and does the closing steps.
 * One profiler is shared by the constructor, the loader collection and the feature service, so
 * their timings end up in the same profile.
 */
using System.Runtime.CompilerServices;
using Engine;
using Tavrin.Vornel.Profiling;

/// <summary>
/// Start-up: registers the built-in loaders and those of the framework modules, runs the loader graph with the
/// splash-ending loader as its priority, then closes the loading profile and reports the loading time.
/// </summary>
public sealed class LoadingSequence
{
    private readonly PerformanceService _profiler = new();
    private readonly Contexts _contexts;
    private readonly AppModules _modules;

    public LoadingSequence(Contexts contexts, AppData appData, AppModules modules)
    {
        _profiler.StartWatch(typeof(LoadingSequence));
        Loaders = new LoaderCollection(_profiler);
        _contexts = contexts;
        _modules = modules;
        // Created before the loaders, because DisableSplashScreenLoader takes it as an argument.
        Progress = new LoadingProgress(contexts, appData.FirstLoadingScreenSceneObject, appData.SplashScreenView,
            TimeService.Instance);
        foreach (var loader in BuiltInLoaders(contexts, appData, modules, Progress))
            Loaders.Add(loader);
        // Subscribed before the collection's own handler, so the first loading screen is gone before the step counts.
        Loaders.GetLoader<InitAppSystemsLoader>().OnLoaderFinished += _ => Progress.DestroyTempLoader();
        // One failed loader ends the whole run: the collection is stopped first, then the failure
        // is reported with the loader's name and the exception.
        Loaders.LoaderFailed += (loader, error) =>
        {
            Loaders.StopLoading();
            GameCannotRun.Report($"Start-up step \"{loader.Name}\" failed", error);
        };
        _profiler.StopWatch(typeof(LoadingSequence));
    }

    public LoaderCollection Loaders { get; }

    public LoadingProgress Progress { get; }

    [AsyncMethodBuilder(typeof(PrecompiledTaskBuilder))]
    public async Task Start()
    {
        // Until this wait is over, Loaders holds the built-in loaders alone; those of the modules
        // join in Load.
        await AsyncExtensions.WaitForFrame(1);
        await Load();
    }

    /// <summary>A frame mark for the profiler, then a fresh progress value.</summary>
    public void UpdateProgress()
    {
        // Without a current host the mark is frame 0.
        Loaders.SetFrame(EngineHost.Current?.Clock.FrameCount ?? 0);
        Progress.UpdateProgress();
    }

    public void Stop() => Loaders.StopLoading();

    [AsyncMethodBuilder(typeof(PrecompiledTaskBuilder))]
    private async Task Load()
    {
        var features = new FeatureService(_profiler, _modules);
        // Set before the loaders run, so that they can find the feature service among the host's
        // services; skipped when there is no current host.
        EngineHost.Current?.Services.Set(features);
        foreach (var loader in features.GetLoaders(_contexts))
            Loaders.Add(loader);
        Loaders.PrepareLoading(typeof(DisableSplashScreenLoader), Progress);
        // Counted only after the module loaders were added; an earlier call would leave them out
        // of the total.
        Progress.Init(Loaders.Count);
        await Loaders.Load();

        // Not awaited, so compiling adds no wait to the loading time taken below. CodeWarmer drops
        // duplicate assemblies and does its work once per process, so a later sequence just gets
        // the first task back.
        _ = CodeWarmer.Start([typeof(LoadingSequence).Assembly, typeof(EngineHost).Assembly, typeof(Ecs.Entity).Assembly, .. features.ModuleAssemblies()]);
        VornelDebugOptionService.InstantiateOptions();
        var duration = _profiler.EndLoading();
        Tracking.Instance?.TrackLoadingEnd(duration);
        // A notice rather than an information line, because DesktopConsoleSink shows information
        // on the terminal only when verbose, but a notice in either case.
        EngineConsole.Notice("Loading finished.");
    }

    /// <summary>
    /// ConfigLoader receives a shallow copy of appData: a property set later on one of the two does
    /// not show in the other, while objects they refer to stay shared.
    /// </summary>
    private static Loader[] BuiltInLoaders(Contexts contexts, AppData appData, AppModules modules, LoadingProgress progress) =>
    [
        // Ready together with the spine's build, and started before it: the content opens on a pool thread while
        // the spine is built on this one.
        new AssetsLoader(appData.ContentRoot),
        new DisableSplashScreenLoader(contexts, progress),
        new GameSwitcherLoader(contexts),
        new BlockRestrictedRegionsLoader(contexts),
        new NewUserPptosLoader(contexts),
        new ExistingUserPptosLoader(),
        new MigrationNoticeLoader(),
        new AttLoader(contexts),
        new RemoteConfigLoader(contexts),
        new CreateAppSystemsLoader(contexts),
        new FirebaseLoader(),
        new FirebaseInstallationsLoader(),
        new ConfigLoader(contexts, appData with { }),
        new LocaleServiceLoader(),
        new InitAppSystemsLoader(contexts),
        new CreateAdsLoader(contexts),
        new PreWarmLoader(contexts),
        new RevenueThresholdLoader(),
        new InitAdjustLoader(contexts),
        new InitializeAnalyticsLoader(),
        new ShowForceUpdatePopupLoader(contexts),
        new InitFacebookLoader(),
        new FacebookAttLoader(),
        new InitAdsLoader(contexts),
        new EngineServicesLoader(),
        new RemoteConfigABTestingLoader(),
        new AttributionServiceLoader(),
        new StartAdjustLoader(),
        new EngineCrashReporterLoader(),
        new FirebaseModulesLoader(),
        new LtvServiceLoader(contexts),
        new InitAppInstallLoader(),
        new CreateTrackingLoader(modules.Sdks),
        new InitFirstSessionLoader(),
        new InitThemesLoader(contexts),
        new InitAudioLoader(contexts),
        new InitLocalizationLoader(contexts),
        new InitFirebaseMessagingLoader(),
        new InitNotificationsLoader(),
        new AggregatedRevenueLoader(),
        new SetDefaultAdsDisabledStrategyLoader(),
        new InitSessionServiceLoader(),
        new CheckNotificationsPermissionsLoader(),
        new ConversionValueServiceLoader(),
    ];
}
