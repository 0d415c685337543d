/// <summary>Creates the aggregated-revenue service over the threshold document, if one came, and checks the thresholds once.</summary>
[LoadAfter(typeof(LocalBackendUserDataLoader), typeof(CreateAppSystemsLoader), typeof(ConfigLoader), typeof(CreateTrackingLoader), typeof(RevenueThresholdLoader))]
public sealed class AggregatedRevenueLoader() : Loader("aggregated_revenue")
{
    public AggregatedRevenueService Service { get; private set; } = null!;

    protected override Task Load(LoaderCollection loaders)
    {
        Service = new AggregatedRevenueService(Prerequisite<LocalBackendUserDataLoader>(loaders).UserData, Prerequisite<ConfigLoader>(loaders).Configs,
            Prerequisite<CreateTrackingLoader>(loaders).Tracking, Prerequisite<RevenueThresholdLoader>(loaders).Data);
        return Task.CompletedTask;
    }
}
