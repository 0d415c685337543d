/// <summary>Step "revenue_threshold_async"; its work arrives with the subsystem that owns it.</summary>
[LoadAfter(typeof(LocaleServiceLoader), typeof(ConfigLoader))]
[LoaderType(LoaderType.Async)]
public sealed class RevenueThresholdLoader() : Loader("revenue_threshold_async")
{
    protected override Task Load(LoaderCollection loaders) => Task.CompletedTask;
}
