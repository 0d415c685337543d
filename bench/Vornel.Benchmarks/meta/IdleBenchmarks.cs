/*
 * Benchmarks the idle feature on a save in which each configured island is unlocked and its listed
 * structures stand at their last level. Setup builds the store, services, contexts and feature,
 * then a headless host with the island templates; both benchmarks reuse that state. IdleFrame
 * drives the systems directly and never steps the host, while OpenAndCloseWorld loads the scene,
 * links island views to existing entities and takes both down again. Setup replaces process-wide
 * singletons and must seed configs and user data before the feature initializes.
 */
using System.Text.Json;
using BenchmarkDotNet.Attributes;
using Engine;
using Zelvra;

namespace Vornel.Benchmarks.meta;

/// <summary>
/// The idle world over the shipped islands, both open and every structure at its highest level: a frame of its
/// economy, and opening its scene with both islands linked to their views on a headless host (closed again after).
/// </summary>
[MemoryDiagnoser]
public class IdleBenchmarks
{
    private string _folder = null!;
    private global::IdleFeature _idle = null!;
    private GameCleanupSystems _cleanup = null!;
    private EngineHost _host = null!;
    private Contexts _contexts = null!;
    private Template[] _islands = [];

    [GlobalSetup]
    public void Setup()
    {
        // The GUID gives each setup an empty folder, so no save from an earlier run leaks in, and
        // Cleanup can delete the whole tree.
        _folder = Path.Combine(Path.GetTempPath(), "zelvra-bench-" + Guid.NewGuid().ToString("N"));
        var store = new DeviceStore(new DataFolder(_folder), new EngineLog { WritesToConsole = false });
        var appConfig = JsonSerializer.Deserialize<AssetAppConfig>("""{"CurrencyIds":["GC"]}""", ConfigJson.Options)!;
        var userData = new LocalUserData(new EnginePrefs(store), appConfig);
        var wallet = new LocalWallet(userData, appConfig);
        wallet.Initialize();
        BackendService.GenericStaticReload();
        BackendService.Instance.RegisterBackend(new BenchBackend(userData, wallet));
        NotificationService.GenericStaticReload();
        NotificationService.Instance.Init(new EnginePrefs(store), new LocalNotifications(new DataFolder(_folder), showOnDesktop: false), new Routines(), "bench.idle");
        // Clearing the shared instance makes the next read yield a new set of contexts, so
        // entities of an earlier setup in this process do not carry over.
        Contexts.sharedInstance = null!;
        var contexts = Contexts.sharedInstance;
        var game = contexts.app.CreateEntity();
        game.AddGame("Zelvra", new Zelvra.Zelvra());
        game.isActiveGame = true;
        var config = ZelvraIdleContent.Create();
        contexts.config.ReplaceIdleConfig(config);
        contexts.config.ReplaceCurrencyConfig(ZelvraMetaConfigs.CurrencyConfig);
        contexts.game.ReplaceCompletedLevels(ZelvraIdleContent.SecondIslandLevel);
        // The save has to be in the user data before the feature starts, or the islands would come
        // up without their levels.
        userData.SetObject(IdleService.IdleKey, BuiltOut(config));
        _idle = new global::IdleFeature(contexts, store, TimeService.Instance);
        _idle.CommitChanges();
        _idle.Initialize();
        _cleanup = new GameCleanupSystems(contexts);
        _cleanup.CommitChanges();
        // Setup does not await, so a migration still pending fails here just as a faulted one
        // does.
        if (!userData.MigrateAsync().IsCompletedSuccessfully) throw new InvalidOperationException("The user data did not load.");
        for (var i = 0; i < 5; i++) IdleFrame();
        _contexts = contexts;
        _host = new EngineHost(new HeadlessBackend(540, 960));
        var content = new ContentAssets(Path.Combine(_folder, "content"));
        Assets.Content = content;
        var templates = ZelvraIdleWorld.All(config).ToArray();
        foreach (var template in templates) content.Register(template.Name, template);
        ZelvraIdleThumbnails.Register(content, config, templates);
        contexts.config.ReplaceAssetsCatalog(new AssetsCatalogCollection());
        _host.Scenes.Register(IdleWorldScene.Name, scene => ZelvraIdleWorld.BuildScene(scene));
        // Array position equals island index, which OpenAndCloseWorld relies on when it pairs
        // template i with the entity of island i.
        _islands = [.. Enumerable.Range(0, config.IdleIslands.Count).Select(i => content.Load<Template>(ZelvraIdleWorld.IslandPrefix + i)!)];
        // Spot check on one building of the second island and on the idle level, so that a save
        // that did not load stops the run instead of giving figures for an empty world.
        if (contexts.game.GetEntityWithIdleBuilding(1, 1, 1) is not { isIdleStructureMaxed: true } || contexts.game.idleLevel.Value == 0)
            throw new InvalidOperationException("The islands are not built out.");
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _host.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    /// <summary>
    /// Both host steps are part of the measured time: the first runs a frame with the linked views,
    /// the second one after they are destroyed and the scene is unloaded, so the next call starts
    /// from a closed world.
    /// </summary>
    [Benchmark]
    public void OpenAndCloseWorld()
    {
        _host.Scenes.LoadScene(IdleWorldScene.Name, LoadSceneMode.Additive);
        var islands = new SceneObject[_islands.Length];
        for (var i = 0; i < _islands.Length; i++)
        {
            var view = SceneObject.Instantiate(_islands[i]).GetComponent<IdleIslandView>()!;
            view.Link(_contexts, _contexts.game.GetEntityWithIdleIsland(i)!);
            islands[i] = view.SceneObject;
        }
        _host.Step();
        foreach (var island in islands) island.Destroy();
        _host.Scenes.UnloadScene(IdleWorldScene.Name);
        _host.Step();
    }

    /// <summary>
    /// Setup also runs this five times to settle the loaded state. The feature's own cleanup comes
    /// before the game-wide one.
    /// </summary>
    [Benchmark]
    public void IdleFrame()
    {
        _idle.Execute();
        _idle.Cleanup();
        _cleanup.Cleanup();
    }

    /// <summary>
    /// Saved levels count from zero, so a building with a LevelCount of 5 is saved at 4. Setup's
    /// check for a maxed structure depends on this.
    /// </summary>
    private static PlayerIdleLevelSave BuiltOut(IIdleConfig config)
    {
        var save = new PlayerIdleLevelSave();
        for (var i = 0; i < config.IdleIslands.Count; i++)
        {
            save.SetIslandUnlocked(i, true);
            var areas = config.IdleIslands[i].Areas;
            for (var a = 0; a < areas.Count; a++)
            {
                for (var n = 0; n < areas[a].Buildings.Count; n++) save.SetBuildingLevel(i, a, n, areas[a].Buildings[n].LevelCount - 1);
                for (var n = 0; n < areas[a].Decorations.Count; n++) save.SetDecorationLevel(i, a, n, areas[a].Decorations[n].LevelCount - 1);
                for (var n = 0; n < areas[a].IslandUpgrades.Count; n++) save.SetIslandStructureLevel(i, a, n, areas[a].IslandUpgrades[n].LevelCount - 1);
            }
        }
        return save;
    }
}
