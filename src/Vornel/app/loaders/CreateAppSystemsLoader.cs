using Engine;

/// <summary>Builds the app's spine: the shared pause state, time, store, random sources, locator and root tree.</summary>
public sealed class CreateAppSystemsLoader(Contexts contexts) : Loader("create_app_systems")
{
    /// <summary>The committed root tree; null until this loader has run.</summary>
    public AppSystems? AppSystems { get; private set; }

    public VornelService VornelService { get; private set; } = null!;

    public AppPausedService AppPausedService { get; private set; } = null!;

    public TimeService TimeService { get; private set; } = null!;

    /// <summary>The device key-value store of the running host.</summary>
    public DeviceStore Prefs { get; private set; } = null!;

    /// <summary>The typed settings over <see cref="Prefs"/>.</summary>
    public EnginePrefs Settings { get; private set; } = null!;

    public IViewAssets ViewAssets { get; private set; } = null!;

    public IWebRequestResponseFactory WebRequestResponseFactory { get; private set; } = null!;

    public (IRandomService App, IRandomService Game, IRandomService View) RandomServices { get; private set; }

    protected override Task Load(LoaderCollection loaders)
    {
        AppPausedService = new AppPausedService();
        TimeService = TimeService.Instance;
        var host = Host;
        Prefs = host.Store;
        Settings = new EnginePrefs(Prefs);
        WebRequestResponseFactory = new EngineWebRequestResponseFactory();
        ViewAssets = new EngineViewAssets(host.Templates, () => Assets.Content);
        RandomServices = RandomService.CreateRandomServices();
        VornelService = VornelService.Instance;
        VornelService.Init(Prefs, AppPausedService, new MainThreadDispatcher(Thread.CurrentThread));
        var games = FeatureService.Instance?.GetGames() ?? [];
        var appSystems = new AppSystems(contexts, new AppSystemsServices(host.Routines, VornelService.Dispatcher!, TimeService,
            Settings, AppPausedService, ViewAssets, games));
        FeatureService.Instance?.AddSystems(contexts, appSystems);
        appSystems.CommitChanges();
        contexts.app.SetAppSystems(appSystems);
        AppSystems = appSystems;
        return Task.CompletedTask;
    }
}
