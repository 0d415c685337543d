/// <summary>Collecting idle income outside the systems: the running total and the collect-all after a rewarded video.</summary>
public static class IdleCollection
{
    /// <summary>A statistic: it stops at the largest value rather than wrap round to a negative one.</summary>
    public static void AddToTotal(Contexts contexts, int amount) =>
        contexts.gameState.ReplaceTotalIdleCollect((int)Math.Min((long)IdleService.GetTotalIdleCollect() + amount, int.MaxValue));

    /// <summary>The ready areas' incomes together, without the multiplier, as the collect-all button shows it.</summary>
    public static int ReadyIncome(Contexts contexts)
    {
        var sum = 0;
        foreach (var area in contexts.game.GetGroup(GameMatcher.IdleAreaReadyToCollect))
            if (area.hasIdleAreaCurrencyGain) sum += area.idleAreaCurrencyGain.Value;
        return sum;
    }

    /// <summary>
    /// Pays every ready area's income times the collect-all multiplier as one collection, restarts their cooldowns,
    /// adds the payment to the total and reports it. Nothing happens when no area is ready.
    /// </summary>
    /// <returns>The coins paid.</returns>
    public static int CollectAll(Contexts contexts, ITimeService time, System.Numerics.Vector2? source = null)
    {
        var ready = contexts.game.GetGroup(GameMatcher.IdleAreaReadyToCollect).GetEntities([]);
        if (ready.Count == 0) return 0;
        var now = time.UtcNow;
        var amount = ReadyIncome(contexts) * contexts.config.idle.CollectAllMultiplier;
        foreach (var area in ready) area.ReplaceIdleLastCollected(now);
        if (source is { } point) contexts.game.CollectCurrencyAt(CurrencyService.GoldCurrencyId, point, amount);
        else contexts.game.CollectCurrency(CurrencyService.GoldCurrencyId, amount);
        contexts.audio.CreateGameAudio(contexts.config.idle.SfxCollectArea);
        IdleWorldFeedback.Vibrate(contexts, ImpactFeedback.Light);
        contexts.game.ReplaceIdleCollectCurrency(amount);
        AddToTotal(contexts, amount);
        var balance = BackendService.Instance.GetWallet()!.GetBalance(CurrencyService.GoldCurrencyId);
        Tracking.Instance?.TrackCurrencyReceived("idle_all", amount, balance, "", CurrencyService.SoftCurrencyType);
        return amount;
    }
}

/// <summary>The purchase requests the build panel places, and the rewarded videos in front of them.</summary>
public static class IdlePurchases
{
    public const string AdFeature = "idle";
    public const string DecorationLocation = "idle_decoration";
    public const string IslandLocation = "idle_island";
    public const string CollectAllLocation = "idle_collect_all";

    /// <summary>Asks to buy the building's next level when it is on offer and affordable; the very first purchase takes the short cooldown.</summary>
    public static bool BuyBuilding(Contexts contexts, GameEntity building)
    {
        if (!building.hasIdleBuilding || !IdleService.IsIdleStructureAffordable(building) || !building.isIdleStructureUpgradable
            || !building.isIdleStructureUnlockable) return false;
        var address = building.idleBuilding;
        if (address is { IslandIndex: 0, AreaIndex: 0, BuildingIndex: 0 } && building is not { hasIdleStructureLevel: true, idleStructureLevel.Value: > 0 })
            contexts.game.isIdleFirstCooldown = true;
        building.doIdleBuyStructureUpgrade = true;
        return true;
    }

    /// <summary>Shows a rewarded video; once it is earned, counts it toward the decoration's next level.</summary>
    public static void WatchAdForDecoration(GameEntity decoration) =>
        ShowRewardedVideo(DecorationLocation, decoration, () => decoration.ReplaceIdleStructureAdsWatched(
            (decoration.hasIdleStructureAdsWatched ? decoration.idleStructureAdsWatched.Value : 0) + 1));

    /// <summary>Shows a rewarded video; once it is earned, asks for the island upgrade's next level if still on offer.</summary>
    public static void WatchAdForIslandUpgrade(GameEntity islandUpgrade) =>
        ShowRewardedVideo(IslandLocation, islandUpgrade, () =>
        {
            if (islandUpgrade.isIdleStructureUpgradable) islandUpgrade.doIdleBuyStructureUpgrade = true;
        });

    /// <summary>Shows a rewarded video and, once it is earned, collects every ready area.</summary>
    public static void WatchAdForCollectAll(Contexts contexts, ITimeService time, System.Numerics.Vector2? source = null) =>
        AdService.Instance.ShowRewardedVideo(new AdCallParameters(AdFeature, CollectAllLocation), rewarded =>
        {
            if (rewarded) IdleCollection.CollectAll(contexts, time, source);
        });

    private static void ShowRewardedVideo(string location, GameEntity structure, Action onReward)
    {
        if (IdleStructures.AddressOf(structure) is not { } at) return;
        AdService.Instance.ShowRewardedVideo(new AdCallParameters(AdFeature, location, IdleStructures.Details(at.Island, at.Area, at.Index)),
            rewarded =>
            {
                if (rewarded && structure.IsEnabled) onReward();
            });
    }
}
