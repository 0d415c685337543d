/*
 * Runs one rewarded ad unit as a repeating cycle: load, show, close, load again.
 * InitializeRewardedAds has to come before the first load, because what happens after a request is
 * handled only in the event handlers it attaches. ShowRewardedVideo stores the call's parameters,
 * start time and task source in fields, and the later events read them back to report the show and
 * end its task. A closed video starts the next load at once, while a failed load or display goes
 * through the shared retry delay.
 */
using System.Globalization;

/// <summary>
/// Rewarded videos over the mediation SDK: a show is a task that ends with the ad, true when the reward came
/// before it closed; it fails when no video is ready or the video cannot be shown. Keeps the App flag of a ready video.
/// </summary>
public sealed class MaxRewardedAdProvider : MaxFormatProvider, IRewardedAdProvider
{
    private readonly ICustomMaxRewardedAdAdapter? _adapter;
    private readonly AdLoadRetry _retry = new();
    private AdCallParameters _rewardedVideoParameters;
    /// <summary>
    /// Null while no show is awaited. The hidden and display-failed handlers clear it, so a late
    /// second ending finds nothing to complete.
    /// </summary>
    private TaskCompletionSource<bool>? _showRewardedVideoTcs;
    private bool _receivedReward;
    /// <summary>
    /// Stays at the Unix epoch until the first show, so a load failure before that is reported with
    /// the epoch as its show time.
    /// </summary>
    private DateTime _rewardedShowTime = DateTime.UnixEpoch;

    public MaxRewardedAdProvider(AdProviderConfig config, MaxProviderServices services, string adUnitId, ICustomMaxRewardedAdAdapter? adapter)
        : base(config, services, adUnitId)
    {
        _adapter = adapter;
    }

    /// <summary>
    /// Asks the SDK directly, while the App flag follows the load calls and loaded events, so the
    /// two can differ for a moment.
    /// </summary>
    public bool IsRewardedVideoReady => Sdk.IsRewardedAdReady(AdUnitId);

    /// <summary>
    /// Call this once: a second call would attach the handlers again and handle one ad event twice.
    /// The revenue sink is set first, so it is in place before a revenue event can arrive.
    /// </summary>
    public void InitializeRewardedAds(IAggregatedAdRevenueService aggregatedRevenueService)
    {
        Logger.Debug(nameof(InitializeRewardedAds));
        RevenueSink = aggregatedRevenueService;
        var events = Sdk.Rewarded;
        events.Loaded += OnMainThread<AdInfo>(OnRewardedAdLoadedEvent);
        events.Displayed += OnMainThread<AdInfo>(OnRewardedAdDisplayedEvent);
        events.Clicked += OnMainThread<AdInfo>(OnRewardedAdClickedEvent);
        events.ReceivedReward += OnMainThread<AdReward, AdInfo>(OnRewardedAdReceivedRewardEvent);
        events.Hidden += OnMainThread<AdInfo>(OnRewardedAdHiddenEvent);
        events.LoadFailed += OnMainThread<AdErrorInfo>(OnRewardedAdLoadFailedEvent);
        events.DisplayFailed += OnMainThread<AdErrorInfo, AdInfo>(OnRewardedAdFailedToDisplayEvent);
        events.RevenuePaid += OnMainThread<AdInfo>(OnRewardedAdRevenuePaidEvent);
    }

    public void LoadRewardedAd()
    {
        Logger.Debug(nameof(LoadRewardedAd));
        DrawFunnel();
        // Stays false until OnRewardedAdLoadedEvent. A failed load does not raise it, so it is
        // also false during the wait for the retry.
        Config.AppContext.isRewardedVideoAvailable = false;
        _adapter?.LoadRewardedVideoAd(AdUnitId);
        Sdk.LoadRewardedAd(AdUnitId);
    }

    public Task<bool> ShowRewardedVideo(AdCallParameters parameters)
    {
        if (!IsRewardedVideoReady)
        {
            Logger.Debug("ShowRewardedVideo - not loaded yet");
            return Task.FromException<bool>(new RewardedVideoFailedException());
        }
        Logger.Debug(nameof(ShowRewardedVideo));
        _rewardedVideoParameters = parameters;
        // The fields are set before the SDK call, so an event raised during that call already
        // finds this show's task, parameters and time. The local keeps the task to return even if
        // a handler has cleared the field by then.
        var show = _showRewardedVideoTcs = new TaskCompletionSource<bool>();
        _receivedReward = false;
        _rewardedShowTime = Now;
        Sdk.ShowRewardedAd(AdUnitId);
        return show.Task;
    }

    private void OnRewardedAdLoadedEvent(string adUnitId, AdInfo info)
    {
        LogCallback(nameof(OnRewardedAdLoadedEvent), info);
        _retry.Reset();
        Config.AppContext.isRewardedVideoAvailable = true;
        var waterfall = info.WaterfallInfo;
        Tracking.TrackRewardedVideoState(adUnitId, waterfall.Name, waterfall.TestName, waterfall.LatencyMillis, MaxBannerAdProvider.AdLoaded, Country);
    }

    private void OnRewardedAdDisplayedEvent(string adUnitId, AdInfo info)
    {
        LogCallback(nameof(OnRewardedAdDisplayedEvent), info);
        Tracking.TrackRewardedVideoShow(Config.AdsTrackingParameters, _rewardedVideoParameters, Funnel, Country, info.NetworkName, info.AdUnitId,
            info.WaterfallInfo.Name, info.WaterfallInfo.TestName);
    }

    private void OnRewardedAdClickedEvent(string adUnitId, AdInfo info)
    {
        LogCallback(nameof(OnRewardedAdClickedEvent), info);
        Tracking.TrackRewardedVideoClick(Config.AdsTrackingParameters, _rewardedVideoParameters, Funnel, _rewardedShowTime, info.NetworkName);
    }

    private void OnRewardedAdReceivedRewardEvent(string adUnitId, AdReward reward, AdInfo info)
    {
        Logger.Debug(string.Format(CultureInfo.InvariantCulture, "{0}, reward: {1} - {2}", nameof(OnRewardedAdReceivedRewardEvent), reward, info));
        // Only remembers the reward; the caller's task ends when the video closes. Reward then
        // close gives true, close alone gives false.
        _receivedReward = true;
    }

    private void OnRewardedAdHiddenEvent(string adUnitId, AdInfo info)
    {
        LogCallback(nameof(OnRewardedAdHiddenEvent), info);
        if (_receivedReward)
            Tracking.TrackRewardedVideoComplete(Config.AdsTrackingParameters, _rewardedVideoParameters, Funnel, Country, info.NetworkName,
                info.AdUnitId, _rewardedShowTime, info.WaterfallInfo.Name, info.WaterfallInfo.TestName);
        var show = _showRewardedVideoTcs;
        // Cleared before the task ends, because awaiting code may run inside TrySetResult and
        // start another show, whose new task source must not be overwritten here.
        _showRewardedVideoTcs = null;
        show?.TrySetResult(_receivedReward);
        LoadRewardedAd();
    }

    private void OnRewardedAdLoadFailedEvent(string adUnitId, AdErrorInfo error)
    {
        Logger.Debug(string.Format(CultureInfo.InvariantCulture, "{0}, error: {1}", nameof(OnRewardedAdLoadFailedEvent), error.Code));
        var waterfall = error.WaterfallInfo;
        Tracking.TrackRewardedVideoState(adUnitId, waterfall.Name, waterfall.TestName, waterfall.LatencyMillis, MaxBannerAdProvider.FailedToLoad, Country);
        TrackFail(error);
        RetryLoad();
    }

    private void OnRewardedAdFailedToDisplayEvent(string adUnitId, AdErrorInfo error, AdInfo info)
    {
        Logger.Debug(string.Format(CultureInfo.InvariantCulture, "{0}, error: {1} - {2}", nameof(OnRewardedAdFailedToDisplayEvent), error.Code, info));
        // Load and display failures share this report. A load failure belongs to no show, so it
        // carries the parameters and time of the last one.
        TrackFail(error);
        var show = _showRewardedVideoTcs;
        _showRewardedVideoTcs = null;
        show?.TrySetException(new RewardedVideoFailedException());
        // Waits for the retry delay instead of loading at once as after a normal close. It
        // advances the same retry sequence as failed loads, which only a successful load resets.
        RetryLoad();
    }

    private void OnRewardedAdRevenuePaidEvent(string adUnitId, AdInfo info)
    {
        LogCallback(nameof(OnRewardedAdRevenuePaidEvent), info);
        // When TakeRevenue returns false the payment is not reported to the tracking service.
        if (!TakeRevenue(info, predictsConversion: true)) return;
        Config.TrackingService.TrackRewardedVideoRevenue(_rewardedVideoParameters, Funnel, Country, info.NetworkName, info.AdUnitId, info.CreativeId,
            info.Placement, info.Revenue, _rewardedShowTime, info.WaterfallInfo.Name, info.WaterfallInfo.TestName, "rewarded");
    }

    private void TrackFail(AdErrorInfo error) =>
        Tracking.TrackRewardedVideoFail(_rewardedVideoParameters, error.Code, error.Message, error.MediatedNetworkErrorCode,
            error.MediatedNetworkErrorMessage, Funnel, _rewardedShowTime, error.WaterfallInfo.Name, error.WaterfallInfo.TestName);

    private void RetryLoad() => Services.Delay.After(_retry.NextDelay(), LoadRewardedAd);
}
