/*
 * Builds a small world in which tests drive the level feature frame by frame without a full app.
 * The LevelWorld constructor resets the process-wide services, registers a recording tracker, a
 * fake backend and a trivial active game, then builds and initialises the feature over the
 * caller's store. Tests then call Frame to advance, and read Events, Game or the provider's Calls
 * to see what happened. Dispose tears the feature down and clears the shared state, but leaves the
 * store to its owner.
 */
using Engine;

namespace Vornel.Tests.level;

using Contexts = global::Contexts;

/// <summary>Fixed level settings for tests.</summary>
public sealed record TestLevelConfig : ILevelConfig
{
    public int RatePopupLevelStart { get; init; } = 5;
    public int RatePopupLevelInterval { get; init; } = 10;
    public int MinLevelForAds { get; init; }
    public int MinLevelForBottomUi { get; init; }
    public float RemovedLowerLevels { get; init; } = 0.25f;
    public int ShuffleGroups { get; init; } = 2;
    public float WinAnimationDuration { get; init; } = 1;
    public float FailAnimationDuration { get; init; } = 1;
    public float WinParticlesDelay { get; init; } = 0.5f;
    public AudioClip? LevelCompleteSfx => null;
    public AudioClip? LevelFailedSfx => null;
    public AudioClip? LevelCompleteConfettiSfx => null;
}

/// <summary>A level provider whose levels are nothing but a record of what it was asked.</summary>
public sealed class TrivialLevelProvider(Contexts contexts, int levelCount) : ILevelProvider
{
    /// <summary>
    /// Holds the calls in the order they came, as text: CreateLevel(3) adds "create 3". Initialize
    /// leaves no entry here, since its effect is the level count in the game context.
    /// </summary>
    public List<string> Calls { get; } = [];

    public void Initialize() => contexts.game.ReplaceLevelCount(levelCount);
    public void CreateLevel(int level) => Calls.Add($"create {level}");
    public void CleanUp() => Calls.Add("cleanup");
    public void OnLevelStart(int level) => Calls.Add($"start {level}");
    public void OnLevelComplete(int level) => Calls.Add($"complete {level}");
    public void OnLevelFailed(int level) => Calls.Add($"failed {level}");
}

public sealed class TrivialLevelGame(TrivialLevelProvider provider) : IGame, ILevelBasedGame
{
    public string Name => "Trivial";
    public Feature? ViewBarrierSystems => null;
    public Feature? AfterEventsBarrierSystems => null;
    public ILevelProvider LevelProvider => provider;
    public void Reset() { }
}

internal sealed class TestBackend(IBackendUserData userData) : IBackendFeature
{
    public Action<IBackendUserData>? UserDataInitialized { get; set; }
    public IBackendUserData? UserData => userData;
    public IBackendWallet? Wallet => null;
}

/// <summary>
/// The level feature over shared contexts, a temporary data folder and the recording facade; a new world over the
/// same store is a reboot.
/// </summary>
public sealed class LevelWorld : IDisposable
{
    private readonly TestClock _time = new() { UtcNow = new(2024, 1, 2, 3, 4, 5, DateTimeKind.Utc), DeltaTime = 0 };

    public LevelWorld(TempStore store, int levelCount = 8, TestLevelConfig? config = null, Action<TempStore>? beforeStart = null)
    {
        Store = store;
        // Cleared before the next line reads it, so this world does not pick up contexts that an
        // earlier one left behind.
        Contexts.sharedInstance = null!;
        Contexts = Contexts.sharedInstance;
        // A modal stack left by an earlier app would count as an open popup here.
        ModalService.Use(null);
        Tracking = new TrackingRig();
        global::Tracking.Use(Tracking.Tracking);
        BackendService.GenericStaticReload();
        BackendService.Instance.RegisterBackend(new TestBackend(store.UserData));
        Contexts.config.SetLevelConfig(config ?? new TestLevelConfig());
        Provider = new TrivialLevelProvider(Contexts, levelCount);
        var entity = Contexts.app.CreateEntity();
        entity.AddGame("Trivial", new TrivialLevelGame(Provider));
        entity.isActiveGame = true;
        // Runs once the game is registered but before the feature exists, so whatever it writes to
        // the store is there when the feature initialises.
        beforeStart?.Invoke(store);
        // The lambda reads the property at each call, so a test can change FirstSession later.
        // During Initialize it is still true, because an object initialiser runs after the
        // constructor.
        Feature = new LevelFeature(Contexts, store.Store, _time, () => FirstSession);
        Feature.CommitChanges();
        Feature.Initialize();
    }

    public TempStore Store { get; }
    public Contexts Contexts { get; }
    public TrackingRig Tracking { get; }
    public TrivialLevelProvider Provider { get; }
    public LevelFeature Feature { get; }
    public bool FirstSession { get; set; } = true;
    public GameContext Game => Contexts.game;

    /// <summary>
    /// Zero seconds runs the systems without moving time on. Flagged entities are destroyed after
    /// Execute and Cleanup, so the systems see them during the frame and they are gone before the
    /// next.
    /// </summary>
    public void Frame(float seconds = 0)
    {
        _time.DeltaTime = seconds;
        Feature.Execute();
        Feature.Cleanup();
        foreach (var e in Contexts.game.GetEntities())
            if (e.isDestroyed)
                e.Destroy();
        foreach (var e in Contexts.input.GetEntities())
            if (e.isInitializeLevelProvider)
                e.Destroy();
    }

    public IEnumerable<TrackedEvent> Events(string name) => Tracking.Events.Where(e => e.Name == name);

    public void Dispose()
    {
        // Torn down first, while the contexts, tracker and backend it was built over are still in
        // place.
        Feature.TearDown();
        Contexts.sharedInstance = null!;
        global::Tracking.Use(null);
        BackendService.GenericStaticReload();
    }

}
