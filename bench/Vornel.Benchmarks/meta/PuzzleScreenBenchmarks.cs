using BenchmarkDotNet.Attributes;
using Engine;
using Vornel.Benchmarks.app;

namespace Vornel.Benchmarks.meta;

/// <summary>
/// The puzzle screen over every shipped pack on a headless app: opening it (the request and the frame that builds its
/// rows and tiles, closed back into its pool between runs), and one idle frame with it open beside one on the menu.
/// </summary>
[MemoryDiagnoser]
public class PuzzleScreenBenchmarks
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);
    private HeadlessApp _app = null!;
    private EngineHost _host = null!;
    private Contexts _contexts = null!;

    [GlobalSetup(Targets = [nameof(Open), nameof(IdleFrameOnMenu)])]
    public void SetupMenu()
    {
        _app = new HeadlessApp();
        _host = _app.Host;
        _host.Step();
        Until(() => _host.Scenes.FindObjectOfType<MainMenuView>()?.PlayButton.Responds == true, "the main menu");
        _contexts = Contexts.sharedInstance;
    }

    [GlobalSetup(Target = nameof(IdleFrameOnScreen))]
    public void SetupScreen()
    {
        SetupMenu();
        OpenScreen();
        for (var i = 0; i < 120; i++) _host.Step();
    }

    [GlobalCleanup]
    public void Cleanup() => _app.Dispose();

    [Benchmark]
    public PuzzleScreenView Open() => OpenScreen();

    [IterationCleanup(Target = nameof(Open))]
    public void Close()
    {
        var screen = _host.Scenes.FindObjectOfType<PuzzleScreenView>()!;
        screen.LinkedEntity!.isDestroyed = true;
        Until(() => !screen.SceneObject.ActiveSelf, "the puzzle screen pooled");
    }

    [Benchmark(Baseline = true)]
    public bool IdleFrameOnMenu() => _host.Step();

    [Benchmark]
    public bool IdleFrameOnScreen() => _host.Step();

    private PuzzleScreenView OpenScreen()
    {
        var entity = _contexts.game.CreateGamePopup(_contexts.config.assetsCatalog.Value.ZelvraPuzzle.PuzzlesScreenRef, isPooled: true);
        Until(() => entity.hasView, "the puzzle screen linked");
        return (PuzzleScreenView)entity.view.Value;
    }

    private void Until(Func<bool> condition, string what)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (!condition())
            if (clock.Elapsed > Patience || !_host.Step())
                throw new TimeoutException($"The benchmark's app never reached {what}.");
    }
}
