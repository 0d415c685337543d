using Engine;

namespace Vornel.Tests.ads;

using Contexts = global::Contexts;

public sealed class FixedFirstSession(bool isFirstSession) : IFirstSessionService
{
    public bool IsFirstSession => isFirstSession;
}

/// <summary>Counts the conversion-value requests the ad providers ask for.</summary>
public sealed class CountedLtvPrediction : ILtvPredictionService
{
    public int Requests { get; private set; }

    public void SendConversionValueRequest() => Requests++;
}

/// <summary>Delays a test runs by hand: each is kept with its length until <see cref="RunAll"/>.</summary>
public sealed class HandDelay : IAdDelay
{
    private readonly List<(float Seconds, Action Action)> _pending = [];

    /// <summary>
    /// Running delays does not shorten this list; only Forget does. It therefore shows each length
    /// asked for since then, whether or not its action has run.
    /// </summary>
    public List<float> Requested { get; } = [];

    public void After(float seconds, Action action)
    {
        Requested.Add(seconds);
        _pending.Add((seconds, action));
    }

    /// <summary>Runs the pending actions of exactly this length, oldest first.</summary>
    public void Run(float seconds)
    {
        // Due actions are copied and removed before the first one runs, so an action that asks for
        // the same delay again waits for the next call. With 2, 4 and 2 pending, Run(2) runs the
        // first and third and keeps the 4. Lengths are compared exactly, so pass the very value
        // that was requested.
        var due = _pending.Where(p => p.Seconds == seconds).ToList();
        _pending.RemoveAll(p => p.Seconds == seconds);
        foreach (var (_, action) in due) action();
    }

    /// <summary>Drops what was asked so far, as the start's time-out once the start is over.</summary>
    public void Forget()
    {
        Requested.Clear();
        _pending.Clear();
    }

    public void RunAll()
    {
        // Runs in the order of asking, not by length; delays added by these actions stay pending
        // for another call.
        var due = _pending.ToList();
        _pending.Clear();
        foreach (var (_, action) in due) action();
    }
}

/// <summary>The revenue the providers hand to the aggregated-revenue sink.</summary>
public sealed class RecordingRevenueSink : IAggregatedAdRevenueService
{
    public List<float> Revenues { get; } = [];

    /// <summary>The thread each revenue came on.</summary>
    public List<int> Threads { get; } = [];

    public void AddAggregatedAdRevenue(float revenue)
    {
        Revenues.Add(revenue);
        // Added in step with Revenues, so the same index in both lists belongs to one call.
        Threads.Add(Environment.CurrentManagedThreadId);
    }
}

/// <summary>How a test ends a full-screen ad; <see cref="Throws"/> is a provider that breaks after the ad.</summary>
public enum ShowEnd
{
    Completed,
    ClosedWithoutReward,
    DisplayFailed,
    Throws,
}

/// <summary>
/// The ad service initialised over the format providers and the mediation SDK's stand-in, on a headless engine
/// with a game canvas for the no-ads popup, a hand-moved clock, hand-run delays and a store in a temporary folder.
/// The SDK loads and shows at once unless told.
/// </summary>
public sealed class AdsRig : IDisposable
{
    public const string BannerUnit = "banner";
    public const string MRecUnit = "mrec";
    public const string InterstitialUnit = "interstitial";
    public const string RewardedUnit = "rewarded";

    /// <summary>
    /// Tests rely on these numbers: the fourth request is shown after 3 skips, the interval ends at
    /// 60 seconds, the first session starts 120 - 60 = 60 seconds ahead, and the aggregated event
    /// comes with each third interstitial.
    /// </summary>
    public const string DefaultAppConfig =
        """{"CurrencyIds":["GC"],"FirstAdFreeSeconds":120,"AdFreeSeconds":60,"AdFreeSkips":3,"AggregatedInterstitialsIntervalFacebook":3,"GoogleBiddingKeywordProbability":0}""";

    private readonly HeadlessEngine _engine = new();
    /// <summary>
    /// Field initialisers run before the constructor body, so this still catches the service that
    /// was current before the rig installs its own.
    /// </summary>
    private readonly AdService _previousAds = AdService.Instance;

    public CountedLtvPrediction LtvPrediction { get; } = new();

    public GdprTrackingEventBlocker EventBlocker { get; } = new();

    public FirebaseTrackingService FirebaseTracking { get; }

    public AdsRig(bool firstSession = false, string appConfig = DefaultAppConfig, TempStore? store = null,
        Func<DateTime, WaterfallSegmentation>? segmentation = null)
    {
        Store = store ?? new TempStore(appConfig);
        // A store passed in stays the caller's to dispose, which lets one rig after another work
        // on the same saved data.
        OwnsStore = store is null;
        // Cleared first so that the read on the next line yields a new set, without entities from
        // an earlier test.
        Contexts.sharedInstance = null!;
        Contexts = Contexts.sharedInstance;
        Contexts.config.SetAssetsCatalog(new AssetsCatalogCollection());
        Contexts.config.SetAppConfig(Store.AppConfig);
        var content = new ContentAssets();
        NoAdsAvailablePopupView.Register(_engine.Host.Templates, content);
        Assets.Content = content;
        var canvas = Contexts.game.CreateEntity();
        canvas.isGameCanvas = true;
        canvas.AddView(new SceneObject("GameCanvas").AddComponent<LinkedView>());
        // Bound to the thread that builds the rig, which thereby counts as the main thread in the
        // tests.
        Dispatcher = new MainThreadDispatcher(Thread.CurrentThread);
        Contexts.app.SetMainThreadDispatcher(Dispatcher);
        FirstSession = new FixedFirstSession(firstSession);
        // The order follows the references: the tracking adapter needs the service, the providers
        // need the adapter, and the service receives the providers only later, through Init.
        Service = new AdService { AdsDisabledStrategy = Strategy };
        AdsTracking = new AdsTrackingContextAdapter(Contexts, Store.AppConfig, Service, Clock);
        FirebaseTracking = new FirebaseTrackingService(new FirebaseAnalyticsProxy(Tracking.Analytics), [EventBlocker]);
        var config = new AdProviderConfig(AdsTracking, new MaxTrackingService(FirebaseTracking, Tracking.Attribution, AdsTracking), Contexts.app, Dispatcher, LtvPrediction);
        var services = new MaxProviderServices(Sdk, Tracking.Tracking, Clock, new RandomService(7), Delay, Store.Prefs);
        Banner = new MaxBannerAdProvider(config, services, BannerUnit, BannerPosition.Bottom, null);
        MRecProvider = new MaxMRecAdProvider(config, services, MRecUnit, null);
        Interstitial = new MaxInterstitialProvider(config, services, InterstitialUnit, null);
        RewardedProvider = new MaxRewardedAdProvider(config, services, RewardedUnit, null);
        Mediation = new MaxAdProvider("", Banner, MRecProvider, Interstitial, RewardedProvider, null, false, Sdk, Delay, () => Store.AppConfig.MRecAdsEnabled);
        // Only the two full-screen services get this wrapper. Mediation holds the bare providers,
        // but both lead to the same objects and so to the same loaded ads.
        var broken = new BrokenShows(Interstitial, RewardedProvider, _throwingShows);
        var adapter = new AdsContextsAdapter(Contexts, Service, FirstSession);
        UiActions = new AdsUiActions(Contexts, Paused);
        Interstitials = new InterstitialAdsService(adapter, broken, UiActions, Clock);
        Rewarded = new RewardedVideoAdsService(adapter, broken, UiActions, Clock);
        MRec = new MRecAdsService(adapter, MRecProvider);
        var init = Service.Init(Contexts, Store.Prefs, Store.UserData, Mediation, new BannerAdsService(adapter, Banner), MRec,
            Interstitials, Rewarded, FirstSession, Paused, Clock, Store.AppConfig, new FixedRandom(0.5f), new NoAdvertisingIdSource(),
            new GrantedConsent(), segmentation?.Invoke(Clock.UtcNow));
        // A constructor cannot await, and the steps below need a started service, so Init has to
        // finish within the call.
        Assert.True(init.IsCompletedSuccessfully);
        // Keeps the start's own delays out of Requested and out of a later RunAll.
        Delay.Forget();
        AdService.Use(Service);
        Service.SetConsent(Tracking.Tracking, maxSdkConsent: true, Revenue, null);
        // Comes last, so a failure that a test queues with FailNextLoad hits a later load and not
        // this one.
        Service.PreloadAds(Store.AppConfig.MRecAdsEnabled);
    }

    /// <summary>
    /// BrokenShows holds this same set, so EndShows still takes effect after the rig is built.
    /// </summary>
    private readonly HashSet<AdFormat> _throwingShows = [];

    private bool OwnsStore { get; }

    public bool IsBannerShown => Sdk.Unit(BannerUnit).IsShown;

    public bool IsMRecShown => Sdk.Unit(MRecUnit).IsShown;

    /// <summary>Scripts how the next shows of a full-screen format end.</summary>
    public void EndShows(AdFormat format, ShowEnd end)
    {
        // Any format other than Interstitial is treated as rewarded, so call this for the two
        // full-screen formats only.
        var unit = format == AdFormat.Interstitial ? InterstitialUnit : RewardedUnit;
        // Throws falls into the last arm: the SDK's ad completes, and the exception comes from
        // BrokenShows afterwards.
        Sdk.Script(unit).Outcome = end switch
        {
            ShowEnd.ClosedWithoutReward => ScriptedShowOutcome.ClosedWithoutReward,
            ShowEnd.DisplayFailed => ScriptedShowOutcome.DisplayFailed,
            _ => ScriptedShowOutcome.Completed,
        };
        // The mark stays for later shows until another end is set for the format, which removes it
        // again.
        if (end == ShowEnd.Throws) _throwingShows.Add(format);
        else _throwingShows.Remove(format);
    }

    /// <summary>The next load of the unit fails; with the delays held, nothing loads it again.</summary>
    public void FailNextLoad(string unit) => Sdk.Script(unit).LoadFailures.Enqueue(AdMediationSdkStandIn.NoFillCode);

    public TempStore Store { get; }
    public Contexts Contexts { get; }
    public TestClock Clock { get; } = new() { DeltaTime = 0 };
    public MainThreadDispatcher Dispatcher { get; }
    public AdMediationSdkStandIn Sdk { get; } = new();
    public HandDelay Delay { get; } = new();
    public RecordingRevenueSink Revenue { get; } = new();
    public AdsTrackingContextAdapter AdsTracking { get; }
    public MaxAdProvider Mediation { get; }
    public MaxBannerAdProvider Banner { get; }
    public MaxMRecAdProvider MRecProvider { get; }
    public MaxInterstitialProvider Interstitial { get; }
    public MaxRewardedAdProvider RewardedProvider { get; }
    public FixedFirstSession FirstSession { get; }
    public SwitchedAdsDisabledStrategy Strategy { get; } = new();
    public AppPausedService Paused { get; } = new();
    public TrackingRig Tracking { get; } = new();
    public AdService Service { get; }
    public AdsUiActions UiActions { get; }
    public InterstitialAdsService Interstitials { get; }
    public RewardedVideoAdsService Rewarded { get; }
    public MRecAdsService MRec { get; }

    public int Skipped => Contexts.app.skippedInterstitial.Value;

    /// <summary>
    /// The popup is recognised by its template key on a modal entity. The check for an asset
    /// reference has to come before the read, because not every entity carries one.
    /// </summary>
    public bool NoAdsPopupOpen => Contexts.game.GetEntities()
        .Any(e => e.isModal && e.hasAssetReference && e.assetReference.Value.Key == NoAdsAvailablePopupView.TemplateName);

    /// <summary>Asks for an interstitial and answers what its callback received, or null while it has not answered.</summary>
    public List<bool> ShowInterstitial(bool forced = false, string location = "level_complete")
    {
        // The caller gets this very list, and the callback adds to it whenever the answer comes.
        // It is empty while the ad is still up, so keep the reference and look again after
        // FinishShow.
        var results = new List<bool>();
        var parameters = new AdCallParameters("level", location);
        if (forced) Service.ForceShowInterstitial(parameters, result => results.Add(result.Success));
        else Service.ShowInterstitial(parameters, result => results.Add(result.Success));
        return results;
    }

    public EngineHost Host => _engine.Host;

    public void Frames(int count) => _engine.Frames(count);

    public void Dispose()
    {
        // The service is shut down first, while the contexts, the engine and the store it was
        // given still exist; an owned store goes last.
        Service.Deinit();
        FirebaseEventBuilder.StaticReload();
        AdService.Use(_previousAds);
        Contexts.sharedInstance = null!;
        _engine.Dispose();
        if (OwnsStore) Store.Dispose();
    }

    // Providers whose show breaks after the SDK's ad has ended, for the formats a test names.
    private sealed class BrokenShows(IInterstitialAdProvider interstitial, IRewardedAdProvider rewarded, HashSet<AdFormat> throwing)
        : IInterstitialAdProvider, IRewardedAdProvider
    {
        public bool IsInterstitialReady => interstitial.IsInterstitialReady;
        public bool IsRewardedVideoReady => rewarded.IsRewardedVideoReady;
        public void InitializeInterstitialAds(IAggregatedAdRevenueService sink) => interstitial.InitializeInterstitialAds(sink);
        public void LoadInterstitial() => interstitial.LoadInterstitial();
        public void InitializeRewardedAds(IAggregatedAdRevenueService sink) => rewarded.InitializeRewardedAds(sink);
        public void LoadRewardedAd() => rewarded.LoadRewardedAd();
        public Task<bool> ShowInterstitial(AdCallParameters parameters) => Breaking(AdFormat.Interstitial, interstitial.ShowInterstitial(parameters));
        public Task<bool> ShowRewardedVideo(AdCallParameters parameters) => Breaking(AdFormat.Rewarded, rewarded.ShowRewardedVideo(parameters));

        private async Task<bool> Breaking(AdFormat format, Task<bool> show)
        {
            // The inner show is awaited first, so the ad has run its course before anything
            // breaks. The set is read only afterwards, so an EndShows call made while a show is
            // held still counts, and the exception reaches the caller through the returned task.
            var result = await show;
            return throwing.Contains(format) ? throw new InvalidOperationException($"The {format} provider broke.") : result;
        }
    }

    /// <summary>
    /// Makes each choice predictable. The comparison in Bool is strict, so with a draw of 0.5 a
    /// chance of 0.5 gives false and 0.6 gives true, while Float(2, 4) gives 3. Whole numbers and
    /// vectors come out at their lower bound.
    /// </summary>
    private sealed class FixedRandom(float draw) : IRandomService
    {
        public bool Bool(float chance) => draw < chance;
        public int Int() => 0;
        public int Int(int maxValue) => 0;
        public int Int(int minValue, int maxValue) => minValue;
        public int Sign() => 1;
        public float Float() => draw;
        public float Float(float minValue, float maxValue) => (maxValue - minValue) * draw + minValue;
        /// <summary>
        /// Takes the first element, so an empty list throws.
        /// </summary>
        public T Element<T>(IList<T> elements) => elements[0];
        public System.Numerics.Vector2 Vector2(System.Numerics.Vector2 min, System.Numerics.Vector2 max) => min;
        public System.Numerics.Vector3 Vector3(System.Numerics.Vector3 min, System.Numerics.Vector3 max) => min;
        public T Enum<T>() where T : struct, System.Enum => default;
        /// <summary>
        /// A negative length is raised to 0, because the string constructor would throw on it.
        /// </summary>
        public string String(int length) => new('A', Math.Max(0, length));
    }
}
