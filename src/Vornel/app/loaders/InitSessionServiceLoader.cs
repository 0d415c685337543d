/// <summary>Starts the session count and publishes it on the service locator.</summary>
[LoadAfter(typeof(InitFirebaseMessagingLoader), typeof(ConfigLoader), typeof(CreateTrackingLoader), typeof(CreateAppSystemsLoader), typeof(InitNotificationsLoader), typeof(LocalBackendUserDataLoader))]
public sealed class InitSessionServiceLoader() : Loader("init_session_service")
{
    public SessionsService Service { get; private set; } = null!;

    protected override Task Load(LoaderCollection loaders)
    {
        var spine = Prerequisite<CreateAppSystemsLoader>(loaders);
        var tracking = Prerequisite<CreateTrackingLoader>(loaders).Tracking;
        Service = new SessionsService();
        Service.Init(spine.TimeService, spine.AppPausedService, spine.VornelService, spine.Prefs, spine.VornelService, tracking);
        spine.VornelService.SessionsService = Service;
        return Task.CompletedTask;
    }
}
