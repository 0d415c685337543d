/// <summary>Step "init_firebase_messaging": the push-message service, listening to the analytics SDK's messaging.</summary>
[LoadAfter(typeof(FirebaseLoader), typeof(CreateAppSystemsLoader), typeof(CreateTrackingLoader))]
public sealed class InitFirebaseMessagingLoader() : Loader("init_firebase_messaging")
{
    /// <summary>
    /// Null until Load has run; InitSessionServiceLoader takes the service from here and is ordered
    /// after this step.
    /// </summary>
    public FirebaseMessagingService Service { get; private set; } = null!;

    protected override Task Load(LoaderCollection loaders)
    {
        var locator = Prerequisite<CreateAppSystemsLoader>(loaders).VornelService;
        var tracking = Prerequisite<CreateTrackingLoader>(loaders);
        Service = new FirebaseMessagingService();
        // The dispatcher must already be on the locator, as the null-forgiving mark only silences
        // the compiler.
        Service.Init(tracking.Analytics, locator.CurrentPlatform.isDevelopmentBuild, locator.Dispatcher!, tracking.Tracking);
        // Published after Init, so readers of the locator do not meet a service that is not yet
        // listening.
        locator.FirebaseMessaging = Service;
        return Task.CompletedTask;
    }
}
