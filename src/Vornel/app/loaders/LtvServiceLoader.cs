/// <summary>Step "ltv_service"; its work arrives with the subsystem that owns it.</summary>
[LoadAfter(typeof(ExistingUserPptosLoader), typeof(InitAppInstallLoader), typeof(CreateTrackingLoader), typeof(LocalBackendUserDataLoader), typeof(CreateAppSystemsLoader), typeof(ConfigLoader), typeof(AttLoader), typeof(LocaleServiceLoader), typeof(RemoteConfigLoader))]
public sealed class LtvServiceLoader(Contexts contexts) : Loader("ltv_service")
{
    public Contexts Contexts { get; } = contexts;

    protected override Task Load(LoaderCollection loaders) => Task.CompletedTask;
}
