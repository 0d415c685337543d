using Engine;

/// <summary>The framework's own device settings that belong in the user data, moved once the user data has loaded.</summary>
public static class FrameworkKeyMoves
{
    public static readonly IReadOnlyList<string> IntKeys =
    [
        "Vornel.Ads.AreAdsDisabled",
        "Vornel.Ads.TotalInterstitials",
        "Vornel.Ads.TotalRewardedVideos",
        "Vornel.Revenue.AggregatedRevenueEventNumber.Facebook",
        "Vornel.Revenue.AggregatedRevenueEventNumber.Snapchat",
        "Vornel.Revenue.AggregatedRevenueEventNumber.TikTok",
        "Vornel.Session.TotalSessions",
    ];

    public static readonly IReadOnlyList<string> FloatKeys =
    [
        "Vornel.Ads.AggregatedAdRevenue.Facebook",
        "Vornel.Ads.AggregatedAdRevenue.Snapchat",
        "Vornel.Ads.AggregatedAdRevenue.TikTok",
        "Vornel.Ads.Ltv",
        "Vornel.Iap.AggregatedAdRevenue.Facebook",
        "Vornel.Iap.AggregatedAdRevenue.Snapchat",
        "Vornel.Iap.AggregatedAdRevenue.TikTok",
        "Vornel.Session.TotalLength",
    ];

    /// <summary>Integers then floats, without a save of their own.</summary>
    public static void Run(DeviceStore store, IBackendUserData userData)
    {
        PrefsToCloudMigration.MigrateInts(store, userData, IntKeys);
        PrefsToCloudMigration.MigrateFloats(store, userData, FloatKeys);
    }
}
