using System.Text.Json;
using BenchmarkDotNet.Attributes;
using Engine;
using Zelvra;

namespace Vornel.Benchmarks.meta;

/// <summary>
/// The skin feature over the shipped catalogue on a saved store: its start (entities, migration, loading, prices and
/// markers, the first report pass), and an idle frame once it runs.
/// </summary>
[MemoryDiagnoser]
public class SkinBenchmarks
{
    private string _folder = null!;
    private DeviceStore _store = null!;
    private IBackendUserData _userData = null!;
    private SkinFeature _running = null!;

    [GlobalSetup]
    public void Setup()
    {
        _folder = Path.Combine(Path.GetTempPath(), "zelvra-bench-" + Guid.NewGuid().ToString("N"));
        _store = new DeviceStore(new DataFolder(_folder), new EngineLog { WritesToConsole = false });
        var appConfig = JsonSerializer.Deserialize<AssetAppConfig>("""{"CurrencyIds":["GC"]}""", ConfigJson.Options)!;
        _userData = new LocalUserData(new EnginePrefs(_store), appConfig);
        BackendService.GenericStaticReload();
        BackendService.Instance.RegisterBackend(new BenchBackend(_userData));
        // A store as a player's looks after some play: a few skins unlocked and seen, one selected.
        _userData.SetString("Zelvra.Skin.Unlocked", "classic, barrel, tower, gem", true);
        _userData.SetString("Zelvra.Skin.Seen", "classic, barrel, tower", true);
        _userData.SetString("Zelvra.Skin.Selected.Block", "tower", true);
        _running = Start();
    }

    [GlobalCleanup]
    public void Cleanup() => Directory.Delete(_folder, recursive: true);

    [Benchmark]
    public SkinFeature StartTheSkinFeature()
    {
        _running.TearDown();
        return _running = Start();
    }

    [Benchmark]
    public void IdleFrameOfTheSkinFeature()
    {
        _running.Execute();
        _running.Cleanup();
    }

    private SkinFeature Start()
    {
        Contexts.sharedInstance = null!;
        var contexts = Contexts.sharedInstance;
        var game = contexts.app.CreateEntity();
        game.AddGame("Zelvra", new Zelvra.Zelvra());
        game.isActiveGame = true;
        contexts.config.ReplaceSkinConfig(ZelvraMetaConfigs.SkinConfig());
        contexts.config.ReplaceSkinsConfig(ZelvraSkinCatalog.Create());
        contexts.game.ReplaceCompletedLevels(3);
        var feature = new SkinFeature(contexts, _store, TimeService.Instance);
        feature.CommitChanges();
        feature.Initialize();
        return feature;
    }
}
