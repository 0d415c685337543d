using System.Text.Json.Serialization;
using Ecs;

/// <summary>The targeting keywords that segment the mediation waterfall.</summary>
public enum WaterfallSegmentationKeywords
{
    /// <summary>Whole days since install.</summary>
    Dai = 0,
    Country = 1,
    AppVersion = 2,
}

/// <summary>The key name sent for one segmentation keyword.</summary>
public sealed record KeywordStringMatch(WaterfallSegmentationKeywords Keyword, string KeywordString);

[AssetConfig]
public interface IWaterfallSegmentationConfig
{
    bool WaterfallSegmentationEnabled { get; }

    IReadOnlyList<KeywordStringMatch> KeywordStringMatches { get; }
}

/// <summary>The packaged segmentation settings (content/config/WaterfallSegmentationConfig.json); only the switch is remote.</summary>
[RemoteConfigPrefix("WaterfallSegmentation")]
public sealed partial class AssetWaterfallSegmentationConfig : IWaterfallSegmentationConfig, IRemoteConfig
{
    [JsonInclude, RemoteConfigValue] public bool WaterfallSegmentationEnabled { get; internal set; }
    [JsonInclude] public KeywordStringMatch[] KeywordStringMatches { get; internal set; } = [];

    IReadOnlyList<KeywordStringMatch> IWaterfallSegmentationConfig.KeywordStringMatches => KeywordStringMatches;

}

[Config, Unique]
public sealed class WaterfallSegmentationConfigComponent : IComponent
{
    public IWaterfallSegmentationConfig value = null!;
}

public sealed partial class ConfigContext
{
    public IWaterfallSegmentationConfig waterfallSegmentation => waterfallSegmentationConfig.value;
}

public sealed class WaterfallSegmentationAssetsCatalog : AssetsCatalog
{
    public AssetReference WaterfallSegmentationConfigRef = new("config/WaterfallSegmentationConfig.json");

    public override IEnumerable<AssetReference> References => [WaterfallSegmentationConfigRef];
}

/// <summary>What the ad service needs to add the segmentation keywords when it starts.</summary>
public sealed record WaterfallSegmentation(IWaterfallSegmentationConfig Config, DateTime InstallTime, string AppVersion, string Region);
