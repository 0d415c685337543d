using Ecs;

/// <summary>The play button starts one round: the score goes to 0 and later presses are ignored.</summary>
public sealed class StartRoundSystem(Contexts contexts) : ReactiveSystem<GameStateEntity>(contexts.gameState)
{
    protected override Collector<GameStateEntity> GetTrigger(Context<GameStateEntity> context) =>
        context.CreateCollector(GameStateMatcher.StartRound.Added());

    protected override bool Filter(GameStateEntity entity) => entity.isStartRound && !contexts.gameState.isRoundStarted;

    protected override void Execute(List<GameStateEntity> entities)
    {
        // Two presses collected in one pass still start one round.
        if (contexts.gameState.isRoundStarted) return;
        contexts.gameState.ReplaceScore(0);
        contexts.gameState.isRoundStarted = true;
    }
}

/// <summary>Every score above the high score raises it.</summary>
public sealed class HighScoreSystem(Contexts contexts) : ReactiveSystem<GameStateEntity>(contexts.gameState)
{
    protected override Collector<GameStateEntity> GetTrigger(Context<GameStateEntity> context) =>
        context.CreateCollector(GameStateMatcher.Score.Added());

    protected override bool Filter(GameStateEntity entity) => entity.hasScore;

    protected override void Execute(List<GameStateEntity> entities)
    {
        var state = contexts.gameState;
        if (state.highScore.Value < state.score.Value)
            state.ReplaceHighScore(state.score.Value);
    }
}

/// <summary>Keeps the active game's high score in the device store, under the game's name and ".HighScore".</summary>
public sealed class HighScoreUserDataSystem(Contexts contexts, IIntStore store)
    : ReactiveSystem<GameStateEntity>(contexts.gameState), IInitializeSystem
{
    public const string HighScoreKeySuffix = ".HighScore";

    private static readonly NamedLogger Logger = new(typeof(HighScoreUserDataSystem));

    // Without an active game there is no key: the high score starts at 0 and is not stored.
    private string? Key => contexts.app.activeGameEntity is { hasGame: true } game ? game.game.GameName + HighScoreKeySuffix : null;

    public void Initialize()
    {
        if (Key is not { } key) Logger.Warn("No game is active, so the high score is neither read nor stored.");
        contexts.gameState.ReplaceHighScore(Key is { } known ? store.GetInt(known, 0) : 0);
    }

    protected override Collector<GameStateEntity> GetTrigger(Context<GameStateEntity> context) =>
        context.CreateCollector(GameStateMatcher.HighScore.Added());

    protected override bool Filter(GameStateEntity entity) => entity.hasHighScore;

    protected override void Execute(List<GameStateEntity> entities)
    {
        if (Key is { } key) store.SetInt(key, contexts.gameState.highScore.Value);
    }
}
