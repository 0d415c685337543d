namespace Engine;

/// <summary>
/// Owns the engine's services and runs the frame loop on a backend. One host runs in each <see cref="AmbientScope"/>
/// at a time: while it does, <see cref="Current"/> points at it there (scene objects and the engine's services find
/// their host through it). Dispose the host to end it.
/// <para>
/// The first frame starts with the <see cref="StaticReset"/> and <see cref="BeforeFirstScene"/> hooks and then
/// loads <see cref="StartScene"/>, if set. Every frame then runs: backend poll, platform events (pause, resume,
/// low memory, quit), clock advance, audio sources, queued Starts, pointer events, Update, main-thread
/// continuations, routines, tweens, particles, the frame tickers, LateUpdate, deferred destroys, render. The whole
/// frame runs with <see cref="MainThread"/> as the current context, so whatever it awaits resumes on a later frame.
/// </para>
/// </summary>
public sealed class EngineHost : IDisposable
{
    private readonly List<IFrameTicker> _tickers = [];
    private readonly PlatformEvents _events = new();
    private bool _started;
    private bool _inFrame;
    private bool _quitRequested;
    private bool _quitAsked;
    private bool _disposed;
    private DataFolder? _dataFolder;
    private readonly AppIdentity? _identity;
    private readonly DataFolderLock? _folderLock;
    private DeviceStore? _store;
    private LocalNotifications? _notifications;
    private DeviceInfo? _device;
    private readonly AmbientScope _scope = AmbientScope.Current;

    /// <param name="dataFolder">Where the device store and other per-user files live, locked for this host alone
    /// until it is disposed; null resolves the app's folder of the user's data directory when first needed.</param>
    /// <param name="identity">Who the app is; a host made without one runs only what needs no app's names.</param>
    /// <exception cref="DataFolderInUseException">Another game runs with <paramref name="dataFolder"/>.</exception>
    public EngineHost(IPlatformBackend backend, DataFolder? dataFolder = null, AppIdentity? identity = null)
    {
        _dataFolder = dataFolder;
        _identity = identity;
        if (_scope.Host != null)
            throw new InvalidOperationException("Another EngineHost is still running; only one may exist at a time, so dispose it first.");
        _folderLock = dataFolder is null ? null : DataFolderLock.Take(dataFolder);
        _scope.Host = this;
        Backend = backend;
        Tween.Runner = Tweens;
        MainThread.Install();
        Network.Prepare();
        Runner = new BehaviourRunner(this);
        Scenes = new SceneManager(this);
        AudioSources = new AudioSources(() => Audio);
        PointerRouter = new PointerRouter(this);
        try
        {
            backend.Open(this);
        }
        catch
        {
            _scope.Host = null;
            _folderLock?.Dispose();
            throw;
        }
    }

    /// <summary>The host running in the current <see cref="AmbientScope"/>.</summary>
    public static EngineHost? Current => AmbientScope.Current.Host;

    /// <exception cref="InvalidOperationException">The host was made without an identity.</exception>
    public AppIdentity Identity => _identity ?? throw new InvalidOperationException(
        "This host was made without the app's identity; the program hands one to the host.");

    public DataFolder DataFolder => _dataFolder ??= DataFolder.Resolve(Identity, null);

    /// <summary>Facts about this device, its id kept in <see cref="DataFolder"/>; read once, on first use.</summary>
    public DeviceInfo Device => _device ??= new DeviceInfo(DataFolder, Identity);

    /// <summary>The device key-value store of <see cref="DataFolder"/>, opened on first use.</summary>
    public DeviceStore Store => _store ??= OpenStore();

    public IPlatformBackend Backend { get; }
    public FrameClock Clock { get; } = new();
    public Input Input { get; } = new();
    public Screen Screen { get; } = new();
    public SceneManager Scenes { get; }
    public Templates Templates { get; } = new();
    public PointerRouter PointerRouter { get; }

    /// <summary>Text sizes, for fitting texts to their boxes and hit-testing them, from the fonts' files the window draws with.</summary>
    public ITextMeasurer TextMeasurer { get; set; } = new FontTextMeasurer();

    public Renderables Renderables { get; } = new();
    public RenderSettings RenderSettings { get; } = new();
    public PhysicsSettings Physics { get; } = new();

    /// <summary>The colliders a tap on the 3D scene can hit.</summary>
    public Picking Picking { get; } = new();

    /// <summary>Runs the continuations of main-thread tasks once per frame.</summary>
    public MainThreadContext MainThread { get; } = new();

    public Routines Routines { get; } = new();

    /// <summary>
    /// The engine's own draws (particle directions); a fixed seed until the app seeds it at start-up, so a run
    /// without the app repeats.
    /// </summary>
    public SeededGenerator Random { get; private set; } = new(0);

    public void SeedRandom(int seed) => Random = new SeededGenerator(seed);

    /// <summary>Where audio sources play; silent unless the backend has a sound device.</summary>
    public IAudioDevice Audio { get; set; } = new SilentAudioDevice();

    /// <summary>Sources made here are moved on every frame, so they notice when their sounds end.</summary>
    public AudioSources AudioSources { get; }

    /// <summary>Local notifications kept in <see cref="DataFolder"/>, opened on first use; a test may put in its own.</summary>
    public LocalNotifications Notifications
    {
        get => _notifications ??= new LocalNotifications(DataFolder);
        set => _notifications = value;
    }

    public CrashReporter CrashReporter { get; } = new();

    /// <summary>The app's services, made by its start-up for this host alone.</summary>
    public HostServices Services { get; } = new();

    /// <summary>
    /// Whether links and notifications may start the desktop's programs (browser, notifier): off unless the program
    /// turns it on, so no test or tool opens anything on a developer's desktop.
    /// </summary>
    public bool OpensDesktopPrograms { get; set; }

    /// <summary>Offline unless a backend or a test puts in other services.</summary>
    public IOnlineServices OnlineServices { get; set; } = new OfflineOnlineServices();

    /// <summary>Every tween of the running game; tweens targeting a component die with it.</summary>
    public TweenRunner Tweens { get; } = new();

    public const int DefaultTargetFrameRate = 60;

    /// <summary>
    /// Frames per second the window aims for, and a headless run paced to real time; a fixed-step headless run
    /// ignores it. 0 or less runs frames as fast as they come.
    /// </summary>
    public int TargetFrameRate { get; set; } = DefaultTargetFrameRate;

    /// <summary>The <see cref="ExitCode"/> of a run in which something failed that the player has been told of.</summary>
    public const int FailureExitCode = 1;

    /// <summary>What the program ends with: 0 unless something failed that the player has been told of.</summary>
    public int ExitCode { get; set; }

    /// <summary>A registered scene loaded at the start of the first frame; null keeps the empty "Main" scene.</summary>
    public string? StartScene { get; set; }

    /// <summary>The last pause notification was a pause, not a resume.</summary>
    public bool IsPaused { get; private set; }

    public bool HasQuit { get; private set; }

    internal BehaviourRunner Runner { get; }

    /// <summary>
    /// Counts the changes a layout reads: a size, an anchor or pivot, a child added, removed, moved, shown or hidden,
    /// a component added, removed, enabled or disabled, a layout's settings, a text, the screen. A layout group lays
    /// out again only when the count moved since it last did.
    /// </summary>
    internal int LayoutChanges { get; private set; }

    internal void LayoutChanged() => LayoutChanges++;

    /// <summary>
    /// Counts the changes to what a canvas draws: an object moved in the tree, shown or hidden, a component added or
    /// removed, enabled or disabled. A canvas walks its tree again only when the count moved; each is a layout change too.
    /// </summary>
    internal int HierarchyChanges { get; private set; }

    internal void HierarchyChanged()
    {
        HierarchyChanges++;
        LayoutChanges++;
    }

    /// <summary>First thing of the first frame: clear static state left from an earlier run.</summary>
    public event Action? StaticReset;

    /// <summary>After <see cref="StaticReset"/>, before the start scene loads.</summary>
    public event Action? BeforeFirstScene;

    public event Action? LowMemory;

    /// <summary>
    /// An exception escaped a behaviour, a ticker or a hook; the loop carries on. Without a subscriber it is
    /// written to standard error.
    /// </summary>
    public event Action<Exception>? UnhandledException;

    internal static EngineHost Require() =>
        Current ?? throw new InvalidOperationException("No EngineHost is running; create one before using scene objects.");

    public void AddTicker(IFrameTicker ticker) => _tickers.Add(ticker);

    public bool RemoveTicker(IFrameTicker ticker) => _tickers.Remove(ticker);

    /// <summary>Runs one frame; false once the application has quit.</summary>
    public bool Step()
    {
        if (HasQuit) return false;
        if (_inFrame) throw new InvalidOperationException("Step was called from inside a frame.");
        _inFrame = true;
        // Whatever the caller layered over the main-thread context (a test runner's counting context, say), code
        // awaiting inside the frame must resume through ours alone: a wrapper would wait for work only frames run.
        var callerContext = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(MainThread);
        try
        {
            if (!_started) Begin();
            Input.BeginFrame();
            var delta = Backend.Poll(_events);
            if (Volatile.Read(ref _quitAsked)) _events.Quit();
            if (Screen.TakeChange())
            {
                Renderables.InvalidateCanvases();
                LayoutChanged();
            }
            if (!HandlePlatformEvents()) _quitRequested = true;
            else RunFrame(delta);
        }
        finally
        {
            SynchronizationContext.SetSynchronizationContext(callerContext);
            _inFrame = false;
        }
        if (_quitRequested) EndApplication();
        return !HasQuit;
    }

    /// <summary>
    /// Runs frames until the application quits, <paramref name="frameLimit"/> frames have run or, checked after
    /// each frame, <paramref name="until"/> holds; returns how many ran.
    /// </summary>
    public int Run(int frameLimit = int.MaxValue, Func<bool>? until = null)
    {
        var frames = 0;
        while (frames < frameLimit && Step())
        {
            frames++;
            if (until?.Invoke() == true) break;
        }
        return frames;
    }

    /// <summary>
    /// From any thread (a signal handler, say): the next frame ends the application as a closed window does, with
    /// the quit hooks and what they save.
    /// </summary>
    public void QuitFromAnyThread() => Volatile.Write(ref _quitAsked, true);

    /// <summary>Ends the application: at the end of the current frame, or at once between frames.</summary>
    public void Quit()
    {
        _quitRequested = true;
        if (!_inFrame) EndApplication();
    }

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        try
        {
            EndApplication();
        }
        finally
        {
            // Before the folder is let go: the next run, or another process, reads the id this run made.
            _device?.WaitUntilKept();
            _folderLock?.Dispose();
            if (_scope.Host == this) _scope.Host = null;
            if (SynchronizationContext.Current == MainThread) SynchronizationContext.SetSynchronizationContext(null);
        }
    }

    internal void ReportException(Exception error)
    {
        if (UnhandledException is { } handler) handler(error);
        else Console.Error.WriteLine($"Unhandled exception: {error}");
    }

    // Saved only while the folder's lock stands: a folder deleted under the game may be another game's by now.
    private DeviceStore OpenStore()
    {
        var store = new DeviceStore(DataFolder);
        if (_folderLock is { } folderLock) store.WritesOnlyWhile(() => folderLock.StillHolds(EngineLog.Shared));
        return store;
    }

    private void Begin()
    {
        _started = true;
        RaiseGuarded(StaticReset);
        RaiseGuarded(BeforeFirstScene);
        if (StartScene != null) Scenes.LoadScene(StartScene);
    }

    private void RunFrame(float delta)
    {
        Clock.Advance(delta);
        // Before any game code runs, so that this frame already sees the sounds that ended during the last step.
        AudioSources.Tick(Clock);
        Runner.RunStarts();
        PointerRouter.Process(Input);
        Runner.RunUpdates();
        MainThread.Tick();
        Routines.Tick(Clock);
        Tweens.Tick(Clock);
        Renderables.SimulateParticles(Clock.DeltaTime);
        for (var i = 0; i < _tickers.Count; i++)
        {
            try
            {
                _tickers[i].Tick(Clock);
            }
            catch (Exception error)
            {
                ReportException(error);
            }
        }
        Runner.RunLateUpdates();
        Runner.FlushDestroys();
        Backend.Render();
    }

    /// <summary>Handles the backend's events in order; false when one of them is a quit.</summary>
    private bool HandlePlatformEvents()
    {
        try
        {
            foreach (var kind in _events.Queued)
            {
                switch (kind)
                {
                    case PlatformEvents.Kind.Pause or PlatformEvents.Kind.Resume:
                        IsPaused = kind == PlatformEvents.Kind.Pause;
                        Runner.BroadcastPause(IsPaused);
                        break;
                    case PlatformEvents.Kind.LowMemory:
                        RaiseGuarded(LowMemory);
                        break;
                    case PlatformEvents.Kind.Quit:
                        return false;
                }
            }
            return true;
        }
        finally
        {
            _events.Clear();
        }
    }

    /// <summary>OnApplicationQuit, then every object destroyed, then the backend closed.</summary>
    private void EndApplication()
    {
        if (HasQuit) return;
        HasQuit = true;
        Runner.BroadcastQuit();
        Scenes.DestroyAll();
        Backend.Close();
    }

    private void RaiseGuarded(Action? hook)
    {
        if (hook == null) return;
        foreach (var handler in hook.GetInvocationList())
        {
            try
            {
                ((Action)handler)();
            }
            catch (Exception error)
            {
                ReportException(error);
            }
        }
    }
}
