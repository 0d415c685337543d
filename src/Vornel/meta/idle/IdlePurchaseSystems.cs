/*
 * Turns purchase requests and watched videos into structure levels. Three systems each handle one
 * kind of price, told apart by the cost component on the entity, and set the same upgrade flag.
 * IdleUpgradeStructureSystem reacts to that flag, whichever system set it, and alone in this group
 * writes the level. It must therefore run after the other three for a purchase to take effect in
 * the same pass. The currency system also needs its Initialize call first, which fetches the
 * wallet.
 */
using Ecs;

/// <summary>Pays a building's requested level from the wallet, when the balance covers it.</summary>
public sealed class IdleUpgradeStructureWithCurrencySystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game), IInitializeSystem
{
    private IBackendWallet? _wallet;

    public void Initialize() => _wallet = BackendService.Instance.GetWallet();

    protected override Collector<GameEntity> GetTrigger(Context<GameEntity> context) => context.CreateCollector(GameMatcher.IdleBuyStructureUpgrade);

    /// <summary>
    /// The request component is shared with island upgrades; the currency cost and building checks
    /// keep those out of this system.
    /// </summary>
    protected override bool Filter(GameEntity entity) => entity is { isIdleStructureUpgradable: true, hasIdleCurrencyCosts: true, hasIdleBuilding: true };

    protected override void Execute(List<GameEntity> entities)
    {
        var wallet = _wallet ?? throw new InvalidOperationException("Buying idle buildings needs the wallet.");
        foreach (var entity in entities)
        {
            // Checked for each entity inside the loop, because an earlier purchase in the batch
            // lowers the balance. With 100 coins and two requests at 60, the first leaves 40 and
            // the second is skipped.
            if (!IdleService.IsIdleStructureAffordable(entity)) continue;
            entity.doIdleStructureUpgrade = true;
            var building = entity.idleBuilding;
            var details = IdleStructures.Details(building.IslandIndex, building.AreaIndex, building.BuildingIndex);
            var price = entity.idleCurrencyCosts.Value;
            if (wallet.TryTakeCurrency(CurrencyService.GoldCurrencyId, price))
                Tracking.Instance?.TrackCurrencySpend("idle_upgrade", price, wallet.GetBalance(CurrencyService.GoldCurrencyId), details,
                    CurrencyService.SoftCurrencyType);
        }
    }
}

/// <summary>Buys a decoration's next level once enough rewarded videos are watched; a surplus buys one level a frame.</summary>
public sealed class IdleUpgradeStructureWithAdsSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game)
{
    protected override Collector<GameEntity> GetTrigger(Context<GameEntity> context) => context.CreateCollector(GameMatcher.IdleStructureAdsWatched);

    protected override bool Filter(GameEntity entity) =>
        entity is { isIdleStructureUpgradable: true, hasIdleStructureAdsWatched: true, hasIdleAdCosts: true }
        && entity.idleStructureAdsWatched.Value >= entity.idleAdCosts.Value;

    protected override void Execute(List<GameEntity> entities)
    {
        foreach (var entity in entities)
        {
            entity.doIdleStructureUpgrade = true;
            // Keeps the surplus and, by changing the watched component, triggers this system
            // again. With 3 videos watched at a cost of 1, this pass buys a level and leaves 2 for
            // later passes; at 0 the filter ends the chain.
            entity.ReplaceIdleStructureAdsWatched(entity.idleStructureAdsWatched.Value - entity.idleAdCosts.Value);
        }
    }
}

/// <summary>Buys a requested island upgrade: the rewarded video before the request was its price.</summary>
public sealed class IdleUpgradeStructureWithLevelsSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game)
{
    protected override Collector<GameEntity> GetTrigger(Context<GameEntity> context) => context.CreateCollector(GameMatcher.IdleBuyStructureUpgrade);

    /// <summary>
    /// The level cost component selects the island upgrades. The completed levels only have to be
    /// present; their number is not compared with the cost.
    /// </summary>
    protected override bool Filter(GameEntity entity) =>
        entity is { isIdleStructureUpgradable: true, hasIdleLevelCosts: true } && contexts.game.hasCompletedLevels;

    protected override void Execute(List<GameEntity> entities)
    {
        foreach (var entity in entities) entity.doIdleStructureUpgrade = true;
    }
}

/// <summary>
/// Raises each bought structure by a level and reports it, plays the upgrade sound once, and touches every
/// building's income so that the areas take in a changed island bonus.
/// </summary>
public sealed class IdleUpgradeStructureSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game)
{
    /// <summary>
    /// Holds just the structures that already have an income. They are copied into the reused
    /// buffer below before their components are replaced.
    /// </summary>
    private readonly Group<GameEntity> _earning = contexts.game.GetGroup(GameMatcher.IdleCurrencyGain);
    private readonly List<GameEntity> _buffer = [];

    protected override Collector<GameEntity> GetTrigger(Context<GameEntity> context) => context.CreateCollector(GameMatcher.IdleStructureUpgrade);

    /// <summary>
    /// Checks again that the structure is upgradable, so the flag alone does not raise a level.
    /// </summary>
    protected override bool Filter(GameEntity entity) => entity is { isIdleStructureUpgradable: true, doIdleStructureUpgrade: true };

    protected override void Execute(List<GameEntity> entities)
    {
        foreach (var entity in entities)
        {
            // A structure never bought has no level component and counts as level 0, so its first
            // purchase gives 1.
            var level = entity.hasIdleStructureLevel ? entity.idleStructureLevel.Value + 1 : 1;
            entity.ReplaceIdleStructureLevel(level);
            Report(entity, level);
        }
        contexts.audio.CreateGameAudio(contexts.config.idle.SfxUpgradeStructure);
        // Writes back the same value on purpose: the replacement itself triggers
        // IdleAreaCurrencyGainSystem, which does not watch decoration or island-upgrade levels.
        // Without it, a new bonus level would not show in the areas until some building's income
        // changed.
        foreach (var building in _earning.GetEntities(_buffer)) building.ReplaceIdleCurrencyGain(building.idleCurrencyGain.Value);
    }

    /// <summary>
    /// Sends nothing when tracking is absent or the structure has no address. What is neither a
    /// building nor a decoration is reported as an island upgrade.
    /// </summary>
    private static void Report(GameEntity entity, int level)
    {
        if (Tracking.Instance is not { } tracking || IdleStructures.AddressOf(entity) is not { } at) return;
        if (entity.hasIdleBuilding) tracking.TrackIdleUpgradeBuilding(at.Island, at.Area, at.Index, level);
        else if (entity.hasIdleDecoration) tracking.TrackIdleUpgradeDecoration(at.Island, at.Area, at.Index, level);
        else tracking.TrackIdleUpgradeIsland(at.Island, at.Area, at.Index, level);
    }
}
