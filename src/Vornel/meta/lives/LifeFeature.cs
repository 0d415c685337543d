using Ecs;

/// <summary>
/// The lives: loaded with what was earned meanwhile, saved, recharged one every <c>RechargeSeconds</c> up to
/// <c>MaxLifeAmount</c> and announced by notifications; the moment of leaving is stored to recharge across the
/// time away. Runs whether or not lives are enabled.
/// </summary>
public sealed class LifeFeature : Feature
{
    public LifeFeature(Contexts contexts, ITimeService time, AppPausedService? paused) : base("Lives")
    {
        var stored = new StoredRange(new NamedLogger(typeof(LifeFeature)));
        Add(new LifeUserDataLoadedSystem(contexts, time, stored));
        Add(new LifeUserDataSystem(contexts));
        Add(new LifeEarnSystem(contexts));
        Add(new LifeTimerSystem(contexts, time));
        Add(new LifeReadyNotificationSystem(contexts, time));
        Add(new AppPauseSystem(contexts, time, paused));
        Add(new AppPauseRemovedSystem(contexts, time, paused, stored));
    }
}

/// <summary>
/// Loads the lives, with those earned since the stored moment, each time the user data reports it has loaded; a
/// count outside 0..<c>MaxLifeAmount</c> counts as the nearest end.
/// </summary>
public sealed class LifeUserDataLoadedSystem(Contexts contexts, ITimeService time, StoredRange stored) : IInitializeSystem, ITearDownSystem
{
    private IBackendUserData? _userData;

    public void Initialize()
    {
        _userData = LifeService.UserData;
        _userData.Loaded += OnUserDataLoaded;
    }

    public void TearDown()
    {
        if (_userData is not null) _userData.Loaded -= OnUserDataLoaded;
        _userData = null;
    }

    private void OnUserDataLoaded() => LoadLives(contexts.config.challenge);

    /// <summary>A first start begins with no lives; the save step then starts the recharge.</summary>
    public void LoadLives(IChallengeConfig config)
    {
        var userData = LifeService.UserData;
        var lives = stored.ReadInt(userData, LifeUserDataSystem.Key, "life count", 0, config.MaxLifeAmount);
        if (lives >= config.MaxLifeAmount)
            userData.DeleteKey(ChallengesService.LifeLastPlayDateKey);
        var timer = LifeService.ReadTimer(userData, config, stored);
        if (LifeService.TryReadLeaveTime(userData, out var leftAt))
            LifeService.CatchUp(contexts, time, lives, timer, leftAt);
        else
            contexts.game.ReplaceLife(lives);
    }
}

/// <summary>Saves every new count and starts a recharge when the count falls below the maximum.</summary>
public sealed class LifeUserDataSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game)
{
    public const string Key = ChallengesService.LifeKey;

    protected override Collector<GameEntity> GetTrigger(Context<GameEntity> context) => context.CreateCollector(GameMatcher.Life);

    protected override bool Filter(GameEntity entity) => entity.hasLife;

    protected override void Execute(List<GameEntity> entities)
    {
        var game = contexts.game;
        var config = contexts.config.challenge;
        LifeService.UserData.SetInt(Key, game.life.Value, true);
        if (game.life.Value < config.MaxLifeAmount && !game.hasLifeTimer)
            game.ReplaceLifeTimer(config.RechargeSeconds);
    }
}

/// <summary>A timer run down to 0 earns a life and starts the next period, or ends once the stock is full.</summary>
public sealed class LifeEarnSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game)
{
    protected override Collector<GameEntity> GetTrigger(Context<GameEntity> context) => context.CreateCollector(GameMatcher.LifeTimer);

    protected override bool Filter(GameEntity entity) => entity.hasLifeTimer;

    protected override void Execute(List<GameEntity> entities)
    {
        var game = contexts.game;
        if (!game.hasLifeTimer || game.lifeTimer.Value > 0 || !game.hasLife)
            return;
        var config = contexts.config.challenge;
        game.ReplaceLife(game.life.Value.SaturatingIncrement());
        if (game.life.Value < config.MaxLifeAmount)
            game.ReplaceLifeTimer(config.RechargeSeconds);
        else
            game.RemoveLifeTimer();
    }
}

/// <summary>Runs the recharge down by every frame's time, whatever else the game does, never below 0.</summary>
public sealed class LifeTimerSystem(Contexts contexts, ITimeService time) : IExecuteSystem
{
    public void Execute()
    {
        var game = contexts.game;
        if (game.hasLifeTimer)
            game.ReplaceLifeTimer(MathF.Max(game.lifeTimer.Value - time.DeltaTime, 0));
    }
}
