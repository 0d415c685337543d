/*
 * Holds the expected names for the contexts App, Audio, Config, Game, GameState and Input as plain
 * string arrays, without any methods. Each context has five tables that depend on one another: the
 * registry lists its components, the flag and unique tables pick entries from it, and the event
 * and cleanup tables name systems built from its entries. A component that is added or renamed
 * therefore has to be followed through all the tables of its context. The readonly keyword guards
 * the array reference but not the elements, so code that wrote into a table would change it for
 * later readers in the same process.
 */
namespace Vornel.Tests.ecs.Contexts;

/// <summary>
/// The complete component registries of the six contexts, their flags and unique components, and the members of the
/// event and cleanup features, in order. Later features declare most of these components; the tests hold what exists
/// against these tables.
/// </summary>
public static class RegistryTables
{
    /// <summary>
    /// Names are ordered without regard to case, as if each ended in "Component". That is why
    /// RewardedVideoAvailable stands before RewardedVideo and AppSystemsAfterEventsBarrier before
    /// AppSystems; a plain sort would swap both pairs. An observed component also brings its
    /// listener, so Reachability comes with AnyReachabilityListener. The Removed listeners here
    /// belong to ActiveGame, AsyncLoading, RewardedVideoAvailable and VibrationEnabled, which are
    /// all flags.
    /// </summary>
    public static readonly string[] App =
    [
        "ActiveGame", "AdsBlocked", "AllServicesInitialized", "AnyActiveGameListener", "AnyActiveGameRemovedListener",
        "AnyAllServicesInitializedListener", "AnyAsyncLoadingListener", "AnyAsyncLoadingRemovedListener",
        "AnyGameInitializedListener", "AnyGameReadyListener", "AnyGdprConsentUpdatedListener",
        "AnyLocalizationListener", "AnyModalStackListener", "AnyProgressListener", "AnyReachabilityListener",
        "AnyRewardedVideoAvailableListener", "AnyRewardedVideoAvailableRemovedListener", "AnySafeAreaListener",
        "AnySplashScreenBlockersListener", "AnyVibrationEnabledListener", "AnyVibrationEnabledRemovedListener",
        "AppCamera", "AppDestroyedListener", "AppRated", "AppSystemsAfterEventsBarrier", "AppSystems",
        "AppSystemsViewBarrier", "AssetsService", "AsyncLoading", "AsyncLoadingFadeIn", "AsyncOperation", "Cancelable",
        "CanSkipUpdate", "CanvasEventSystem", "Destroyed", "DynamicLink", "DynamicLinkSystems", "Game",
        "GameInitialized", "GameReady", "GdprConsentUpdated", "GoBackActions", "InitializeFirebase", "InterstitialTier",
        "Localization", "MainThreadDispatcher", "ModalStack", "NetworkStatus", "Progress", "Reachability",
        "RequestGameSwitch", "RewardedVideoAvailable", "RewardedVideo", "SafeArea", "SafeAreaFactor",
        "ShouldForceInterstitialAndBannerInitialization", "SkippedInterstitial", "SplashScreenBlockers",
        "TapticImpactFeedback", "TapticNotificationFeedback", "TapticSelectionFeedback", "Theme",
        "UserAffectedByLimitedAdjustTracking", "VibrationEnabled"
    ];

    /// <summary>
    /// The component called Audio shares its name with the context. AudioDestroyedListener takes
    /// its first word from the context, as it listens for Destroyed, which is listed separately.
    /// Among the beat components, BeatCounter and PatternCounter have no listener, while
    /// BeatPattern, DownBeat, OffBeat, OnBeat and UpBeat each have one.
    /// </summary>
    public static readonly string[] Audio =
    [
        "AnyBeatPatternListener", "AnyDownBeatListener", "AnyMutedListener", "AnyMutedRemovedListener",
        "AnyOffBeatListener", "AnyOnBeatListener", "AnyUpBeatListener", "AppAudioSource", "Audio",
        "AudioDestroyedListener", "AudioSourcePool", "BeatCounter", "BeatPattern", "Destroyed", "DownBeat",
        "GameAudioSource", "GameTag", "Music", "Muted", "OffBeat", "OnBeat", "PatternCounter", "Pitch",
        "PooledAudioSource", "UpBeat", "Volume"
    ];

    /// <summary>
    /// Of these 27 names, 22 are unique components. The remaining five are the two listeners,
    /// Destroyed, GameTag and IRemoteConfig. IRemoteConfig sorts after IdleConfig because case is
    /// ignored, and it is a different entry from RemoteConfigValues, which is unique.
    /// </summary>
    public static readonly string[] Config =
    [
        "AggregatedRevenueConfig", "AmazonConfig", "AnyThemeConfigListener", "AppConfig", "AssetsCatalog",
        "ChallengeConfig", "ConfigDestroyedListener", "CurrencyConfig", "Destroyed", "GameConfig", "GameTag",
        "IdleConfig", "IRemoteConfig", "LevelConfig", "LevelCurrencyConfig", "LightingConfig", "PhysicsConfig",
        "QuestConfig", "RemoteConfigValues", "ServiceConfig", "SkinConfig", "SkinsConfig", "ThemeConfig",
        "WaterfallSegmentationConfig", "ZelvraConfig", "ZelvraQuestConfig", "ZelvraSkinsConfig"
    ];

    /// <summary>
    /// The order restarts near the end: after ZelvraUnitsColored, the names begin again at
    /// ZelvraAnyChangeBlockListener and run to ZelvraTutorialFoldRemovedListener. Sorting the whole
    /// table would merge the two runs and break the order. A component can have up to four
    /// listeners, as IdleAreaReadyToCollect does: with and without Any, each also in a Removed
    /// form. IdleIslandLoaded has only the Removed one.
    /// </summary>
    public static readonly string[] Game =
    [
        "AnyChallengeRemainingMovesAndTimeListener", "AnyChallengeRemainingMovesListener",
        "AnyChallengeRemainingTimeListener", "AnyCompletedLevelsListener", "AnyCurrentChallengeDifficultyListener",
        "AnyCurrentLevelListener", "AnyCurrentLevelRemovedListener", "AnyDefaultGameUiBlockersListener",
        "AnyGameUiBlockersListener", "AnyHardChallengeAvailableListener", "AnyIdleAreaReadyToCollectListener",
        "AnyIdleAreaReadyToCollectRemovedListener", "AnyIdleAreaSelectedListener", "AnyIdleAreaSelectedRemovedListener",
        "AnyIdleCameraTargetPositionListener", "AnyIdleCameraTargetPositionRemovedListener",
        "AnyIdleExperienceListener", "AnyIdleLevelListener", "AnyIdleStructureUnlockableListener",
        "AnyIdleStructureUnlockableRemovedListener", "AnyIdleStructureUpgradableListener",
        "AnyIdleStructureUpgradableRemovedListener", "AnyIdleWorldListener", "AnyIdleWorldRemovedListener",
        "AnyLevelBoundsListener", "AnyLevelCompleteListener", "AnyLevelCompleteRemovedListener",
        "AnyLevelFailedListener", "AnyLevelFailedRemovedListener", "AnyLevelHintListener",
        "AnyLevelHintRemovedListener", "AnyLevelTypeListener", "AnyLifeListener", "AnyLifeTimerListener",
        "AnyPuzzlePieceReadyListener", "AnySkinCostListener", "AnySkinProgressListener", "AnySkinSelectedListener",
        "AnySkinSelectorOpenListener", "AnyStartFlyingParticlesListener", "AnyStartLevelListener",
        "AnyTargetFlyingParticlesListener", "AnyUnseenThemesListener", "AnyUnseenThemesRemovedListener", "AppCanvas",
        "AppUnsafeBackgroundCanvas", "AppUnsafeForegroundCanvas", "Asset", "AssetReference", "AssetString",
        "AsyncCanvasView", "AsyncOperationHandle", "Camera", "ChallengeCosts", "ChallengeCount", "ChallengeFirstMove",
        "ChallengeGroupUsedButton", "ChallengeLevel", "ChallengeMoveInProgress", "ChallengeMovesAndTime",
        "ChallengeMovesAndTimeView", "ChallengeMoves", "ChallengeMovesView", "ChallengeRemainingMovesAndTime",
        "ChallengeRemainingMoves", "ChallengeRemainingTime", "ChallengeRewardClaimed", "ChallengeRewardClaimedListener",
        "ChallengeRewardClaimedRemovedListener", "ChallengeReward", "ChallengeScore", "ChallengeScoreListener",
        "ChallengeState", "ChallengeStateListener", "ChallengeStateRemovedListener", "ChallengeTime",
        "ChallengeTimerView", "ChallengeType", "ChallengeUnlock", "ChallengeUnlockLevel", "ChestReady",
        "CleanUpWithLevel", "CompletedLevels", "CurrencyAmount", "CurrencyCollected", "CurrencyCollectedListener",
        "CurrencySourceScreen", "CurrencySourceWorld", "CurrentChallengeDifficulty", "CurrentLevel",
        "CurrentLevelMetaData", "DefaultGameUiBlockers", "Destroyed", "DirectionalLight", "EffectColor",
        "EffectPosition", "EffectRotation", "EffectScale", "GameCanvas", "GameDestroyedListener", "GameTag",
        "GameUiBlockers", "GameUiIgnoreModal", "GameUiIgnorePopupBackground", "GdprOptOutData", "GenericPopupData",
        "GenericPopupDataListener", "HardChallengeAvailable", "HardChallengeReminded", "HardChallengeScore",
        "HardChallengeScoreListener", "HidePopupBackground", "HighestLevel", "IdleAdCosts", "IdleAdCostsListener",
        "IdleAreaCollect", "IdleArea", "IdleAreaCurrencyGain", "IdleAreaCurrencyGainListener", "IdleAreaReadyToCollect",
        "IdleAreaReadyToCollectListener", "IdleAreaReadyToCollectRemovedListener", "IdleAreaSelected", "IdleBuilding",
        "IdleBuyStructureUpgrade", "IdleCameraTargetPosition", "IdleCloseWorld", "IdleCollectCurrency",
        "IdleCollectTime", "IdleCurrencyCosts", "IdleCurrencyCostsListener", "IdleCurrencyGain",
        "IdleCurrencyGainListener", "IdleDecoration", "IdleExperience", "IdleFirstCooldown", "IdleGainExperience",
        "IdleIslandCameraLine", "IdleIsland", "IdleIslandConfig", "IdleIslandLoaded", "IdleIslandLoadedRemovedListener",
        "IdleIslandUnlocked", "IdleIslandUnlockedListener", "IdleIslandUnlockSeen", "IdleIslandUpgrade",
        "IdleLastCollected", "IdleLastCollectedListener", "IdleLevel", "IdleLevelCosts", "IdleLevelCostsListener",
        "IdleOpenButtonBlockers", "IdleOpenWorld", "IdleRevertProperties", "IdleStructureAdsWatched",
        "IdleStructureAdsWatchedListener", "IdleStructureCollect", "IdleStructureConfig", "IdleStructureConfigListener",
        "IdleStructureConfigs", "IdleStructureLevel", "IdleStructureLevelListener", "IdleStructureLocked",
        "IdleStructureLockedListener", "IdleStructureLockedRemovedListener", "IdleStructureMaxed",
        "IdleStructureMaxedListener", "IdleStructureMaxedRemovedListener", "IdleStructureMaxLevel",
        "IdleStructureMaxLevelListener", "IdleStructureNextConfig", "IdleStructureNextConfigListener",
        "IdleStructureOnIsland", "IdleStructureUnlockable", "IdleStructureUnlockableListener",
        "IdleStructureUnlockableRemovedListener", "IdleStructureUpgradable", "IdleStructureUpgradableListener",
        "IdleStructureUpgradableRemovedListener", "IdleStructureUpgrade", "IdleWorldCamera", "IdleWorld", "InputData",
        "LastClaimedPuzzle", "LevelBounds", "LevelComplete", "LevelCompletePopupDelay", "LevelCount",
        "LevelDynamicLinkProcessor", "LevelEndCurrency", "LevelEndResult", "LevelFailed", "LevelHint", "LevelProvider",
        "LevelReused", "LevelStartTimestamp", "LevelTrackingMetaData1", "LevelTrackingMetaData2",
        "LevelTrackingMetaData3", "LevelType", "Life", "LifeLastUsed", "LifeTimer", "ModalCategories", "ModalCategory",
        "Modal", "ModalHistory", "ModalState", "ObjectPool", "Parent", "Pooled", "Position3", "Position3Int",
        "Position3Listener", "PuzzleCompleted", "PuzzleData", "PuzzleIndex", "PuzzlePack", "PuzzlePackData",
        "PuzzlePieceReady", "PuzzlePieceReward", "PuzzleSkippedLevelCount", "PuzzleState", "PuzzleUnlockSequence",
        "QuestCompleted", "QuestCooldown", "QuestCooldownListener", "QuestData", "QuestDataListener", "QuestRefresh",
        "QuestRefreshListener", "QuestSequenceCompleted", "QuestSkipped", "QuestUnlockTime", "RecordInput",
        "RecordStartTime", "SafeGameCanvas", "SelectedPuzzle", "SkinChangedTrackRequest", "SkinCost", "SkinData",
        "SkinId", "SkinInitializing", "SkinPreviousSelected", "SkinProgress", "SkinProgressCurrentSkin",
        "SkinProgressPreviousSkin", "SkinSeen", "SkinSeenListener", "SkinSeenRemovedListener", "SkinSelected",
        "SkinSelectorOpen", "SkinType", "SkinUnlockable", "SkinUnlockableListener", "SkinUnlockableRemovedListener",
        "SkinUnlocked", "SkinUnlockedListener", "SkinUnlockedRemovedListener", "SkinUnlockOrder", "SkinUnlockTime",
        "SkinUnlockType", "StartChallenge", "StartFlyingParticles", "StartLevel", "TargetFlyingParticles", "TopModal",
        "TopModalListener", "TopModalRemovedListener", "TotalLevels", "TrackLevelStart", "UnseenThemes", "View",
        "WebViewPopupUrl", "ZelvraActive", "ZelvraChangeBlock", "ZelvraChangePlayer", "ZelvraCollected",
        "ZelvraConnected", "ZelvraCubeRotations", "ZelvraEditor", "ZelvraLevel", "ZelvraLevelData",
        "ZelvraMoveDirection", "ZelvraPaintedBlockEvent", "ZelvraPaintedPaths", "ZelvraPuzzlePiece", "ZelvraRotation",
        "ZelvraToBeColored", "ZelvraTutorial", "ZelvraTutorialDrag", "ZelvraTutorialFold", "ZelvraUnit",
        "ZelvraUnitsColored", "ZelvraAnyChangeBlockListener", "ZelvraAnyChangePlayerListener",
        "ZelvraAnyCollectedListener", "ZelvraAnyConnectedListener", "ZelvraAnyEditorListener",
        "ZelvraAnyEditorRemovedListener", "ZelvraAnyMoveDirectionListener", "ZelvraAnyPaintedBlockEventListener",
        "ZelvraAnyPuzzlePieceListener", "ZelvraAnyTutorialDragListener", "ZelvraAnyTutorialDragRemovedListener",
        "ZelvraChallenge", "ZelvraCollectedListener", "ZelvraTutorialFoldListener", "ZelvraTutorialFoldRemovedListener"
    ];

    /// <summary>
    /// Six Any listeners cover five components, because Pause is reported both when it is set and
    /// when it is removed. The Total counters have no listeners, so nothing in the event table
    /// corresponds to them.
    /// </summary>
    public static readonly string[] GameState =
    [
        "AnyHighScoreListener", "AnyPauseListener", "AnyPauseRemovedListener", "AnyRoundStartedListener",
        "AnyScoreListener", "AnyStartRoundListener", "Destroyed", "GameStateDestroyedListener", "GameTag", "HighScore",
        "Pause", "RoundStarted", "Score", "StartRound", "TotalIdleCollect", "TotalLevelCompletes",
        "TotalLevelCompletesFirstSession", "TotalLevelRetries", "TotalLevelStarts", "TotalLevelStartsFirstSession"
    ];

    /// <summary>
    /// This is the smallest registry. InitializeLevelProvider is its only entry that is not also
    /// found, under the same or a matching name, in other contexts; it appears again in the flag
    /// and cleanup tables below.
    /// </summary>
    public static readonly string[] Input =
    [
        "Destroyed", "GameTag", "InitializeLevelProvider", "InputDestroyedListener"
    ];

    /// <summary>
    /// A flag is read and written as a bool, while other components carry data. The tests above
    /// show both kinds: areAllServicesInitialized is set to true for AllServicesInitialized,
    /// whereas Reachability is read through its Value. TapticSelectionFeedback is a flag, but the
    /// Impact and Notification variants are not.
    /// </summary>
    public static readonly string[] AppFlags =
    [
        "ActiveGame", "AdsBlocked", "AllServicesInitialized", "AppRated", "AsyncLoading", "AsyncLoadingFadeIn",
        "Cancelable", "CanSkipUpdate", "Destroyed", "GameInitialized", "GameReady", "GdprConsentUpdated",
        "RewardedVideoAvailable", "TapticSelectionFeedback", "UserAffectedByLimitedAdjustTracking", "VibrationEnabled"
    ];

    /// <summary>
    /// A unique component is reached on the context itself, as in Contexts.app.reachability. The
    /// table has two runs: first the 11 unique flags up to VibrationEnabled, then the components
    /// with data from AppCamera on. A new entry has to go into the run of its kind. Five flags are
    /// missing because they are not unique: AsyncLoadingFadeIn, Cancelable, Destroyed,
    /// GdprConsentUpdated and TapticSelectionFeedback.
    /// </summary>
    public static readonly string[] AppUnique =
    [
        "ActiveGame", "AdsBlocked", "AllServicesInitialized", "AppRated", "AsyncLoading", "CanSkipUpdate",
        "GameInitialized", "GameReady", "RewardedVideoAvailable", "UserAffectedByLimitedAdjustTracking",
        "VibrationEnabled", "AppCamera", "AppSystemsAfterEventsBarrier", "AppSystems", "AppSystemsViewBarrier",
        "AssetsService", "CanvasEventSystem", "DynamicLink", "DynamicLinkSystems", "GoBackActions", "InterstitialTier",
        "Localization", "MainThreadDispatcher", "NetworkStatus", "Reachability", "RequestGameSwitch", "RewardedVideo",
        "SafeArea", "SafeAreaFactor", "ShouldForceInterstitialAndBannerInitialization", "SkippedInterstitial",
        "SplashScreenBlockers"
    ];

    /// <summary>
    /// All of these except Destroyed are unique as well. Audio, Pitch, Volume and the two counters
    /// are absent because they are not flags.
    /// </summary>
    public static readonly string[] AudioFlags =
    [
        "BeatPattern", "Destroyed", "DownBeat", "Muted", "OffBeat", "OnBeat", "UpBeat"
    ];

    /// <summary>
    /// Flags and data components are mixed in one alphabetical run here, unlike AppUnique, which
    /// puts its flags first. The four entries that are not flags are AppAudioSource,
    /// AudioSourcePool, GameAudioSource and Music.
    /// </summary>
    public static readonly string[] AudioUnique =
    [
        "AppAudioSource", "AudioSourcePool", "BeatPattern", "DownBeat", "GameAudioSource", "Music", "Muted", "OffBeat",
        "OnBeat", "UpBeat"
    ];

    /// <summary>
    /// Destroyed is a flag in all six contexts and unique in none, since it marks single entities.
    /// It is the only flag among the configurations, which otherwise carry data.
    /// </summary>
    public static readonly string[] ConfigFlags =
    [
        "Destroyed"
    ];

    /// <summary>
    /// One instance of each configuration exists per context, which is what lets the offline popup
    /// test call ReplaceAppConfig on the config context without looking for an entity. With no
    /// unique flags to place first, the table simply follows the registry's order.
    /// </summary>
    public static readonly string[] ConfigUnique =
    [
        "AggregatedRevenueConfig", "AmazonConfig", "AppConfig", "AssetsCatalog", "ChallengeConfig", "CurrencyConfig",
        "GameConfig", "IdleConfig", "LevelConfig", "LevelCurrencyConfig", "LightingConfig", "PhysicsConfig",
        "QuestConfig", "RemoteConfigValues", "ServiceConfig", "SkinConfig", "SkinsConfig", "ThemeConfig",
        "WaterfallSegmentationConfig", "ZelvraConfig", "ZelvraQuestConfig", "ZelvraSkinsConfig"
    ];

    /// <summary>
    /// The order follows the Game registry, including its second run, so ZelvraChallenge comes
    /// last, after ZelvraUnit. Similar names can differ in kind: ZelvraTutorial and
    /// ZelvraTutorialFold are flags but ZelvraTutorialDrag is not, and IdleAreaReadyToCollect is
    /// one while IdleAreaSelected is not.
    /// </summary>
    public static readonly string[] GameFlags =
    [
        "AppCanvas", "AppUnsafeBackgroundCanvas", "AppUnsafeForegroundCanvas", "ChallengeFirstMove",
        "ChallengeGroupUsedButton", "ChallengeMoveInProgress", "ChallengeMovesAndTimeView", "ChallengeMovesView",
        "ChallengeRewardClaimed", "ChallengeTimerView", "ChallengeUnlock", "ChestReady", "CleanUpWithLevel",
        "CurrencyCollected", "Destroyed", "DirectionalLight", "GameCanvas", "GameUiIgnoreModal",
        "GameUiIgnorePopupBackground", "HardChallengeAvailable", "HardChallengeReminded", "HidePopupBackground",
        "IdleAreaCollect", "IdleAreaReadyToCollect", "IdleBuyStructureUpgrade", "IdleCloseWorld", "IdleFirstCooldown",
        "IdleIslandLoaded", "IdleIslandUnlocked", "IdleIslandUnlockSeen", "IdleOpenWorld", "IdleStructureCollect",
        "IdleStructureLocked", "IdleStructureMaxed", "IdleStructureUnlockable", "IdleStructureUpgradable",
        "IdleStructureUpgrade", "IdleWorld", "LevelComplete", "LevelFailed", "LevelReused", "Modal", "Pooled",
        "PuzzleCompleted", "PuzzlePieceReady", "QuestCompleted", "QuestRefresh", "QuestSequenceCompleted",
        "QuestSkipped", "SafeGameCanvas", "SkinChangedTrackRequest", "SkinInitializing", "SkinSeen", "SkinSelectorOpen",
        "SkinUnlockable", "SkinUnlocked", "TopModal", "TrackLevelStart", "ZelvraActive", "ZelvraCollected",
        "ZelvraEditor", "ZelvraLevel", "ZelvraPuzzlePiece", "ZelvraToBeColored", "ZelvraTutorial", "ZelvraTutorialFold",
        "ZelvraUnit", "ZelvraChallenge"
    ];

    /// <summary>
    /// As in AppUnique, the flags come first, here 27 of them ending with ZelvraChallenge, and the
    /// data components start again at Camera. Components that belong to single entities stay out,
    /// such as View and WebViewPopupUrl, which the popup test reads from and adds to one request
    /// entity.
    /// </summary>
    public static readonly string[] GameUnique =
    [
        "AppCanvas", "AppUnsafeBackgroundCanvas", "AppUnsafeForegroundCanvas", "ChallengeFirstMove",
        "ChallengeGroupUsedButton", "ChallengeMoveInProgress", "ChallengeMovesAndTimeView", "ChallengeMovesView",
        "ChallengeTimerView", "ChestReady", "DirectionalLight", "GameCanvas", "HardChallengeAvailable",
        "HardChallengeReminded", "IdleFirstCooldown", "IdleWorld", "LevelComplete", "LevelFailed", "LevelReused",
        "PuzzlePieceReady", "SafeGameCanvas", "SkinSelectorOpen", "TrackLevelStart", "ZelvraEditor", "ZelvraLevel",
        "ZelvraTutorial", "ZelvraChallenge", "Camera", "ChallengeCount", "ChallengeRemainingMovesAndTime",
        "ChallengeRemainingMoves", "ChallengeRemainingTime", "CompletedLevels", "CurrentChallengeDifficulty",
        "CurrentLevel", "CurrentLevelMetaData", "DefaultGameUiBlockers", "GameUiBlockers", "HighestLevel",
        "IdleAreaSelected", "IdleCameraTargetPosition", "IdleCollectCurrency", "IdleExperience", "IdleIslandCameraLine",
        "IdleLevel", "IdleOpenButtonBlockers", "IdleRevertProperties", "IdleWorldCamera", "InputData",
        "LastClaimedPuzzle", "LevelBounds", "LevelCompletePopupDelay", "LevelCount", "LevelEndCurrency",
        "LevelEndResult", "LevelHint", "LevelProvider", "LevelStartTimestamp", "LevelTrackingMetaData1",
        "LevelTrackingMetaData2", "LevelTrackingMetaData3", "LevelType", "Life", "LifeTimer", "ModalCategories",
        "ModalHistory", "PuzzlePieceReward", "PuzzleSkippedLevelCount", "PuzzleUnlockSequence", "RecordInput",
        "RecordStartTime", "SkinProgress", "SkinProgressCurrentSkin", "SkinProgressPreviousSkin",
        "StartFlyingParticles", "StartLevel", "TotalLevels", "ZelvraCubeRotations", "ZelvraMoveDirection",
        "ZelvraPaintedPaths", "ZelvraTutorialDrag", "ZelvraUnitsColored"
    ];

    /// <summary>
    /// Pause is the flag behind isPause, which the offline popup test reads. Score and HighScore
    /// carry values and so are not listed.
    /// </summary>
    public static readonly string[] GameStateFlags =
    [
        "Destroyed", "Pause", "RoundStarted", "StartRound"
    ];

    /// <summary>
    /// Flags and data are in a single alphabetical run, as in AudioUnique. These 11 names are the
    /// registry's 20 without its seven listeners, Destroyed and GameTag.
    /// </summary>
    public static readonly string[] GameStateUnique =
    [
        "HighScore", "Pause", "RoundStarted", "Score", "StartRound", "TotalIdleCollect", "TotalLevelCompletes",
        "TotalLevelCompletesFirstSession", "TotalLevelRetries", "TotalLevelStarts", "TotalLevelStartsFirstSession"
    ];

    /// <summary>
    /// Both flags also have a system in InputCleanupSystems. GameTag is in this registry but is not
    /// a flag in any context that has it.
    /// </summary>
    public static readonly string[] InputFlags =
    [
        "Destroyed", "InitializeLevelProvider"
    ];

    /// <summary>
    /// The empty table is an expectation in itself: no Input component is unique, not even the
    /// InitializeLevelProvider flag. Keeping it gives this context the same five tables as the
    /// others.
    /// </summary>
    public static readonly string[] InputUnique =
    [

    ];

    /// <summary>
    /// Each listener in the App registry has one system here, 19 in all, named by replacing
    /// Listener with EventSystem. The order is not the registry's:
    /// AnyAllServicesInitializedEventSystem stands next to last instead of third. The system for
    /// Destroyed closes the table, as it does in the other contexts.
    /// </summary>
    public static readonly string[] AppEventSystems =
    [
        "AnyActiveGameEventSystem", "AnyActiveGameRemovedEventSystem", "AnyAsyncLoadingEventSystem",
        "AnyAsyncLoadingRemovedEventSystem", "AnyGameInitializedEventSystem", "AnyGameReadyEventSystem",
        "AnyGdprConsentUpdatedEventSystem", "AnyLocalizationEventSystem", "AnyModalStackEventSystem",
        "AnyProgressEventSystem", "AnyReachabilityEventSystem", "AnyRewardedVideoAvailableEventSystem",
        "AnyRewardedVideoAvailableRemovedEventSystem", "AnySafeAreaEventSystem", "AnySplashScreenBlockersEventSystem",
        "AnyVibrationEnabledEventSystem", "AnyVibrationEnabledRemovedEventSystem",
        "AnyAllServicesInitializedEventSystem", "AppDestroyedEventSystem"
    ];

    /// <summary>
    /// The eight systems match the eight listeners of the Audio registry. Muted is the only
    /// component here with a Removed system as well, so switching sound back on is reported
    /// separately from muting.
    /// </summary>
    public static readonly string[] AudioEventSystems =
    [
        "AnyBeatPatternEventSystem", "AnyDownBeatEventSystem", "AnyMutedEventSystem", "AnyMutedRemovedEventSystem",
        "AnyOffBeatEventSystem", "AnyOnBeatEventSystem", "AnyUpBeatEventSystem", "AudioDestroyedEventSystem"
    ];

    /// <summary>
    /// ThemeConfig is the only configuration whose change has an event system; replacing another
    /// one, such as AppConfig, has no counterpart in this table.
    /// </summary>
    public static readonly string[] ConfigEventSystems =
    [
        "AnyThemeConfigEventSystem", "ConfigDestroyedEventSystem"
    ];

    /// <summary>
    /// The 102 systems pair with the 102 listeners of the Game registry, but in another order. Any
    /// is mostly ignored when sorting, so AnyCompletedLevels follows the Challenge entries, and the
    /// Zelvra systems form a block between AnyCompletedLevels and CurrencyCollected instead of
    /// standing at the end. The doubled word in ZelvraAnyPaintedBlockEventEventSystem is correct,
    /// because the component's own name already ends in Event. GameDestroyedEventSystem comes last.
    /// </summary>
    public static readonly string[] GameEventSystems =
    [
        "AnyChallengeRemainingMovesEventSystem", "AnyChallengeRemainingMovesAndTimeEventSystem",
        "AnyChallengeRemainingTimeEventSystem", "ChallengeRewardClaimedEventSystem",
        "ChallengeRewardClaimedRemovedEventSystem", "ChallengeScoreEventSystem", "ChallengeStateEventSystem",
        "ChallengeStateRemovedEventSystem", "AnyCompletedLevelsEventSystem", "ZelvraAnyChangeBlockEventSystem",
        "ZelvraAnyChangePlayerEventSystem", "ZelvraCollectedEventSystem", "ZelvraAnyCollectedEventSystem",
        "ZelvraAnyConnectedEventSystem", "ZelvraAnyEditorEventSystem", "ZelvraAnyEditorRemovedEventSystem",
        "ZelvraAnyMoveDirectionEventSystem", "ZelvraAnyPaintedBlockEventEventSystem", "ZelvraAnyPuzzlePieceEventSystem",
        "ZelvraAnyTutorialDragEventSystem", "ZelvraAnyTutorialDragRemovedEventSystem", "ZelvraTutorialFoldEventSystem",
        "ZelvraTutorialFoldRemovedEventSystem", "CurrencyCollectedEventSystem",
        "AnyCurrentChallengeDifficultyEventSystem", "AnyCurrentLevelEventSystem", "AnyCurrentLevelRemovedEventSystem",
        "AnyDefaultGameUiBlockersEventSystem", "AnyGameUiBlockersEventSystem", "GenericPopupDataEventSystem",
        "AnyHardChallengeAvailableEventSystem", "HardChallengeScoreEventSystem", "IdleAdCostsEventSystem",
        "IdleAreaCurrencyGainEventSystem", "IdleAreaReadyToCollectEventSystem",
        "IdleAreaReadyToCollectRemovedEventSystem", "AnyIdleAreaReadyToCollectEventSystem",
        "AnyIdleAreaReadyToCollectRemovedEventSystem", "AnyIdleAreaSelectedEventSystem",
        "AnyIdleAreaSelectedRemovedEventSystem", "AnyIdleCameraTargetPositionEventSystem",
        "AnyIdleCameraTargetPositionRemovedEventSystem", "IdleCurrencyCostsEventSystem", "IdleCurrencyGainEventSystem",
        "AnyIdleExperienceEventSystem", "IdleIslandLoadedRemovedEventSystem", "IdleIslandUnlockedEventSystem",
        "IdleLastCollectedEventSystem", "AnyIdleLevelEventSystem", "IdleLevelCostsEventSystem",
        "IdleStructureAdsWatchedEventSystem", "IdleStructureConfigEventSystem", "IdleStructureLevelEventSystem",
        "IdleStructureLockedEventSystem", "IdleStructureLockedRemovedEventSystem", "IdleStructureMaxedEventSystem",
        "IdleStructureMaxedRemovedEventSystem", "IdleStructureMaxLevelEventSystem",
        "IdleStructureNextConfigEventSystem", "IdleStructureUnlockableEventSystem",
        "IdleStructureUnlockableRemovedEventSystem", "AnyIdleStructureUnlockableEventSystem",
        "AnyIdleStructureUnlockableRemovedEventSystem", "IdleStructureUpgradableEventSystem",
        "IdleStructureUpgradableRemovedEventSystem", "AnyIdleStructureUpgradableEventSystem",
        "AnyIdleStructureUpgradableRemovedEventSystem", "AnyIdleWorldEventSystem", "AnyIdleWorldRemovedEventSystem",
        "AnyLevelBoundsEventSystem", "AnyLevelCompleteEventSystem", "AnyLevelCompleteRemovedEventSystem",
        "AnyLevelFailedEventSystem", "AnyLevelFailedRemovedEventSystem", "AnyLevelHintEventSystem",
        "AnyLevelHintRemovedEventSystem", "AnyLevelTypeEventSystem", "AnyLifeEventSystem", "AnyLifeTimerEventSystem",
        "Position3EventSystem", "AnyPuzzlePieceReadyEventSystem", "QuestCooldownEventSystem", "QuestDataEventSystem",
        "QuestRefreshEventSystem", "AnySkinCostEventSystem", "AnySkinProgressEventSystem", "SkinSeenEventSystem",
        "SkinSeenRemovedEventSystem", "AnySkinSelectedEventSystem", "AnySkinSelectorOpenEventSystem",
        "SkinUnlockableEventSystem", "SkinUnlockableRemovedEventSystem", "SkinUnlockedEventSystem",
        "SkinUnlockedRemovedEventSystem", "AnyStartFlyingParticlesEventSystem", "AnyStartLevelEventSystem",
        "AnyTargetFlyingParticlesEventSystem", "TopModalEventSystem", "TopModalRemovedEventSystem",
        "AnyUnseenThemesEventSystem", "AnyUnseenThemesRemovedEventSystem", "GameDestroyedEventSystem"
    ];

    /// <summary>
    /// Seven systems answer the seven listeners of this registry, in the same alphabetical order,
    /// with the one for Destroyed moved to the end.
    /// </summary>
    public static readonly string[] GameStateEventSystems =
    [
        "AnyHighScoreEventSystem", "AnyPauseEventSystem", "AnyPauseRemovedEventSystem", "AnyRoundStartedEventSystem",
        "AnyScoreEventSystem", "AnyStartRoundEventSystem", "GameStateDestroyedEventSystem"
    ];

    /// <summary>
    /// Destroyed is the only Input component with a listener, so InitializeLevelProvider has a
    /// cleanup system below but no event system.
    /// </summary>
    public static readonly string[] InputEventSystems =
    [
        "InputDestroyedEventSystem"
    ];

    /// <summary>
    /// A name is made of the action, the component and the context:
    /// DestroyTapticImpactFeedbackAppSystem is Destroy, TapticImpactFeedback and App. All three
    /// taptic components are covered, whether or not they are flags. The order is not alphabetical,
    /// so new entries cannot be placed by sorting.
    /// </summary>
    public static readonly string[] AppCleanupSystems =
    [
        "DestroyDestroyedAppSystem", "DestroyTapticNotificationFeedbackAppSystem",
        "DestroyTapticImpactFeedbackAppSystem", "DestroyTapticSelectionFeedbackAppSystem"
    ];

    /// <summary>
    /// DestroyAudioAudioSystem is not a slip: the first Audio is the component and the second the
    /// context. Of the seven audio flags, Muted alone has no cleanup system, so it is a lasting
    /// state, while the beat flags are cleared away.
    /// </summary>
    public static readonly string[] AudioCleanupSystems =
    [
        "DestroyDestroyedAudioSystem", "DestroyBeatPatternAudioSystem", "DestroyUpBeatAudioSystem",
        "DestroyOffBeatAudioSystem", "DestroyAudioAudioSystem", "DestroyDownBeatAudioSystem", "DestroyOnBeatAudioSystem"
    ];

    /// <summary>
    /// No configuration has a cleanup system of its own, so a configuration stays until something
    /// else replaces or destroys it.
    /// </summary>
    public static readonly string[] ConfigCleanupSystems =
    [
        "DestroyDestroyedConfigSystem"
    ];

    /// <summary>
    /// Two actions occur: nine names start with Destroy and six with Remove, and the prefix is part
    /// of the expected name. The six Remove entries all concern flags that are not unique, such as
    /// SkinInitializing and ChallengeUnlock. DestroyDestroyedGameSystem is fifth here, although the
    /// matching system comes first in the other contexts.
    /// </summary>
    public static readonly string[] GameCleanupSystems =
    [
        "DestroyZelvraPaintedBlockEventGameSystem", "DestroyZelvraChangePlayerGameSystem",
        "DestroyZelvraConnectedGameSystem", "DestroyZelvraChangeBlockGameSystem", "DestroyDestroyedGameSystem",
        "RemoveSkinInitializingGameSystem", "DestroyIdleGainExperienceGameSystem",
        "RemoveIdleStructureCollectGameSystem", "DestroyIdleCloseWorldGameSystem", "DestroyIdleOpenWorldGameSystem",
        "RemoveIdleStructureUpgradeGameSystem", "RemoveIdleAreaCollectGameSystem",
        "DestroyStartFlyingParticlesGameSystem", "RemoveIdleBuyStructureUpgradeGameSystem",
        "RemoveChallengeUnlockGameSystem"
    ];

    /// <summary>
    /// StartRound is cleaned up but RoundStarted is not: the first is a passing request, the second
    /// stays set as state. The names are close enough to be confused when editing.
    /// </summary>
    public static readonly string[] GameStateCleanupSystems =
    [
        "DestroyDestroyedGameStateSystem", "DestroyStartRoundGameStateSystem"
    ];

    /// <summary>
    /// Both Input flags are covered, which leaves GameTag and the listener as the components of
    /// this context without a cleanup system.
    /// </summary>
    public static readonly string[] InputCleanupSystems =
    [
        "DestroyDestroyedInputSystem", "DestroyInitializeLevelProviderInputSystem"
    ];
}
