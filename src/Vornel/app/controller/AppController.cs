using System.Runtime.CompilerServices;
using Engine;

/// <summary>
/// Where the engine hands control to the app: it builds and starts the loading sequence when it wakes, drives the
/// progress every frame, and once the root tree is initialised runs the service update and the tree's passes.
/// </summary>
public sealed class AppController : Behaviour
{
    private static readonly NamedLogger Log = new(typeof(AppController));

    private Contexts _contexts = null!;
    private CreateAppSystemsLoader _createAppSystems = null!;
    private InitAppSystemsLoader _initAppSystems = null!;

    /// <summary>Set in the scene, before the controller wakes.</summary>
    public AppData AppData { get; set; } = new();

    /// <summary>The modules of this program; set before the controller wakes.</summary>
    public AppModules Modules { get; set; } = AppModules.None;

    /// <summary>The running start-up; null once loading has finished.</summary>
    public LoadingSequence? LoadingSequence { get; private set; }

    public Contexts Contexts => _contexts;

    /// <summary>The shared pause state, once the spine exists.</summary>
    public AppPausedService? AppPausedService => _createAppSystems.IsLoaded ? _createAppSystems.AppPausedService : null;

    /// <summary>At the engine's earliest hook: the next run starts from fresh shared state.</summary>
    public static void StaticReset()
    {
        Contexts.sharedInstance = null!;
        Assets.StaticReload();
        AppRating.StaticReload();
        AppStoreService.StaticReload();
        VornelService.StaticReload();
        NotificationService.StaticReload();
        BackendService.StaticReload();
        UserDataService.StaticReload();
        Tracking.Use(null);
        AdService.Use(new AdService());
        EventOptimisationService.StaticReload();
        EcpmService.StaticReload();
        MainMenuView.StaticReload();
        AttributionService.StaticReload();
        ConversionValueService.StaticReload();
        GameCannotRun.StaticReset();
    }

    protected override void Awake()
    {
        if (EngineHost.Current is { } host)
            host.LowMemory += OnLowMemory;
        SceneObject.DontDestroyOnLoad();
        Ecs.ListenerErrors.Handler = LogListenerError;
        _contexts = Contexts.sharedInstance;
        LoadingSequence = new LoadingSequence(_contexts, AppData with { }, Modules);
        _createAppSystems = LoadingSequence.Loaders.GetLoader<CreateAppSystemsLoader>();
        _initAppSystems = LoadingSequence.Loaders.GetLoader<InitAppSystemsLoader>();
    }

    // One listener that throws is logged; the event systems still tell the others.
    private static void LogListenerError(Exception error, object listener) =>
        new NamedLogger(typeof(AppController)).Error($"A listener ({listener.GetType().Name}) threw: {error}");

    protected override void Start() => StartLoading().FireAndForget();

    protected override void Update() => FrameStep();

    protected override void OnApplicationPause(bool paused)
    {
        if (_createAppSystems.IsLoaded)
            _createAppSystems.AppPausedService.IsPaused = paused;
        if (!paused)
            return;
        FrameStep();
        VornelService.Instance.SaveNow();
    }

    // The systems go down first: what their tear-down stores (the next level after a won one) must be in the
    // store that the services save.
    protected override void OnApplicationQuit()
    {
        LoadingSequence?.Stop();
        _createAppSystems.AppSystems?.TearDown();
        VornelService.Instance.Deinit();
    }

    protected override void OnDestroy()
    {
        if (EngineHost.Current is { } host)
            host.LowMemory -= OnLowMemory;
    }

    [AsyncMethodBuilder(typeof(PrecompiledTaskBuilder))]
    private async Task StartLoading()
    {
        await LoadingSequence!.Start();
        LoadingSequence = null;
    }

    // Broken packaged content found while the game runs (a level list, the level settings, every level file)
    // ends the game as a broken file at start-up does; the systems do not run on in a half-built state.
    private void FrameStep()
    {
        LoadingSequence?.UpdateProgress();
        if (!_initAppSystems.IsLoaded || GameCannotRun.HasReported)
            return;
        VornelService.Instance.Update();
        var appSystems = _createAppSystems.AppSystems!;
        try
        {
            appSystems.Execute();
            appSystems.Cleanup();
        }
        catch (Exception error) when (error is InvalidDataException or BrokenContentException)
        {
            GameCannotRun.Report("A packaged file the game needs is broken", error);
        }
    }

    private static void OnLowMemory()
    {
        Log.Warn("The device is low on memory; unused assets are unloaded.");
        Assets.UnloadUnusedAssets();
    }
}
