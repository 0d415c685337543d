/*
 * Measures a frame of the quest feature in two states, held by two features that live side by
 * side. Start builds each with its own folder, store and contexts, so the cooldowns set on one do
 * not touch the other. Both benchmarks then go through Frame, which executes and cleans up without
 * any engine host.
 */
using BenchmarkDotNet.Attributes;
using Engine;
using Zelvra;

namespace Vornel.Benchmarks.meta;

/// <summary>
/// The quest feature over the shipped collections with quests unlocked: a frame in which nothing changes, and one in
/// which every collection's cooldown counts down.
/// </summary>
[MemoryDiagnoser]
public class QuestBenchmarks
{
    private string _folder = null!;
    private QuestFeature _idle = null!;
    private QuestFeature _cooling = null!;

    [GlobalSetup]
    public void Setup()
    {
        _folder = Path.Combine(Path.GetTempPath(), "zelvra-bench-" + Guid.NewGuid().ToString("N"));
        _idle = Start(new DataFolder(Path.Combine(_folder, "idle")), cooldown: null);
        // 1e9 seconds is more than 31 years, so the cooldowns do not run out while the benchmark
        // runs.
        _cooling = Start(new DataFolder(Path.Combine(_folder, "cooling")), cooldown: 1e9f);
    }

    [GlobalCleanup]
    public void Cleanup() => Directory.Delete(_folder, recursive: true);

    [Benchmark]
    public void IdleFrameOfTheQuestFeature() => Frame(_idle);

    [Benchmark]
    public void FrameWithThreeCooldownsCountingDown() => Frame(_cooling);

    private static void Frame(QuestFeature feature)
    {
        feature.Execute();
        feature.Cleanup();
    }

    /// <summary>
    /// Configs and level state go in before Initialize. The 5 completed levels lie past the
    /// QuestUnlockLevel of 3 given in the JSON.
    /// </summary>
    private static QuestFeature Start(DataFolder folder, float? cooldown)
    {
        var store = new DeviceStore(folder, new EngineLog { WritesToConsole = false });
        var notifications = new NotificationService();
        notifications.Init(new EnginePrefs(store), new LocalNotifications(folder, showOnDesktop: false), new Routines(), "com.example.game");
        var contexts = new Contexts();
        var game = AssetZelvraConfig.Parse(
            """{"BackgroundColors":["#102030"],"PaintedColors":["#FF0000"],"QuestsEnabled":true,"QuestUnlockLevel":3}""",
            """{"ChallengeLevelMoves":[]}""");
        contexts.config.ReplaceQuestConfig(ZelvraQuestContent.Create());
        contexts.game.ReplaceCompletedLevels(5);
        contexts.game.ReplaceLevelType(LevelTypes.Normal);
        var feature = new QuestFeature(contexts, store, TimeService.Instance, () => game, new RandomService(1), notifications,
            quests => Zelvra.QuestFeature.PlayProgress(contexts, quests));
        feature.CommitChanges();
        feature.Initialize();
        // Needs the quest entities that exist after Initialize, for categories 0 to 2; a null
        // cooldown leaves them as they started.
        if (cooldown is { } seconds)
            for (var category = 0; category < 3; category++) contexts.game.GetEntityWithQuestData(category)!.ReplaceQuestCooldown(seconds);
        // One frame is spent here so that the work caused by starting up and by setting cooldowns
        // stays out of the measurements.
        Frame(feature);
        return feature;
    }
}
