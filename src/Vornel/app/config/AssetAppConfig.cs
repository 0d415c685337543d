/*
 * Holds the app-wide settings that other code reads through IAppConfig. ConfigAssets.LoadAll
 * deserializes it with ConfigJson, calls ApplySecrets and Validate, and only then sets it in the
 * Config context, so an exception on the way leaves the component unset. The attributes on a
 * property tell where its value comes from: JsonInclude takes it from the packaged file,
 * RemoteConfigValue marks it for the remote copy, and JsonIgnore keeps the file from setting it.
 * The two region records take remote values through private methods at the end of the class.
 */
using System.Numerics;
using System.Text.Json.Serialization;

/// <summary>
/// The packaged app configuration (content/config/AppConfig.json), with remote values copied over it by
/// <see cref="Update"/>. The delete-my-data key is a secret: it is never packaged and comes from <see cref="ConfigSecrets"/>.
/// </summary>
[RemoteConfigPrefix("App")]
public sealed partial class AssetAppConfig : SearchableAsset, IAppConfig, IRemoteConfig
{
    /// <summary>
    /// JsonInclude is needed because the setter is not public, and the serializer would otherwise
    /// skip it. Min and Max describe the remote value; Validate looks at addresses only, so a
    /// packaged number is taken as written.
    /// </summary>
    [JsonInclude, RemoteConfigValue(Min = 0, Max = RemoteLimits.Ads)] public int Top30PercentInterstitial { get; internal set; }
    [JsonInclude, RemoteConfigValue(Min = 0, Max = RemoteLimits.Ads)] public int Top20PercentInterstitial { get; internal set; }
    [JsonInclude, RemoteConfigValue(Min = 0, Max = RemoteLimits.Ads)] public int Top10PercentInterstitial { get; internal set; }
    [JsonInclude] public string LoggingHost { get; internal set; } = "";
    [JsonInclude] public int LoggingPort { get; internal set; }
    [JsonInclude, RemoteConfigValue] public bool MRecAdsEnabled { get; internal set; }
    [JsonInclude, RemoteConfigValue(Min = 0, Max = RemoteLimits.SecondsInADay)] public int FirstAdFreeSeconds { get; internal set; }
    /// <summary>
    /// This setter and the one of AdFreeSkips are public, unlike their neighbours', so code that
    /// holds the concrete class can change them after loading. Don't assume that a value read
    /// earlier still holds.
    /// </summary>
    [JsonInclude, RemoteConfigValue(Min = 0, Max = RemoteLimits.SecondsInADay)] public int AdFreeSeconds { get; set; }
    [JsonInclude, RemoteConfigValue(Min = 0, Max = RemoteLimits.Ads)] public int AdFreeSkips { get; set; }
    [JsonInclude, RemoteConfigValue(Min = 0, Max = RemoteLimits.Ads)] public int AggregatedInterstitialsIntervalFacebook { get; internal set; }
    /// <summary>
    /// A fraction rather than a percentage: a quarter is 0.25, and 25 would be outside the range.
    /// </summary>
    [JsonInclude, RemoteConfigValue(Min = 0, Max = 1)] public float GoogleBiddingKeywordProbability { get; internal set; }
    [JsonInclude] public bool ShouldForcePreloadInterstitialAds { get; internal set; }
    [JsonInclude] public bool DisableVornelAdsDisabledUserDataLoadedSystem { get; internal set; }
    [JsonInclude] public bool DisableVornelAdsDisabledUserDataSystem { get; internal set; }
    /// <summary>
    /// The initializer stands when the file leaves the member out, giving 60; a 0 written in the
    /// file replaces it.
    /// </summary>
    [JsonInclude] public int TargetFrameRate { get; internal set; } = 60;
    [JsonInclude] public bool EnableInstagramButton { get; internal set; }
    /// <summary>
    /// A concrete List so that the serializer can fill it; readers of IAppConfig get the read-only
    /// view declared below. Leaving the member out gives an empty list.
    /// </summary>
    [JsonInclude] public List<string> CurrencyIds { get; internal set; } = [];
    [JsonInclude] public List<MappedPrefsMigration> LocalMigrations { get; internal set; } = [];
    [JsonInclude] public List<ListedCloudMigration> CloudMigrations { get; internal set; } = [];
    [JsonInclude, RemoteConfigValue(Text = RemoteText.Any)] public string ExceptionRegions { get; internal set; } = "";
    [JsonInclude] public string[] AssociatedDomains { get; internal set; } = [];
    [JsonInclude] public bool UseRemoteConfig { get; internal set; }
    [JsonInclude, RemoteConfigValue(Text = RemoteText.Version)] public string MinimumAppVersion { get; internal set; } = "";
    [JsonInclude, RemoteConfigValue(Text = RemoteText.Version)] public string LatestAppVersion { get; internal set; } = "";
    [JsonInclude, RemoteConfigValue(Text = RemoteText.HttpsUrl)] public string GdprDeleteDataUrl { get; internal set; } = "";
    // Not a remote value: a key comes only from the secrets.
    [JsonIgnore] public string GdprDeleteDataKey { get; private set; } = "";
    [JsonInclude, RemoteConfigValue(Text = RemoteText.Token)] public string GdprDeleteDataVersion { get; internal set; } = "";
    [JsonInclude, RemoteConfigValue] public bool UseWebViewForCompliancePopups { get; internal set; }
    /// <summary>
    /// Times stay text here, and the UtcTime rule applies to the remote value. Validate does not
    /// parse them, so a reader has to handle the text itself, including the empty default.
    /// </summary>
    [JsonInclude, RemoteConfigValue(Text = RemoteText.UtcTime)] public string PrivacyPolicyMigrationPopupStartTime { get; internal set; } = "";
    [JsonInclude, RemoteConfigValue(Text = RemoteText.UtcTime)] public string PrivacyPolicyMigrationPopupEndTime { get; internal set; } = "";
    [JsonInclude, RemoteConfigValue(Text = RemoteText.UtcTime)] public string MigrationPeriodStart { get; internal set; } = "";
    [JsonInclude, RemoteConfigValue(Text = RemoteText.UtcTime)] public string TosLinkChangeTime { get; internal set; } = "";
    [JsonInclude, RemoteConfigValue(Text = RemoteText.Any)] public string AggregatedLevelsAndECPM { get; internal set; } = "";
    [JsonInclude, RemoteConfigValue(Text = RemoteText.HttpsUrl)] public string LtvPredictionUrlPattern { get; internal set; } = "";
    [JsonInclude] public string LtvPredictionApiVersion { get; internal set; } = "";
    [JsonInclude, RemoteConfigValue(Min = 0, Max = RemoteLimits.HoursInAYear)] public int ConversionValueTimeWindow { get; internal set; }
    [JsonInclude] public string ReachabilityHost { get; internal set; } = "";
    [JsonInclude] public string RegionProbeHost { get; internal set; } = "";
    [JsonInclude, RemoteConfigValue] public bool UseReachability { get; internal set; }
    [JsonInclude] public float ReachabilityOnlineInterval { get; internal set; }
    [JsonInclude] public float ReachabilityOfflineInterval { get; internal set; }
    /// <summary>
    /// Takes the file's "ReferenceResolution" member, an object with lower-case x and y. Vector2
    /// names its fields X and Y, and names are matched by case, so ConfigVector2 does the reading.
    /// </summary>
    [JsonInclude, JsonPropertyName("ReferenceResolution")] public ConfigVector2 ReferenceResolutionValue { get; internal set; } = new();
    [JsonInclude] public string AppId { get; set; } = "";
    [JsonInclude] public bool TapticFeedbackEnabledByDefault { get; internal set; }
    [JsonInclude, RemoteConfigValue] public bool ConsentAlertShowAfterLevel { get; internal set; }
    [JsonInclude, RemoteConfigValue(Min = 0, Max = RemoteLimits.Levels)] public int ConsentAlertLevel { get; internal set; }
    /// <summary>
    /// Through names the method that takes the remote record instead of a plain assignment. It must
    /// go on accepting one BlockedRegions; nameof keeps the link when the method is renamed.
    /// </summary>
    [JsonInclude, RemoteConfigValue(Through = nameof(TakeRemoteBlockedRegions))] public BlockedRegions BlockedRegions { get; internal set; } = new();
    [JsonInclude, RemoteConfigValue(Through = nameof(TakeRemoteRegionalPrivacyMigrations))] public RegionalPrivacyMigrations RegionalPrivacyMigrations { get; internal set; } = new();

    /// <summary>
    /// Ignored by the serializer because its name is the JSON name of ReferenceResolutionValue, and
    /// the two would collide. It is computed on each read: x 1080 and y 1920 give Vector2(1080,
    /// 1920).
    /// </summary>
    [JsonIgnore] public Vector2 ReferenceResolution => ReferenceResolutionValue.ToVector2();

    /// <summary>
    /// Explicit, because an interface member must be implemented with its exact type and the public
    /// property is a List. These three return the same list without copying, so a reader sees later
    /// changes to it. For the migrations, IReadOnlyList's covariance lets a list of the derived
    /// type pass as one of the base type.
    /// </summary>
    IReadOnlyList<string> IAppConfig.CurrencyIds => CurrencyIds;
    IReadOnlyList<PrefsToPrefsMigration> IAppConfig.LocalMigrations => LocalMigrations;
    IReadOnlyList<PrefsToCloudMigration> IAppConfig.CloudMigrations => CloudMigrations;

    /// <summary>Takes the delete-my-data key from the secrets, never from the package.</summary>
    public void ApplySecrets(ConfigSecrets secrets) => GdprDeleteDataKey = secrets.GetString(nameof(GdprDeleteDataKey));

    /// <summary>The packaged addresses that carry identifiers or a key are https.</summary>
    /// <exception cref="FormatException">One is not.</exception>
    public void Validate()
    {
        // Runs once the file is loaded and before the component is set, so a bad address stops
        // start-up configuration with the setting's name. Remote addresses arrive by another way
        // and carry the HttpsUrl rule on their properties.
        SecureUrl.Require(GdprDeleteDataUrl, nameof(GdprDeleteDataUrl));
        SecureUrl.Require(LtvPredictionUrlPattern, nameof(LtvPredictionUrlPattern));
    }

    // A remote record replaces only the packaged record's list, and a null list counts as empty.
    private void TakeRemoteBlockedRegions(BlockedRegions remote) => BlockedRegions.BlockedRegionsZones = remote.BlockedRegionsZones ?? [];

    /// <summary>
    /// Replaces rather than merges: two packaged migrations and one remote leave one, and a remote
    /// null list leaves none. The record object stays the same, so code that holds it sees the new
    /// list, while code that kept the old list does not.
    /// </summary>
    private void TakeRemoteRegionalPrivacyMigrations(RegionalPrivacyMigrations remote) =>
        RegionalPrivacyMigrations.regionalPrivacyMigrations = remote.regionalPrivacyMigrations ?? [];
}
