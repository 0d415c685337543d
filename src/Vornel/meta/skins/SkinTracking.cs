/*
 * Reports skin unlocks and selection changes to analytics. Two reactive systems watch the game
 * entities and call the extension methods on ITracking, which pass Track a debug line and, for
 * unlocks and selections, an event. An unlock is reported from its skin's record, together with
 * the wallet balance and the cost. Selections are compared with a SkinPreviousSelected entity kept
 * for each skin type, which holds the baseline between passes.
 */
using System.Globalization;
using Ecs;

public static class SkinTrackingEvents
{
    public const string SkinUnlocked = "skin_unlocked";
    public const string SkinSelected = "skin_selected";
    public const string SkinSelectorButton = "skin_selector_button";
    public const string SkinInstagram = "skin_instagram";
}

/// <summary>The skin reports: a debug line, then the event; levels are reported as the number players see.</summary>
public static class SkinTrackingExtension
{
    public static void TrackSkinUnlocked(this ITracking tracking, string skinType, string skinId, int level)
    {
        // The argument is the number of completed levels, so 4 completed gives level 5. It appears
        // in the debug line only; the event does not carry it.
        level++;
        tracking.Track(
            t => t.Logger.Debug(string.Format(CultureInfo.InvariantCulture, "{0}({1}, {2}, {3})", "TrackSkinUnlocked", skinType, skinId, level)),
            t => SendUnlocked(t, skinType, skinId));
    }

    public static void TrackSkinSelected(this ITracking tracking, string skinType, string skinId, int level, string method)
    {
        level++;
        tracking.Track(
            t => t.Logger.Debug(string.Format(CultureInfo.InvariantCulture, "{0}({1}, {2}, {3}, {4})", "TrackSkinSelected", skinType, skinId, level, method)),
            t => t.LogFirebaseEvent(1, SkinTrackingEvents.SkinSelected,
                new AnalyticsParameter("id", skinType + "_" + skinId),
                new AnalyticsParameter("skin_type", skinType ?? ""),
                new AnalyticsParameter("skinId", skinId ?? ""),
                new AnalyticsParameter("method", method ?? "")));
    }

    /// <summary>
    /// Hands Track a debug line and no event, as does the method below.
    /// </summary>
    public static void TrackSkinSelectorButton(this ITracking tracking) => tracking.Track(t => t.Logger.Debug("TrackSkinSelectorButton"));

    public static void TrackInstagramSkinButton(this ITracking tracking) => tracking.Track(t => t.Logger.Debug("TrackInstagramSkinButton"));

    /// <summary>
    /// What the skin cost: for Buy its order; for Money the price the player paid, which is the price in force before
    /// the unlock, that is for one Money skin fewer.
    /// </summary>
    public static int GetSkinCost(SkinData record)
    {
        // Call this after the skin is marked unlocked, because the count must include it: for the
        // third Money skin of a type, GetUnlockedSkins finds 3 and the price is taken for 2. Types
        // other than Money and Buy cost 0.
        var contexts = Contexts.sharedInstance;
        return record.UnlockType switch
        {
            SkinUnlockType.Money => SkinCostSystem.Price(contexts.config.skin,
                SkinService.GetUnlockedSkins<SkinData>(record.Type, SkinUnlockType.Money).Length - 1),
            SkinUnlockType.Buy => record.UnlockOrder,
            _ => 0,
        };
    }

    private static void SendUnlocked(ITracking tracking, string skinType, string skinId)
    {
        // The id must belong to an existing skin entity with a record, or the lookup throws.
        var record = Contexts.sharedInstance.game.GetEntityWithSkinId(skinId)!.skinData.Value;
        // The gold held when the report is made; without a wallet it reads as 0.
        var balance = BackendService.Instance.GetWallet()?.GetBalance(CurrencyService.GoldCurrencyId) ?? 0;
        // Derived from the unlock type alone: Money, Progress and Chest skins report "random", the
        // others "specific".
        var random = record.UnlockType is SkinUnlockType.Money or SkinUnlockType.Progress or SkinUnlockType.Chest;
        tracking.LogFirebaseEvent(2, SkinTrackingEvents.SkinUnlocked,
            new AnalyticsParameter("id", skinType + "_" + skinId),
            new AnalyticsParameter("skin_type", skinType ?? ""),
            new AnalyticsParameter("skinId", skinId ?? ""),
            new AnalyticsParameter("purchase_type", record.UnlockType.ToString()),
            new AnalyticsParameter("unlock_value", record.UnlockOrder),
            new AnalyticsParameter("method", random ? "random" : "specific"),
            new AnalyticsParameter("balance", balance),
            new AnalyticsParameter("cost", GetSkinCost(record)));
    }
}

/// <summary>Reports every skin unlocked after the frame its entity was made in.</summary>
public sealed class TrackSkinUnlockedSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game)
{
    protected override Collector<GameEntity> GetTrigger(Context<GameEntity> context) => context.CreateCollector(GameMatcher.SkinUnlocked);

    /// <summary>
    /// SkinInitializeSystem sets isSkinInitializing before it unlocks default skins, so the flag
    /// keeps those out of the reports. The id and type are required because Execute reads both.
    /// </summary>
    protected override bool Filter(GameEntity entity) =>
        entity is { isSkinUnlocked: true, isSkinInitializing: false, hasSkinId: true, hasSkinType: true };

    protected override void Execute(List<GameEntity> entities)
    {
        if (Tracking.Instance is not { } tracking) return;
        foreach (var entity in entities)
            tracking.TrackSkinUnlocked(entity.skinType.Value, entity.skinId.Value, LevelService.CompletedLevels);
    }
}

/// <summary>
/// Reports each skin type's selection when it differs from the one last reported: at start-up, and whenever a
/// request asks (the skin screen as it goes away).
/// </summary>
public sealed class TrackSkinSelectedSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game), IInitializeSystem
{
    private readonly Group<GameEntity> _selections = contexts.game.GetGroup(GameMatcher.SkinSelected);
    private readonly List<GameEntity> _buffer = [];

    /// <summary>
    /// Types with no SkinPreviousSelected entity by now only get their baseline from this pass,
    /// without an event.
    /// </summary>
    public void Initialize() => TrackPending();

    protected override Collector<GameEntity> GetTrigger(Context<GameEntity> context) => context.CreateCollector(GameMatcher.SkinChangedTrackRequest);

    protected override bool Filter(GameEntity entity) => entity.isSkinChangedTrackRequest;

    protected override void Execute(List<GameEntity> entities)
    {
        // A request carries no data, so several handled together lead to a single pass; each is
        // marked for destruction.
        foreach (var request in entities) request.isDestroyed = true;
        TrackPending();
    }

    private void TrackPending()
    {
        foreach (var entity in _selections.GetEntities(_buffer))
        {
            var (type, id, method) = (entity.skinSelected.Type, entity.skinSelected.Id, entity.skinSelected.Method);
            var previous = contexts.game.GetEntityWithSkinPreviousSelected(type);
            // The first selection seen for a type becomes the baseline and is not reported.
            if (previous is null)
            {
                contexts.game.CreateEntity().AddSkinPreviousSelected(type, id);
                continue;
            }
            // Only the id is compared: a new method for the same skin sends nothing, nor does a
            // switch from A to B and back to A between two passes.
            if (previous.skinPreviousSelected.Id == id) continue;
            // The baseline moves whether or not a tracker exists, so a change met without one is
            // not reported by a later pass.
            previous.ReplaceSkinPreviousSelected(type, id);
            Tracking.Instance?.TrackSkinSelected(type, id, LevelService.CompletedLevels, method);
        }
    }
}
