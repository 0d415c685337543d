/// <summary>
/// Step "check_notifications_permissions_ui": asks for the notification permission and holds loading until the
/// answer arrives; a changed answer is kept and reported.
/// </summary>
[LoadAfter(typeof(InitSessionServiceLoader), typeof(InitNotificationsLoader), typeof(CreateTrackingLoader), typeof(CreateAppSystemsLoader))]
[LoaderType(LoaderType.UI)]
public sealed class CheckNotificationsPermissionsLoader() : Loader("check_notifications_permissions_ui")
{
    protected override Task Load(LoaderCollection loaders) =>
        NotificationPermissionCheck.RunAsync(
            Prerequisite<InitNotificationsLoader>(loaders).Service,
            Prerequisite<CreateTrackingLoader>(loaders).Tracking,
            Prerequisite<CreateAppSystemsLoader>(loaders).AppPausedService);
}
