using BenchmarkDotNet.Attributes;

namespace Vornel.Benchmarks.analytics;

/// <summary>
/// One event through the released tracking facade into the analytics stand-in, its in-memory journal and the
/// journal file. The event's own parameter array (its parameters, "version" and "event_index") is the only
/// allocation expected.
/// </summary>
[MemoryDiagnoser]
public class TrackingBenchmarks
{
    private string _folder = null!;
    private SdkJournalFile _file = null!;
    private Tracking _tracking = null!;
    private Action<ITracking> _action = null!;
    /// <summary>
    /// One array serves every call, so building the input is not counted as an allocation of the
    /// event.
    /// </summary>
    private readonly AnalyticsParameter[] _parameters =
        [new("level", 12L), new("shown_level", 12L), new("reused", "False")];

    [GlobalSetup]
    public void Setup()
    {
        _folder = Directory.CreateTempSubdirectory("zelvra-bench-journal-").FullName;
        _file = new SdkJournalFile(_folder);
        _tracking = new Tracking(new BenchTrackingConfig(), new AnalyticsSdkStandIn(_file), new SocialSdkStandIn(_file), new AttributionSdkStandIn(_file),
            new TrackingDevice("bench-device", 4096, () => TimeSpan.Zero));
        _tracking.Init(new GrantedConsent(), new CurrentPlatformData(), isFirstSession: false, isFirebaseInitialized: false);
        // The delegate is made once here; creating it inside the benchmark would add its own
        // allocation to the figures.
        _action = t => t.LogFirebaseEvent(1, LevelHintTrackingEvents.LevelHint, _parameters);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        // The journal is closed before its folder is deleted, since an open file can make the
        // deletion fail.
        _file.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    [Benchmark]
    public void LogEventThroughTheFacadeAndTheJournal() =>
        _tracking.LogFirebaseEvent(1, LevelHintTrackingEvents.LevelHint, _parameters);

    [Benchmark]
    public void TrackAnActionThroughTheFacadeAndTheJournal() => _tracking.Track(_action);

    private sealed class BenchTrackingConfig : ITrackingServiceConfig
    {
        public string AdjustConversionValue => "";
    }

    private sealed class GrantedConsent : IConsentService
    {
        public bool AdjustOptIn => true;

        public bool MaxSdkOptIn => true;

        public bool IsUserAffectedByCcpa => false;
    }
}
