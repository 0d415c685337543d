/*
 * Brings the session service together with everything it depends on. Load takes the clock, pause
 * service and store from CreateAppSystemsLoader, and user data, tracking, messaging and
 * notifications from their own steps, then passes them all to Init. Each of those steps must
 * finish first, since their properties are null until then.
 */
using Engine;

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
        var userData = Prerequisite<LocalBackendUserDataLoader>(loaders).UserData;
        // The locator is passed twice because it fills two different parameters. The mismatch flag
        // is true when the configured AppId differs from the bundle id the device reports.
        Service.Init(spine.TimeService, spine.AppPausedService, spine.VornelService, spine.Store, spine.VornelService, userData, tracking,
            Prerequisite<InitFirebaseMessagingLoader>(loaders).Service, Prerequisite<InitNotificationsLoader>(loaders).Service,
            isBundleMismatch: Prerequisite<ConfigLoader>(loaders).Configs.app.AppId != Host.Device.BundleId);
        spine.VornelService.SessionsService = Service;
        return Task.CompletedTask;
    }
}
