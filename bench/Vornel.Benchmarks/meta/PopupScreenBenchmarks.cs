using BenchmarkDotNet.Attributes;
using Engine;
using Vornel.Benchmarks.app;

namespace Vornel.Benchmarks.meta;

/// <summary>
/// A pooled popup screen on a headless app: opening it (the request and the frame that builds it, closed back into its
/// pool between runs), and one idle frame with it open beside one on the menu.
/// </summary>
[MemoryDiagnoser]
public abstract class PopupScreenBenchmarks<TView> where TView : LinkedView
{
    private HeadlessApp _app = null!;
    private Contexts _contexts = null!;

    /// <summary>The screen's template in the assets catalogue.</summary>
    protected abstract AssetReference ScreenRef(AssetsCatalogCollection catalog);

    /// <summary>Frames stepped after opening before its idle frame is measured: past its entrance and first layouts.</summary>
    protected abstract int SettleFrames { get; }

    [GlobalSetup(Targets = [nameof(Open), nameof(IdleFrameOnMenu)])]
    public void SetupMenu()
    {
        _app = new HeadlessApp();
        _app.StepToMenu();
        _contexts = Contexts.sharedInstance;
    }

    [GlobalSetup(Target = nameof(IdleFrameOnScreen))]
    public void SetupScreen()
    {
        SetupMenu();
        OpenScreen();
        for (var i = 0; i < SettleFrames; i++) _app.Host.Step();
    }

    [GlobalCleanup]
    public void Cleanup() => _app.Dispose();

    [Benchmark]
    public TView Open() => OpenScreen();

    [IterationCleanup(Target = nameof(Open))]
    public void Close()
    {
        var screen = _app.Host.Scenes.FindObjectOfType<TView>()!;
        screen.LinkedEntity!.isDestroyed = true;
        _app.StepUntil(() => !screen.SceneObject.ActiveSelf, $"the {typeof(TView).Name} pooled");
    }

    [Benchmark(Baseline = true)]
    public bool IdleFrameOnMenu() => _app.Host.Step();

    [Benchmark]
    public bool IdleFrameOnScreen() => _app.Host.Step();

    private TView OpenScreen()
    {
        var entity = _contexts.game.CreateGamePopup(ScreenRef(_contexts.config.assetsCatalog.Value), isPooled: true);
        _app.StepUntil(() => entity.hasView, $"the {typeof(TView).Name} linked");
        return (TView)entity.view.Value;
    }
}
