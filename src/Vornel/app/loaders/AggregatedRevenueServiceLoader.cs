/// <summary>Step "aggregated_revenue_service"; its work arrives with the subsystem that owns it.</summary>
[LoadAfter(typeof(AggregatedRevenueConfigLoader), typeof(CreateAdsLoader))]
public sealed class AggregatedRevenueServiceLoader(Contexts contexts) : Loader("aggregated_revenue_service")
{
    public Contexts Contexts { get; } = contexts;

    protected override Task Load(LoaderCollection loaders) => Task.CompletedTask;
}
