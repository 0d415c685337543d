/// <summary>
/// Sums the ad revenue of every impression per channel and reports a channel's sum once it reaches the channel's
/// threshold of the revenue-threshold document: the first at its minimum, every later one at its interval. Sums and
/// event numbers live in user data, so they carry over between sessions.
/// </summary>
public sealed class AggregatedRevenueService : IAggregatedAdRevenueService
{
    /// <summary>
    /// These keys name values stored in user data, so changing one would abandon the player's
    /// running sum or event number and start that channel again from 0.
    /// </summary>
    public const string AdRevenueFacebookKey = "Vornel.Ads.AggregatedAdRevenue.Facebook";
    public const string AdRevenueTikTokKey = "Vornel.Ads.AggregatedAdRevenue.TikTok";
    public const string AdRevenueSnapchatKey = "Vornel.Ads.AggregatedAdRevenue.Snapchat";
    public const string EventNumberFacebookKey = "Vornel.Revenue.AggregatedRevenueEventNumber.Facebook";
    public const string EventNumberTikTokKey = "Vornel.Revenue.AggregatedRevenueEventNumber.TikTok";
    public const string EventNumberSnapchatKey = "Vornel.Revenue.AggregatedRevenueEventNumber.Snapchat";

    private static readonly ILogger Log = new NamedLogger(typeof(AggregatedRevenueService));

    private readonly IBackendUserData _userData;
    private readonly ConfigContext _configs;
    private readonly ITracking _tracking;
    private readonly AggregatedRevenueData? _revenueThresholdData;
    private readonly Channel[] _channels;

    public AggregatedRevenueService(IBackendUserData userData, ConfigContext configs, ITracking tracking, AggregatedRevenueData? revenueThresholdData)
    {
        _userData = userData;
        _configs = configs;
        _tracking = tracking;
        _revenueThresholdData = revenueThresholdData;
        _channels =
        [
            new(AdRevenueFacebookKey, EventNumberFacebookKey, c => c.Facebook, AdsTrackingExtension.TrackAggregatedRevenueFacebook),
            new(AdRevenueTikTokKey, EventNumberTikTokKey, c => c.TikTok, AdsTrackingExtension.TrackAggregatedRevenueTikTok),
            new(AdRevenueSnapchatKey, EventNumberSnapchatKey, c => c.Snapchat, AdsTrackingExtension.TrackAggregatedRevenueSnapchat),
        ];
        // Checks at once, since a sum carried over from an earlier session may already reach the
        // threshold of the document given now. It must stay last, because it uses the fields set
        // above.
        TrackAggregatedRevenue();
    }

    /// <summary>
    /// The shared shape of the three channel reports, which lets one loop serve them all.
    /// </summary>
    private delegate void ChannelEvent(ITracking tracking, IAdsServiceConfig config, float revenue, float adRevenue, float iapRevenue,
        float percentileInitialThreshold, float thresholdInitial, float thresholdRepeat, int eventNumber, string thresholdSource);

    public float AdRevenueFacebook => _userData.GetFloat(AdRevenueFacebookKey, 0f);
    public float AdRevenueTikTok => _userData.GetFloat(AdRevenueTikTokKey, 0f);
    public float AdRevenueSnapchat => _userData.GetFloat(AdRevenueSnapchatKey, 0f);
    public int EventNumberFacebook => _userData.GetInt(EventNumberFacebookKey, 0);
    public int EventNumberTikTok => _userData.GetInt(EventNumberTikTokKey, 0);
    public int EventNumberSnapchat => _userData.GetInt(EventNumberSnapchatKey, 0);

    /// <summary>Adds one impression's revenue to every channel, then checks the thresholds. 0 is nothing; a negative amount is refused.</summary>
    public void AddAggregatedAdRevenue(float revenue)
    {
        if (revenue == 0f)
            return;
        // The finite check also catches NaN, which passes the comparison with 0. Once added, NaN
        // or infinity would stay in the stored sum, and a NaN sum would slip past the limit test
        // below and be reported.
        if (revenue < 0f || !float.IsFinite(revenue))
        {
            Log.Warn($"An ad revenue of {revenue} is no revenue, so it is not aggregated.");
            return;
        }
        // Every channel gets the full amount, not a share, even when reporting is off or the
        // channel has no threshold.
        foreach (var channel in _channels)
            _userData.SetFloat(channel.RevenueKey, _userData.GetFloat(channel.RevenueKey, 0f) + revenue, true);
        TrackAggregatedRevenue();
    }

    private void TrackAggregatedRevenue()
    {
        var config = _configs.service;
        // Leaving here keeps the sums, so revenue gathered meanwhile counts once reporting is
        // possible.
        if (!config.AggregatedRevenueEventsEnabled || _revenueThresholdData?.Channels is not { } channels)
            return;
        foreach (var channel in _channels)
        {
            if (channel.Record(channels) is not { Threshold: { } threshold } record)
                continue;
            var sum = _userData.GetFloat(channel.RevenueKey, 0f);
            var number = _userData.GetInt(channel.EventNumberKey, 0);
            // The stored number counts the events already sent. With a minimum of 0.5 and an
            // interval of 2, the first report comes at a sum of 0.5 and each later one when the
            // new sum reaches 2.
            var limit = number <= 0 ? threshold.MinRevenueEventThreshold : threshold.RevenueEventIntervalThreshold;
            if (sum < limit)
                continue;
            // The sum is passed as both total and ad revenue, with 0 as the in-app purchase part.
            // The number is sent before it is raised, so the first event carries 0.
            channel.Report(_tracking, config, sum, sum, 0f, threshold.Percentile, threshold.MinRevenueEventThreshold,
                threshold.RevenueEventIntervalThreshold, number, record.Type);
            // The whole sum was reported, so it restarts at 0 with no excess carried over: 0.7
            // against a limit of 0.5 reports 0.7. A channel therefore sends at most one event per
            // check, however far it is over.
            _userData.SetFloat(channel.RevenueKey, 0f, true);
            _userData.SetInt(channel.EventNumberKey, number + 1, true);
        }
    }

    /// <summary>
    /// Ties a channel's storage keys to the selector of its threshold record and to its report
    /// method, so a new channel needs one more entry in the constructor's table.
    /// </summary>
    private sealed record Channel(string RevenueKey, string EventNumberKey, Func<AggregatedRevenueChannels, AggregatedRevenueChannelData?> Record,
        ChannelEvent Report);
}
