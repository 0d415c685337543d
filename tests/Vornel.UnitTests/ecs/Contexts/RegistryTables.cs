/*
 * Holds the expected shape of the component registries as literal data, with no methods. The
 * tables overlap on purpose: a name in a context's registry array appears again in Owners as
 * "Context.Name", the array lengths equal the numbers in Counts, and the flag and unique arrays
 * are subsets of the registry array. Adding a component therefore means touching several tables
 * together. The arrays are built once and shared by whatever reads them, and readonly protects the
 * reference but not the elements, so readers must not sort or change them in place.
 */
namespace Vornel.Tests.ecs.Contexts;

/// <summary>The parts of the game that declare components, in the order they are built.</summary>
public enum Subsystem
{
    /// <summary>
    /// Numbering starts at 1, so default(Subsystem), which is 0, names no member. Owners gives this
    /// one 35 components spread over all six contexts, because each context has its own Destroyed
    /// flag and a listener for it, such as App.Destroyed with App.AppDestroyedListener.
    /// </summary>
    EntityFramework = 1,
    /// <summary>
    /// Takes the value 2, since members without a number count on from the one before; inserting a
    /// member in the middle renumbers those after it. It owns 39 components, 30 of them in App.
    /// GameTag is declared here five times, once for each context except App, and each copy needs
    /// its own entry in Owners.
    /// </summary>
    AppBoot,
    /// <summary>
    /// Owns 63 components: 16 in App, 23 in Audio, 3 in Config and 21 in Game. The Audio share is
    /// the whole of that context apart from Destroyed, its listener and GameTag, so a change to the
    /// beat or volume components belongs under this member although its name speaks only of UI.
    /// </summary>
    UiFramework,
    /// <summary>
    /// Owns 55 components: 37 in Game, 16 in GameState, and one each in Config and Input. The input
    /// recording components InputData, RecordInput and RecordStartTime are counted here, as is
    /// Input.InitializeLevelProvider, the one Input component outside the Destroyed pair and
    /// GameTag.
    /// </summary>
    LevelFlow,
    /// <summary>
    /// Owns 31 components: Config.ZelvraConfig and 30 in Game. The Zelvra prefix does not settle
    /// ownership: ZelvraQuestConfig sits under QuestsAndCurrency, while ZelvraSkinsConfig,
    /// ZelvraCollected, ZelvraPuzzlePiece and their listeners sit under SkinsChestsAndPuzzles. Look
    /// a component up in Owners before assuming it belongs here.
    /// </summary>
    CubeGame,
    /// <summary>
    /// Owns 24 components, 4 in Config and 20 in Game. The flying particle components and their two
    /// Any listeners are counted here, and so is LevelEndCurrency, which by its prefix could be
    /// mistaken for part of LevelFlow.
    /// </summary>
    QuestsAndCurrency,
    /// <summary>
    /// Owns 53 components, 3 in Config and 50 in Game. Five of the Game ones carry the Zelvra
    /// prefix: ZelvraCollected with its two listeners, and ZelvraPuzzlePiece with one. Together
    /// with the 30 under CubeGame they make up the 35 Zelvra names in the Game registry.
    /// </summary>
    SkinsChestsAndPuzzles,
    /// <summary>
    /// The largest share, with 85 components. All but two live in Game; the exceptions are
    /// Config.IdleConfig and GameState.TotalIdleCollect. The second is easy to miss, because the
    /// other Total counters of GameState belong to LevelFlow.
    /// </summary>
    IdleIslands,
    /// <summary>
    /// Owns 44 components, with Config.ChallengeConfig the only one outside Game.
    /// Game.ZelvraChallenge is not among them; Owners puts it under CubeGame, so a search for
    /// "Challenge" in the Game registry finds more than this member owns.
    /// </summary>
    ChallengesAndLives,
    /// <summary>
    /// Owns 11 components, 8 in App and 3 in Config. It declares nothing in Game, so a change
    /// confined to this member leaves the Game tables and their counts as they are.
    /// </summary>
    Ads,
    /// <summary>
    /// Takes the value 11 and owns 10 components: 6 in App, 2 in Config and 2 in Game. With it the
    /// eleven shares add up to 450, which equals the sum of the component counts, 64 + 26 + 27 +
    /// 309 + 20 + 4. A component listed twice or left out of Owners would break that balance.
    /// </summary>
    AnalyticsAndPrivacy,
}

/// <summary>
/// The complete component registries of the six contexts, their flags and unique components, the members of the
/// event and cleanup features, in order, and the subsystem that declares each component.
/// </summary>
public static class RegistryTables
{
    /// <summary>The subsystems whose components have all been built. A subsystem joins when its last one has.</summary>
    public static readonly Subsystem[] Landed =
    [
        Subsystem.EntityFramework, Subsystem.AppBoot, Subsystem.UiFramework, Subsystem.LevelFlow, Subsystem.CubeGame,
        Subsystem.QuestsAndCurrency, Subsystem.SkinsChestsAndPuzzles, Subsystem.IdleIslands, Subsystem.ChallengesAndLives,
        Subsystem.Ads, Subsystem.AnalyticsAndPrivacy
    ];

    /// <summary>Components, flags and unique components of each context.</summary>
    public static readonly Dictionary<string, (int Components, int Flags, int Unique)> Counts = new()
    {
        ["App"] = (64, 16, 32),
        ["Audio"] = (26, 7, 10),
        ["Config"] = (27, 1, 22),
        ["Game"] = (309, 68, 82),
        ["GameState"] = (20, 4, 11),
        ["Input"] = (4, 2, 0),
    };

    /// <summary>The components each subsystem declares, as "Context.Component".</summary>
    public static readonly Dictionary<Subsystem, string[]> Owners = new()
    {
        [Subsystem.EntityFramework] =
        [
            "App.AppCamera", "App.AppDestroyedListener", "App.CanvasEventSystem", "App.Destroyed",
            "Audio.AudioDestroyedListener", "Audio.Destroyed", "Config.ConfigDestroyedListener", "Config.Destroyed",
            "Config.LightingConfig", "Config.PhysicsConfig", "Game.AppCanvas", "Game.AppUnsafeBackgroundCanvas",
            "Game.AppUnsafeForegroundCanvas", "Game.Asset", "Game.AssetReference", "Game.AssetString",
            "Game.AsyncCanvasView", "Game.AsyncOperationHandle", "Game.Camera", "Game.Destroyed",
            "Game.DirectionalLight", "Game.GameCanvas", "Game.GameDestroyedListener", "Game.ObjectPool", "Game.Parent",
            "Game.Pooled", "Game.Position3", "Game.Position3Int", "Game.Position3Listener", "Game.SafeGameCanvas",
            "Game.View", "GameState.Destroyed", "GameState.GameStateDestroyedListener", "Input.Destroyed",
            "Input.InputDestroyedListener"
        ],
        [Subsystem.AppBoot] =
        [
            "App.ActiveGame", "App.AllServicesInitialized", "App.AnyActiveGameListener",
            "App.AnyActiveGameRemovedListener", "App.AnyAllServicesInitializedListener",
            "App.AnyGameInitializedListener", "App.AnyGameReadyListener", "App.AnyProgressListener",
            "App.AnyReachabilityListener", "App.AnyVibrationEnabledListener", "App.AnyVibrationEnabledRemovedListener",
            "App.AppRated", "App.AppSystemsAfterEventsBarrier", "App.AppSystems", "App.AppSystemsViewBarrier",
            "App.AssetsService", "App.AsyncOperation", "App.CanSkipUpdate", "App.Game", "App.GameInitialized",
            "App.GameReady", "App.MainThreadDispatcher", "App.NetworkStatus", "App.Progress", "App.Reachability",
            "App.RequestGameSwitch", "App.TapticImpactFeedback", "App.TapticNotificationFeedback",
            "App.TapticSelectionFeedback", "App.VibrationEnabled", "Audio.GameTag", "Config.AppConfig",
            "Config.AssetsCatalog", "Config.GameTag", "Config.ServiceConfig", "Game.GameTag", "Game.WebViewPopupUrl",
            "GameState.GameTag", "Input.GameTag"
        ],
        [Subsystem.UiFramework] =
        [
            "App.AnyAsyncLoadingListener", "App.AnyAsyncLoadingRemovedListener", "App.AnyLocalizationListener",
            "App.AnyModalStackListener", "App.AnySafeAreaListener", "App.AnySplashScreenBlockersListener",
            "App.AsyncLoading", "App.AsyncLoadingFadeIn", "App.Cancelable", "App.GoBackActions", "App.Localization",
            "App.ModalStack", "App.SafeArea", "App.SafeAreaFactor", "App.SplashScreenBlockers", "App.Theme",
            "Audio.AnyBeatPatternListener", "Audio.AnyDownBeatListener", "Audio.AnyMutedListener",
            "Audio.AnyMutedRemovedListener", "Audio.AnyOffBeatListener", "Audio.AnyOnBeatListener",
            "Audio.AnyUpBeatListener", "Audio.AppAudioSource", "Audio.Audio", "Audio.AudioSourcePool",
            "Audio.BeatCounter", "Audio.BeatPattern", "Audio.DownBeat", "Audio.GameAudioSource", "Audio.Music",
            "Audio.Muted", "Audio.OffBeat", "Audio.OnBeat", "Audio.PatternCounter", "Audio.Pitch",
            "Audio.PooledAudioSource", "Audio.UpBeat", "Audio.Volume", "Config.AnyThemeConfigListener",
            "Config.GameConfig", "Config.ThemeConfig", "Game.AnyDefaultGameUiBlockersListener",
            "Game.AnyGameUiBlockersListener", "Game.DefaultGameUiBlockers", "Game.EffectColor", "Game.EffectPosition",
            "Game.EffectRotation", "Game.EffectScale", "Game.GameUiBlockers", "Game.GameUiIgnoreModal",
            "Game.GameUiIgnorePopupBackground", "Game.GenericPopupData", "Game.GenericPopupDataListener",
            "Game.HidePopupBackground", "Game.ModalCategories", "Game.ModalCategory", "Game.Modal", "Game.ModalHistory",
            "Game.ModalState", "Game.TopModal", "Game.TopModalListener", "Game.TopModalRemovedListener"
        ],
        [Subsystem.LevelFlow] =
        [
            "Config.LevelConfig", "Game.AnyCompletedLevelsListener", "Game.AnyCurrentLevelListener",
            "Game.AnyCurrentLevelRemovedListener", "Game.AnyLevelBoundsListener", "Game.AnyLevelCompleteListener",
            "Game.AnyLevelCompleteRemovedListener", "Game.AnyLevelFailedListener", "Game.AnyLevelFailedRemovedListener",
            "Game.AnyLevelHintListener", "Game.AnyLevelHintRemovedListener", "Game.AnyLevelTypeListener",
            "Game.AnyStartLevelListener", "Game.CleanUpWithLevel", "Game.CompletedLevels", "Game.CurrentLevel",
            "Game.CurrentLevelMetaData", "Game.HighestLevel", "Game.InputData", "Game.LevelBounds",
            "Game.LevelComplete", "Game.LevelCompletePopupDelay", "Game.LevelCount", "Game.LevelEndResult",
            "Game.LevelFailed", "Game.LevelHint", "Game.LevelProvider", "Game.LevelReused", "Game.LevelStartTimestamp",
            "Game.LevelTrackingMetaData1", "Game.LevelTrackingMetaData2", "Game.LevelTrackingMetaData3",
            "Game.LevelType", "Game.RecordInput", "Game.RecordStartTime", "Game.StartLevel", "Game.TotalLevels",
            "Game.TrackLevelStart", "GameState.AnyHighScoreListener", "GameState.AnyPauseListener",
            "GameState.AnyPauseRemovedListener", "GameState.AnyRoundStartedListener", "GameState.AnyScoreListener",
            "GameState.AnyStartRoundListener", "GameState.HighScore", "GameState.Pause", "GameState.RoundStarted",
            "GameState.Score", "GameState.StartRound", "GameState.TotalLevelCompletes",
            "GameState.TotalLevelCompletesFirstSession", "GameState.TotalLevelRetries", "GameState.TotalLevelStarts",
            "GameState.TotalLevelStartsFirstSession", "Input.InitializeLevelProvider"
        ],
        [Subsystem.CubeGame] =
        [
            "Config.ZelvraConfig", "Game.ZelvraActive", "Game.ZelvraChangeBlock", "Game.ZelvraChangePlayer",
            "Game.ZelvraConnected", "Game.ZelvraCubeRotations", "Game.ZelvraEditor", "Game.ZelvraLevel",
            "Game.ZelvraLevelData", "Game.ZelvraMoveDirection", "Game.ZelvraPaintedBlockEvent",
            "Game.ZelvraPaintedPaths", "Game.ZelvraRotation", "Game.ZelvraToBeColored", "Game.ZelvraTutorial",
            "Game.ZelvraTutorialDrag", "Game.ZelvraTutorialFold", "Game.ZelvraUnit", "Game.ZelvraUnitsColored",
            "Game.ZelvraAnyChangeBlockListener", "Game.ZelvraAnyChangePlayerListener",
            "Game.ZelvraAnyConnectedListener", "Game.ZelvraAnyEditorListener", "Game.ZelvraAnyEditorRemovedListener",
            "Game.ZelvraAnyMoveDirectionListener", "Game.ZelvraAnyPaintedBlockEventListener",
            "Game.ZelvraAnyTutorialDragListener", "Game.ZelvraAnyTutorialDragRemovedListener", "Game.ZelvraChallenge",
            "Game.ZelvraTutorialFoldListener", "Game.ZelvraTutorialFoldRemovedListener"
        ],
        [Subsystem.QuestsAndCurrency] =
        [
            "Config.CurrencyConfig", "Config.LevelCurrencyConfig", "Config.QuestConfig", "Config.ZelvraQuestConfig",
            "Game.AnyStartFlyingParticlesListener", "Game.AnyTargetFlyingParticlesListener", "Game.CurrencyAmount",
            "Game.CurrencyCollected", "Game.CurrencyCollectedListener", "Game.CurrencySourceScreen",
            "Game.CurrencySourceWorld", "Game.LevelEndCurrency", "Game.QuestCompleted", "Game.QuestCooldown",
            "Game.QuestCooldownListener", "Game.QuestData", "Game.QuestDataListener", "Game.QuestRefresh",
            "Game.QuestRefreshListener", "Game.QuestSequenceCompleted", "Game.QuestSkipped", "Game.QuestUnlockTime",
            "Game.StartFlyingParticles", "Game.TargetFlyingParticles"
        ],
        [Subsystem.SkinsChestsAndPuzzles] =
        [
            "Config.SkinConfig", "Config.SkinsConfig", "Config.ZelvraSkinsConfig", "Game.AnyPuzzlePieceReadyListener",
            "Game.AnySkinCostListener", "Game.AnySkinProgressListener", "Game.AnySkinSelectedListener",
            "Game.AnySkinSelectorOpenListener", "Game.AnyUnseenThemesListener", "Game.AnyUnseenThemesRemovedListener",
            "Game.ChestReady", "Game.LastClaimedPuzzle", "Game.PuzzleCompleted", "Game.PuzzleData", "Game.PuzzleIndex",
            "Game.PuzzlePack", "Game.PuzzlePackData", "Game.PuzzlePieceReady", "Game.PuzzlePieceReward",
            "Game.PuzzleSkippedLevelCount", "Game.PuzzleState", "Game.PuzzleUnlockSequence", "Game.SelectedPuzzle",
            "Game.SkinChangedTrackRequest", "Game.SkinCost", "Game.SkinData", "Game.SkinId", "Game.SkinInitializing",
            "Game.SkinPreviousSelected", "Game.SkinProgress", "Game.SkinProgressCurrentSkin",
            "Game.SkinProgressPreviousSkin", "Game.SkinSeen", "Game.SkinSeenListener", "Game.SkinSeenRemovedListener",
            "Game.SkinSelected", "Game.SkinSelectorOpen", "Game.SkinType", "Game.SkinUnlockable",
            "Game.SkinUnlockableListener", "Game.SkinUnlockableRemovedListener", "Game.SkinUnlocked",
            "Game.SkinUnlockedListener", "Game.SkinUnlockedRemovedListener", "Game.SkinUnlockOrder",
            "Game.SkinUnlockTime", "Game.SkinUnlockType", "Game.UnseenThemes", "Game.ZelvraCollected",
            "Game.ZelvraPuzzlePiece", "Game.ZelvraAnyCollectedListener", "Game.ZelvraAnyPuzzlePieceListener",
            "Game.ZelvraCollectedListener"
        ],
        [Subsystem.IdleIslands] =
        [
            "Config.IdleConfig", "Game.AnyIdleAreaReadyToCollectListener",
            "Game.AnyIdleAreaReadyToCollectRemovedListener", "Game.AnyIdleAreaSelectedListener",
            "Game.AnyIdleAreaSelectedRemovedListener", "Game.AnyIdleCameraTargetPositionListener",
            "Game.AnyIdleCameraTargetPositionRemovedListener", "Game.AnyIdleExperienceListener",
            "Game.AnyIdleLevelListener", "Game.AnyIdleStructureUnlockableListener",
            "Game.AnyIdleStructureUnlockableRemovedListener", "Game.AnyIdleStructureUpgradableListener",
            "Game.AnyIdleStructureUpgradableRemovedListener", "Game.AnyIdleWorldListener",
            "Game.AnyIdleWorldRemovedListener", "Game.IdleAdCosts", "Game.IdleAdCostsListener", "Game.IdleAreaCollect",
            "Game.IdleArea", "Game.IdleAreaCurrencyGain", "Game.IdleAreaCurrencyGainListener",
            "Game.IdleAreaReadyToCollect", "Game.IdleAreaReadyToCollectListener",
            "Game.IdleAreaReadyToCollectRemovedListener", "Game.IdleAreaSelected", "Game.IdleBuilding",
            "Game.IdleBuyStructureUpgrade", "Game.IdleCameraTargetPosition", "Game.IdleCloseWorld",
            "Game.IdleCollectCurrency", "Game.IdleCollectTime", "Game.IdleCurrencyCosts",
            "Game.IdleCurrencyCostsListener", "Game.IdleCurrencyGain", "Game.IdleCurrencyGainListener",
            "Game.IdleDecoration", "Game.IdleExperience", "Game.IdleFirstCooldown", "Game.IdleGainExperience",
            "Game.IdleIslandCameraLine", "Game.IdleIsland", "Game.IdleIslandConfig", "Game.IdleIslandLoaded",
            "Game.IdleIslandLoadedRemovedListener", "Game.IdleIslandUnlocked", "Game.IdleIslandUnlockedListener",
            "Game.IdleIslandUnlockSeen", "Game.IdleIslandUpgrade", "Game.IdleLastCollected",
            "Game.IdleLastCollectedListener", "Game.IdleLevel", "Game.IdleLevelCosts", "Game.IdleLevelCostsListener",
            "Game.IdleOpenButtonBlockers", "Game.IdleOpenWorld", "Game.IdleRevertProperties",
            "Game.IdleStructureAdsWatched", "Game.IdleStructureAdsWatchedListener", "Game.IdleStructureCollect",
            "Game.IdleStructureConfig", "Game.IdleStructureConfigListener", "Game.IdleStructureConfigs",
            "Game.IdleStructureLevel", "Game.IdleStructureLevelListener", "Game.IdleStructureLocked",
            "Game.IdleStructureLockedListener", "Game.IdleStructureLockedRemovedListener", "Game.IdleStructureMaxed",
            "Game.IdleStructureMaxedListener", "Game.IdleStructureMaxedRemovedListener", "Game.IdleStructureMaxLevel",
            "Game.IdleStructureMaxLevelListener", "Game.IdleStructureNextConfig",
            "Game.IdleStructureNextConfigListener", "Game.IdleStructureOnIsland", "Game.IdleStructureUnlockable",
            "Game.IdleStructureUnlockableListener", "Game.IdleStructureUnlockableRemovedListener",
            "Game.IdleStructureUpgradable", "Game.IdleStructureUpgradableListener",
            "Game.IdleStructureUpgradableRemovedListener", "Game.IdleStructureUpgrade", "Game.IdleWorldCamera",
            "Game.IdleWorld", "GameState.TotalIdleCollect"
        ],
        [Subsystem.ChallengesAndLives] =
        [
            "Config.ChallengeConfig", "Game.AnyChallengeRemainingMovesAndTimeListener",
            "Game.AnyChallengeRemainingMovesListener", "Game.AnyChallengeRemainingTimeListener",
            "Game.AnyCurrentChallengeDifficultyListener", "Game.AnyHardChallengeAvailableListener",
            "Game.AnyLifeListener", "Game.AnyLifeTimerListener", "Game.ChallengeCosts", "Game.ChallengeCount",
            "Game.ChallengeFirstMove", "Game.ChallengeGroupUsedButton", "Game.ChallengeLevel",
            "Game.ChallengeMoveInProgress", "Game.ChallengeMovesAndTime", "Game.ChallengeMovesAndTimeView",
            "Game.ChallengeMoves", "Game.ChallengeMovesView", "Game.ChallengeRemainingMovesAndTime",
            "Game.ChallengeRemainingMoves", "Game.ChallengeRemainingTime", "Game.ChallengeRewardClaimed",
            "Game.ChallengeRewardClaimedListener", "Game.ChallengeRewardClaimedRemovedListener", "Game.ChallengeReward",
            "Game.ChallengeScore", "Game.ChallengeScoreListener", "Game.ChallengeState", "Game.ChallengeStateListener",
            "Game.ChallengeStateRemovedListener", "Game.ChallengeTime", "Game.ChallengeTimerView", "Game.ChallengeType",
            "Game.ChallengeUnlock", "Game.ChallengeUnlockLevel", "Game.CurrentChallengeDifficulty",
            "Game.HardChallengeAvailable", "Game.HardChallengeReminded", "Game.HardChallengeScore",
            "Game.HardChallengeScoreListener", "Game.Life", "Game.LifeLastUsed", "Game.LifeTimer",
            "Game.StartChallenge"
        ],
        [Subsystem.Ads] =
        [
            "App.AdsBlocked", "App.AnyRewardedVideoAvailableListener", "App.AnyRewardedVideoAvailableRemovedListener",
            "App.InterstitialTier", "App.RewardedVideoAvailable", "App.RewardedVideo",
            "App.ShouldForceInterstitialAndBannerInitialization", "App.SkippedInterstitial",
            "Config.AggregatedRevenueConfig", "Config.AmazonConfig", "Config.WaterfallSegmentationConfig"
        ],
        [Subsystem.AnalyticsAndPrivacy] =
        [
            "App.AnyGdprConsentUpdatedListener", "App.DynamicLink", "App.DynamicLinkSystems", "App.GdprConsentUpdated",
            "App.InitializeFirebase", "App.UserAffectedByLimitedAdjustTracking", "Config.IRemoteConfig",
            "Config.RemoteConfigValues", "Game.GdprOptOutData", "Game.LevelDynamicLinkProcessor"
        ],
    };

    /// <summary>
    /// Position matters, since an entry's place stands for the component's index: AsyncOperation is
    /// at 30 and CanSkipUpdate at 32, and dropping the first would move the second to 31. The order
    /// ignores case and reads as if each name still ended in "Component", which is why AppSystems
    /// falls between AppSystemsAfterEventsBarrier and AppSystemsViewBarrier, and
    /// RewardedVideoAvailable precedes RewardedVideo. A plain sort of the short names would give a
    /// different order. The 64 names split into 19 listeners, 16 flags and 29 others.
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
    /// Holds 26 names: 8 listeners, 7 flags and 11 others. The context and one of its components
    /// are both called Audio; the component is at index 8 and appears in Owners as "Audio.Audio".
    /// That doubling also shows up in the cleanup table for this context.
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
    /// Holds 27 names in case-insensitive order, so IRemoteConfig follows IdleConfig at index 12;
    /// an ordinal comparison would put the capital R first and swap the two. Only two entries are
    /// listeners and one is a flag, which leaves 24 others.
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
    /// Holds 309 names: 102 listeners, 68 flags and 139 others. The order follows the same rule as
    /// App up to index 273, then the 35 Zelvra names come in two separately sorted runs. The first
    /// has 20 entries, from ZelvraActive at 274 to ZelvraUnitsColored at 293; the second has 15 and
    /// starts with ZelvraAnyChangeBlockListener at 294. Merging the runs into one alphabetical list
    /// would shift indices, for example by moving the Any listeners ahead of ZelvraChangeBlock. A
    /// new Zelvra component has to go into the run where the registry places it.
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
    /// Holds 20 names: 7 listeners, 4 flags and 9 others. Three subsystems besides LevelFlow
    /// contribute: EntityFramework gives the Destroyed pair, AppBoot gives GameTag and IdleIslands
    /// gives TotalIdleCollect, which adds up as 2 + 1 + 1 + 16.
    /// </summary>
    public static readonly string[] GameState =
    [
        "AnyHighScoreListener", "AnyPauseListener", "AnyPauseRemovedListener", "AnyRoundStartedListener",
        "AnyScoreListener", "AnyStartRoundListener", "Destroyed", "GameStateDestroyedListener", "GameTag", "HighScore",
        "Pause", "RoundStarted", "Score", "StartRound", "TotalIdleCollect", "TotalLevelCompletes",
        "TotalLevelCompletesFirstSession", "TotalLevelRetries", "TotalLevelStarts", "TotalLevelStartsFirstSession"
    ];

    /// <summary>
    /// The smallest registry: one listener, two flags and GameTag. With so few entries an insertion
    /// moves nearly everything; a name placed before GameTag, for instance, would push three of the
    /// four indices up by one.
    /// </summary>
    public static readonly string[] Input =
    [
        "Destroyed", "GameTag", "InitializeLevelProvider", "InputDestroyedListener"
    ];

    /// <summary>
    /// A flag carries no value and is read and written as a bool, as isCanSkipUpdate is on the app
    /// context. The 16 entries keep the registry's relative order. Of the three Taptic feedback
    /// components only TapticSelectionFeedback is here; the impact and notification ones are in the
    /// registry but not in this list.
    /// </summary>
    public static readonly string[] AppFlags =
    [
        "ActiveGame", "AdsBlocked", "AllServicesInitialized", "AppRated", "AsyncLoading", "AsyncLoadingFadeIn",
        "Cancelable", "CanSkipUpdate", "Destroyed", "GameInitialized", "GameReady", "GdprConsentUpdated",
        "RewardedVideoAvailable", "TapticSelectionFeedback", "UserAffectedByLimitedAdjustTracking", "VibrationEnabled"
    ];

    /// <summary>
    /// A unique component is reached through the context itself, without first finding an entity.
    /// The 32 entries come in two runs, each in registry order: 11 flags from ActiveGame to
    /// VibrationEnabled, then 21 others starting with AppCamera. The five App flags missing from
    /// the first run are AsyncLoadingFadeIn, Cancelable, Destroyed, GdprConsentUpdated and
    /// TapticSelectionFeedback. AsyncOperation is absent too, so it has to be added to an entity.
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
    /// Six of these seven are also unique; Destroyed is the exception, since many entities can be
    /// marked with it at once. BeatPattern is a flag, while BeatCounter and PatternCounter are not,
    /// so the similar names must not be treated alike.
    /// </summary>
    public static readonly string[] AudioFlags =
    [
        "BeatPattern", "Destroyed", "DownBeat", "Muted", "OffBeat", "OnBeat", "UpBeat"
    ];

    /// <summary>
    /// The six unique flags and four others, AppAudioSource, AudioSourcePool, GameAudioSource and
    /// Music, are mixed in one run in registry order. AppUnique and GameUnique put flags first
    /// instead, so a comparison that depends on order cannot assume one layout for each context.
    /// </summary>
    public static readonly string[] AudioUnique =
    [
        "AppAudioSource", "AudioSourcePool", "BeatPattern", "DownBeat", "GameAudioSource", "Music", "Muted", "OffBeat",
        "OnBeat", "UpBeat"
    ];

    /// <summary>
    /// Destroyed is the only flag here, which gives the 1 in Counts. The other Config components,
    /// apart from the two listeners, are not flags, so they are set with a value and not switched
    /// on.
    /// </summary>
    public static readonly string[] ConfigFlags =
    [
        "Destroyed"
    ];

    /// <summary>
    /// Holds 22 of the 27 Config names. Left out are the two listeners, Destroyed, GameTag and
    /// IRemoteConfig. The last is the one to watch: RemoteConfigValues is unique but IRemoteConfig
    /// is not, even though the same subsystem owns both and their names are close.
    /// </summary>
    public static readonly string[] ConfigUnique =
    [
        "AggregatedRevenueConfig", "AmazonConfig", "AppConfig", "AssetsCatalog", "ChallengeConfig", "CurrencyConfig",
        "GameConfig", "IdleConfig", "LevelConfig", "LevelCurrencyConfig", "LightingConfig", "PhysicsConfig",
        "QuestConfig", "RemoteConfigValues", "ServiceConfig", "SkinConfig", "SkinsConfig", "ThemeConfig",
        "WaterfallSegmentationConfig", "ZelvraConfig", "ZelvraQuestConfig", "ZelvraSkinsConfig"
    ];

    /// <summary>
    /// Holds 68 names in registry order, so ZelvraChallenge stands last, after ZelvraUnit, because
    /// it comes from the second Zelvra run. A component that stores a bool is not a flag:
    /// RecordInput is set with ReplaceRecordInput(true) and read through IsRecording, so it is
    /// missing here and appears among the unique components instead. Turning a flag into a value
    /// component means removing it from this list and lowering the middle number for Game in
    /// Counts.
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
    /// Holds 82 names in two runs: 27 flags, from AppCanvas to ZelvraChallenge, and then 55 others,
    /// from Camera to ZelvraUnitsColored. The remaining 41 Game flags, such as SkinSeen or Pooled,
    /// are not unique and can sit on several entities. When a unique component becomes a flag it
    /// must move into the first run as well as into GameFlags; IdleWorld is in the first run, for
    /// example, while IdleWorldCamera is in the second.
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
    /// Pause, RoundStarted and StartRound are unique as well, while Destroyed is not. Score and
    /// HighScore carry values, so they are missing here although they sit beside these flags in the
    /// registry.
    /// </summary>
    public static readonly string[] GameStateFlags =
    [
        "Destroyed", "Pause", "RoundStarted", "StartRound"
    ];

    /// <summary>
    /// Holds 11 of the 20 names: three flags and eight others, mixed in registry order as in Audio.
    /// The nine left out are the seven listeners, Destroyed and GameTag, so every GameState
    /// component with a score, counter or round state is reachable from the context.
    /// </summary>
    public static readonly string[] GameStateUnique =
    [
        "HighScore", "Pause", "RoundStarted", "Score", "StartRound", "TotalIdleCollect", "TotalLevelCompletes",
        "TotalLevelCompletesFirstSession", "TotalLevelRetries", "TotalLevelStarts", "TotalLevelStartsFirstSession"
    ];

    /// <summary>
    /// Both entries are absent from InputUnique, so InitializeLevelProvider is set on an entity and
    /// not on the context, although its name suggests there is just one.
    /// </summary>
    public static readonly string[] InputFlags =
    [
        "Destroyed", "InitializeLevelProvider"
    ];

    /// <summary>
    /// Empty but still declared, so that Input has the same set of tables as the other contexts and
    /// the 0 in Counts has a list to match. Reading its length or looping over it works without a
    /// special case.
    /// </summary>
    public static readonly string[] InputUnique =
    [

    ];

    /// <summary>
    /// The 19 entries pair one to one with the App listeners: swap the "Listener" ending for
    /// "EventSystem", as in AnyProgressListener and AnyProgressEventSystem. The order is that of
    /// the feature's members and not of the registry, so AnyAllServicesInitializedEventSystem comes
    /// second to last although its listener is sixth in App. Four components, ActiveGame,
    /// AsyncLoading, RewardedVideoAvailable and VibrationEnabled, have a Removed system placed
    /// directly after the plain one. The Destroyed system closes the list, as it does for the other
    /// contexts.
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
    /// Matches the eight Audio listeners. Muted alone has a Removed system, so listeners can learn
    /// of it being switched off; the beat components have only the plain form and their removal
    /// raises no event of its own here.
    /// </summary>
    public static readonly string[] AudioEventSystems =
    [
        "AnyBeatPatternEventSystem", "AnyDownBeatEventSystem", "AnyMutedEventSystem", "AnyMutedRemovedEventSystem",
        "AnyOffBeatEventSystem", "AnyOnBeatEventSystem", "AnyUpBeatEventSystem", "AudioDestroyedEventSystem"
    ];

    /// <summary>
    /// ThemeConfig is the only configuration component with an event. A listener for another one
    /// needs a registry entry, an Owners entry, a higher component count and a system placed here
    /// before ConfigDestroyedEventSystem.
    /// </summary>
    public static readonly string[] ConfigEventSystems =
    [
        "AnyThemeConfigEventSystem", "ConfigDestroyedEventSystem"
    ];

    /// <summary>
    /// The 102 entries match the 102 Game listeners, but sorting the registry does not reproduce
    /// the order: here AnyChallengeRemainingMovesEventSystem precedes the MovesAndTime one, while
    /// in Game their listeners stand the other way round. The 14 Zelvra systems sit together
    /// between the CompletedLevels and CurrencyCollected systems. Where a component has both a bare
    /// and an Any system, the bare one comes first, as with ZelvraCollected. IdleIslandLoaded has
    /// only a Removed system. The doubled word in ZelvraAnyPaintedBlockEventEventSystem is right,
    /// since the component's own name ends in "Event".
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
    /// Matches the seven GameState listeners. Pause is the only component with a Removed system,
    /// and it runs straight after the plain one. The Total counters have no systems here, so a
    /// change to one of them raises no event through this feature.
    /// </summary>
    public static readonly string[] GameStateEventSystems =
    [
        "AnyHighScoreEventSystem", "AnyPauseEventSystem", "AnyPauseRemovedEventSystem", "AnyRoundStartedEventSystem",
        "AnyScoreEventSystem", "AnyStartRoundEventSystem", "GameStateDestroyedEventSystem"
    ];

    /// <summary>
    /// Destroyed is the only Input component with a listener, so this is the whole feature.
    /// InitializeLevelProvider has no listener and therefore no entry.
    /// </summary>
    public static readonly string[] InputEventSystems =
    [
        "InputDestroyedEventSystem"
    ];

    /// <summary>
    /// A cleanup name is built from an action, the component, the context and "System", so
    /// DestroyDestroyedAppSystem reads as Destroy, Destroyed, App. The order is the feature's own
    /// and not alphabetical: the notification system comes before the impact one. All three Taptic
    /// components are covered, whether or not they are flags.
    /// </summary>
    public static readonly string[] AppCleanupSystems =
    [
        "DestroyDestroyedAppSystem", "DestroyGdprConsentUpdatedAppSystem", "DestroyTapticNotificationFeedbackAppSystem",
        "DestroyTapticImpactFeedbackAppSystem", "DestroyTapticSelectionFeedbackAppSystem"
    ];

    /// <summary>
    /// DestroyAudioAudioSystem is no typing slip: the component Audio is followed by the context
    /// Audio. The list covers five of the six unique flags, that is BeatPattern and the four beats.
    /// Muted has no entry, so cleanup leaves the mute state in place while the beat signals are
    /// cleared.
    /// </summary>
    public static readonly string[] AudioCleanupSystems =
    [
        "DestroyDestroyedAudioSystem", "DestroyBeatPatternAudioSystem", "DestroyUpBeatAudioSystem",
        "DestroyOffBeatAudioSystem", "DestroyAudioAudioSystem", "DestroyDownBeatAudioSystem", "DestroyOnBeatAudioSystem"
    ];

    /// <summary>
    /// Destroyed is the only Config component with a cleanup system. The settings themselves are
    /// not cleared by this feature and stay until something else removes them.
    /// </summary>
    public static readonly string[] ConfigCleanupSystems =
    [
        "DestroyDestroyedConfigSystem"
    ];

    /// <summary>
    /// Nine of the 15 names start with Destroy and six with Remove. By the Entitas naming scheme
    /// the first kind destroys the entity that carries the component, and the second takes off just
    /// the component and keeps the entity. Swapping the prefix would change what survives:
    /// IdleStructureCollect is removed, so its structure entity stays, whereas the entity carrying
    /// IdleOpenWorld goes. The six removed components are flags. Unlike in the other contexts,
    /// DestroyDestroyedGameSystem does not lead the list; it is fifth, after four Zelvra systems.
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
    /// StartRound is cleaned up, so it works as a short-lived request. Pause and RoundStarted are
    /// unique flags too but have no entry, so they keep their state past cleanup until other code
    /// clears them.
    /// </summary>
    public static readonly string[] GameStateCleanupSystems =
    [
        "DestroyDestroyedGameStateSystem", "DestroyStartRoundGameStateSystem"
    ];

    /// <summary>
    /// Covers both Input flags and leaves out GameTag and the listener. Since each entry starts
    /// with Destroy, the entity carrying InitializeLevelProvider goes with it, and other data
    /// placed on that entity would be lost at the same time.
    /// </summary>
    public static readonly string[] InputCleanupSystems =
    [
        "DestroyDestroyedInputSystem", "DestroyInitializeLevelProviderInputSystem"
    ];
}
