/*
 * Plays all ad roles with log lines and timers instead of real ads. SetConsent has to come before
 * a show, since it supplies the revenue service that both show methods pay into; without it they
 * fail. A show is tracked at once, then PayAfterShow waits, books the revenue and completes the
 * task. The three provider properties lead to separate dummy objects, whose shows finish
 * immediately and pay nothing, so the path a caller takes decides which behaviour it sees.
 */
using System.Globalization;
using System.Numerics;
using Engine;

/// <summary>
/// Every ad role without a mediation SDK: always ready, a show reports itself and completes after
/// <see cref="ShowDelaySeconds"/> of real time with a small fixed revenue; a rewarded video makes rewarded videos
/// unavailable for <see cref="RewardedAvailabilityGapSeconds"/>. Chosen by a switch of the debug options.
/// </summary>
public sealed class DebugAdProvider : IAdProvider, IBannerAdProvider, IMRecAdProvider, IInterstitialAdProvider, IRewardedAdProvider
{
    public const float ShowDelaySeconds = 1f;
    public const float RewardedAvailabilityGapSeconds = 3f;
    public const float InterstitialRevenue = 0.01f;
    public const float RewardedRevenue = 0.1f;
    /// <summary>
    /// Fills the text fields that a real ad would supply: in the rewarded show report it stands
    /// where MaxRewardedAdProvider passes the funnel, network name, waterfall name and test name.
    /// </summary>
    public const string Debug = "debug";
    public const string AdUnitId = "test";

    private readonly NamedLogger _logger = new(typeof(DebugAdProvider));
    private readonly IAdsTrackingParameters _adsTrackingParameters;
    private readonly Contexts _contexts;
    private readonly ITracking _tracking;
    private readonly IAdDelay _delay;
    /// <summary>
    /// Null until SetConsent. The Initialize methods receive a revenue service too, but only log,
    /// so calling them does not enable shows.
    /// </summary>
    private IAggregatedAdRevenueService? _aggregatedRevenueService;

    public DebugAdProvider(IAdsTrackingParameters adsTrackingParameters, Contexts contexts, ITracking tracking, IAdDelay delay)
    {
        _adsTrackingParameters = adsTrackingParameters;
        _contexts = contexts;
        _tracking = tracking;
        _delay = delay;
        BannerProvider = new DummyBannerAdProvider();
        InterstitialProvider = new DummyInterstitialProvider();
        RewardedAdProvider = new DummyRewardedAdsProvider();
        // No load event will raise this flag here, so it has to start as true.
        contexts.app.isRewardedVideoAvailable = true;
    }

    public IBannerAdOperations BannerProvider { get; }

    public IInterstitialOperations InterstitialProvider { get; }

    public IRewardedAdsOperations RewardedAdProvider { get; }

    public bool IsInterstitialReady => true;

    /// <summary>
    /// Stays true even during the gap after a rewarded video; only the App flag reflects that gap.
    /// </summary>
    public bool IsRewardedVideoReady => true;

    /// <summary>
    /// There is nothing to start, so the returned task is already complete and awaiting it does not
    /// wait.
    /// </summary>
    public Task Init(bool maxSdkConsent, bool isUserAffectedByCcpa)
    {
        _logger.Info("DebugAdProvider has MaxSDK consent: " + (maxSdkConsent ? "True" : "False"));
        return Task.CompletedTask;
    }

    /// <summary>
    /// Keeps only the revenue service. The consent value, the disabled flag and the callback are
    /// not read, so shows work from here on whatever they say.
    /// </summary>
    public void SetConsent(bool maxSdkConsent, bool adsDisabled, IAggregatedAdRevenueService aggregatedRevenueService,
        Func<bool>? shouldForceInterstitialAndBannerInitialization) => _aggregatedRevenueService = aggregatedRevenueService;

    public void PreloadAds(bool adsDisabled, bool mrecAdsEnabled) => _logger.Info(nameof(PreloadAds));

    public void OnApplicationPause(bool pauseStatus) => _logger.Debug("OnApplicationPause: " + (pauseStatus ? "True" : "False"));

    public void SetTargetingKeywords(IReadOnlyList<(string Key, string Value)> keywords)
    {
        _logger.Info("Waterfall segmentation keywords are:");
        foreach (var (key, value) in keywords) _logger.Info("\t" + key + ": " + value);
    }

    public void InitializeBannerAds(IAggregatedAdRevenueService aggregatedRevenueService) => _logger.Debug(nameof(InitializeBannerAds));

    public void ShowBanner() => _logger.Debug(nameof(ShowBanner));

    public void DestroyBanner() => _logger.Debug(nameof(DestroyBanner));

    /// <summary>
    /// Besides logging, this recolours the scene's UiBanner. It does nothing more when no engine
    /// host is running or no such banner is found.
    /// </summary>
    public void SetBannerBackgroundColor(Color color)
    {
        _logger.Debug(nameof(SetBannerBackgroundColor) + " " + color);
        EngineHost.Current?.Scenes.FindObjectOfType<UiBanner>()?.SetBannerBackgroundColor(color);
    }

    public void InitializeInterstitialAds(IAggregatedAdRevenueService aggregatedRevenueService) => _logger.Debug(nameof(InitializeInterstitialAds));

    public void LoadInterstitial() => _logger.Debug(nameof(LoadInterstitial));

    public void InitializeRewardedAds(IAggregatedAdRevenueService aggregatedRevenueService) => _logger.Debug(nameof(InitializeRewardedAds));

    public void LoadRewardedAd() => _logger.Debug(nameof(LoadRewardedAd));

    public void InitializeMRecAds(IAggregatedAdRevenueService aggregatedRevenueService) => _logger.Debug(nameof(InitializeMRecAds));

    public void PreloadMRecAd() => _logger.Debug(nameof(PreloadMRecAd));

    public void ShowMRec(AdCallParameters parameters) => _logger.Debug(nameof(ShowMRec));

    public void ShowMRec(AdViewPosition position, AdCallParameters parameters) => _logger.Debug("ShowMRec: " + position);

    /// <summary>
    /// The invariant culture keeps the logged numbers alike on every device: 1.5 is not written as
    /// 1,5 where a comma is the decimal sign.
    /// </summary>
    public void ShowMRec(Vector2 position, AdCallParameters parameters) => _logger.Debug("ShowMRec: " + position.ToString(null, CultureInfo.InvariantCulture));

    public void UpdateMRecPosition(Vector2 position) => _logger.Debug(nameof(UpdateMRecPosition) + " " + position.ToString(null, CultureInfo.InvariantCulture));

    public void SetMRecPlacement(string placement) => _logger.Debug(nameof(SetMRecPlacement) + " " + placement);

    /// <summary>
    /// No MREC is drawn, so the layout is an empty rectangle at the origin; code that divides by
    /// its width or height must allow for zero.
    /// </summary>
    public Rect GetMRecLayout()
    {
        _logger.Debug(nameof(GetMRecLayout));
        return new Rect(0, 0, 0, 0);
    }

    public void HideMRec() => _logger.Debug(nameof(HideMRec));

    public void DestroyMRec() => _logger.Debug(nameof(DestroyMRec));

    public void ForceReloadMRec() => _logger.Debug(nameof(ForceReloadMRec));

    /// <summary>
    /// Before consent the result is false, whereas ShowRewardedVideo fails with an exception, so
    /// callers have to handle the two differently. The show is tracked when it starts, one second
    /// before its revenue is booked.
    /// </summary>
    public Task<bool> ShowInterstitial(AdCallParameters parameters)
    {
        _logger.Debug(string.Format(CultureInfo.InvariantCulture, "{0} parameters: {1}", nameof(ShowInterstitial), parameters));
        if (_aggregatedRevenueService is not { } sink) return NotYetConsented(Task.FromResult(false));
        _tracking.TrackInterstitialShow(_adsTrackingParameters, parameters, Debug, Region, Debug, AdUnitId, Debug, Debug);
        return PayAfterShow(sink, InterstitialRevenue);
    }

    public Task<bool> ShowRewardedVideo(AdCallParameters parameters)
    {
        _logger.Debug("ShowRewardedVideo " + parameters);
        if (_aggregatedRevenueService is not { } sink) return NotYetConsented(Task.FromException<bool>(new RewardedVideoFailedException()));
        _tracking.TrackRewardedVideoShow(_adsTrackingParameters, parameters, Debug, Region, Debug, AdUnitId, Debug, Debug);
        // Two timers start here. With a show at 0 s, the flag drops at once, the task completes
        // with true and 0.1 is booked at 1 s, and the flag rises again at 3 s. The caller
        // therefore has its reward two seconds before the next video is announced as available.
        var shown = PayAfterShow(sink, RewardedRevenue);
        _contexts.app.isRewardedVideoAvailable = false;
        _delay.After(RewardedAvailabilityGapSeconds, () => _contexts.app.isRewardedVideoAvailable = true);
        return shown;
    }

    /// <summary>
    /// Gives an empty text when there is no locale service or it has no region, so tracking never
    /// receives null.
    /// </summary>
    private static string Region => LocaleService.Instance?.Region ?? "";

    // Before consent there is no sink to pay into; the show fails rather than never ending.
    private Task<bool> NotYetConsented(Task<bool> failure)
    {
        _logger.Warn("An ad was asked for before the consent step; it is not shown.");
        return failure;
    }

    /// <summary>
    /// The task source is local, so overlapping shows each complete their own task. The task ends
    /// only when the delay runs its callback.
    /// </summary>
    private Task<bool> PayAfterShow(IAggregatedAdRevenueService sink, float revenue)
    {
        var shown = new TaskCompletionSource<bool>();
        _delay.After(ShowDelaySeconds, () =>
        {
            // The revenue is booked before SetResult, because awaiting code may run inside that
            // call and should already see the new totals. The lifetime value is skipped when its
            // service does not exist.
            sink.AddAggregatedAdRevenue(revenue);
            LtvService.Instance?.IncreaseAdLtv(revenue);
            shown.SetResult(true);
        });
        return shown.Task;
    }
}
