/*
 * Moves challenges through their states and runs the challenge levels, as reactive systems that
 * meet only through components. A challenge goes from Unavailable to Available by player level, to
 * Unlocked by payment, and to Completed or Failed when its level ends. StartChallengeSystem sets
 * the level type and current level, which the end systems then read to find the running challenge.
 * Each state change also wakes ChallengeAvailableSystem again, so a completed Normal challenge can
 * open its Hard twin.
 */
using Ecs;

/// <summary>
/// Makes every locked challenge whose unlock level the player has reached available; a Hard one also waits for its
/// Normal twin to be completed.
/// </summary>
public sealed class ChallengeAvailableSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game)
{
    /// <summary>
    /// Execute also reads the challenge level of these entities, so whatever carries an unlock
    /// level and a state must carry that too.
    /// </summary>
    private readonly Group<GameEntity> _challenges = contexts.game.GetGroup(GameMatcher.AllOf(GameMatcher.ChallengeUnlockLevel, GameMatcher.ChallengeState));
    private readonly List<GameEntity> _buffer = [];

    /// <summary>
    /// State changes are a trigger because completing a Normal challenge can open its Hard twin.
    /// The system's own changes wake it again too, but that run skips what is already Available.
    /// </summary>
    protected override Collector<GameEntity> GetTrigger(Context<GameEntity> context) =>
        context.CreateCollector(GameMatcher.LevelComplete.Added(), GameMatcher.CompletedLevels.Added(), GameMatcher.ChallengeState.Added());

    /// <summary>
    /// The trigger entity itself does not matter; without a completed count there is no level to
    /// compare.
    /// </summary>
    protected override bool Filter(GameEntity entity) => contexts.game.hasCompletedLevels;

    protected override void Execute(List<GameEntity> entities)
    {
        var game = contexts.game;
        // With 4 levels completed the player is at level 5, so an unlock level of 5 opens and 6
        // stays locked.
        var level = game.completedLevels.Value.SaturatingIncrement();
        foreach (var challenge in _challenges.GetEntities(_buffer))
        {
            // Only Unavailable moves on, so a paid, failed or completed challenge is never set
            // back to Available.
            if (challenge.challengeState.Value != ChallengeState.Unavailable || challenge.challengeUnlockLevel.Value > level)
                continue;
            var index = challenge.challengeLevel.Value;
            // A Normal twin that is missing or has no state counts as not completed and keeps the
            // Hard one locked.
            if (challenge.challengeLevel.Difficulty == ChallengeDifficulty.Hard
                && game.GetEntityWithChallengeLevel(index, ChallengeDifficulty.Normal) is not { hasChallengeState: true, challengeState.Value: ChallengeState.Completed })
                continue;
            challenge.ReplaceChallengeState(ChallengeState.Available);
        }
    }
}

/// <summary>Sells each requested available challenge for its cost in coins; one the wallet cannot pay stays available.</summary>
public sealed class ChallengeUnlockSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game)
{
    protected override Collector<GameEntity> GetTrigger(Context<GameEntity> context) => context.CreateCollector(GameMatcher.ChallengeUnlock.Added());

    protected override bool Filter(GameEntity entity) => entity.hasChallengeState && entity.isChallengeUnlock;

    protected override void Execute(List<GameEntity> entities)
    {
        foreach (var challenge in entities)
        {
            // This also stops a second request from charging for a challenge that is already
            // unlocked.
            if (challenge.challengeState.Value != ChallengeState.Available)
                continue;
            // A challenge without a cost component is free: the wallet and the spend report are
            // skipped, and the unlock is reported with cost 0.
            var cost = challenge.hasChallengeCosts ? challenge.challengeCosts.Value : 0;
            if (challenge.hasChallengeCosts)
            {
                // Payment comes before the state change, so a refused one leaves the challenge
                // Available for a later request.
                if (!ChallengesService.Wallet.TryTakeCurrency(CurrencyService.GoldCurrencyId, cost))
                    continue;
                // Reported after the coins are taken, so the balance is the one left after the
                // purchase.
                Tracking.Instance?.TrackCurrencySpend(ChallengesService.UnlockTrigger, cost, ChallengesService.Balance,
                    ChallengesService.Details(challenge), CurrencyService.SoftCurrencyType);
            }
            Tracking.Instance?.TrackChallengeLevelUnlock(challenge.challengeLevel.Value, cost);
            challenge.ReplaceChallengeState(ChallengeState.Unlocked);
        }
    }
}

/// <summary>
/// Starts the last challenge requested in the frame as a level of type "Challenge" at the current difficulty, with
/// its saved play record and one more retry counted.
/// </summary>
public class StartChallengeSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game)
{
    private static readonly ILogger Log = new NamedLogger(typeof(StartChallengeSystem));

    protected readonly Contexts _contexts = contexts;

    protected override Collector<GameEntity> GetTrigger(Context<GameEntity> context) => context.CreateCollector(GameMatcher.StartChallenge.Added());

    protected override bool Filter(GameEntity entity) => entity.hasStartChallenge;

    protected override void Execute(List<GameEntity> entities)
    {
        // Requests are flagged before any check, so one that cannot start is dropped, not retried.
        // Their index is still read below.
        foreach (var request in entities)
            request.isDestroyed = true;
        var game = _contexts.game;
        if (!game.hasLevelProvider || game.levelProvider.Value is not IChallengeLevelProvider challenges)
        {
            Log.Warn("A challenge was asked to start, but there is no level provider that builds challenges.");
            return;
        }
        var provider = game.levelProvider.Value;
        var level = GetChallengeLevel(entities);
        // The saved record must be in place before the retry is counted: a saved count of 2
        // becomes 3. Without a save, null is passed.
        LevelService.InitializeChallengeMetaData(level, ChallengesService.GetChallengeSave(_contexts, level)?.metaData);
        LevelService.CleanUp();
        LevelService.UpdateMetaData(data => data.Retries = data.Retries.SaturatingIncrement());
        // The record above belongs to the requested index; the level returned here is the one
        // played and tracked.
        level = GetChallengeLevelAfterMetaDataReplaced(level);
        game.ReplaceLevelType(LevelTypes.Challenge);
        // Setting the current level triggers the mode start systems, which fill the budget and add
        // the counter.
        game.ReplaceCurrentLevel(level);
        challenges.CreateChallenge(level);
        provider.OnLevelStart(level);
        TrackLevelStart(level);
    }

    /// <summary>The index of the last request, 0 for a negative one.</summary>
    protected virtual int GetChallengeLevel(List<GameEntity> requests) => Math.Max(requests[^1].startChallenge.Value, 0);

    protected virtual int GetChallengeLevelAfterMetaDataReplaced(int level) => level;

    protected virtual void TrackLevelStart(int level) => Tracking.Instance?.TrackLevelStart(level, level, false, LevelTypes.Challenge);
}

/// <summary>Reports a won challenge level and marks the running challenge completed.</summary>
public sealed class ChallengeCompleteSystem(Contexts contexts) : ChallengeEndSystem(contexts, GameMatcher.LevelComplete)
{
    protected override void End(GameEntity challenge, int level, LevelMetaData metaData)
    {
        Tracking.Instance?.TrackChallengeLevelComplete(level, metaData);
        // Completing the Normal challenge is what lets ChallengeAvailableSystem open its Hard
        // twin.
        challenge.ReplaceChallengeState(ChallengeState.Completed);
    }
}

/// <summary>Reports a lost challenge level and marks the running challenge failed, unless it was completed before.</summary>
public sealed class ChallengeFailSystem(Contexts contexts) : ChallengeEndSystem(contexts, GameMatcher.LevelFailed)
{
    protected override void End(GameEntity challenge, int level, LevelMetaData metaData)
    {
        Tracking.Instance?.TrackChallengeLevelFail(level, metaData);
        // Losing a replay must not undo a win, or a Hard twin still waiting for its unlock level
        // would stay locked.
        if (challenge.challengeState.Value != ChallengeState.Completed)
            challenge.ReplaceChallengeState(ChallengeState.Failed);
    }
}

/// <summary>Ends the running challenge when its level-end flag is set while the level type is "Challenge".</summary>
public abstract class ChallengeEndSystem(Contexts contexts, IMatcher<GameEntity> flag) : ReactiveSystem<GameEntity>(contexts.game)
{
    private static readonly ILogger Log = new NamedLogger(typeof(ChallengeEndSystem));

    protected override Collector<GameEntity> GetTrigger(Context<GameEntity> context) => context.CreateCollector(flag.Added());

    /// <summary>
    /// The flag is checked again because it may have been cleared since it was collected. Normal
    /// levels are ignored.
    /// </summary>
    protected override bool Filter(GameEntity entity) =>
        flag.Matches(entity) && contexts.game is { hasLevelType: true, levelType.Value: LevelTypes.Challenge };

    protected override void Execute(List<GameEntity> entities)
    {
        var game = contexts.game;
        // The lookup needs a loaded entity with a state; without one the end is only logged, and
        // neither tracked nor stored.
        if (ChallengesService.GetRunningChallenge(contexts) is not { hasChallengeState: true } challenge)
        {
            Log.Error($"The challenge level {game.currentLevel.Value} ended, but no loaded challenge of that index and difficulty exists.");
            return;
        }
        End(challenge, game.currentLevel.Value, game.currentLevelMetaData.Data);
    }

    protected abstract void End(GameEntity challenge, int level, LevelMetaData metaData);
}

/// <summary>Hides the default HUD while a challenge level runs and shows it again for a normal one.</summary>
public sealed class GameUiChallengeBlockerSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game)
{
    protected override Collector<GameEntity> GetTrigger(Context<GameEntity> context) => context.CreateCollector(GameMatcher.LevelType);

    protected override bool Filter(GameEntity entity) => entity.hasLevelType;

    protected override void Execute(List<GameEntity> entities)
    {
        var game = contexts.game;
        if (!game.hasDefaultGameUiBlockers)
            return;
        var blockers = game.defaultGameUiBlockers.Value;
        // The system itself is the key, so it lifts only its own block and the HUD stays hidden
        // while others hold theirs.
        var changed = game.levelType.Value == LevelTypes.Challenge ? blockers.Add(this) : blockers.Remove(this);
        // The collection is changed in place, so Replace is what announces it; a challenge after a
        // challenge changes nothing and announces nothing.
        if (changed)
            game.ReplaceDefaultGameUiBlockers(blockers);
    }
}
