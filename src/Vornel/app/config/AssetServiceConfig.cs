/*
 * Holds the settings of the attribution, advertising and cross-promotion services, which other
 * code reads through IServiceConfig. ConfigAssets.LoadAll loads it alongside the app
 * configuration, fills in the secrets, validates the addresses and then sets it in the Config
 * context. Until ApplySecrets has run, the secret properties hold 0 or empty text.
 */
using System.Text.Json.Serialization;

/// <summary>
/// The packaged service configuration (content/config/ServiceConfig.json), with remote values copied over it by
/// <see cref="Update"/>. The attribution app secret and the mediation SDK key are secrets: never packaged, they come
/// from <see cref="ConfigSecrets"/>.
/// </summary>
[RemoteConfigPrefix("Service")]
public sealed partial class AssetServiceConfig : SearchableAsset, IServiceConfig, IRemoteConfig
{
    /// <summary>
    /// Text here, while AssetAppConfig has whole numbers under the same three names; the two sets
    /// are separate settings.
    /// </summary>
    [JsonInclude] public string Top30PercentInterstitial { get; internal set; } = "";
    [JsonInclude] public string Top20PercentInterstitial { get; internal set; } = "";
    [JsonInclude] public string Top10PercentInterstitial { get; internal set; } = "";
    [JsonInclude] public string AdjustAppToken { get; internal set; } = "";
    /// <summary>
    /// JsonIgnore means that a value written in the packaged file under this name is not read;
    /// ApplySecrets is the one place that assigns it.
    /// </summary>
    [JsonIgnore] public long AdjustSecretId { get; private set; }
    [JsonIgnore] public long AdjustSecretInfo1 { get; private set; }
    [JsonIgnore] public long AdjustSecretInfo2 { get; private set; }
    [JsonIgnore] public long AdjustSecretInfo3 { get; private set; }
    [JsonIgnore] public long AdjustSecretInfo4 { get; private set; }
    [JsonInclude] public string AdjustLogLevel { get; internal set; } = "";
    [JsonInclude] public string AdjustAdClicked { get; internal set; } = "";
    [JsonInclude] public string AdjustLevelComplete { get; internal set; } = "";
    [JsonInclude] public string AdjustNotificationOpen { get; internal set; } = "";
    [JsonInclude] public string AdjustDeeplinkOpen { get; internal set; } = "";
    [JsonInclude] public string AdjustAggregatedRevenueFacebook { get; internal set; } = "";
    [JsonInclude] public string AdjustAggregatedRevenueTikTok { get; internal set; } = "";
    [JsonInclude] public string AdjustAggregatedRevenueSnapchat { get; internal set; } = "";
    [JsonInclude] public string IosAppId { get; internal set; } = "";
    /// <summary>
    /// This switch and the address below are the only settings here marked for remote values.
    /// </summary>
    [JsonInclude, RemoteConfigValue] public bool AggregatedRevenueEventsEnabled { get; internal set; }
    [JsonInclude, RemoteConfigValue(Text = RemoteText.HttpsUrl)] public string RevenueThresholdsRequestUrl { get; internal set; } = "";
    [JsonIgnore] public string MaxSdkKey { get; private set; } = "";
    /// <summary>
    /// The file may write "Bottom" or 1, since ConfigJson converts enumerations by name or number.
    /// Without the initializer a missing member would mean Top, which is 0.
    /// </summary>
    [JsonInclude] public BannerPosition BannerPosition { get; internal set; } = BannerPosition.Bottom;
    [JsonInclude] public string AndroidBannerAdUnitId { get; internal set; } = "";
    [JsonInclude] public string AndroidMRecAdUnitId { get; internal set; } = "";
    [JsonInclude] public string AndroidInterstitialAdUnitId { get; internal set; } = "";
    [JsonInclude] public string AndroidRewardedAdUnitId { get; internal set; } = "";
    [JsonInclude] public string IosBannerAdUnitId { get; internal set; } = "";
    [JsonInclude] public string IosMRecAdUnitId { get; internal set; } = "";
    [JsonInclude] public string IosInterstitialAdUnitId { get; internal set; } = "";
    [JsonInclude] public string IosRewardedAdUnitId { get; internal set; } = "";
    [JsonInclude] public string AdjustNotificationPermission { get; internal set; } = "";
    [JsonInclude] public string AdjustConversionValue { get; internal set; } = "";
    /// <summary>
    /// XpromoEntry keeps its data in public fields, so reading the entries depends on IncludeFields
    /// in ConfigJson's options.
    /// </summary>
    [JsonInclude] public XpromoEntry[] XpromoEntries { get; internal set; } = [];
    [JsonInclude] public string XpromoTrackerHost { get; internal set; } = "";
    [JsonInclude] public string AdjustIdleUpgrade { get; internal set; } = "";
    [JsonInclude] public string AdjustSkinUnlocked { get; internal set; } = "";
    [JsonInclude] public string AdjustSkinSelected { get; internal set; } = "";

    /// <summary>
    /// Each property's name is also the key of its secret, first as an environment variable and
    /// then in the secrets file, so renaming a property changes where its value is looked up. A
    /// missing secret does not throw: numbers become 0 and text becomes empty. For a number, 12 and
    /// "12" in the file both give 12, while "abc" is logged and gives 0.
    /// </summary>
    public void ApplySecrets(ConfigSecrets secrets)
    {
        AdjustSecretId = secrets.GetLong(nameof(AdjustSecretId));
        AdjustSecretInfo1 = secrets.GetLong(nameof(AdjustSecretInfo1));
        AdjustSecretInfo2 = secrets.GetLong(nameof(AdjustSecretInfo2));
        AdjustSecretInfo3 = secrets.GetLong(nameof(AdjustSecretInfo3));
        AdjustSecretInfo4 = secrets.GetLong(nameof(AdjustSecretInfo4));
        MaxSdkKey = secrets.GetString(nameof(MaxSdkKey));
    }

    /// <exception cref="FormatException">The revenue-request address or the tracker host is not https.</exception>
    public void Validate()
    {
        // LoadAll calls this before it sets any configuration component, so an exception here
        // keeps the app configuration from being set as well.
        SecureUrl.Require(RevenueThresholdsRequestUrl, nameof(RevenueThresholdsRequestUrl));
        SecureUrl.Require(XpromoTrackerHost, nameof(XpromoTrackerHost));
    }
}
