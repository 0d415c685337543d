using Engine;

/// <summary>
/// Prepares the conversion-value settings of this install and starts the conversion-value service when a platform
/// made one (none here); then creates the lifetime-value service, which reports the stored value at once, and
/// publishes it.
/// </summary>
[LoadAfter(typeof(ExistingUserPptosLoader), typeof(InitAppInstallLoader), typeof(CreateTrackingLoader), typeof(LocalBackendUserDataLoader), typeof(CreateAppSystemsLoader), typeof(ConfigLoader), typeof(AttLoader), typeof(LocaleServiceLoader), typeof(RemoteConfigLoader))]
public sealed class LtvServiceLoader(Contexts contexts) : Loader("ltv_service")
{
    public Contexts Contexts { get; } = contexts;

    public LtvService Service { get; private set; } = null!;

    /// <summary>What a conversion-value service of this install is given: install time, address, region, first session.</summary>
    public ConversionValueServiceConfig ConversionValueConfig { get; private set; } = null!;

    protected override Task Load(LoaderCollection loaders)
    {
        ConversionValueConfig = new ConversionValueServiceConfig(Prerequisite<InitAppInstallLoader>(loaders).AppInstall,
            Prerequisite<ConfigLoader>(loaders).Configs.app.BuildLtvPredictionUrl(), Prerequisite<LocaleServiceLoader>(loaders).Service.Region,
            Prerequisite<CreateAppSystemsLoader>(loaders).VornelService.IsFirstSession);
        ConversionValueService.Instance?.Init();
        Service = new LtvService(Prerequisite<CreateTrackingLoader>(loaders).Tracking, Prerequisite<LocalBackendUserDataLoader>(loaders).UserData);
        EngineHost.Current?.Services.Set(Service);
        return Task.CompletedTask;
    }
}
