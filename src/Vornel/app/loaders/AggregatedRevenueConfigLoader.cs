using System.Runtime.CompilerServices;
using Engine;

/// <summary>Puts the packaged token lists of the event optimisation into the Config context, where remote values reach them.</summary>
[LoadAfter(typeof(RemoteConfigLoader))]
[LoaderType(LoaderType.AsyncAssets)]
public sealed class AggregatedRevenueConfigLoader(Contexts contexts) : Loader("aggregated_revenue_config_assets")
{
    public Contexts Contexts { get; } = contexts;

    [AsyncMethodBuilder(typeof(PrecompiledTaskBuilder))]
    protected override async Task Load(LoaderCollection loaders)
    {
        var reference = Assets.GetCatalogCollection(Contexts).AggregatedRevenue.AggregatedRevenueConfigRef;
        var config = await Assets.LoadAssetAsync<TemplateAggregatedRevenueConfig>(reference, out _)
            ?? throw new InvalidDataException($"The aggregated-revenue configuration '{reference}' did not load.");
        Contexts.config.ReplaceAggregatedRevenueConfig(config);
    }
}
