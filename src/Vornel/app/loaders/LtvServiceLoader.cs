/// <summary>Creates the lifetime-value service, which reports the stored value at once, and publishes it.</summary>
[LoadAfter(typeof(ExistingUserPptosLoader), typeof(InitAppInstallLoader), typeof(CreateTrackingLoader), typeof(LocalBackendUserDataLoader), typeof(CreateAppSystemsLoader), typeof(ConfigLoader), typeof(AttLoader), typeof(LocaleServiceLoader), typeof(RemoteConfigLoader))]
public sealed class LtvServiceLoader(Contexts contexts) : Loader("ltv_service")
{
    public Contexts Contexts { get; } = contexts;

    public LtvService Service { get; private set; } = null!;

    protected override Task Load(LoaderCollection loaders)
    {
        Service = new LtvService(Prerequisite<CreateTrackingLoader>(loaders).Tracking, Prerequisite<LocalBackendUserDataLoader>(loaders).UserData);
        LtvService.Instance = Service;
        return Task.CompletedTask;
    }
}
