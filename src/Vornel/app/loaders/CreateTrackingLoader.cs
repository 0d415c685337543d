/// <summary>
/// Creates the analytics facade over the analytics, social and attribution SDK stand-ins, which keep their events in the SDK
/// journal file of the data folder, and publishes it as <see cref="global::Tracking.Instance"/>.
/// </summary>
[LoadAfter(typeof(ConfigLoader), typeof(CreateAppSystemsLoader))]
public sealed class CreateTrackingLoader(Func<SdkJournalFile, IPrefs, SdkStandIns> createSdks) : Loader("create_tracking")
{
    public Tracking Tracking { get; private set; } = null!;

    /// <summary>Every outside SDK's stand-in, made here as the facade is their first user.</summary>
    public SdkStandIns Sdks { get; private set; } = null!;

    public AnalyticsSdkStandIn Analytics => Sdks.Analytics;

    public SocialSdkStandIn Social => Sdks.Social;

    public AttributionSdkStandIn Attribution => Sdks.Attribution;

    protected override Task Load(LoaderCollection loaders)
    {
        var journal = new SdkJournalFile(Host.DataFolder.Path);
        var spine = Prerequisite<CreateAppSystemsLoader>(loaders);
        spine.VornelService.SdkJournal = journal;
        Sdks = createSdks(journal, spine.Settings);
        spine.VornelService.Sdks = Sdks;
        Tracking = new Tracking(Prerequisite<ConfigLoader>(loaders).Configs.service, Analytics, Social, Attribution, TrackingDevice.Of(Host));
        Tracking.Instance = Tracking;
        return Task.CompletedTask;
    }
}
