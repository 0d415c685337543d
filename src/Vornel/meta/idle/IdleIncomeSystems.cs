/*
 * Turns building incomes into area incomes, times when each area may be collected, and payments. A
 * changed building income recomputes its area's total; a changed last-collected time gives a new
 * collect time, which is compared with the clock every frame to set the ready flag. A collect
 * request pays the area's income and moves its last-collected time, which starts the cycle again.
 * Both systems that write that time run before the one that derives the collect time from it, and
 * the collecting system must be initialized before it first executes.
 */
using Ecs;

/// <summary>
/// Each area's income: its buildings' incomes raised by 5 % per decoration and island-upgrade level on its island.
/// An area that starts earning starts its cooldown then.
/// </summary>
public sealed class IdleAreaCurrencyGainSystem(Contexts contexts, ITimeService time) : ReactiveSystem<GameEntity>(contexts.game)
{
    private readonly Group<GameEntity> _bonusStructures = contexts.game.GetGroup(GameMatcher.AnyOf(GameMatcher.IdleDecoration, GameMatcher.IdleIslandUpgrade));
    /// <summary>
    /// Reused between passes and cleared at each start; it holds each area once, so several changed
    /// buildings in one area cause a single recomputation.
    /// </summary>
    private readonly List<(int Island, int Area)> _areas = [];

    /// <summary>
    /// Removal counts as well as addition, because an area must also drop the income of a building
    /// that no longer has any.
    /// </summary>
    protected override Collector<GameEntity> GetTrigger(Context<GameEntity> context) => context.CreateCollector(GameMatcher.IdleCurrencyGain.AddedOrRemoved());

    protected override bool Filter(GameEntity entity) => entity.hasIdleBuilding;

    protected override void Execute(List<GameEntity> entities)
    {
        var now = time.UtcNow;
        _areas.Clear();
        foreach (var building in entities)
        {
            var pair = (building.idleBuilding.IslandIndex, building.idleBuilding.AreaIndex);
            if (!_areas.Contains(pair)) _areas.Add(pair);
        }
        foreach (var (island, area) in _areas)
        {
            if (contexts.game.GetEntityWithIdleArea(island, area) is not { } entity) continue;
            // Tests the old income, so it must come before the replacement below. An area that has
            // no income component yet keeps the last-collected time it already has.
            if (entity is { hasIdleAreaCurrencyGain: true, idleAreaCurrencyGain.Value: 0 }) entity.ReplaceIdleLastCollected(now);
            // With 3 bonus levels and building incomes of 200 the area earns (3 × 0.05 + 1) × 200
            // = 230.
            entity.ReplaceIdleAreaCurrencyGain(Income(IslandBonusLevels(island), BuildingIncome(island, area)));
        }
    }

    /// <summary>R((b × 0.05 + 1) × c) in single precision, in that order.</summary>
    public static int Income(int bonusLevels, int buildingIncome) => IdleService.Round((bonusLevels * IdleService.LevelBonus + 1f) * buildingIncome);

    /// <summary>
    /// Adds decoration and upgrade levels of the whole island, whatever their area. The group does
    /// not require a level, so structures without one are passed over here.
    /// </summary>
    private int IslandBonusLevels(int island)
    {
        var levels = 0;
        foreach (var structure in _bonusStructures)
            if (structure.hasIdleStructureLevel && structure.idleStructureOnIsland.Value == island) levels += structure.idleStructureLevel.Value;
        return levels;
    }

    /// <summary>
    /// Sums all buildings of the area and not just the changed ones, since the result replaces the
    /// area's whole income.
    /// </summary>
    private int BuildingIncome(int island, int area)
    {
        var income = 0;
        foreach (var building in contexts.game.GetEntitiesWithIdleBuilding(island, area))
            if (building.hasIdleCurrencyGain) income += building.idleCurrencyGain.Value;
        return income;
    }
}

/// <summary>An area may be collected its cooldown after it was last collected; 5 seconds after the very first purchase.</summary>
public sealed class IdleCollectTimeSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game)
{
    protected override Collector<GameEntity> GetTrigger(Context<GameEntity> context) => context.CreateCollector(GameMatcher.IdleLastCollected);

    protected override bool Filter(GameEntity entity) => entity is { hasIdleLastCollected: true, hasIdleArea: true };

    protected override void Execute(List<GameEntity> entities)
    {
        // Read once before the loop and cleared after it, so every area in the first batch gets
        // the short cooldown and later batches use the table. An area last collected at 12:00:00
        // in that first batch gets the collect time 12:00:05.
        var first = contexts.game.isIdleFirstCooldown;
        foreach (var area in entities)
        {
            var seconds = first ? IdleService.FirstCooldownSeconds : IdleService.GetCollectCooldownSeconds(area.idleArea.AreaIndex);
            area.ReplaceIdleCollectTime(area.idleLastCollected.Value.AddSeconds(seconds));
        }
        contexts.game.isIdleFirstCooldown = false;
    }
}

/// <summary>Every frame: an area is ready while it earns and its collect time has passed.</summary>
public sealed class IdleReadyToCollectSystem(Contexts contexts, ITimeService time) : IExecuteSystem
{
    /// <summary>
    /// Polled and not reactive, because the passing of time changes no component that could trigger
    /// a collector.
    /// </summary>
    private readonly Group<GameEntity> _areas = contexts.game.GetGroup(GameMatcher.AllOf(GameMatcher.IdleArea, GameMatcher.IdleCollectTime));

    public void Execute()
    {
        var now = time.UtcNow;
        // The flag is written both ways, so a collected area loses it once its collect time moves
        // ahead. The comparison is strict: at exactly the collect time the area is not ready yet.
        // The flag is not in the group's matcher, so setting it leaves the walked group unchanged.
        foreach (var area in _areas)
            area.isIdleAreaReadyToCollect = area is { hasIdleAreaCurrencyGain: true, idleAreaCurrencyGain.Value: > 0 } && area.idleCollectTime.Value < now;
    }
}

/// <summary>Pays each area asked to be collected its income, adds it to the total and restarts its cooldown.</summary>
public sealed class IdleAreaCollectSystem(Contexts contexts, ITimeService time) : ReactiveSystem<GameEntity>(contexts.game), IInitializeSystem
{
    private IBackendWallet? _wallet;

    public void Initialize() => _wallet = BackendService.Instance.GetWallet();

    protected override Collector<GameEntity> GetTrigger(Context<GameEntity> context) => context.CreateCollector(GameMatcher.IdleAreaCollect);

    protected override bool Filter(GameEntity entity) => entity is { doIdleAreaCollect: true, hasIdleAreaCurrencyGain: true };

    protected override void Execute(List<GameEntity> entities)
    {
        var wallet = _wallet ?? throw new InvalidOperationException("Collecting idle income needs the wallet.");
        var now = time.UtcNow;
        // Sound and haptic feedback stand outside the loop: areas collected in the same pass give
        // one of each.
        contexts.audio.CreateGameAudio(contexts.config.idle.SfxCollectArea);
        contexts.app.CreateEntity().AddTapticImpactFeedback(ImpactFeedback.Light);
        foreach (var area in entities)
        {
            var amount = area.idleAreaCurrencyGain.Value;
            // A world start point takes precedence over a screen one; with neither, the currency
            // is collected without a position.
            if (area.hasCurrencySourceWorld) contexts.game.CollectCurrencyAt(CurrencyService.GoldCurrencyId, area.currencySourceWorld.Value, amount);
            else if (area.hasCurrencySourceScreen) contexts.game.CollectCurrencyAt(CurrencyService.GoldCurrencyId, area.currencySourceScreen.Value, amount);
            else contexts.game.CollectCurrency(CurrencyService.GoldCurrencyId, amount);
            contexts.game.ReplaceIdleCollectCurrency(amount);
            IdleCollection.AddToTotal(contexts, amount);
            // Triggers IdleCollectTimeSystem, which sets the area's next collect time.
            area.ReplaceIdleLastCollected(now);
            var details = string.Create(System.Globalization.CultureInfo.InvariantCulture, $"{area.idleArea.IslandIndex}_{area.idleArea.AreaIndex}");
            Tracking.Instance?.TrackCurrencyReceived("idle", amount, wallet.GetBalance(CurrencyService.GoldCurrencyId), details,
                CurrencyService.SoftCurrencyType);
        }
    }
}
