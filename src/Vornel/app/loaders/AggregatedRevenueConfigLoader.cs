/// <summary>Step "aggregated_revenue_config_assets"; its work arrives with the subsystem that owns it.</summary>
[LoadAfter(typeof(RemoteConfigLoader))]
[LoaderType(LoaderType.AsyncAssets)]
public sealed class AggregatedRevenueConfigLoader(Contexts contexts) : Loader("aggregated_revenue_config_assets")
{
    public Contexts Contexts { get; } = contexts;

    protected override Task Load(LoaderCollection loaders) => Task.CompletedTask;
}
