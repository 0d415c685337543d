/*
 * Keeps totals of level starts, completions and retries in the game state, raising each by at most
 * one per Execute. Initialize registers the totals with LtvService as delegates, so a call reads
 * the value of that moment. Starts and retries both react to StartLevel, completions to
 * LevelComplete. Each increment reads the old total first, so the components must exist before a
 * level starts or ends.
 */
using Ecs;

/// <summary>Counts frames with level start requests, once per frame however many requests it had.</summary>
public sealed class TotalLevelStartsSystem(Contexts contexts, Func<bool> isFirstSession) : ReactiveSystem<GameEntity>(contexts.game), IInitializeSystem
{
    public void Initialize()
    {
        LtvService.RegisterCounter(LtvService.LtvParam.LevelStarts, () => contexts.gameState.totalLevelStarts.Value);
        LtvService.RegisterCounter(LtvService.LtvParam.LevelStartsFirstSession, () => contexts.gameState.totalLevelStartsFirstSession.Value);
    }

    protected override Collector<GameEntity> GetTrigger(Context<GameEntity> context) => context.CreateCollector(GameMatcher.StartLevel.Added());

    /// <summary>
    /// A request can be gone again before the collector is processed, so its presence is checked
    /// once more.
    /// </summary>
    protected override bool Filter(GameEntity entity) => entity.hasStartLevel;

    protected override void Execute(List<GameEntity> entities)
    {
        var state = contexts.gameState;
        state.ReplaceTotalLevelStarts(state.totalLevelStarts.Value.SaturatingIncrement());
        // The session is asked about at each start, and a first-session start raises both totals.
        if (isFirstSession())
            state.ReplaceTotalLevelStartsFirstSession(state.totalLevelStartsFirstSession.Value.SaturatingIncrement());
    }
}

/// <summary>Counts completions, challenge ones included.</summary>
public sealed class TotalLevelCompletesSystem(Contexts contexts, Func<bool> isFirstSession) : ReactiveSystem<GameEntity>(contexts.game), IInitializeSystem
{
    public void Initialize()
    {
        LtvService.RegisterCounter(LtvService.LtvParam.LevelCompletes, () => contexts.gameState.totalLevelCompletes.Value);
        LtvService.RegisterCounter(LtvService.LtvParam.LevelCompletesFirstSession, () => contexts.gameState.totalLevelCompletesFirstSession.Value);
    }

    protected override Collector<GameEntity> GetTrigger(Context<GameEntity> context) => context.CreateCollector(GameMatcher.LevelComplete.Added());

    /// <summary>
    /// A completion flag cleared before this system runs is not counted.
    /// </summary>
    protected override bool Filter(GameEntity entity) => entity.isLevelComplete;

    protected override void Execute(List<GameEntity> entities)
    {
        var state = contexts.gameState;
        // Skipped levels are counted here as well, since LevelSkipView sets the same completion
        // flag.
        state.ReplaceTotalLevelCompletes(state.totalLevelCompletes.Value.SaturatingIncrement());
        if (isFirstSession())
            state.ReplaceTotalLevelCompletesFirstSession(state.totalLevelCompletesFirstSession.Value.SaturatingIncrement());
    }
}

/// <summary>A start counts as a retry when its record shows a restart or a fail.</summary>
public sealed class TotalLevelRetriesSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game), IInitializeSystem
{
    public void Initialize() => LtvService.RegisterCounter(LtvService.LtvParam.Retries, () => contexts.gameState.totalLevelRetries.Value);

    protected override Collector<GameEntity> GetTrigger(Context<GameEntity> context) => context.CreateCollector(GameMatcher.StartLevel.Added());

    protected override bool Filter(GameEntity entity) => entity.hasStartLevel;

    protected override void Execute(List<GameEntity> entities)
    {
        // The start request itself says nothing about earlier attempts, so they are read from the
        // current play record.
        var data = contexts.game.currentLevelMetaData.Data;
        // Either count is enough, since a fail raises Fails and leaves Retries alone: 0 retries
        // and 1 fail count as a retry, while 0 and 0 do not.
        if (data.Retries > 0 || data.Fails > 0)
            contexts.gameState.ReplaceTotalLevelRetries(contexts.gameState.totalLevelRetries.Value.SaturatingIncrement());
    }
}
