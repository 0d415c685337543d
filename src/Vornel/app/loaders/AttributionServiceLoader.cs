/// <summary>Step "attribution_service"; its work arrives with the subsystem that owns it.</summary>
[LoadAfter(typeof(CreateAppSystemsLoader), typeof(CreateTrackingLoader), typeof(CreateAdsLoader))]
public sealed class AttributionServiceLoader() : Loader("attribution_service")
{
    protected override Task Load(LoaderCollection loaders) => Task.CompletedTask;
}
