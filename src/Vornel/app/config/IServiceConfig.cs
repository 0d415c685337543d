/// <summary>The settings of attribution, ad mediation and the revenue request.</summary>
[AssetConfig]
public interface IServiceConfig : ITrackingServiceConfig, IAdsServiceConfig
{
    /// <summary>
    /// Text, where IAppConfig has int members of the same names; a class implementing both
    /// interfaces must implement at least one set explicitly.
    /// </summary>
    string Top30PercentInterstitial { get; }
    string Top20PercentInterstitial { get; }
    string Top10PercentInterstitial { get; }
    string AdjustAppToken { get; }
    /// <summary>
    /// The Adjust SDK takes this id and the four info numbers below as one app secret, so replace
    /// all five together.
    /// </summary>
    long AdjustSecretId { get; }
    long AdjustSecretInfo1 { get; }
    long AdjustSecretInfo2 { get; }
    long AdjustSecretInfo3 { get; }
    long AdjustSecretInfo4 { get; }
    string AdjustLogLevel { get; }
    string AdjustAdClicked { get; }
    string AdjustLevelComplete { get; }
    string AdjustNotificationOpen { get; }
    string AdjustDeeplinkOpen { get; }
    string IosAppId { get; }
    bool AggregatedRevenueEventsEnabled { get; }
    string RevenueThresholdsRequestUrl { get; }
    string MaxSdkKey { get; }
    BannerPosition BannerPosition { get; }
    /// <summary>
    /// Each ad format has an id per platform, Android here and iOS below; a new format needs both.
    /// </summary>
    string AndroidBannerAdUnitId { get; }
    string AndroidMRecAdUnitId { get; }
    string AndroidInterstitialAdUnitId { get; }
    string AndroidRewardedAdUnitId { get; }
    string IosBannerAdUnitId { get; }
    string IosMRecAdUnitId { get; }
    string IosInterstitialAdUnitId { get; }
    string IosRewardedAdUnitId { get; }
    string AdjustNotificationPermission { get; }
    /// <summary>
    /// Shared array without a setter: treat its elements as read-only too, since a write reaches
    /// other readers of the same array.
    /// </summary>
    XpromoEntry[] XpromoEntries { get; }
    /// <summary>The attribution tracker's https host that cross-promotion taps are reported to.</summary>
    string XpromoTrackerHost { get; }
    string AdjustIdleUpgrade { get; }
    string AdjustSkinUnlocked { get; }
    string AdjustSkinSelected { get; }
}
