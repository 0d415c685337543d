/// <summary>
/// Releases the analytics facade once the consent step has finished, then reports a loading step for every loader:
/// at once for those finished, later for the others.
/// </summary>
[LoadAfter(typeof(NewUserPptosLoader), typeof(FirebaseLoader), typeof(InitFirstSessionLoader), typeof(CreateTrackingLoader), typeof(CreateAppSystemsLoader))]
public sealed class InitializeAnalyticsLoader() : Loader("initialize_analytics")
{
    protected override Task Load(LoaderCollection loaders)
    {
        var tracking = Prerequisite<CreateTrackingLoader>(loaders).Tracking;
        tracking.Init(Prerequisite<NewUserPptosLoader>(loaders).ConsentService, Prerequisite<CreateAppSystemsLoader>(loaders).VornelService.CurrentPlatform,
            Prerequisite<InitFirstSessionLoader>(loaders).IsFirstSession, Prerequisite<FirebaseLoader>(loaders).IsFirebaseInitialized);
        void Report(Loader loader) => tracking.TrackLoadingStep(loader.Name, (long)loader.Duration);
        foreach (var loader in loaders)
        {
            if (loader.IsLoaded)
                Report(loader);
            else
                loader.OnLoaderFinished += Report;
        }
        return Task.CompletedTask;
    }
}
