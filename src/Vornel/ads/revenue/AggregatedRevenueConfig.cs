using System.Text.Json.Serialization;
using Ecs;

/// <summary>The token lists of the event optimisation: "interval:repeatedEventId:firstTimeEventId" entries, comma-separated.</summary>
public interface IAggregatedRevenueConfig
{
    string AggregatedRewardedImpressionsEvents { get; }

    string AggregatedMilestoneCompletedEvents { get; }
}

/// <summary>The packaged token lists (content/config/AggregatedRevenueConfig.json) with their remote values copied over them.</summary>
public sealed class TemplateAggregatedRevenueConfig : IAggregatedRevenueConfig, IRemoteConfig
{
    [JsonInclude] public string AggregatedRewardedImpressionsEvents { get; private set; } = "";
    [JsonInclude] public string AggregatedMilestoneCompletedEvents { get; private set; } = "";

    public void Update() => Update(RemoteOverride.FromSharedContexts());

    public void Update(RemoteOverride remote)
    {
        remote.String("AggregatedRevenue_AggregatedRewardedImpressionsEvents", v => AggregatedRewardedImpressionsEvents = v);
        remote.String("AggregatedRevenue_AggregatedMilestoneCompletedEvents", v => AggregatedMilestoneCompletedEvents = v);
    }
}

[Config, Unique]
public sealed class AggregatedRevenueConfigComponent : IComponent
{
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
