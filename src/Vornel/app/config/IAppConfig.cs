/*
 * Lets code read the app-wide settings without knowing the class that holds them. It extends
 * IDeviceSettings, so an implementation can be passed wherever the device services' narrower view
 * is wanted. Members without a setter are read-only through this interface, while those with one
 * can be changed by whoever holds it.
 */
using System.Numerics;

/// <summary>The app's global settings: ads pacing, privacy dates, versions, reachability, currencies, migrations and the like.</summary>
[AssetConfig]
public interface IAppConfig : IDeviceSettings
{
    /// <summary>
    /// Whole numbers here, while IServiceConfig declares the same three names as text, so check
    /// which interface a caller holds.
    /// </summary>
    int Top30PercentInterstitial { get; }
    int Top20PercentInterstitial { get; }
    int Top10PercentInterstitial { get; }
    string LoggingHost { get; }
    int LoggingPort { get; }
    bool MRecAdsEnabled { get; }
    int FirstAdFreeSeconds { get; }
    /// <summary>
    /// Settable, as is the next member: readers of the same object see a change at their next read,
    /// so a copied value can go stale.
    /// </summary>
    int AdFreeSeconds { get; set; }
    int AdFreeSkips { get; set; }
    int AggregatedInterstitialsIntervalFacebook { get; }
    float GoogleBiddingKeywordProbability { get; }
    bool ShouldForcePreloadInterstitialAds { get; }
    bool DisableVornelAdsDisabledUserDataLoadedSystem { get; }
    bool DisableVornelAdsDisabledUserDataSystem { get; }
    int TargetFrameRate { get; }
    bool EnableInstagramButton { get; }
    IReadOnlyList<string> CurrencyIds { get; }
    IReadOnlyList<PrefsToPrefsMigration> LocalMigrations { get; }
    IReadOnlyList<PrefsToCloudMigration> CloudMigrations { get; }
    BlockedRegions BlockedRegions { get; }
    string ExceptionRegions { get; }
    /// <summary>
    /// A missing setter protects only the reference: callers can still overwrite the array's
    /// elements, unlike the IReadOnlyList members above.
    /// </summary>
    string[] AssociatedDomains { get; }
    bool UseRemoteConfig { get; }
    string GdprDeleteDataUrl { get; }
    string GdprDeleteDataKey { get; }
    string GdprDeleteDataVersion { get; }
    bool UseWebViewForCompliancePopups { get; }
    string PrivacyPolicyMigrationPopupStartTime { get; }
    string PrivacyPolicyMigrationPopupEndTime { get; }
    string MigrationPeriodStart { get; }
    string TosLinkChangeTime { get; }
    RegionalPrivacyMigrations RegionalPrivacyMigrations { get; }
    string AggregatedLevelsAndECPM { get; }
    string LtvPredictionUrlPattern { get; }
    string LtvPredictionApiVersion { get; }
    int ConversionValueTimeWindow { get; }
    Vector2 ReferenceResolution { get; }
    string AppId { get; set; }
    bool ConsentAlertShowAfterLevel { get; }
    int ConsentAlertLevel { get; }
}
