/// <summary>Step "init_notifications": starts the shared notification service over the device store.</summary>
[LoadAfter(typeof(CreateAppSystemsLoader))]
public sealed class InitNotificationsLoader() : Loader("init_notifications")
{
    public NotificationService Service { get; private set; } = null!;

    protected override Task Load(LoaderCollection loaders)
    {
        Service = NotificationService.Instance;
        Service.Init(Prerequisite<CreateAppSystemsLoader>(loaders).Prefs);
        return Task.CompletedTask;
    }
}
