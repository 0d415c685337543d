/*
 * Builds the level flow as one ordered list: migration of stored data, the provider switch, the
 * end save and the first user-data systems, then provider initialization, and after it the systems
 * that start, fail, complete and count levels. The constructor only wires them together. The store
 * goes to migration and the end save, the clock to the level timer, and the first-session check to
 * the start and complete counters.
 */
using Engine;

/// <summary>The level flow's systems, in the order of every pass.</summary>
public sealed class LevelFeature : Feature
{
    public LevelFeature(Contexts contexts, DeviceStore store, ITimeService time, Func<bool> isFirstSession)
    {
        Insert(new DynamicLinkProcessorSystem<LevelDynamicLinkProcessor>(contexts), typeof(DynamicLinkSystems), typeof(TrackDynamicLinkSystem));
        // Added ahead of the user-data systems, so migration has its turn before theirs in a pass;
        // keep it above them when adding new ones.
        Add(new LevelUserDataMigrationSystem(contexts, store));
        Add(new SwitchLevelProviderSystem(contexts));
        Add(new LevelEndSaveSystem(contexts, store));
        Add(new HighestLevelUserDataSystem(contexts));
        Add(new HighestLevelUserDataLoadedSystem());
        Add(new CompletedLevelsUserDataSystem(contexts));
        Add(new CompletedLevelsUserDataLoadedSystem());
        Add(new CurrentLevelMetaDataUserDataSystem(contexts));
        Add(new CurrentLevelMetaDataUserDataLoadedSystem());
        Add(new InitializeLevelProviderSystem(contexts));
        Add(new LevelHintFeature(contexts));
        Add(new LevelTimerSystem(contexts, time));
        Add(new TrackLevelStartedSystem(contexts));
        Add(new StartLevelSystem(contexts));
        Add(new HighestLevelSystem(contexts));
        Add(new LevelBlockAdsSystem(contexts));
        Add(new LevelFailedSystem(contexts));
        Add(new LevelCompleteSystem(contexts));
        Add(new EventOptimisationTrackingSystem(contexts, EcpmService.Instance));
        Add(new TotalLevelUserDataSystem(contexts));
        Add(new TotalLevelUserDataLoadedSystem());
        // Handed on as a delegate, not a value, so this counter can ask when it needs the answer;
        // the completes counter receives the same one, the retries counter none.
        Add(new TotalLevelStartsSystem(contexts, isFirstSession));
        Add(new TotalLevelStartsUserDataSystem(contexts));
        Add(new TotalLevelStartsUserDataLoadedSystem());
        Add(new TotalLevelStartsFirstSessionUserDataSystem(contexts));
        Add(new TotalLevelStartsFirstSessionUserDataLoadedSystem());
        Add(new TotalLevelCompletesSystem(contexts, isFirstSession));
        Add(new TotalLevelCompletesUserDataSystem(contexts));
        Add(new TotalLevelCompletesUserDataLoadedSystem());
        Add(new TotalLevelCompletesFirstSessionUserDataSystem(contexts));
        Add(new TotalLevelCompletesFirstSessionUserDataLoadedSystem());
        Add(new TotalLevelRetriesSystem(contexts));
        Add(new TotalLevelRetriesUserDataSystem(contexts));
        Add(new TotalLevelRetriesUserDataLoadedSystem());
    }
}
