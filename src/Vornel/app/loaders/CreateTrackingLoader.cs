/// <summary>
/// Creates the analytics facade over the analytics, social and attribution SDK stand-ins, which keep their events in the SDK
/// journal file of the data folder, and publishes it as <see cref="global::Tracking.Instance"/>.
/// </summary>
[LoadAfter(typeof(ConfigLoader), typeof(CreateAppSystemsLoader))]
public sealed class CreateTrackingLoader() : Loader("create_tracking")
{
    public Tracking Tracking { get; private set; } = null!;

    public AnalyticsSdkStandIn Analytics { get; private set; } = null!;

    public SocialSdkStandIn Social { get; private set; } = null!;

    public AttributionSdkStandIn Attribution { get; private set; } = null!;

    protected override Task Load(LoaderCollection loaders)
    {
        var journal = new SdkJournalFile(Host.DataFolder.Path);
        Prerequisite<CreateAppSystemsLoader>(loaders).VornelService.SdkJournal = journal;
        Analytics = new AnalyticsSdkStandIn(journal);
        Social = new SocialSdkStandIn(journal);
        Attribution = new AttributionSdkStandIn(journal);
        Tracking = new Tracking(Prerequisite<ConfigLoader>(loaders).Configs.service, Analytics, Social, Attribution, TrackingDevice.Of(Host));
        Tracking.Instance = Tracking;
        return Task.CompletedTask;
    }
}
