/// <summary>What the value of an event-optimisation check counts.</summary>
public enum AggregatedValueType
{
    /// <summary>The index of a completed normal level.</summary>
    Milestone = 0,
    /// <summary>The number of rewarded videos watched.</summary>
    RewardedAd = 1,
}

/// <summary>
/// Sends attribution events when a count reaches a multiple of a configured interval. The token lists are read
/// once, at <see cref="Init"/>; before it nothing is sent.
/// </summary>
public sealed class EventOptimisationService : Singleton<EventOptimisationService>
{
    public static void StaticReload() => GenericStaticReload();

    private readonly ILogger _logger = new NamedLogger(typeof(EventOptimisationService));
    private OrderedDictionary<int, AggregatedRevenueTokenData> _rewardedMap = [];
    private OrderedDictionary<int, AggregatedRevenueTokenData> _milestoneMap = [];
    private ITracking? _tracking;

    public void Init(IAggregatedRevenueConfig config, AdService ads, ITracking tracking)
    {
        _milestoneMap = AggregatedRevenue.Utils.ParseTokens(config.AggregatedMilestoneCompletedEvents);
        _rewardedMap = AggregatedRevenue.Utils.ParseTokens(config.AggregatedRewardedImpressionsEvents);
        _tracking = tracking;
        ads.TotalRewardedVideosChanged += total => TryTrackValue(total, AggregatedValueType.RewardedAd);
    }

    public void TryTrackValue(int value, AggregatedValueType valueType)
    {
        if (_tracking is not { } tracking)
            return;
        var map = valueType switch
        {
            AggregatedValueType.Milestone => _milestoneMap,
            AggregatedValueType.RewardedAd => _rewardedMap,
            _ => throw new ArgumentOutOfRangeException(nameof(valueType), valueType, null),
        };
        foreach (var (interval, tokens) in map)
        {
            if (!Matches(value, interval))
                continue;
            _logger.Info($"Tracking aggregated {valueType} event.");
            AggregatedRevenue.Utils.TrackAggregatedEvent(tracking, tokens.RepeatedEventId, interval);
            if (value == interval)
            {
                _logger.Info($"Tracking aggregated {valueType} first time event.");
                AggregatedRevenue.Utils.TrackAggregatedEvent(tracking, tokens.FirstTimeEventId, value);
            }
        }
    }

    // 0 is a multiple of every interval, but only an interval of 0 is meant by it: the first level would otherwise
    // send every milestone at once.
    private static bool Matches(int value, int interval) =>
        interval == 0 ? value == 0 : value != 0 && (long)value % interval == 0;
}
