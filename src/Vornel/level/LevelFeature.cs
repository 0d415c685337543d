using Engine;

/// <summary>The level flow's systems, in the order of every pass.</summary>
public sealed class LevelFeature : Feature
{
    public LevelFeature(Contexts contexts, DeviceStore store, ITimeService time, Func<bool> isFirstSession)
    {
        var game = contexts.game;
        var state = contexts.gameState;
        Add(new LevelUserDataMigrationSystem(contexts, store));
        Add(new SwitchLevelProviderSystem(contexts));
        Add(new LevelProgressPreStoreSystem(contexts));
        Stored(game, GameMatcher.HighestLevel, LevelService.LoadHighestLevel,
            u => u.SetInt(LevelService.HighestLevelKey, game.highestLevel.Value, true));
        Stored(game, GameMatcher.CompletedLevels, LevelService.LoadCompletedLevels,
            u => u.SetInt(LevelService.CompletedLevelsKey, game.completedLevels.Value, true));
        Stored(game, GameMatcher.CurrentLevelMetaData, LevelService.LoadMetaData, StoreMetaData(game));
        Add(new InitializeLevelProviderSystem(contexts));
        Add(new LevelHintFeature(contexts));
        Add(new LevelTimerSystem(contexts, time));
        Add(new TrackLevelStartedSystem(contexts));
        Add(new StartLevelSystem(contexts));
        Add(new HighestLevelSystem(contexts));
        Add(new LevelBlockAdsSystem(contexts));
        Add(new LevelFailedSystem(contexts));
        Add(new LevelCompleteSystem(contexts));
        Stored(game, GameMatcher.TotalLevels, LevelService.LoadTotalLevels, u =>
        {
            var total = game.totalLevels.Value;
            u.SetInt(LevelService.TotalLevelsKey, total, true);
            Tracking.Instance?.SetFirebaseUserProperty(LevelTrackingEvents.LevelParamTotalLevels,
                total.ToString(System.Globalization.CultureInfo.InvariantCulture));
        });
        Add(new TotalLevelStartsSystem(contexts, isFirstSession));
        Stored(state, GameStateMatcher.TotalLevelStarts, LevelService.LoadTotalLevelStart,
            u => u.SetInt(LevelService.TotalLevelStartKey, state.totalLevelStarts.Value, true));
        Stored(state, GameStateMatcher.TotalLevelStartsFirstSession, LevelService.LoadTotalLevelStartsFirstSession,
            u => u.SetInt(LevelService.TotalLevelStartsFirstSessionKey, state.totalLevelStartsFirstSession.Value, true));
        Add(new TotalLevelCompletesSystem(contexts, isFirstSession));
        Stored(state, GameStateMatcher.TotalLevelCompletes, LevelService.LoadTotalLevelCompletes,
            u => u.SetInt(LevelService.TotalLevelCompletesKey, state.totalLevelCompletes.Value, true));
        Stored(state, GameStateMatcher.TotalLevelCompletesFirstSession, LevelService.LoadTotalLevelCompletesFirstSession,
            u => u.SetInt(LevelService.TotalLevelCompletesFirstSessionKey, state.totalLevelCompletesFirstSession.Value, true));
        Add(new TotalLevelRetriesSystem(contexts));
        Stored(state, GameStateMatcher.TotalLevelRetries, LevelService.LoadTotalLevelRetries,
            u => u.SetInt(LevelService.TotalLevelRetriesKey, state.totalLevelRetries.Value, true));
    }

    // Challenge records are saved by the challenges; only normal ones go under the level key.
    static Action<IBackendUserData> StoreMetaData(GameContext game) => u =>
    {
        if (!game.hasCurrentLevelMetaData || !LevelTypes.IsNormal(game.hasLevelType ? game.levelType.Value : null))
            return;
        var record = game.currentLevelMetaData;
        u.SetString(LevelService.LevelMetaDataKey, LevelMetaDataJson.Write(record.Level, record.Type, record.Data), true);
    };

    void Stored<TEntity>(Ecs.Context<TEntity> context, Ecs.IMatcher<TEntity> matcher, Action load, Action<IBackendUserData> store)
        where TEntity : Ecs.Entity
    {
        Add(new LevelUserDataSystem<TEntity>(context, matcher, load, store));
        Add(new LevelUserDataLoadedSystem(load));
    }
}
