using System.Numerics;
using System.Text.Json.Serialization;

/// <summary>
/// The packaged app configuration (content/config/AppConfig.json), with remote values copied over it by
/// <see cref="Update"/>. The delete-my-data key is a secret: it is never packaged and comes from <see cref="ConfigSecrets"/>.
/// </summary>
public sealed class AssetAppConfig : SearchableAsset, IAppConfig, IRemoteConfig
{
    [JsonInclude] public int Top30PercentInterstitial { get; private set; }
    [JsonInclude] public int Top20PercentInterstitial { get; private set; }
    [JsonInclude] public int Top10PercentInterstitial { get; private set; }
    [JsonInclude] public string LoggingHost { get; private set; } = "";
    [JsonInclude] public int LoggingPort { get; private set; }
    [JsonInclude] public bool MRecAdsEnabled { get; private set; }
    [JsonInclude] public int FirstAdFreeSeconds { get; private set; }
    [JsonInclude] public int AdFreeSeconds { get; set; }
    [JsonInclude] public int AdFreeSkips { get; set; }
    [JsonInclude] public int AggregatedInterstitialsIntervalFacebook { get; private set; }
    [JsonInclude] public float GoogleBiddingKeywordProbability { get; private set; }
    [JsonInclude] public bool ShouldForcePreloadInterstitialAds { get; private set; }
    [JsonInclude] public bool DisableVornelAdsDisabledUserDataLoadedSystem { get; private set; }
    [JsonInclude] public bool DisableVornelAdsDisabledUserDataSystem { get; private set; }
    [JsonInclude] public int TargetFrameRate { get; private set; } = 60;
    [JsonInclude] public bool EnableInstagramButton { get; private set; }
    [JsonInclude] public List<string> CurrencyIds { get; private set; } = [];
    [JsonInclude] public List<MappedPrefsMigration> LocalMigrations { get; private set; } = [];
    [JsonInclude] public List<ListedCloudMigration> CloudMigrations { get; private set; } = [];
    [JsonInclude] public BlockedRegions BlockedRegions { get; private set; } = new();
    [JsonInclude] public string ExceptionRegions { get; private set; } = "";
    [JsonInclude] public string[] AssociatedDomains { get; private set; } = [];
    [JsonInclude] public bool UseRemoteConfig { get; private set; }
    [JsonInclude] public string MinimumAppVersion { get; private set; } = "";
    [JsonInclude] public string LatestAppVersion { get; private set; } = "";
    [JsonInclude] public string GdprDeleteDataUrl { get; private set; } = "";
    [JsonIgnore] public string GdprDeleteDataKey { get; private set; } = "";
    [JsonInclude] public string GdprDeleteDataVersion { get; private set; } = "";
    [JsonInclude] public bool UseWebViewForCompliancePopups { get; private set; }
    [JsonInclude] public string PrivacyPolicyMigrationPopupStartTime { get; private set; } = "";
    [JsonInclude] public string PrivacyPolicyMigrationPopupEndTime { get; private set; } = "";
    [JsonInclude] public string MigrationPeriodStart { get; private set; } = "";
    [JsonInclude] public string TosLinkChangeTime { get; private set; } = "";
    [JsonInclude] public RegionalPrivacyMigrations RegionalPrivacyMigrations { get; private set; } = new();
    [JsonInclude] public string AggregatedLevelsAndECPM { get; private set; } = "";
    [JsonInclude] public string LtvPredictionUrlPattern { get; private set; } = "";
    [JsonInclude] public string LtvPredictionApiVersion { get; private set; } = "";
    [JsonInclude] public int ConversionValueTimeWindow { get; private set; }
    [JsonInclude] public string ReachabilityHost { get; private set; } = "";
    [JsonInclude] public string RegionProbeHost { get; private set; } = "";
    [JsonInclude] public bool UseReachability { get; private set; }
    [JsonInclude] public float ReachabilityOnlineInterval { get; private set; }
    [JsonInclude] public float ReachabilityOfflineInterval { get; private set; }
    [JsonInclude, JsonPropertyName("ReferenceResolution")] public ConfigVector2 ReferenceResolutionValue { get; private set; } = new();
    [JsonInclude] public string AppId { get; set; } = "";
    [JsonInclude] public bool TapticFeedbackEnabledByDefault { get; private set; }
    [JsonInclude] public bool ConsentAlertShowAfterLevel { get; private set; }
    [JsonInclude] public int ConsentAlertLevel { get; private set; }

    [JsonIgnore] public Vector2 ReferenceResolution => ReferenceResolutionValue.ToVector2();

    IReadOnlyList<string> IAppConfig.CurrencyIds => CurrencyIds;
    IReadOnlyList<PrefsToPrefsMigration> IAppConfig.LocalMigrations => LocalMigrations;
    IReadOnlyList<PrefsToCloudMigration> IAppConfig.CloudMigrations => CloudMigrations;

    /// <summary>Takes the delete-my-data key from the secrets, never from the package.</summary>
    public void ApplySecrets(ConfigSecrets secrets) => GdprDeleteDataKey = secrets.GetString(nameof(GdprDeleteDataKey));

    /// <summary>The packaged addresses that carry identifiers or a key are https.</summary>
    /// <exception cref="FormatException">One is not.</exception>
    public void Validate()
    {
        SecureUrl.Require(GdprDeleteDataUrl, nameof(GdprDeleteDataUrl));
        SecureUrl.Require(LtvPredictionUrlPattern, nameof(LtvPredictionUrlPattern));
    }

    public void Update() => Update(RemoteOverride.FromSharedContexts());

    /// <summary>The remote keys in their fixed order, each on its own.</summary>
    public void Update(RemoteOverride remote)
    {
        remote.Int("App_Top30PercentInterstitial", v => Top30PercentInterstitial = v);
        remote.Int("App_Top20PercentInterstitial", v => Top20PercentInterstitial = v);
        remote.Int("App_Top10PercentInterstitial", v => Top10PercentInterstitial = v);
        remote.Bool("App_MRecAdsEnabled", v => MRecAdsEnabled = v);
        remote.Int("App_FirstAdFreeSeconds", v => FirstAdFreeSeconds = v);
        remote.Int("App_AdFreeSeconds", v => AdFreeSeconds = v);
        remote.Int("App_AdFreeSkips", v => AdFreeSkips = v);
        remote.Int("App_AggregatedInterstitialsIntervalFacebook", v => AggregatedInterstitialsIntervalFacebook = v);
        remote.Float("App_GoogleBiddingKeywordProbability", v => GoogleBiddingKeywordProbability = v);
        remote.String("App_ExceptionRegions", v => ExceptionRegions = v);
        remote.String("App_MinimumAppVersion", v => MinimumAppVersion = v);
        remote.String("App_LatestAppVersion", v => LatestAppVersion = v);
        remote.HttpsUrl("App_GdprDeleteDataUrl", v => GdprDeleteDataUrl = v);
        // "App_GdprDeleteDataKey" is not read: a key comes only from the secrets, never from a remote value.
        remote.String("App_GdprDeleteDataVersion", v => GdprDeleteDataVersion = v);
        remote.Bool("App_UseWebViewForCompliancePopups", v => UseWebViewForCompliancePopups = v);
        remote.String("App_PrivacyPolicyMigrationPopupStartTime", v => PrivacyPolicyMigrationPopupStartTime = v);
        remote.String("App_PrivacyPolicyMigrationPopupEndTime", v => PrivacyPolicyMigrationPopupEndTime = v);
        remote.String("App_MigrationPeriodStart", v => MigrationPeriodStart = v);
        remote.String("App_TosLinkChangeTime", v => TosLinkChangeTime = v);
        remote.String("App_AggregatedLevelsAndECPM", v => AggregatedLevelsAndECPM = v);
        remote.HttpsUrl("App_LtvPredictionUrlPattern", v => LtvPredictionUrlPattern = v);
        remote.Int("App_ConversionValueTimeWindow", v => ConversionValueTimeWindow = v);
        remote.Bool("App_UseReachability", v => UseReachability = v);
        remote.Bool("App_ConsentAlertShowAfterLevel", v => ConsentAlertShowAfterLevel = v);
        remote.Int("App_ConsentAlertLevel", v => ConsentAlertLevel = v);
        remote.Json<BlockedRegions>("App_BlockedRegions", v => BlockedRegions.BlockedRegionsZones = v.BlockedRegionsZones ?? []);
        remote.Json<RegionalPrivacyMigrations>("App_RegionalPrivacyMigrations",
            v => RegionalPrivacyMigrations.regionalPrivacyMigrations = v.regionalPrivacyMigrations ?? []);
    }
}
