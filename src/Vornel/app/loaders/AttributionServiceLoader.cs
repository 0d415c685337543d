/// <summary>Step "attribution_service": the campaign type service, restoring a type decided on an earlier start.</summary>
[LoadAfter(typeof(CreateAppSystemsLoader), typeof(CreateTrackingLoader), typeof(CreateAdsLoader))]
public sealed class AttributionServiceLoader() : Loader("attribution_service")
{
    public AttributionService Service { get; private set; } = null!;

    protected override Task Load(LoaderCollection loaders)
    {
        Service = AttributionService.Instance;
        Service.Init(Prerequisite<CreateAppSystemsLoader>(loaders).Prefs, Prerequisite<CreateTrackingLoader>(loaders).Tracking,
            Prerequisite<CreateAdsLoader>(loaders).Service);
        return Task.CompletedTask;
    }
}
