/// <summary>Step "init_notifications"; its work arrives with the subsystem that owns it.</summary>
[LoadAfter(typeof(CreateAppSystemsLoader))]
public sealed class InitNotificationsLoader() : Loader("init_notifications")
{
    protected override Task Load(LoaderCollection loaders) => Task.CompletedTask;
}
