public interface IRewardedVideoAdsService
{
    bool IsRewardedVideoAvailable(bool adsDisabled);

    Task<bool> ShowRewardedVideo(bool adsDisabled, AdCallParameters parameters);
}

/// <summary>Raised when a rewarded video is asked for and none is ready.</summary>
public sealed class RewardedVideoFailedException : Exception;

/// <summary>
/// Rewarded videos: with the switch on the reward is due at once; otherwise the video shows over the loading
/// overlay, and a completed one is counted and restarts the interstitial ad-free interval.
/// </summary>
public sealed class RewardedVideoAdsService(IRewardedVideoAdsContextAdapter adapter, IRewardedAdProvider provider,
    IAdsUiActions uiActions, ITimeService timeService) : IRewardedVideoAdsService
{
    private readonly NamedLogger _logger = new(typeof(RewardedVideoAdsService));

    public bool IsRewardedVideoAvailable(bool adsDisabled) => !adsDisabled && provider.IsRewardedVideoReady;

    public Task<bool> ShowRewardedVideo(bool adsDisabled, AdCallParameters parameters)
    {
        if (adsDisabled)
            return Task.FromResult(true);
        if (!provider.IsRewardedVideoReady)
        {
            _logger.Debug("ShowRewardedVideo - not ready");
            adapter.OnRewardedVideoFail();
            return Task.FromException<bool>(new RewardedVideoFailedException());
        }
        return Display(parameters);
    }

    private async Task<bool> Display(AdCallParameters parameters)
    {
        try
        {
            _logger.Debug("ShowRewardedVideo");
            uiActions.SetLoadingAd();
            await uiActions.Transition();
            var rewarded = await provider.ShowRewardedVideo(parameters);
            _logger.Debug("RewardedVideoShow - " + (rewarded ? "True" : "False"));
            if (rewarded)
            {
                var now = timeService.UtcNow;
                adapter.RewardedVideoLastShowTime = now;
                adapter.LastInterstitialTimeShown = now;
                adapter.SkippedInterstitials = 0;
                adapter.TotalRewardedVideos += 1;
                if (adapter.IsFirstSession) adapter.TotalRewardedVideosFirstSession += 1;
            }
            uiActions.SetLoadingAdComplete();
            return rewarded;
        }
        catch
        {
            _logger.Debug("ShowRewardedVideo - fail");
            uiActions.SetLoadingAdComplete();
            adapter.OnRewardedVideoFail();
            throw;
        }
    }
}
