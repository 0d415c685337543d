/*
 * Registers the idle economy's systems in one list whose order carries data from step to step.
 * Data passes between them through components and flags on shared entities: a purchase system sets
 * the upgrade flag, a later system raises the level, and the new level then feeds income and
 * experience. Moving a line can delay an effect until the next pass or make a system read values
 * that are not yet up to date.
 */
using Engine;

/// <summary>
/// The idle economy in the order of every pass: saved state, entities, purchases, derived state, income, experience,
/// unlocks and reports. With a host the idle world's scene systems open and close its scene; without one (headless
/// economy) only the camera line follows the buildings.
/// </summary>
public sealed class IdleFeature : Feature
{
    public IdleFeature(Contexts contexts, DeviceStore store, ITimeService time, EngineHost? host = null) : base("Idle")
    {
        Add(new IdleUserDataLoadedSystem(contexts, time));
        Add(new TotalIdleCollectUserDataSystem(contexts));
        // Creates the island, area and structure entities that saved levels and times are attached
        // to, so it stands ahead of the systems that load them.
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
        // Sums the experience of the levels the structures hold at that moment; placed before the
        // level loads it would rebuild from nothing.
        Add(new IdleInitializeLevelAndExperienceSystem(contexts));
        Add(new IdleUpgradeStructureWithCurrencySystem(contexts));
        Add(new IdleUpgradeStructureWithAdsSystem(contexts));
        Add(new IdleUpgradeStructureWithLevelsSystem(contexts));
        // Acts on the flag that the three payment systems above set, so a paid level is raised in
        // the same pass.
        Add(new IdleUpgradeStructureSystem(contexts));
        Add(new IdleStructureConfigSystem(contexts));
        Add(new IdleStructureCurrencyCostsSystem(contexts));
        Add(new IdleStructureLevelCostsSystem(contexts));
        Add(new IdleStructureCurrencyGainSystem(contexts));
        Add(new IdleStructureAdCostsSystem(contexts));
        Add(new IdleAreaCurrencyGainSystem(contexts, time));
        Add(new IdleStructureUnlockableSystem(contexts));
        // Writes the area's last-collected time, from which the next two systems derive the new
        // collect time and the ready flag.
        Add(new IdleAreaCollectSystem(contexts, time));
        Add(new IdleCollectTimeSystem(contexts));
        Add(new IdleReadyToCollectSystem(contexts, time));
        Add(new IdleExperienceFromUpgradeSystem(contexts));
        Add(new IdleReadyToCollectNotificationsSystem(contexts, time));
        // Follows the system that creates gains from upgrades, and precedes the level-up that its
        // change of the experience total triggers.
        Add(new IdleGainExperienceSystem(contexts));
        Add(new IdleLevelUpSystem(contexts));
        Add(new IdleStructureLockedSystem(contexts));
        Add(new IdleStructureMaxedSystem(contexts));
        Add(new IdleStructureUpgradableSystem(contexts));
        if (host is not null)
        {
            Add(new IdleOpenWorldSystem(contexts, host));
            Add(new IdleCloseWorldSystem(contexts, host));
        }
        Add(new IdleIslandLoadSystem(contexts));
        Add(new IdleIslandUnloadSystem(contexts));
        Add(new IdleIslandLevelUnlockSystem(contexts));
        Add(new IdleIslandCameraLineSystem(contexts));
        Add(new IdleUserPropertySystem(contexts));
    }
}
