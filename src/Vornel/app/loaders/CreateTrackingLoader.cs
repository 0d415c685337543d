/// <summary>
/// Creates the analytics facade over the analytics, social and attribution SDK stand-ins, which keep their events in the SDK
/// journal file of the data folder, and publishes it as <see cref="global::Tracking.Instance"/>.
/// </summary>
[LoadAfter(typeof(ConfigLoader), typeof(CreateAppSystemsLoader))]
public sealed class CreateTrackingLoader : Loader
{
    private readonly Func<SdkJournalFile, IPrefs, SdkStandIns> _createSdks;

    public CreateTrackingLoader(Func<SdkJournalFile, IPrefs, SdkStandIns> createSdks) : base("create_tracking")
    {
        _createSdks = createSdks;
        // Begun when the loader is made, some frames before its turn, so the journal's first use costs that turn little.
        Task.Run(SdkJournalFile.PrepareWriter).FireAndForget(rethrowException: false);
    }

    public Tracking Tracking { get; private set; } = null!;

    /// <summary>The analytics event builders, for the ad-revenue events.</summary>
    public FirebaseTrackingService FirebaseTracking { get; private set; } = null!;

    public AdjustTrackingService AdjustTracking { get; private set; } = null!;

    public FacebookTrackingService FacebookTracking { get; private set; } = null!;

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
        Sdks = _createSdks(journal, spine.Prefs);
        spine.VornelService.Sdks = Sdks;
        Tracking = new Tracking(Prerequisite<ConfigLoader>(loaders).Configs.service, Analytics, Social, Attribution, TrackingDevice.Of(Host));
        Tracking.Use(Tracking);
        // One consent blocker for the three builder kinds; nothing sets its consent, so it lets every event through.
        var blocker = new GdprTrackingEventBlocker();
        FirebaseTracking = new FirebaseTrackingService(new FirebaseAnalyticsProxy(Analytics), [blocker]);
        AdjustTracking = new AdjustTrackingService(Attribution, [blocker]);
        FacebookTracking = new FacebookTrackingService(Social, [blocker]);
        return Task.CompletedTask;
    }
}
