/*
 * Connects the ad pacing services to the game: the interfaces list what the banner, interstitial
 * and rewarded-video services may read or write, and one class implements them over the contexts
 * and the ad service. It keeps no state of its own, so each read gives the current value and each
 * write goes straight to its owner. The interstitial time and skip count are shared: the
 * interstitial service paces by them, and a completed rewarded video resets both.
 */
using Engine;

/// <summary>The pacing services' view of the game state.</summary>
public interface IAdsContextsAdapter
{
    bool IsGameActive { get; }

    bool AreAdsBlocked { get; }

    bool IsFirstSession { get; }

    void DispatchToMainThread(Action action);
}

public interface IBannerAdsContextsAdapter : IAdsContextsAdapter
{
    Color GetBannerBackgroundColor();
}

public interface IInterstitialAdsContextAdapter : IAdsContextsAdapter
{
    void InterstitialDisplayed();

    DateTime LastInterstitialTimeShown { get; }

    double AdFreeSeconds { get; }

    int AdFreeSkips { get; }

    int SkippedInterstitials { get; set; }
}

public interface IRewardedVideoAdsContextAdapter : IAdsContextsAdapter
{
    /// <summary>
    /// Write-only here, like the two interstitial members below: the rewarded-video service
    /// restarts these values but has no need to read them.
    /// </summary>
    DateTime RewardedVideoLastShowTime { set; }

    int TotalRewardedVideos { get; set; }

    int TotalRewardedVideosFirstSession { get; set; }

    void OnRewardedVideoFail();

    DateTime LastInterstitialTimeShown { set; }

    int SkippedInterstitials { set; }
}

/// <summary>All four adapter views over the contexts and the ad service.</summary>
public sealed class AdsContextsAdapter(Contexts contexts, AdService adService, IFirstSessionService firstSession)
    : IBannerAdsContextsAdapter, IInterstitialAdsContextAdapter, IRewardedVideoAdsContextAdapter
{
    public bool IsGameActive => contexts.app.isActiveGame;

    public bool AreAdsBlocked => contexts.app.areAdsBlocked;

    public bool IsFirstSession => firstSession.IsFirstSession;

    public void DispatchToMainThread(Action action) => contexts.app.mainThreadDispatcher.Value.Queue(action);

    public Color GetBannerBackgroundColor() => contexts.config.theme.BannerBackgroundColor;

    public void InterstitialDisplayed() => adService.InterstitialDisplayed();

    /// <summary>
    /// Both interfaces declare this name, one with only a getter and one with only a setter, so
    /// each is implemented explicitly and reachable only through its interface. They meet in the
    /// same ad service value.
    /// </summary>
    DateTime IInterstitialAdsContextAdapter.LastInterstitialTimeShown => adService.LastInterstitialTime;

    DateTime IRewardedVideoAdsContextAdapter.LastInterstitialTimeShown
    {
        set => adService.LastInterstitialTime = value;
    }

    public double AdFreeSeconds => contexts.config.app.AdFreeSeconds;

    public int AdFreeSkips => contexts.config.app.AdFreeSkips;

    public int SkippedInterstitials
    {
        // The flag is checked first, so a count that was never stored reads as 0.
        get => contexts.app.hasSkippedInterstitial ? contexts.app.skippedInterstitial.Value : 0;
        set => contexts.app.ReplaceSkippedInterstitial(value);
    }

    public DateTime RewardedVideoLastShowTime
    {
        set => contexts.app.ReplaceRewardedVideo(value);
    }

    public int TotalRewardedVideos
    {
        get => adService.TotalRewardedVideos;
        set => adService.TotalRewardedVideos = value;
    }

    public int TotalRewardedVideosFirstSession
    {
        get => adService.TotalRewardedVideosFirstSession;
        set => adService.TotalRewardedVideosFirstSession = value;
    }

    public void OnRewardedVideoFail() => NoAdsAvailablePopupView.Open(contexts.game);
}
