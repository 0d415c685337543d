/// <summary>Step "check_notifications_permissions_ui"; its work arrives with the subsystem that owns it.</summary>
[LoadAfter(typeof(InitSessionServiceLoader), typeof(InitNotificationsLoader), typeof(CreateTrackingLoader), typeof(CreateAppSystemsLoader))]
[LoaderType(LoaderType.UI)]
public sealed class CheckNotificationsPermissionsLoader() : Loader("check_notifications_permissions_ui")
{
    protected override Task Load(LoaderCollection loaders) => Task.CompletedTask;
}
