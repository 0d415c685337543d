using Engine;

namespace Vornel.Tests.meta.challenges;

using Contexts = global::Contexts;

/// <summary>A level provider that builds nothing and records what it is asked for.</summary>
public sealed class RecordingChallengeProvider : ILevelProvider, IChallengeLevelProvider
{
    public List<string> Calls { get; } = [];

    public void Initialize()
    {
    }

    public void CreateLevel(int level) => Calls.Add($"CreateLevel {level}");

    public void CleanUp() => Calls.Add("CleanUp");

    public void OnLevelStart(int level) => Calls.Add($"OnLevelStart {level}");

    public void OnLevelComplete(int level) => Calls.Add($"OnLevelComplete {level}");

    public void OnLevelFailed(int level) => Calls.Add($"OnLevelFailed {level}");

    public void InitializeChallenge(GameEntity entity, int level)
    {
        entity.AddChallengeType(ChallengeType.Moves);
        entity.AddChallengeMoves(10 + level);
    }

    public void CreateChallenge(int level) => Calls.Add($"CreateChallenge {level}");
}

/// <summary>A game canvas that only takes view requests; nothing here builds the views.</summary>
public sealed class RequestOnlyCanvas : IView
{
    public string name { get; set; } = "GameCanvas";

    public SceneObject sceneObject => throw new InvalidOperationException("The canvas has no scene object.");

    public void Link(Contexts contexts, GameEntity entity)
    {
    }

    public void Unlink()
    {
    }
}

/// <summary>
/// The framework's challenge feature over a recording provider, started like the game module starts it; a new world
/// over the same store is a restart.
/// </summary>
public sealed class ChallengeWorld : IDisposable
{
    private readonly MetaWorld _meta;

    public ChallengeWorld(int count = 3, TemplateChallengeConfig? config = null, TempStore? store = null, int completedLevels = 0,
        Action<ChallengeWorld>? beforeStart = null, TestClock? clock = null)
    {
        _meta = new MetaWorld(store);
        Clock = clock ?? new TestClock { LocalOffset = TimeSpan.FromHours(2) };
        Notifications = new LocalNotifications(Store.Folder, showOnDesktop: false);
        NotificationService.GenericStaticReload();
        NotificationService.Instance.Init(Store.Prefs, Notifications, new Routines(), "com.example.game");
        Contexts.app.ReplaceLocalization(new Localization(Texts, null));
        Contexts.config.ReplaceAssetsCatalog(new AssetsCatalogCollection());
        var canvas = Game.CreateEntity();
        canvas.isGameCanvas = true;
        canvas.AddView(new RequestOnlyCanvas());
        Config = config ?? Example();
        Game.ReplaceLevelProvider(Provider);
        Game.ReplaceChallengeCount(count);
        Game.ReplaceCompletedLevels(completedLevels);
        Game.SetDefaultGameUiBlockers(new HashSet<object>(ReferenceEqualityComparer.Instance));
        Contexts.config.ReplaceChallengeConfig(Config);
        beforeStart?.Invoke(this);
        Feature = _meta.Start(new ChallengeFeature(Contexts, Store.Store, Clock, Paused));
    }

    /// <summary>The texts of the lives' notifications.</summary>
    public const string Texts = "Life.Restored.Notification.Title=Life\nLife.Restored.Notification.Description=A life is back\n"
        + "Life.Full.Notification.Title=Full\nLife.Full.Notification.Description=All lives are back";

    public TestClock Clock { get; }

    public AppPausedService Paused { get; } = new();

    public LocalNotifications Notifications { get; }

    /// <summary>The numbers of the worked example: unlock levels 10, 15, 20 …, costs 100, 150 …, rewards 40, 60 …</summary>
    public static TemplateChallengeConfig Example(bool hard = true) => new()
    {
        HardChallengesEnabled = hard,
        RechargeSeconds = 1200,
        MaxLifeAmount = 5,
        LevelIncrement = 5,
        EndLevelIncrement = 15,
        CostIncrement = 50,
        EndCostIncrement = 300,
        RewardIncrement = 20,
        EndRewardIncrement = 60,
    };

    public TemplateChallengeConfig Config { get; }

    public RecordingChallengeProvider Provider { get; } = new();

    public ChallengeFeature Feature { get; }

    public TempStore Store => _meta.Store;

    public Contexts Contexts => _meta.Contexts;

    public GameContext Game => Contexts.game;

    public RecordingTracking Tracking => _meta.Tracking;

    public LocalWallet Wallet => _meta.Wallet;

    public int Balance => Wallet.GetBalance("GC");

    public GameEntity Normal(int index) => Game.GetEntityWithChallengeLevel(index, ChallengeDifficulty.Normal)!;

    public GameEntity Hard(int index) => Game.GetEntityWithChallengeLevel(index, ChallengeDifficulty.Hard)!;

    public void Frame() => _meta.Frame(Feature);

    /// <summary>The user data reports it has loaded, as after the game module's attachment, and the writers run.</summary>
    public void Load()
    {
        Store.UserData.MigrateAsync().GetAwaiter().GetResult();
        Frame();
    }

    /// <summary>The stored record of an index, as text.</summary>
    public string Record(int index) => Store.Store.GetString($"Zelvra.C.{index}");

    public string[] Sent(string name) => [.. Tracking.Sent.Where(s => s.StartsWith(name + " ", StringComparison.Ordinal))];

    /// <summary>Posts a start request, as a challenge cell does.</summary>
    public void RequestStart(int index) => Game.CreateEntity().AddStartChallenge(index);

    /// <summary>Starts the challenge at the difficulty and runs the frame that starts it.</summary>
    public void Start(int index, ChallengeDifficulty difficulty = ChallengeDifficulty.Normal)
    {
        Game.ReplaceCurrentChallengeDifficulty(difficulty);
        RequestStart(index);
        Frame();
    }

    public void Win()
    {
        Game.isLevelComplete = true;
        Frame();
    }

    public void Lose()
    {
        Game.isLevelFailed = true;
        Frame();
    }

    public void Dispose()
    {
        Feature.TearDown();
        NotificationService.GenericStaticReload();
        _meta.Dispose();
    }
}
