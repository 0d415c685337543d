using Ecs;

/// <summary>
/// The start step of a play mode, at every level start: a challenge of the mode's type gets its full budget and
/// its HUD counter (kept across restarts); any other level takes both away.
/// </summary>
public abstract class ChallengeModeStartSystem(Contexts contexts, string type) : ReactiveSystem<GameEntity>(contexts.game)
{
    protected readonly Contexts _contexts = contexts;

    protected override Collector<GameEntity> GetTrigger(Context<GameEntity> context) => context.CreateCollector(GameMatcher.CurrentLevel);

    protected override bool Filter(GameEntity entity) => entity.hasCurrentLevel && _contexts.game.hasLevelType;

    protected override void Execute(List<GameEntity> entities)
    {
        if (ChallengeModes.Running(_contexts, type) is { } challenge)
        {
            if (CounterView is null)
                MarkCounterView(RequestCounterView(), true);
            Start(challenge);
            return;
        }
        CleanUp();
        if (CounterView is { } view)
        {
            view.isDestroyed = true;
            MarkCounterView(view, false);
        }
    }

    /// <summary>The entity of the mode's HUD counter, while there is one.</summary>
    protected abstract GameEntity? CounterView { get; }

    protected abstract void MarkCounterView(GameEntity view, bool isCounterView);

    protected abstract GameEntity RequestCounterView();

    /// <summary>Sets the counter to the challenge's full budget.</summary>
    protected abstract void Start(GameEntity challenge);

    /// <summary>Takes the counter and the mode's flags away.</summary>
    protected abstract void CleanUp();

    protected AssetsCatalogCollection Catalogs => Assets.GetCatalogCollection(_contexts);
}

public sealed class ChallengeMovesStartSystem(Contexts contexts) : ChallengeModeStartSystem(contexts, ChallengeType.Moves)
{
    protected override GameEntity? CounterView => _contexts.game.challengeMovesViewEntity;

    protected override void MarkCounterView(GameEntity view, bool isCounterView) => view.isChallengeMovesView = isCounterView;

    protected override GameEntity RequestCounterView() =>
        _contexts.game.CreateGameCanvasView(Catalogs.ZelvraChallenge.ZelvraChallengeGameUiMovesViewRef, isPooled: true);

    protected override void Start(GameEntity challenge)
    {
        _contexts.game.isChallengeMoveInProgress = false;
        _contexts.game.ReplaceChallengeRemainingMoves(challenge.challengeMoves.Value);
    }

    protected override void CleanUp()
    {
        var game = _contexts.game;
        game.isChallengeMoveInProgress = false;
        if (game.hasChallengeRemainingMoves) game.RemoveChallengeRemainingMoves();
    }
}

public sealed class ChallengeTimeStartSystem(Contexts contexts) : ChallengeModeStartSystem(contexts, ChallengeType.Time)
{
    protected override GameEntity? CounterView => _contexts.game.challengeTimerViewEntity;

    protected override void MarkCounterView(GameEntity view, bool isCounterView) => view.isChallengeTimerView = isCounterView;

    protected override GameEntity RequestCounterView() =>
        _contexts.game.CreateGameCanvasView(Catalogs.ZelvraChallenge.ZelvraChallengeGameUiTimeViewRef, isPooled: true);

    protected override void Start(GameEntity challenge) => _contexts.game.ReplaceChallengeRemainingTime(challenge.challengeTime.Value);

    protected override void CleanUp()
    {
        if (_contexts.game.hasChallengeRemainingTime) _contexts.game.RemoveChallengeRemainingTime();
    }
}

public sealed class ChallengeMovesAndTimeStartSystem(Contexts contexts) : ChallengeModeStartSystem(contexts, ChallengeType.MovesAndTime)
{
    protected override GameEntity? CounterView => _contexts.game.challengeMovesAndTimeViewEntity;

    protected override void MarkCounterView(GameEntity view, bool isCounterView) => view.isChallengeMovesAndTimeView = isCounterView;

    protected override GameEntity RequestCounterView() =>
        _contexts.game.CreateGameCanvasView(Catalogs.MoveAndTime.ChallengeGameUiMovesAndTimeViewRef, isPooled: false);

    protected override void Start(GameEntity challenge)
    {
        ClearFlags();
        var budget = challenge.challengeMovesAndTime;
        _contexts.game.ReplaceChallengeRemainingMovesAndTime(budget.Moves, budget.Time);
    }

    protected override void CleanUp()
    {
        ClearFlags();
        if (_contexts.game.hasChallengeRemainingMovesAndTime) _contexts.game.RemoveChallengeRemainingMovesAndTime();
    }

    private void ClearFlags()
    {
        _contexts.game.isChallengeMoveInProgress = false;
        _contexts.game.isChallengeFirstMove = false;
    }
}

/// <summary>Fails a "Moves" challenge once its budget is spent and no move that may still win it is playing.</summary>
public sealed class ChallengeMovesSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game)
{
    protected override Collector<GameEntity> GetTrigger(Context<GameEntity> context) =>
        context.CreateCollector(GameMatcher.ChallengeRemainingMoves.Added(), GameMatcher.ChallengeMoveInProgress.AddedOrRemoved());

    protected override bool Filter(GameEntity entity) => contexts.game.hasChallengeRemainingMoves;

    protected override void Execute(List<GameEntity> entities)
    {
        var game = contexts.game;
        if (!game.hasChallengeRemainingMoves)
            return;
        if (ChallengeModes.IsPlaying(game) && !game.isChallengeMoveInProgress && game.challengeRemainingMoves.Value <= 0)
            game.isLevelFailed = true;
    }
}

/// <summary>
/// Counts a "Time" challenge down by every frame's time while it is played: not while paused, behind any popup or
/// screen, or once it has ended. The last frame fails it and leaves the time that was left.
/// </summary>
public sealed class ChallengeTimeSystem(Contexts contexts, ITimeService time) : IExecuteSystem
{
    public void Execute()
    {
        var game = contexts.game;
        if (game.hasChallengeRemainingTime && game.hasCurrentLevel && ChallengeModes.IsCounting(contexts)
            && ChallengeModes.TryCountDown(game, game.challengeRemainingTime.Value, time.DeltaTime, out var left))
            game.ReplaceChallengeRemainingTime(left);
    }
}

/// <summary>
/// Plays a "MovesAndTime" challenge against both budgets: the cube's moves come off its moves, its time runs as the
/// "Time" countdown does, and it fails when either is spent.
/// </summary>
public sealed class ChallengeMovesAndTimeSystem(Contexts contexts, ITimeService time) : IExecuteSystem
{
    public void Execute()
    {
        var game = contexts.game;
        if (!game.hasChallengeRemainingMovesAndTime || !game.hasCurrentLevel || !ChallengeModes.IsPlaying(game))
            return;
        var budget = game.challengeRemainingMovesAndTime;
        if (budget.Moves <= 0 && !game.isChallengeMoveInProgress)
            game.isLevelFailed = true;
        else if (ChallengeModes.IsCounting(contexts) && ChallengeModes.TryCountDown(game, budget.Time, time.DeltaTime, out var left))
            game.ReplaceChallengeRemainingMovesAndTime(budget.Moves, left);
    }
}

/// <summary>Keeps the best score of a won challenge of the mode's type; a tie keeps the stored one.</summary>
public abstract class ChallengeModeEndSystem(Contexts contexts, string type) : ReactiveSystem<GameEntity>(contexts.game)
{
    protected readonly Contexts _contexts = contexts;

    protected override Collector<GameEntity> GetTrigger(Context<GameEntity> context) => context.CreateCollector(GameMatcher.LevelComplete.Added());

    protected override bool Filter(GameEntity entity) =>
        entity.isLevelComplete && _contexts.game is { hasLevelType: true, levelType.Value: LevelTypes.Challenge };

    protected override void Execute(List<GameEntity> entities)
    {
        if (ChallengeModes.Running(_contexts, type) is { } challenge)
            KeepBest(challenge);
    }

    /// <summary>Compares what is left with the stored score; nothing when the mode's counter is gone.</summary>
    protected abstract void KeepBest(GameEntity challenge);
}

public sealed class ChallengeMovesEndSystem(Contexts contexts) : ChallengeModeEndSystem(contexts, ChallengeType.Moves)
{
    protected override void KeepBest(GameEntity challenge)
    {
        if (!_contexts.game.hasChallengeRemainingMoves)
            return;
        var left = _contexts.game.challengeRemainingMoves.Value;
        if (!challenge.hasChallengeScore || challenge.challengeScore.Value < left)
            challenge.ReplaceChallengeScore(left);
    }
}

public sealed class ChallengeTimeEndSystem(Contexts contexts) : ChallengeModeEndSystem(contexts, ChallengeType.Time)
{
    protected override void KeepBest(GameEntity challenge)
    {
        if (!_contexts.game.hasChallengeRemainingTime)
            return;
        var left = _contexts.game.challengeRemainingTime.Value;
        if (!challenge.hasChallengeScore || challenge.challengeScore.Value < left)
            challenge.ReplaceChallengeScore((int)left);
    }
}

/// <summary>Keeps the best moves and the best whole seconds of won "MovesAndTime" challenges, each on its own.</summary>
public sealed class ChallengeMovesAndTimeEndSystem(Contexts contexts) : ChallengeModeEndSystem(contexts, ChallengeType.MovesAndTime)
{
    protected override void KeepBest(GameEntity challenge)
    {
        if (!_contexts.game.hasChallengeRemainingMovesAndTime)
            return;
        var (moves, time) = (_contexts.game.challengeRemainingMovesAndTime.Moves, _contexts.game.challengeRemainingMovesAndTime.Time);
        if (!challenge.hasHardChallengeScore)
        {
            challenge.ReplaceHardChallengeScore(moves, (int)time);
            return;
        }
        if (challenge.hardChallengeScore.Moves < moves)
            challenge.ReplaceHardChallengeScore(moves, challenge.hardChallengeScore.Time);
        if (challenge.hardChallengeScore.Time < time)
            challenge.ReplaceHardChallengeScore(challenge.hardChallengeScore.Moves, (int)time);
    }
}

public sealed class ChallengeTimeFeature : Feature
{
    public ChallengeTimeFeature(Contexts contexts, ITimeService time) : base("Challenge Time")
    {
        Add(new ChallengeTimeStartSystem(contexts));
        Add(new ChallengeTimeSystem(contexts, time));
        Add(new ChallengeTimeEndSystem(contexts));
    }
}

public sealed class ChallengeMovesFeature : Feature
{
    public ChallengeMovesFeature(Contexts contexts) : base("Challenge Moves")
    {
        Add(new ChallengeMovesStartSystem(contexts));
        Add(new ChallengeMovesSystem(contexts));
        Add(new ChallengeMovesEndSystem(contexts));
    }
}

public sealed class ChallengeMovesAndTimeFeature : Feature
{
    public ChallengeMovesAndTimeFeature(Contexts contexts, ITimeService time) : base("Challenge Moves And Time")
    {
        Add(new HardChallengeScoreUserDataSystem(contexts));
        Add(new ChallengeMovesAndTimeStartSystem(contexts));
        Add(new ChallengeMovesAndTimeSystem(contexts, time));
        Add(new ChallengeMovesAndTimeEndSystem(contexts));
    }
}
