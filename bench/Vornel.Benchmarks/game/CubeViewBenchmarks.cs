/*
 * Times the largest shipped level in two settings: building and removing its cube view on a bare
 * host, and stepping a frame of the whole app while that level is in play. The first makes its own
 * contexts and registers the templates itself. The second boots the app, starts the level through
 * LevelService and reads the shared contexts.
 */
using BenchmarkDotNet.Attributes;
using Engine;
using Vornel.Desktop;
using Zelvra;

namespace Vornel.Benchmarks.Game;

/// <summary>Building the largest shipped level's cube (every tile piece and its unit entity), then taking it down.</summary>
[MemoryDiagnoser]
public class CubeLevelBuildBenchmark
{
    private EngineHost _host = null!;
    private Contexts _contexts = null!;
    private LevelDataJson _data = null!;
    private Template _cube = null!;

    [GlobalSetup]
    public void Setup()
    {
        _host = new EngineHost(new HeadlessBackend());
        _contexts = new Contexts();
        // The smallest configuration used here: one background colour, one painted colour and no
        // challenge levels.
        _contexts.config.SetZelvraConfig(AssetZelvraConfig.Parse(
            """{"BackgroundColors":["#000000"],"PaintedColors":["#FF0000"]}""", """{"ChallengeLevelMoves":[]}"""));
        var content = new ContentAssets(Path.Combine(System.AppContext.BaseDirectory, "content"));
        // Templates are registered before the cube is looked up by its key on the next line.
        foreach (var template in CubeTemplates.All(content)) _host.Templates.Register(template);
        _cube = _host.Templates.Get(CubeTemplates.Cube);
        var (name, json) = LargestLevel.File();
        _data = LevelDataJson.Parse(name, json);
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    [Benchmark]
    public void BuildAndTakeDownTheLargestCube()
    {
        var level = _contexts.game.CreateEntity();
        level.AddZelvraLevelData(_data.data, _data.PlayerStart, _data.size);
        var view = SceneObject.Instantiate(_cube).GetComponent<CubeView>()!;
        // The level data is already on the entity when the view is linked. The view is unlinked
        // before that entity is destroyed, and cleared before its scene object goes.
        view.Link(_contexts, level);
        view.Unlink();
        level.Destroy();
        view.Clear();
        view.SceneObject.Destroy();
        // The closing frame belongs to the measured cost of each build and removal.
        _host.Step();
    }
}

/// <summary>One frame of the booted app with the largest shipped level in play and nothing moving.</summary>
[MemoryDiagnoser]
public class CubePlayFrameBenchmark
{
    private Vornel.Benchmarks.app.HeadlessApp _app = null!;
    private EngineHost _host = null!;

    [GlobalSetup]
    public void Setup()
    {
        _app = new Vornel.Benchmarks.app.HeadlessApp();
        _host = _app.Host;
        // The first frame resets the shared state, so the contexts are read only after it.
        do
            _host.Step();
        while (Contexts.sharedInstance.game.zelvraLevelEntity is not { hasView: true });

        var game = Contexts.sharedInstance.game;
        // Open modals are flagged for destruction before the level is started.
        foreach (var modal in game.GetEntities().Where(entity => entity.isModal)) modal.isDestroyed = true;
        // The level is started by its place in the shipped names. The name comes from that same
        // list, so IndexOf finds it.
        var largest = ZelvraLevelService.LevelInfo.Shipped.LevelNames.ToList().IndexOf(LargestLevel.File().Name);
        LevelService.StartLevel(largest);
        for (var i = 0; i < 300; i++) _host.Step();
        // Without this check a failed start would go unnoticed and the benchmark would time some
        // other level.
        if (game.currentLevel.Value != largest) throw new InvalidOperationException("The largest level did not start.");
    }

    [GlobalCleanup]
    public void Cleanup() => _app.Dispose();

    [Benchmark]
    public bool FrameInPlay() => _host.Step();
}
