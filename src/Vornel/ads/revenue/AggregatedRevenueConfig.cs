/*
 * Makes the two token lists of the event optimisation available as configuration. The catalog
 * names the packaged JSON asset, the template class holds its values, and the component exposes
 * them through the config context. The text stays unparsed here; EventOptimisationService splits
 * it once, in its Init.
 */
using System.Text.Json.Serialization;
using Ecs;

/// <summary>The token lists of the event optimisation: "interval:repeatedEventId:firstTimeEventId" entries, comma-separated.</summary>
[TemplateConfig]
public interface IAggregatedRevenueConfig
{
    /// <summary>
    /// With an entry "10:a:b", totals of 10, 20 and 30 each send a, and 10 also sends b.
    /// </summary>
    string AggregatedRewardedImpressionsEvents { get; }

    string AggregatedMilestoneCompletedEvents { get; }
}

/// <summary>The packaged token lists (content/config/AggregatedRevenueConfig.json) with their remote values copied over them.</summary>
[RemoteConfigPrefix("AggregatedRevenue")]
public sealed partial class TemplateAggregatedRevenueConfig : IAggregatedRevenueConfig, IRemoteConfig
{
    [JsonInclude, RemoteConfigValue(Text = RemoteText.Any)] public string AggregatedRewardedImpressionsEvents { get; internal set; } = "";
    [JsonInclude, RemoteConfigValue(Text = RemoteText.Any)] public string AggregatedMilestoneCompletedEvents { get; internal set; } = "";

}

[Config, Unique]
public sealed class AggregatedRevenueConfigComponent : IComponent
{
    /// <summary>
    /// Must be assigned before the config context's accessor is used, as the initial null only
    /// quiets the compiler.
    /// </summary>
    public IAggregatedRevenueConfig value = null!;
}

public sealed partial class ConfigContext
{
    public IAggregatedRevenueConfig aggregatedRevenue => aggregatedRevenueConfig.value;
}

public sealed class AggregatedRevenueAssetsCatalog : AssetsCatalog
{
    public AssetReference AggregatedRevenueConfigRef = new("config/AggregatedRevenueConfig.json");

    public override IEnumerable<AssetReference> References => [AggregatedRevenueConfigRef];
}
