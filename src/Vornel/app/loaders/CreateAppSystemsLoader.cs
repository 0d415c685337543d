using Engine;

/// <summary>Builds the app's spine: the shared pause state, time, store, random sources, locator and root tree.</summary>
public sealed class CreateAppSystemsLoader(Contexts contexts) : Loader("create_app_systems")
{
    /// <summary>The committed root tree; null until this loader has run.</summary>
    public AppSystems? AppSystems { get; private set; }

    public VornelService VornelService { get; private set; } = null!;

    public AppPausedService AppPausedService { get; private set; } = null!;

    public TimeService TimeService { get; private set; } = null!;

    /// <summary>The device key-value store of the running host, for what works on it without the dirty flag.</summary>
    public DeviceStore Store { get; private set; } = null!;

    /// <summary>The one typed settings object over <see cref="Store"/>, which the service update saves.</summary>
    public EnginePrefs Prefs { get; private set; } = null!;

    public IViewAssets ViewAssets { get; private set; } = null!;

    public IWebRequestResponseFactory WebRequestResponseFactory { get; private set; } = null!;

    public (IRandomService App, IRandomService Game, IRandomService View) RandomServices { get; private set; }

    protected override Task Load(LoaderCollection loaders)
    {
        AppPausedService = new AppPausedService();
        TimeService = TimeService.Instance;
        var host = Host;
        Store = host.Store;
        Prefs = new EnginePrefs(Store);
        WebRequestResponseFactory = new EngineWebRequestResponseFactory();
        ViewAssets = new EngineViewAssets(host.Templates, () => Assets.Content);
        RandomServices = RandomService.CreateRandomServices();
        VornelService = VornelService.Instance;
        VornelService.Init(Prefs, Store, AppPausedService, new MainThreadDispatcher(Thread.CurrentThread));
        var games = FeatureService.Instance?.GetGames() ?? [];
        var appSystems = new AppSystems(contexts, new AppSystemsServices(host.Routines, VornelService.Dispatcher!, TimeService,
            Prefs, AppPausedService, ViewAssets, games));
        FeatureService.Instance?.AddSystems(contexts, appSystems);
        appSystems.CommitChanges();
        contexts.app.SetAppSystems(appSystems);
        AppSystems = appSystems;
        return Task.CompletedTask;
    }
}
