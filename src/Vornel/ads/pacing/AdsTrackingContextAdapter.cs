/// <summary>The ad analytics' view of the ad counters and the remaining ad-free budget.</summary>
public interface IAdsTrackingParameters
{
    int TotalInterstitials { get; }

    int TotalRewardedVideos { get; }

    int TotalRewardedVideosFirstSession { get; }

    int TotalInterstitialsFirstSession { get; }

    int GetRemainingAdFreeSkips();

    float GetRemainingAdFreeSeconds();

    string GetAdTrigger();
}

public sealed class AdsTrackingContextAdapter(Contexts contexts, IAppConfig appConfig, AdService adService, ITimeService timeService)
    : IAdsTrackingParameters
{
    public int TotalInterstitials => adService.TotalInterstitials;

    public int TotalRewardedVideos => adService.TotalRewardedVideos;

    public int TotalRewardedVideosFirstSession => adService.TotalRewardedVideosFirstSession;

    public int TotalInterstitialsFirstSession => adService.TotalInterstitialsFirstSession;

    /// <summary>
    /// Skips left before pacing lets an interstitial through, floored at 0: with 3 allowed and 5
    /// skipped the answer is 0, not -2.
    /// </summary>
    public int GetRemainingAdFreeSkips() =>
        Math.Max(0, appConfig.AdFreeSkips - (contexts.app.hasSkippedInterstitial ? contexts.app.skippedInterstitial.Value : 0));

    /// <summary>
    /// Seconds left since the last stored interstitial time, which a completed rewarded video also
    /// moves. With 60 configured and 45 elapsed it gives 15, and after 60 it stays at 0.
    /// </summary>
    public float GetRemainingAdFreeSeconds() =>
        (float)Math.Max(0, appConfig.AdFreeSeconds - (timeService.UtcNow - adService.LastInterstitialTime).TotalSeconds);

    /// <summary>
    /// Names the budgets that are used up. Comparing with exactly 0 works because both getters
    /// clamp there.
    /// </summary>
    public string GetAdTrigger() => (GetRemainingAdFreeSeconds() == 0f, GetRemainingAdFreeSkips() == 0) switch
    {
        (true, true) => "seconds + skips",
        (true, false) => "seconds",
        (false, true) => "skips",
        _ => "",
    };
}
