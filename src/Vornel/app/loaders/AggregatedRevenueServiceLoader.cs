/// <summary>Initialises the event optimisation with its token lists and the ad service's rewarded count.</summary>
[LoadAfter(typeof(AggregatedRevenueConfigLoader), typeof(CreateAdsLoader))]
public sealed class AggregatedRevenueServiceLoader(Contexts contexts) : Loader("aggregated_revenue_service")
{
    public Contexts Contexts { get; } = contexts;

    public EventOptimisationService Service { get; private set; } = null!;

    protected override Task Load(LoaderCollection loaders)
    {
        Service = EventOptimisationService.Instance;
        Service.Init(Contexts.config.aggregatedRevenue, Prerequisite<CreateAdsLoader>(loaders).Service, Tracking.Instance!);
        return Task.CompletedTask;
    }
}
