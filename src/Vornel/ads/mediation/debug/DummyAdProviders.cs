using Engine;

/// <summary>A banner that only logs.</summary>
public sealed class DummyBannerAdProvider : IBannerAdProvider
{
    private readonly NamedLogger _logger = new(typeof(DummyBannerAdProvider));

    public void InitializeBannerAds(IAggregatedAdRevenueService aggregatedRevenueService) => _logger.Debug("Initialize Banner Ads");

    public void ShowBanner() => _logger.Debug("Show Banner");

    public void DestroyBanner() => _logger.Debug("Destroy Banner");

    public void SetBannerBackgroundColor(Color color) => _logger.Debug($"Set banner background color to {color}");
}

/// <summary>Interstitials that only log and are always shown at once.</summary>
public sealed class DummyInterstitialProvider : IInterstitialAdProvider
{
    private readonly NamedLogger _logger = new(typeof(DummyInterstitialProvider));

    /// <summary>
    /// Constant, so a show needs no earlier load.
    /// </summary>
    public bool IsInterstitialReady => true;

    public void InitializeInterstitialAds(IAggregatedAdRevenueService aggregatedRevenueService) => _logger.Debug("Initialized Interstitial Ads");

    public void LoadInterstitial() => _logger.Debug("Load Interstitial");

    public Task<bool> ShowInterstitial(AdCallParameters parameters)
    {
        _logger.Debug("Show Interstitial");
        // The task is already complete, so awaiting code continues without a pause. Nothing is
        // tracked or paid.
        return Task.FromResult(true);
    }
}

/// <summary>Rewarded videos that only log and always pay at once.</summary>
public sealed class DummyRewardedAdsProvider : IRewardedAdProvider
{
    private readonly NamedLogger _logger = new(typeof(DummyRewardedAdsProvider));

    public bool IsRewardedVideoReady => true;

    public void InitializeRewardedAds(IAggregatedAdRevenueService aggregatedRevenueService) => _logger.Debug("Initialize Rewarded Ads");

    public void LoadRewardedAd() => _logger.Debug("Load Rewarded Ad");

    public Task<bool> ShowRewardedVideo(AdCallParameters parameters)
    {
        _logger.Debug("Show Rewarded Video");
        // Reports the reward as earned without a delay, and unlike DebugAdProvider leaves the App
        // flag untouched.
        return Task.FromResult(true);
    }
}
