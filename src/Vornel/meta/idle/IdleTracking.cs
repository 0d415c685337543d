/*
 * Reports idle progress through tracking calls, one scheduled notification and an analytics user
 * property. The upgrade methods add their name and kind and meet in TrackUpgrade, which hands the
 * tracker a debug line and an event; the event's price and balance are looked up, not passed in.
 * Two reactive systems work independently of these calls: one reschedules the notification when
 * collect times change, the other sends the experience when it changes.
 */
using System.Globalization;
using Ecs;

/// <summary>The idle reports: a debug line, then for upgrades the "idle_upgrade" event.</summary>
public static class IdleTrackingExtension
{
    public static void TrackIdleUpgradeBuilding(this ITracking tracking, int island, int area, int building, int level) =>
        TrackUpgrade(tracking, nameof(TrackIdleUpgradeBuilding), IdleStructures.BuildingKind, island, area, building, level);

    public static void TrackIdleUpgradeDecoration(this ITracking tracking, int island, int area, int decoration, int level) =>
        TrackUpgrade(tracking, nameof(TrackIdleUpgradeDecoration), IdleStructures.DecorationKind, island, area, decoration, level);

    public static void TrackIdleUpgradeIsland(this ITracking tracking, int island, int area, int islandUpgrade, int level) =>
        TrackUpgrade(tracking, nameof(TrackIdleUpgradeIsland), IdleStructures.IslandUpgradeKind, island, area, islandUpgrade, level);

    public static void TrackIdleLevelUp(this ITracking tracking, int level) =>
        tracking.Track(t => t.Logger.Debug(string.Create(CultureInfo.InvariantCulture, $"TrackIdleLevelUp : {level}")));

    public static void TrackOpenIdleWorld(this ITracking tracking) => tracking.Track(t => t.Logger.Debug("TrackOpenIdleWorld"));

    /// <summary>
    /// The level goes into the debug line alone, not into the event. Both steps are handed over as
    /// actions, so nothing is looked up before the tracker runs them.
    /// </summary>
    private static void TrackUpgrade(ITracking tracking, string name, int kind, int island, int area, int index, int level) =>
        tracking.Track(
            t => t.Logger.Debug(string.Create(CultureInfo.InvariantCulture, $"{name} : {island}, {area}, {index}, {level}")),
            t => SendUpgrade(t, kind, island, area, index));

    // Read when the action runs: inside the upgrade the paid price is still on the building and the balance is after it.
    private static void SendUpgrade(ITracking tracking, int kind, int island, int area, int index)
    {
        var game = Contexts.sharedInstance.game;
        var structure = kind switch
        {
            IdleStructures.BuildingKind => game.GetEntityWithIdleBuilding(island, area, index),
            IdleStructures.DecorationKind => game.GetEntityWithIdleDecoration(island, area, index),
            _ => game.GetEntityWithIdleIslandUpgrade(island, area, index),
        };
        // A structure with a currency cost of 250 is reported as "coins" and 250. One that is not
        // found, or has no currency costs, is reported as "ad" and 0.
        var paidInCoins = structure is { hasIdleCurrencyCosts: true };
        TrackFirebaseIdleUpgrade(tracking, island, area, kind, paidInCoins ? "coins" : "ad", paidInCoins ? structure!.idleCurrencyCosts.Value : 0);
    }

    private static void TrackFirebaseIdleUpgrade(ITracking tracking, int island, int area, int kind, string purchaseType, int cost)
    {
        // Without a wallet the balance is reported as 0, which looks the same as an empty one.
        var balance = BackendService.Instance.GetWallet()?.GetBalance(CurrencyService.GoldCurrencyId) ?? 0;
        tracking.LogFirebaseEvent(1, IdleTrackingEvents.IdleUpgrade,
            new AnalyticsParameter(IdleTrackingEvents.IdleId, IdleStructures.Details(island, area, kind)),
            new AnalyticsParameter(IdleTrackingEvents.IdleIsland, island),
            new AnalyticsParameter(IdleTrackingEvents.IdleArea, area),
            new AnalyticsParameter(IdleTrackingEvents.IdleType, kind),
            new AnalyticsParameter(IdleTrackingEvents.IdlePurchaseType, purchaseType),
            new AnalyticsParameter(IdleTrackingEvents.IdleCost, cost),
            new AnalyticsParameter(IdleTrackingEvents.IdleBalance, balance));
    }
}

/// <summary>
/// Keeps one notification for the next earning area to become ready, when that is at least a minute away. Areas
/// that earn nothing never become ready, so they are left out.
/// </summary>
public sealed class IdleReadyToCollectNotificationsSystem(Contexts contexts, ITimeService time) : ReactiveSystem<GameEntity>(contexts.game)
{
    /// <summary>
    /// The same id cancels the old notification and marks the new one, which is what keeps it to
    /// one at a time.
    /// </summary>
    public const int NotificationId = 150;
    public const string TrackingId = "idle_ready_to_collect";

    private readonly Group<GameEntity> _areas = contexts.game.GetGroup(GameMatcher.AllOf(GameMatcher.IdleCollectTime, GameMatcher.IdleAreaCurrencyGain));

    protected override Collector<GameEntity> GetTrigger(Context<GameEntity> context) => context.CreateCollector(GameMatcher.IdleCollectTime.AddedOrRemoved());

    protected override bool Filter(GameEntity entity) =>
        entity is { hasIdleArea: true, hasIdleCollectTime: true, hasIdleAreaCurrencyGain: true, idleAreaCurrencyGain.Value: > 0 };

    protected override void Execute(List<GameEntity> entities)
    {
        var notifications = NotificationService.Instance;
        // Cancelled before anything is decided, so the early return below leaves no outdated
        // notification behind.
        notifications.CancelNotification(NotificationId);
        var now = time.UtcNow;
        DateTime? next = null;
        // Walks the whole group, not the collected entities, since the earliest time may belong to
        // an area that did not change.
        foreach (var area in _areas)
        {
            var at = area.idleCollectTime.Value;
            // At 12:00 with times 11:50, 12:40 and 12:30, the first has passed and 12:30 wins.
            if (area.idleAreaCurrencyGain.Value > 0 && at > now && (next is null || at < next)) next = at;
        }
        // Only the earliest time is tested: at 12:00 with 12:00:40 and 12:30 ahead, nothing is
        // scheduled. Exactly one minute still qualifies.
        if (next is not { } due || due - now < TimeSpan.FromMinutes(1)) return;
        var texts = contexts.app.localizationEntity?.localization.value;
        var notification = notifications.CreateNotification(TrackingId);
        notification.Id = NotificationId;
        notification.Title = texts?.IdleNotificationTitle ?? "";
        notification.Body = texts?.IdleNotificationDescription ?? "";
        // The due time is compared in UTC but delivery is set on the time.Now clock; adding the
        // remaining span, say 30 minutes, carries it over without a zone conversion.
        notification.DeliveryTime = time.Now + (due - now);
        notifications.ScheduleNotification(notification);
    }
}

/// <summary>Reports the idle experience as the user property "idle_xp".</summary>
public sealed class IdleUserPropertySystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game)
{
    public const string IdleXp = "idle_xp";

    protected override Collector<GameEntity> GetTrigger(Context<GameEntity> context) => context.CreateCollector(GameMatcher.IdleExperience);

    protected override bool Filter(GameEntity entity) => entity.hasIdleExperience;

    /// <summary>
    /// The value comes from the context's single experience component, not from the list. Without a
    /// tracking instance the report is dropped.
    /// </summary>
    protected override void Execute(List<GameEntity> entities) =>
        Tracking.Instance?.SetFirebaseUserProperty(IdleXp, contexts.game.idleExperience.Value.ToString(CultureInfo.InvariantCulture));
}
