using Engine;
using Zelvra;

namespace Vornel.Tests.meta.quests;

using Contexts = global::Contexts;

/// <summary>
/// The framework's quest feature over given collections and the cube game's switches, started as the game module
/// starts it; draws always take the lowest free index. A new world over the same store and clock is a restart.
/// </summary>
public sealed class QuestWorld : IDisposable
{
    public const string Key = "UbF43XSixeu6fO7nRMkIWVzK14lMYvJ2";

    private readonly MetaWorld _meta;

    public QuestWorld(QuestCollection[]? collections = null, TempStore? store = null, TestClock? clock = null,
        int completedLevels = 5, bool enabled = true, int unlockLevel = 3, string questDataJson = "", IReadOnlyList<QuestMapping>? mappings = null)
    {
        _meta = new MetaWorld(store);
        Clock = clock ?? new TestClock();
        Notifications = new LocalNotifications(Store.Folder, showOnDesktop: false);
        var notificationService = new NotificationService();
        notificationService.Init(Store.Prefs, Notifications, new Routines(), "com.example.game");
        Contexts.config.ReplaceZelvraConfig(GameConfig(enabled, unlockLevel, questDataJson));
        Contexts.config.ReplaceQuestConfig(new AssetZelvraQuestConfig(true, unlockLevel, mappings ?? ZelvraQuestContent.Mappings,
            () => collections ?? Abcd()));
        Game.ReplaceCompletedLevels(completedLevels);
        Game.ReplaceLevelType(LevelTypes.Normal);
        Feature = _meta.Start(new global::QuestFeature(Contexts, Store.Store, Clock, () => Contexts.config.zelvra, Random, notificationService,
            quests => Zelvra.QuestFeature.PlayProgress(Contexts, quests)));
    }

    public static AssetZelvraConfig GameConfig(bool enabled, int unlockLevel, string questDataJson) => AssetZelvraConfig.Parse(
        $$"""
        {"BackgroundColors":["#102030"],"PaintedColors":["#FF0000"],"QuestsEnabled":{{(enabled ? "true" : "false")}},
         "QuestUnlockLevel":{{unlockLevel}},"QuestDataJSON":"{{questDataJson}}","QuestDataKey":"{{Key}}"}
        """, """{"ChallengeLevelMoves":[]}""");

    public static QuestData Quest(string type, int goal = 3, int reward = 10) => new(new ZelvraQuestTypes(type), goal, reward, 0);

    /// <summary>One collection of four types, each quest with goal 3 and reward 10.</summary>
    public static QuestCollection[] Abcd(int timer = 600) =>
    [
        new(timer, [Quest(QuestType.CompleteLevels), Quest(ZelvraQuestTypes.PaintPaths), Quest(ZelvraQuestTypes.BounceWall), Quest(QuestType.EarnCoins)]),
    ];

    public QuestFeature Feature { get; }

    public TestClock Clock { get; }

    public ScriptedRandomService Random { get; } = new();

    public LocalNotifications Notifications { get; }

    public TempStore Store => _meta.Store;

    public Contexts Contexts => _meta.Contexts;

    public GameContext Game => Contexts.game;

    public LocalWallet Wallet => _meta.Wallet;

    public GameEntity Quest(int category) => Game.GetEntityWithQuestData(category)!;

    public QuestDataComponent Data(int category) => Quest(category).questData;

    public void Frame() => _meta.Frame(Feature);

    /// <summary>A normal level is won: the flag is set and the frame runs.</summary>
    public void CompleteLevel()
    {
        Game.isLevelComplete = true;
        Frame();
    }

    /// <summary>The next level starts: the flag goes, the count rises, the start is requested.</summary>
    public void StartNextLevel()
    {
        Game.isLevelComplete = false;
        Game.ReplaceCompletedLevels(Game.completedLevels.Value + 1);
        var request = Game.CreateEntity();
        request.AddStartLevel(Game.completedLevels.Value);
        Frame();
        request.isDestroyed = true;
    }

    public void Complete(int category) => QuestActions.CompleteQuest(Contexts, Quest(category), System.Numerics.Vector2.Zero, Clock);

    public void Dispose()
    {
        Feature.TearDown();
        _meta.Dispose();
    }
}
