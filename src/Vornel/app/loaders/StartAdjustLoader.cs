/// <summary>Step "start_adjust": starts attribution once the privacy steps have handed the SDK its partner-sharing settings.</summary>
[LoadAfter(typeof(NewUserPptosLoader), typeof(ExistingUserPptosLoader), typeof(ConfigLoader), typeof(InitAdjustLoader), typeof(CreateTrackingLoader), typeof(InitAppSystemsLoader), typeof(AttributionServiceLoader), typeof(AttLoader))]
public sealed class StartAdjustLoader : Loader
{
    public StartAdjustLoader() : base("start_adjust")
    {
        // Begun when the loader is made, some frames before its turn, which then logs the SDK's first lines.
        Task.Run(AdjustService.PrepareLogFilter).FireAndForget(rethrowException: false);
    }

    public AdjustService Service { get; private set; } = null!;

    protected override Task Load(LoaderCollection loaders)
    {
        var tracking = Prerequisite<CreateTrackingLoader>(loaders);
        var consent = Prerequisite<NewUserPptosLoader>(loaders).ConsentService;
        var locator = VornelService.Instance;
        Service = new AdjustService(tracking.Sdks.Attribution, tracking.Sdks.Mediation, Host.Routines);
        Service.Start(Prerequisite<ConfigLoader>(loaders).Configs.service, consent.AdjustOptIn, consent.ThirdPartySharingDisabled,
            tracking.Tracking, locator.CurrentPlatform, locator.Dispatcher!, Prerequisite<AttributionServiceLoader>(loaders).Service);
        return Task.CompletedTask;
    }
}
