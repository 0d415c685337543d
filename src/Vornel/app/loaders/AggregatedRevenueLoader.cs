/// <summary>Step "aggregated_revenue"; its work arrives with the subsystem that owns it.</summary>
[LoadAfter(typeof(LocalBackendUserDataLoader), typeof(CreateAppSystemsLoader), typeof(ConfigLoader), typeof(CreateTrackingLoader), typeof(RevenueThresholdLoader))]
public sealed class AggregatedRevenueLoader() : Loader("aggregated_revenue")
{
    protected override Task Load(LoaderCollection loaders) => Task.CompletedTask;
}
