/*
 * Keeps challenge entities and the saved record of each challenge index in step, in both
 * directions. Reactive systems write a changed component into its part of the record through
 * ChallengesService.UpdateChallengeSave; a load system goes the other way and sets the components
 * from the record when the user data raises Loaded. A migration system gives each index a record,
 * drawn from older keys where there is none. The Normal and Hard entities of one index share a
 * record, so each write reads it, changes its own members and stores it whole.
 */
using Ecs;
using Engine;

/// <summary>Writes one part of each collected challenge's record whenever its component changes.</summary>
public abstract class ChallengeRecordUserDataSystem(Contexts contexts, TriggerOnEvent<GameEntity> trigger) : ReactiveSystem<GameEntity>(contexts.game)
{
    protected override Collector<GameEntity> GetTrigger(Context<GameEntity> context) => context.CreateCollector(trigger);

    protected override void Execute(List<GameEntity> entities)
    {
        // Each pass reads the record afresh and stores it before the next begins. If the Normal
        // and Hard entities of index 4 are both in the list, the second starts from what the first
        // stored; working on separate copies would lose one of the changes.
        foreach (var challenge in entities)
            ChallengesService.UpdateChallengeSave(contexts, challenge.challengeLevel.Value, save => Write(save, challenge));
    }

    protected abstract void Write(PlayerChallengeSave save, GameEntity challenge);
}

/// <summary>The claimed flag, in the member of the challenge's own difficulty.</summary>
public sealed class ChallengeRewardClaimedUserDataSystem(Contexts contexts)
    : ChallengeRecordUserDataSystem(contexts, GameMatcher.ChallengeRewardClaimed.AddedOrRemoved())
{
    /// <summary>
    /// The flag itself is not asked for, so that losing it passes too and is stored as false.
    /// </summary>
    protected override bool Filter(GameEntity entity) => entity.hasChallengeLevel;

    protected override void Write(PlayerChallengeSave save, GameEntity challenge) =>
        save.SetRewardClaimed(challenge.challengeLevel.Difficulty, challenge.isChallengeRewardClaimed);
}

public sealed class ChallengeStateUserDataSystem(Contexts contexts) : ChallengeRecordUserDataSystem(contexts, GameMatcher.ChallengeState.Added())
{
    protected override bool Filter(GameEntity entity) =>
        entity is { hasChallengeLevel: true, hasChallengeState: true, challengeLevel.Difficulty: ChallengeDifficulty.Normal };

    protected override void Write(PlayerChallengeSave save, GameEntity challenge) =>
        save.SetState(ChallengeDifficulty.Normal, challenge.challengeState.Value);
}

public sealed class HardChallengeStateUserDataSystem(Contexts contexts) : ChallengeRecordUserDataSystem(contexts, GameMatcher.ChallengeState.Added())
{
    protected override bool Filter(GameEntity entity) =>
        entity is { hasChallengeLevel: true, hasChallengeState: true, challengeLevel.Difficulty: ChallengeDifficulty.Hard };

    protected override void Write(PlayerChallengeSave save, GameEntity challenge) =>
        save.SetState(ChallengeDifficulty.Hard, challenge.challengeState.Value);
}

/// <summary>The best score, in the member of the challenge's own difficulty.</summary>
public sealed class ChallengeScoreUserDataSystem(Contexts contexts)
    : ChallengeRecordUserDataSystem(contexts, GameMatcher.ChallengeScore.AddedOrRemoved())
{
    /// <summary>
    /// The trigger also covers removal, but an entity without a score has no value to write: it
    /// stops here and the record keeps its last score.
    /// </summary>
    protected override bool Filter(GameEntity entity) => entity is { hasChallengeLevel: true, hasChallengeScore: true };

    protected override void Write(PlayerChallengeSave save, GameEntity challenge) =>
        save.SetScore(challenge.challengeLevel.Difficulty, challenge.challengeScore.Value);
}

public sealed class HardChallengeScoreUserDataSystem(Contexts contexts)
    : ChallengeRecordUserDataSystem(contexts, GameMatcher.HardChallengeScore.AddedOrRemoved())
{
    protected override bool Filter(GameEntity entity) =>
        entity is { hasChallengeLevel: true, hasHardChallengeScore: true, challengeLevel.Difficulty: ChallengeDifficulty.Hard };

    protected override void Write(PlayerChallengeSave save, GameEntity challenge)
    {
        save.hardMoveScore = challenge.hardChallengeScore.Moves;
        save.hardTimeScore = challenge.hardChallengeScore.Time;
    }
}

/// <summary>Keeps the running challenge's play record in the record of its index; normal levels keep theirs elsewhere.</summary>
public sealed class CurrentChallengeLevelMetaDataUserDataSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game)
{
    protected override Collector<GameEntity> GetTrigger(Context<GameEntity> context) => context.CreateCollector(GameMatcher.CurrentLevelMetaData);

    /// <summary>
    /// The level type decides: while a normal level runs, its play record must not land in the
    /// challenge record of the same index.
    /// </summary>
    protected override bool Filter(GameEntity entity) =>
        entity.hasCurrentLevelMetaData && contexts.game is { hasCurrentLevel: true, hasLevelType: true, levelType.Value: LevelTypes.Challenge };

    protected override void Execute(List<GameEntity> entities)
    {
        // Taken from the context, not from the list, so one write does for the whole batch.
        var record = contexts.game.currentLevelMetaData;
        var text = LevelMetaDataJson.Write(record.Level, record.Type, record.Data);
        // The index alone picks the record, so Normal and Hard plays of a challenge share this one
        // member and the later write replaces the earlier.
        ChallengesService.UpdateChallengeSave(contexts, contexts.game.currentLevel.Value, save => save.metaData = text);
    }
}

/// <summary>Fills every challenge entity from its record each time the user data reports it has loaded.</summary>
public sealed class ChallengeUserDataLoadedSystem(Contexts contexts) : IInitializeSystem, ITearDownSystem
{
    private static readonly ILogger Log = new NamedLogger(typeof(ChallengeUserDataLoadedSystem));

    private readonly Group<GameEntity> _challenges = contexts.game.GetGroup(GameMatcher.ChallengeLevel);
    private readonly List<GameEntity> _buffer = [];
    private IBackendUserData? _userData;

    /// <summary>
    /// Only subscribes: the entities stay as they are until Loaded fires or Load is called. Throws
    /// when the backend has no user data.
    /// </summary>
    public void Initialize()
    {
        _userData = ChallengesService.UserData;
        _userData.Loaded += Load;
    }

    public void TearDown()
    {
        // Unsubscribes from the very object that was subscribed to, whatever the service would
        // return by now. Without an Initialize before it, or on a second call, nothing happens.
        if (_userData is not null) _userData.Loaded -= Load;
        _userData = null;
    }

    /// <summary>Applies every record; a best score below 0 counts, and is saved, as none.</summary>
    public void Load()
    {
        var stored = new StoredRange(Log);
        foreach (var challenge in _challenges.GetEntities(_buffer))
        {
            var (index, difficulty) = (challenge.challengeLevel.Value, challenge.challengeLevel.Difficulty);
            var save = ChallengesService.ReadChallengeSave(contexts, index);
            challenge.isChallengeRewardClaimed = save.IsRewardClaimed(difficulty);
            if (difficulty == ChallengeDifficulty.Hard)
                challenge.ReplaceHardChallengeScore(stored.AtLeastZero("hard challenge move score", save.hardMoveScore),
                    stored.AtLeastZero("hard challenge time score", save.hardTimeScore));
            // Setting the components also triggers the record writers above, which is how a
            // corrected number gets back into the save: a stored -5 becomes 0 here and is then
            // written as 0.
            challenge.ReplaceChallengeScore(stored.AtLeastZero("challenge best score", save.Score(difficulty)));
            challenge.ReplaceChallengeState(StateOf(save.State(difficulty), index, difficulty));
        }
    }

    // A stored number that names no state (an edited save) starts the challenge over as locked.
    private static ChallengeState StateOf(int stored, int index, ChallengeDifficulty difficulty)
    {
        if (Enum.IsDefined((ChallengeState)stored))
            return (ChallengeState)stored;
        Log.Warn($"The saved state {stored} of the {difficulty} challenge {index} names no state; it reads as {ChallengeState.Unavailable}.");
        return ChallengeState.Unavailable;
    }
}

/// <summary>
/// Moves the life values into the user data and gives every challenge index a record: the one it has, else one
/// built from the one-value keys of older versions, else all zero. The user data shares the device store, so the
/// older keys go once read or superseded and a second run changes nothing.
/// </summary>
public sealed class ChallengeUserDataMigrationSystem(Contexts contexts, DeviceStore store) : IInitializeSystem
{
    /// <summary>
    /// Needs the active game and the challenge count to be set beforehand: the game name is part of
    /// the record paths and of the older keys, and without a count no index is visited.
    /// </summary>
    public void Initialize()
    {
        var userData = ChallengesService.UserData;
        PrefsToCloudMigration.MigrateInt(store, userData, ChallengesService.LifeKey);
        PrefsToCloudMigration.MigrateFloat(store, userData, ChallengesService.LifeLastKnownSecondsKey);
        PrefsToCloudMigration.MigrateString(store, userData, ChallengesService.LifeLastPlayDateKey);
        var gameName = contexts.app.activeGameEntity!.game.GameName;
        for (var i = 0; i < ChallengeCount; i++)
        {
            var path = ChallengesService.GetDataPath(contexts, i);
            userData.SetDefaultObject(path, "{}");
            var legacy = new LegacyKeys(gameName, i);
            // With no record yet, one is built from the older keys; a record in the shared form is
            // separated and stored again; a readable one not in that form stays as it is. HasKey
            // is asked after SetDefaultObject, so this relies on a default not counting as a
            // stored key.
            if (!userData.HasKey(path))
                userData.SetObject(path, legacy.Read(store));
            else if (ChallengesService.GetChallengeSave(contexts, i) is { IsSharedForm: true } shared)
            {
                shared.SeparateHard();
                userData.SetObject(path, shared);
            }
            // Deleting comes after the new record is set. If a run stops in between, the next one
            // finds the record, does not read the older keys again and removes them.
            legacy.Delete(store);
        }
        MarkImportantValues(userData);
    }

    public void MarkImportantValues(IBackendUserData userData)
    {
        for (var i = 0; i < ChallengeCount; i++)
            userData.MarkImportant(ChallengesService.GetDataPath(contexts, i));
    }

    private int ChallengeCount => contexts.game.hasChallengeCount ? contexts.game.challengeCount.Value : 0;

    /// <summary>The one-value keys of a challenge index in older versions.</summary>
    private readonly record struct LegacyKeys(string Game, int Index)
    {
        /// <summary>
        /// These names must match the stored ones letter for letter, and they follow no single
        /// pattern: for game G and index 3 the state is G.Challenge.3.State, the Hard state
        /// G.HardChallenge.3.State and the play record G.Level.Challenge.3.MetaData.
        /// </summary>
        private string RewardClaimed => $"{Game}.Challenge.{Index}.RewardClaimed";
        private string Score => $"{Game}.Challenge.{Index}.Score";
        private string State => $"{Game}.Challenge.{Index}.State";
        private string MetaData => $"{Game}.Level.Challenge.{Index}.MetaData";
        private string HardMoveScore => $"{Game}.Challenge.Hard.Move.{Index}.Score";
        private string HardTimeScore => $"{Game}.Challenge.Hard.Time.{Index}.Score";
        private string HardState => $"{Game}.HardChallenge.{Index}.State";

        public PlayerChallengeSave Read(DeviceStore store)
        {
            var save = new PlayerChallengeSave
            {
                rewardClaimed = store.GetInt(RewardClaimed),
                score = store.GetInt(Score),
                state = store.GetInt(State),
                metaData = store.GetString(MetaData),
                hardMoveScore = store.GetInt(HardMoveScore),
                hardTimeScore = store.GetInt(HardTimeScore),
                hardState = store.GetInt(HardState),
            };
            save.SeparateHard();
            return save;
        }

        public void Delete(DeviceStore store)
        {
            // Must name the same seven keys as Read: one missing here would stay in the store, and
            // one missing there would be deleted unread.
            foreach (var key in new[] { RewardClaimed, Score, State, MetaData, HardMoveScore, HardTimeScore, HardState })
                store.Delete(key);
        }
    }
}
