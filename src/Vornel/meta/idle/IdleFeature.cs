using Engine;

/// <summary>
/// The idle economy in the order of every pass: saved state, entities, purchases, derived state, income, experience,
/// unlocks and reports. The idle world's scene systems join it with the world itself.
/// </summary>
public sealed class IdleFeature : Feature
{
    public IdleFeature(Contexts contexts, DeviceStore store, ITimeService time) : base("Idle")
    {
        Add(new IdleUserDataLoadedSystem(contexts, time));
        Add(new TotalIdleCollectUserDataSystem(contexts));
        Add(new IdleInitializeIslandsSystem(contexts));
        Add(new IdleUserDataMigrationSystem(contexts, store));
        Add(new IdleInitializeButtonBlockersSystem(contexts));
        Add(new IdleIslandUnlockedUserDataSystem(contexts));
        Add(new IdleIslandUnlockSeenUserDataSystem(contexts));
        Add(new IdleAreaLastCollectedUserDataSystem(contexts));
        Add(new IdleBuildingLevelUserDataSystem(contexts));
        Add(new IdleDecorationLevelUserDataSystem(contexts));
        Add(new IdleIslandUpgradeLevelUserDataSystem(contexts));
        Add(new IdleDecorationAdsWatchedUserDataSystem(contexts));
        Add(new IdleInitializeLevelAndExperienceSystem(contexts));
        Add(new IdleUpgradeStructureWithCurrencySystem(contexts));
        Add(new IdleUpgradeStructureWithAdsSystem(contexts));
        Add(new IdleUpgradeStructureWithLevelsSystem(contexts));
        Add(new IdleUpgradeStructureSystem(contexts));
        Add(new IdleStructureConfigSystem(contexts));
        Add(new IdleStructureCurrencyCostsSystem(contexts));
        Add(new IdleStructureLevelCostsSystem(contexts));
        Add(new IdleStructureCurrencyGainSystem(contexts));
        Add(new IdleStructureAdCostsSystem(contexts));
        Add(new IdleAreaCurrencyGainSystem(contexts, time));
        Add(new IdleStructureUnlockableSystem(contexts));
        Add(new IdleAreaCollectSystem(contexts, time));
        Add(new IdleCollectTimeSystem(contexts));
        Add(new IdleReadyToCollectSystem(contexts, time));
        Add(new IdleExperienceFromUpgradeSystem(contexts));
        Add(new IdleReadyToCollectNotificationsSystem(contexts, time));
        Add(new IdleGainExperienceSystem(contexts));
        Add(new IdleLevelUpSystem(contexts));
        Add(new IdleStructureLockedSystem(contexts));
        Add(new IdleStructureMaxedSystem(contexts));
        Add(new IdleStructureUpgradableSystem(contexts));
        Add(new IdleIslandLevelUnlockSystem(contexts));
        Add(new IdleUserPropertySystem(contexts));
    }
}

namespace Zelvra
{
    /// <summary>The game's idle world: its settings first, then the framework's idle feature, which runs only when they are sound.</summary>
    public sealed class IdleFeature : Feature
    {
        private readonly InitializeIdleFeatureSystem _initialize;
        private readonly global::IdleFeature _idle;

        public IdleFeature(Contexts contexts, DeviceStore store, ITimeService time) : base("Zelvra Idle")
        {
            _initialize = new InitializeIdleFeatureSystem(contexts);
            _idle = new global::IdleFeature(contexts, store, time);
            Add(_initialize);
            Add(_idle);
        }

        public override void Initialize()
        {
            _initialize.Initialize();
            if (_initialize.Accepted) _idle.Initialize();
            else _idle.DeactivateReactiveSystems();
        }

        public override void Execute()
        {
            if (_initialize.Accepted) base.Execute();
        }

        public override void Cleanup()
        {
            if (_initialize.Accepted) base.Cleanup();
        }

        public override void TearDown()
        {
            if (_initialize.Accepted) base.TearDown();
        }
    }

    /// <summary>
    /// Puts the packaged idle settings in place. Settings the validator refuses are left out, each problem logged, and
    /// the idle world stays off.
    /// </summary>
    public sealed class InitializeIdleFeatureSystem(Contexts contexts) : Ecs.IInitializeSystem
    {
        private static readonly ILogger Log = new NamedLogger(typeof(InitializeIdleFeatureSystem));

        public bool Accepted { get; private set; }

        public void Initialize() => Accepted = Place(contexts.config, ZelvraSceneConfigs.Load<TemplateIdleConfig>(ZelvraMetaConfigs.Idle));

        public static bool Place(ConfigContext config, IIdleConfig idle)
        {
            var problems = SkinCatalogValidator.Problems(idle);
            foreach (var problem in problems) Log.Error("Idle world switched off: " + problem);
            if (problems.Count == 0) config.ReplaceIdleConfig(idle);
            else if (config.hasIdleConfig) config.RemoveIdleConfig();
            return problems.Count == 0;
        }
    }
}
