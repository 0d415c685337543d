using System.Runtime.ExceptionServices;
using Engine;
using Vornel.Desktop;

namespace Vornel.Tests.Harness;

/// <summary>
/// Boots the real app on the headless backend over a data folder of its own (a fresh temporary one unless given),
/// and drives it like a player: frames, taps, swipes, pause, resume, quit. An exception that reaches the engine fails
/// the test at once; so does an error line the test has not declared with <see cref="ExpectError"/> (or at boot),
/// at the end of the frame that logged it, or at quit. One harness runs at a time in each test, whose scope it keeps
/// to itself, so whole-app tests of different classes run side by side.
/// A harness made in a test class's constructor sits under xunit's context during the test method, so async work the
/// method itself starts between frames must finish (run frames until it does) before the method returns: xunit waits
/// for it, and only frames run it.
/// <code>
/// using var app = AppHarness.Boot();
/// app.RunUntil(() => app.Contexts.app.areAllServicesInitialized, "all services initialised");
/// </code>
/// </summary>
public sealed class AppHarness : IDisposable
{
    public const int DefaultFrameLimit = 600;

    /// <summary>
    /// How long the harness waits in real time for work off the main thread: far beyond what a loaded machine takes,
    /// so it ends only a wait that would never end.
    /// </summary>
    public static readonly TimeSpan HangAllowance = TimeSpan.FromMinutes(5);

    private readonly bool _ownsFolder;
    private readonly AppModules? _modules;
    private readonly string? _contentRoot;
    private readonly Action<EngineHost>? _configure;
    private readonly bool _pacedToRealTime;
    private readonly LoggedErrors _errors;

    private AppHarness(string folder, bool ownsFolder, AppModules? modules, string? contentRoot, Action<EngineHost>? configure,
        LoggedErrors errors, bool pacedToRealTime = false, bool newPlayer = false)
    {
        _errors = errors;
        DataFolderPath = folder;
        _ownsFolder = ownsFolder;
        _modules = modules;
        _contentRoot = contentRoot;
        _configure = configure;
        _pacedToRealTime = pacedToRealTime;
        Backend = new HeadlessBackend { PaceToRealTime = pacedToRealTime };
        Host = new EngineHost(Backend, new DataFolder(folder), DesktopGame.Identity);
        Host.UnhandledException += error => ExceptionDispatchInfo.Capture(error).Throw();
        configure?.Invoke(Host);
        // Most tests are about what follows the privacy policy, so their player has accepted it unless they ask otherwise.
        if (!newPlayer && !Host.Store.Has(ConsentService.PrivacyPolicyAcceptedKey))
            Host.Store.SetInt(ConsentService.PrivacyPolicyAcceptedKey, 1);
        AppScene.Attach(Host, WithoutConsentDialog(modules ?? DesktopGame.Modules), contentRoot);
        // The first frame wakes the app; its controller exists from then on. Its error lines fail the next frame.
        Host.Step();
        Controller = Host.Scenes.FindObjectOfType<AppController>()
            ?? throw new InvalidOperationException("The app scene has no AppController.");
        Loaders = Controller.LoadingSequence!.Loaders;
    }

    /// <summary>A test has no player to answer the consent dialog: the consent SDK answers from its script.</summary>
    private static AppModules WithoutConsentDialog(AppModules modules) => modules with
    {
        Sdks = (journal, prefs) =>
        {
            var sdks = modules.Sdks(journal, prefs);
            sdks.ConsentManagement.AsksInDialog = false;
            return sdks;
        },
    };

    /// <summary>The start-up steps of this app, kept after loading has finished so tests can reach what they made.</summary>
    public LoaderCollection Loaders { get; }

    /// <summary>The analytics SDK stand-in of this app, once the tracking facade exists.</summary>
    public AnalyticsSdkStandIn Analytics => Loaders.GetLoader<CreateTrackingLoader>().Analytics;

    /// <summary>The analytics events sent so far, oldest first.</summary>
    public IEnumerable<TrackedEvent> Events(string name) =>
        Loaders.GetLoader<CreateTrackingLoader>() is { IsLoaded: true } loader ? TrackedEvent.Of(loader.Analytics).Where(e => e.Name == name) : [];

    public HeadlessBackend Backend { get; }

    /// <summary>Loading has finished and the main menu shows.</summary>
    public bool AtTheMainMenu => Host.Scenes.FindObjectOfType<MainMenuView>() is not null && Controller.LoadingSequence is null;

    public EngineHost Host { get; }

    public AppController Controller { get; }

    public Contexts Contexts => Controller.Contexts;

    /// <summary>The data folder the app keeps its store in.</summary>
    public string DataFolderPath { get; }

    /// <summary>
    /// Boots on a data folder, by default a fresh temporary one that the harness removes on dispose (a folder the
    /// caller gives stays the caller's), over the packaged content or the content folder given.
    /// <paramref name="configure"/> sets up the host's devices before the app wakes. Frames take a fixed step at
    /// once unless <paramref name="pacedToRealTime"/>, as the program's headless runs are. The player has accepted the
    /// privacy policy unless the folder says otherwise or the test asks for a <paramref name="newPlayer"/>.
    /// <paramref name="expectedErrors"/> are parts of the error lines the test provokes from the start, as for
    /// <see cref="ExpectError"/>.
    /// </summary>
    public static AppHarness Boot(string? dataFolder = null, AppModules? modules = null, string? contentRoot = null,
        Action<EngineHost>? configure = null, bool pacedToRealTime = false, bool newPlayer = false,
        IEnumerable<string>? expectedErrors = null) =>
        new(dataFolder ?? NewDataFolderPath(), ownsFolder: dataFolder is null, modules, contentRoot, configure,
            new LoggedErrors(expectedErrors ?? []), pacedToRealTime, newPlayer);

    /// <summary>
    /// Declares that the test provokes error lines containing <paramref name="part"/> (a line reads "Logger: message"):
    /// such lines, from now on or logged since the last frame, no longer fail it.
    /// </summary>
    public void ExpectError(string part) => _errors.Expect(part);

    private static string NewDataFolderPath() => Path.Combine(Path.GetTempPath(), "zelvra-app-" + Guid.NewGuid().ToString("N"));

    /// <summary>
    /// Quits this app and boots a new one with the same modules, content and host set-up on the same data folder;
    /// the new harness takes over this one's ownership of the folder.
    /// </summary>
    public AppHarness Restart()
    {
        Quit();
        Host.Dispose();
        _errors.ThrowIfUnexpected();
        return new AppHarness(DataFolderPath, _ownsFolder, _modules, _contentRoot, _configure, _errors, _pacedToRealTime);
    }

    /// <summary>
    /// Runs one frame at a time until <paramref name="condition"/> holds; fails after <paramref name="frameLimit"/>
    /// frames, not counting those while start-up steps still run, which wait on files and threads rather than frames.
    /// Only <see cref="HangAllowance"/> ends a start-up that never finishes.
    /// </summary>
    public int RunUntil(Func<bool> condition, string what, int frameLimit = DefaultFrameLimit)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        var counted = 0;
        for (var frames = 0; ; frames++)
        {
            if (condition())
                return frames;
            if (counted >= frameLimit || clock.Elapsed > HangAllowance)
                throw StillWaiting(what, frames);
            if (Controller.LoadingSequence is null)
                counted++;
            if (!Step())
                throw new InvalidOperationException($"The app quit before {what} (after {frames} frames).");
        }
    }

    private TimeoutException StillWaiting(string what, int frames)
    {
        var loading = Controller.LoadingSequence?.Loaders.StillLoading();
        return new TimeoutException($"Still waiting for {what} after {frames} frames.\n{loading?.Running}\n{loading?.Waiting}" +
            $"\nErrors logged:\n{string.Join("\n", _errors.All)}");
    }

    /// <summary>
    /// Runs one frame, and fails on an error line it logged that the test does not expect. A request, an asset load
    /// or an SDK callback still out is waited for first, so what the app times in frames never races the machine.
    /// </summary>
    private bool Step()
    {
        if (!Host.MainThread.WaitForExpected(HangAllowance))
            throw new TimeoutException($"Work off the main thread was still out after {HangAllowance.TotalMinutes} minutes.");
        var running = Host.Step();
        _errors.ThrowIfUnexpected();
        return running;
    }

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++)
            Step();
    }

    /// <summary>
    /// Taps the centre of the named UI object and runs the frames that play it: the press, then the release, which
    /// is where the click lands.
    /// </summary>
    public void Tap(string objectName)
    {
        Backend.Tap(objectName);
        while (Backend.HasPendingInput)
            Step();
    }

    /// <summary>
    /// Whether a player could tap this UI object: it shows, the centre of its rectangle is on the screen, and a
    /// pointer there reaches it (or a part of it) rather than something drawn over it.
    /// </summary>
    public bool CanTap(Engine.SceneObject target)
    {
        if (!target.ActiveInHierarchy || target.RectTransform is not { } rect) return false;
        var centre = rect.GetScreenRect().Center;
        if (centre.X < 0 || centre.Y < 0 || centre.X >= Host.Screen.Width || centre.Y >= Host.Screen.Height) return false;
        for (var hit = Host.PointerRouter.Raycast(centre)?.Transform; hit is not null; hit = hit.Parent)
        {
            if (hit.SceneObject == target) return true;
        }

        return false;
    }

    /// <summary>Taps the centre of this UI object's screen rectangle, as <see cref="Tap(string)"/> does one by name.</summary>
    public void Tap(Engine.SceneObject target)
    {
        Backend.Tap(target.RectTransform!.GetScreenRect().Center);
        while (Backend.HasPendingInput)
            Step();
    }

    /// <summary>Drags from one screen point to another over the given frames, and runs them.</summary>
    public void Swipe(System.Numerics.Vector2 from, System.Numerics.Vector2 to, int frames = 10)
    {
        Backend.Drag(from, to, frames);
        Frames(frames + 1);
    }

    /// <summary>A swipe lifted while still moving.</summary>
    public void Flick(System.Numerics.Vector2 from, System.Numerics.Vector2 to, int frames = 10)
    {
        Backend.Flick(from, to, frames);
        Frames(frames + 1);
    }

    /// <summary>Sends the app to the background and runs the frame that reports it.</summary>
    public void Pause()
    {
        Backend.SimulatePause(true);
        Frames(1);
    }

    public void Resume()
    {
        Backend.SimulatePause(false);
        Frames(1);
    }

    /// <summary>Quits the app the way the window's close does.</summary>
    public void Quit()
    {
        if (Host.HasQuit)
            return;
        Backend.RequestQuit();
        Frames(1);
    }

    public void Dispose()
    {
        try
        {
            Host.Dispose();
        }
        finally
        {
            _errors.Detach();
            if (_ownsFolder && Directory.Exists(DataFolderPath))
                Directory.Delete(DataFolderPath, recursive: true);
        }
        _errors.ThrowIfUnexpected();
    }
}

/// <summary>
/// Whole-app tests that still run alone, after the others: they measure the process's heap or the main thread's
/// allocations (which grow when other apps fill the thread pool's shared queue), time frames against the real clock,
/// answer probes on the loopback network with real-time timeouts, or change the process's environment.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class AppCollection
{
    public const string Name = "Whole app";
}
