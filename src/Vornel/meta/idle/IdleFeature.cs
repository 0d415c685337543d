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
