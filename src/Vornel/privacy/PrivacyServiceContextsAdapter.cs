/// <summary>What a privacy service may read of the ad counters and the LTV prediction address.</summary>
public interface IPrivacyServiceContextsAdapter
{
    int TotalInterstitials { get; }

    int TotalInterstitialsFirstSession { get; }

    int TotalRewardedVideos { get; }

    int TotalRewardedVideosFirstSession { get; }

    string LtvPredictionUrl { get; }
}

/// <summary>The ad service's counters and the app configuration's prediction address, read at each ask.</summary>
public sealed class PrivacyServiceContextsAdapter(Contexts contexts, AdService adService) : IPrivacyServiceContextsAdapter
{
    public int TotalInterstitials => adService.TotalInterstitials;

    public int TotalInterstitialsFirstSession => adService.TotalInterstitialsFirstSession;

    public int TotalRewardedVideos => adService.TotalRewardedVideos;

    public int TotalRewardedVideosFirstSession => adService.TotalRewardedVideosFirstSession;

    public string LtvPredictionUrl => contexts.config.app.BuildLtvPredictionUrl();
}
