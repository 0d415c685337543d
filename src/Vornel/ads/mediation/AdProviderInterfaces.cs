using System.Numerics;
using Engine;

/// <summary>The mediation as a whole, as the ad service drives it.</summary>
public interface IAdProvider
{
    /// <summary>Completes once the mediation reports that it is initialised.</summary>
    Task Init(bool maxSdkConsent, bool isUserAffectedByCcpa);

    void SetConsent(bool maxSdkConsent, bool adsDisabled, IAggregatedAdRevenueService aggregatedRevenueService,
        Func<bool>? shouldForceInterstitialAndBannerInitialization);

    void PreloadAds(bool adsDisabled, bool mrecAdsEnabled);

    void OnApplicationPause(bool pauseStatus);

    void SetTargetingKeywords(IReadOnlyList<(string Key, string Value)> keywords);
}

public interface IBannerAdOperations
{
    void ShowBanner();

    void SetBannerBackgroundColor(Color color);

    void DestroyBanner();
}

public interface IBannerAdProvider : IBannerAdOperations
{
    void InitializeBannerAds(IAggregatedAdRevenueService aggregatedRevenueService);
}

public interface IMRecAdOperations
{
    void ShowMRec(AdViewPosition position, AdCallParameters parameters);

    void ShowMRec(Vector2 position, AdCallParameters parameters);

    void ShowMRec(AdCallParameters parameters);

    void UpdateMRecPosition(Vector2 position);

    void SetMRecPlacement(string placement);

    Rect GetMRecLayout();

    void HideMRec();

    void DestroyMRec();

    void ForceReloadMRec();
}

public interface IMRecAdProvider : IMRecAdOperations
{
    void InitializeMRecAds(IAggregatedAdRevenueService aggregatedRevenueService);

    void PreloadMRecAd();
}

public interface IInterstitialOperations
{
    bool IsInterstitialReady { get; }

    /// <summary>Completes with true when the interstitial was shown.</summary>
    Task<bool> ShowInterstitial(AdCallParameters parameters);
}

public interface IInterstitialAdProvider : IInterstitialOperations
{
    void InitializeInterstitialAds(IAggregatedAdRevenueService aggregatedRevenueService);

    void LoadInterstitial();
}

public interface IRewardedAdsOperations
{
    bool IsRewardedVideoReady { get; }

    /// <summary>Completes with true when the reward was earned.</summary>
    Task<bool> ShowRewardedVideo(AdCallParameters parameters);
}

public interface IRewardedAdProvider : IRewardedAdsOperations
{
    void InitializeRewardedAds(IAggregatedAdRevenueService aggregatedRevenueService);

    void LoadRewardedAd();
}

/// <summary>The sink of ad revenue, in US dollars per paid impression.</summary>
public interface IAggregatedAdRevenueService
{
    void AddAggregatedAdRevenue(float revenue);
}

/// <summary>The mediation's anchors for an ad view.</summary>
public enum AdViewPosition
{
    TopLeft,
    TopCenter,
    TopRight,
    Centered,
    CenterLeft,
    CenterRight,
    BottomLeft,
    BottomCenter,
    BottomRight,
}

/// <summary>Starts the pre-bidding SDK of an ad network.</summary>
public interface ICustomMaxAdsAdapter
{
    void Initialize();
}

public interface ICustomMaxBannerAdsAdapter
{
    /// <summary>Asks for a bid for the banner unit; <paramref name="loadingCompleted"/> tells whether one came, on the bidding SDK's thread.</summary>
    void LoadBannerAd(string bannerAdUnitId, Action<bool> loadingCompleted, bool forceReinitialization);
}

public interface ICustomMaxMRecAdsAdapter
{
    void LoadMRecAd(string mrecAdUnitId, Action<bool> loadingCompleted, bool forceReinitialization);
}

public interface ICustomMaxInterstitialAdAdapter
{
    void LoadInterstitial(string interstitialUnitId);
}

public interface ICustomMaxRewardedAdAdapter
{
    void LoadRewardedVideoAd(string rewardedVideoAdUnitId);
}
