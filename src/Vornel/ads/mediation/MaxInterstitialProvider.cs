/*
 * Runs the interstitial's cycle of load, show, close and load again. InitializeInterstitialAds
 * comes first and only once, so that the handlers hear the first load and report each event a
 * single time. ShowInterstitial stores the call's parameters, the time and a pending task, which
 * the later SDK callbacks, queued to the main thread, use for their reports. A closed ad completes
 * the task with true and loads the next at once; a failed display completes it with false and
 * loads after a delay.
 */
using System.Globalization;

/// <summary>
/// Interstitials over the mediation SDK: each load draws a funnel id, a failed load or show is tried again after
/// the back-off, and a show is a task that ends with the ad: true when it was shown and closed.
/// </summary>
public sealed class MaxInterstitialProvider : MaxFormatProvider, IInterstitialAdProvider
{
    public const string InitialInterstitialRevenueKey = "Initial.Interstitial.Ecpm";

    private readonly ICustomMaxInterstitialAdAdapter? _adapter;
    /// <summary>
    /// One count for failed loads and failed displays alike; only a successful load sets it back to
    /// zero.
    /// </summary>
    private readonly AdLoadRetry _retry = new();
    private AdCallParameters _interstitialParameters;
    /// <summary>
    /// The show in progress, or null when none is pending; EndShow takes it out and completes it.
    /// </summary>
    private TaskCompletionSource<bool>? _showInterstitialTcs;
    private DateTime _interstitialShowTime = DateTime.UnixEpoch;

    public MaxInterstitialProvider(AdProviderConfig config, MaxProviderServices services, string adUnitId, ICustomMaxInterstitialAdAdapter? adapter)
        : base(config, services, adUnitId)
    {
        _adapter = adapter;
    }

    /// <summary>
    /// Asks the SDK at each read; no readiness is cached here.
    /// </summary>
    public bool IsInterstitialReady => Sdk.IsInterstitialReady(AdUnitId);

    public void InitializeInterstitialAds(IAggregatedAdRevenueService aggregatedRevenueService)
    {
        Logger.Debug(nameof(InitializeInterstitialAds));
        RevenueSink = aggregatedRevenueService;
        var events = Sdk.Interstitial;
        events.Loaded += OnMainThread<AdInfo>(OnInterstitialLoadedEvent);
        events.Displayed += OnMainThread<AdInfo>(OnInterstitialDisplayedEvent);
        events.Clicked += OnMainThread<AdInfo>(OnInterstitialClickedEvent);
        events.Hidden += OnMainThread<AdInfo>(OnInterstitialHiddenEvent);
        events.LoadFailed += OnMainThread<AdErrorInfo>(OnInterstitialLoadFailedEvent);
        events.DisplayFailed += OnMainThread<AdErrorInfo, AdInfo>(OnInterstitialAdFailedToDisplayEvent);
        events.RevenuePaid += OnMainThread<AdInfo>(OnInterstitialRevenuePaidEvent);
    }

    public void LoadInterstitial()
    {
        // Replaces the funnel id, so reports on the previous ad that need its id have to be sent
        // before this call.
        DrawFunnel();
        Logger.Debug(nameof(LoadInterstitial));
        // The adapter gives no answer to wait for, so the SDK's load starts right after it; the
        // banner, by contrast, is created only once its bid has answered.
        _adapter?.LoadInterstitial(AdUnitId);
        Sdk.LoadInterstitial(AdUnitId);
    }

    public Task<bool> ShowInterstitial(AdCallParameters parameters)
    {
        // Answers false at once without starting a load, and leaves the parameters and time of the
        // last show untouched.
        if (!IsInterstitialReady)
        {
            Logger.Debug("ShowInterstitial - not loaded yet");
            return Task.FromResult(false);
        }
        Logger.Debug(nameof(ShowInterstitial));
        _interstitialParameters = parameters;
        // Stored before the SDK is asked to show, so its callbacks find the pending task. The
        // local copy is what gets returned, because EndShow sets the field to null.
        var show = _showInterstitialTcs = new TaskCompletionSource<bool>();
        _interstitialShowTime = Now;
        Sdk.ShowInterstitial(AdUnitId);
        return show.Task;
    }

    private void OnInterstitialLoadedEvent(string adUnitId, AdInfo info)
    {
        Logger.Debug(string.Format(CultureInfo.InvariantCulture, "{0} {1}", nameof(OnInterstitialLoadedEvent), info));
        _retry.Reset();
        // Keeps the revenue of the first load ever stored under this key; later loads, in this run
        // or another, find the key and leave it alone.
        if (!Services.Settings.HasKey(InitialInterstitialRevenueKey))
            Services.Settings.SetFloat(InitialInterstitialRevenueKey, (float)info.Revenue, setDirty: true);
        var waterfall = info.WaterfallInfo;
        Tracking.TrackInterstitialState(adUnitId, waterfall.Name, waterfall.TestName, waterfall.LatencyMillis, MaxBannerAdProvider.AdLoaded, Country);
    }

    private void OnInterstitialDisplayedEvent(string adUnitId, AdInfo info)
    {
        LogCallback(nameof(OnInterstitialDisplayedEvent), info);
        Tracking.TrackInterstitialShow(Config.AdsTrackingParameters, _interstitialParameters, Funnel, Country, info.NetworkName, info.AdUnitId,
            info.WaterfallInfo.Name, info.WaterfallInfo.TestName);
    }

    private void OnInterstitialClickedEvent(string adUnitId, AdInfo info)
    {
        LogCallback(nameof(OnInterstitialClickedEvent), info);
        Tracking.TrackInterstitialClick(Config.AdsTrackingParameters, _interstitialParameters, Funnel, _interstitialShowTime, info.NetworkName);
    }

    private void OnInterstitialHiddenEvent(string adUnitId, AdInfo info)
    {
        LogCallback(nameof(OnInterstitialHiddenEvent), info);
        // Sent before LoadInterstitial draws a new funnel id, so the completion carries the id of
        // the ad just closed.
        Tracking.TrackInterstitialComplete(Config.AdsTrackingParameters, _interstitialParameters, Funnel, Country, info.NetworkName, info.AdUnitId,
            _interstitialShowTime, info.WaterfallInfo.Name, info.WaterfallInfo.TestName);
        EndShow(true);
        LoadInterstitial();
    }

    private void OnInterstitialLoadFailedEvent(string adUnitId, AdErrorInfo error)
    {
        Logger.Debug(string.Format(CultureInfo.InvariantCulture, "{0}, error: {1}", nameof(OnInterstitialLoadFailedEvent), error.Code));
        var waterfall = error.WaterfallInfo;
        Tracking.TrackInterstitialState(adUnitId, waterfall.Name, waterfall.TestName, waterfall.LatencyMillis, MaxBannerAdProvider.FailedToLoad, Country);
        TrackFail(error);
        // The count goes up with each failure: three failed loads in a row wait 4, 8 and 16 s, and
        // a fourth would give 32 s, capped at 30.
        RetryLoad();
    }

    private void OnInterstitialAdFailedToDisplayEvent(string adUnitId, AdErrorInfo error, AdInfo info)
    {
        Logger.Debug(string.Format(CultureInfo.InvariantCulture, "{0}, error: {1} - {2}", nameof(OnInterstitialAdFailedToDisplayEvent), error.Code, info));
        // Reported before EndShow, because a caller resumed there may start another show and
        // overwrite the parameters and time this report reads.
        TrackFail(error);
        EndShow(false);
        // Waits for the back-off instead of loading at once as after a close. The load that came
        // before had reset the count, so a first failed display waits 4 s.
        RetryLoad();
    }

    private void OnInterstitialRevenuePaidEvent(string adUnitId, AdInfo info)
    {
        LogCallback(nameof(OnInterstitialRevenuePaidEvent), info);
        // Refused revenue skips the interstitial's report too; accepted revenue also sends a
        // conversion-value request, which a banner's does not.
        if (!TakeRevenue(info, predictsConversion: true)) return;
        Config.TrackingService.TrackInterstitialRevenue(_interstitialParameters, Funnel, Country, info.NetworkName, info.AdUnitId, info.CreativeId,
            info.Placement, info.Revenue, _interstitialShowTime, info.WaterfallInfo.Name, info.WaterfallInfo.TestName, "interstitial");
    }

    /// <summary>
    /// Serves load and display failures alike. A failed load carries the parameters and time of the
    /// last show, or, before any show, the default parameters and the Unix epoch.
    /// </summary>
    private void TrackFail(AdErrorInfo error) =>
        Tracking.TrackInterstitialFail(_interstitialParameters, error.Code, error.Message, error.MediatedNetworkErrorCode,
            error.MediatedNetworkErrorMessage, Funnel, _interstitialShowTime, error.WaterfallInfo.Name, error.WaterfallInfo.TestName);

    // A hidden notice after a failed display, or one with no show asked, finds no pending show.
    private void EndShow(bool shown)
    {
        var show = _showInterstitialTcs;
        // Cleared before the result is set: an awaiting caller may run on inside TrySetResult and
        // start a new show, whose task a later clearing would wipe out. It also makes a second
        // ending of the same show do nothing.
        _showInterstitialTcs = null;
        show?.TrySetResult(shown);
    }

    /// <summary>
    /// Goes through LoadInterstitial, so every retry draws a new funnel id and asks the adapter
    /// again.
    /// </summary>
    private void RetryLoad() => Services.Delay.After(_retry.NextDelay(), LoadInterstitial);
}
