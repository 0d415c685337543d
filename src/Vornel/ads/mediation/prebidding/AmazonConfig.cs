using System.Text.Json.Serialization;
using Ecs;

/// <summary>The ad network's pre-bidding settings: off, or its ids per device and the banner's size.</summary>
[AssetConfig]
public interface IAmazonConfig
{
    bool IsAmazonAdsEnabled { get; }
    AmazonAdsDeviceConfiguration AndroidConfiguration { get; }
    AmazonAdsDeviceConfiguration iOSConfiguration { get; }
    int BannerWidth { get; }
    int BannerHeight { get; }
}

/// <summary>The packaged pre-bidding settings (content/config/AmazonConfig.json); no remote key overrides them.</summary>
public sealed class AssetAmazonConfig : SearchableAsset, IAmazonConfig
{
    private static readonly AmazonAdsDeviceConfiguration NoDevice = new("", "", "", "", "");

    [JsonInclude] public bool IsAmazonAdsEnabled { get; internal set; }
    [JsonInclude] public AmazonAdsDeviceConfiguration AndroidConfiguration { get; internal set; } = NoDevice;
    [JsonInclude] public AmazonAdsDeviceConfiguration iOSConfiguration { get; internal set; } = NoDevice;
    [JsonInclude] public int BannerWidth { get; internal set; }
    [JsonInclude] public int BannerHeight { get; internal set; }
}

[Config, Unique]
public sealed class AmazonConfigComponent : IComponent
{
    public IAmazonConfig value = null!;
}

public sealed partial class ConfigContext
{
    public IAmazonConfig amazon => amazonConfig.value;
}
