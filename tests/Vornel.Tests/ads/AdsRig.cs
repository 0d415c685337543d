/*
 * Wires the real ad service and its interstitial, rewarded, banner and MREC parts to a scripted
 * provider, so tests can show ads without an SDK. The AdsRig constructor prepares fresh contexts,
 * the popup template and a canvas, then initialises the service, makes it the static instance,
 * grants consent and preloads. Tests then ask for ads, move HandClock or step frames, and read the
 * results from the contexts and the tracker. Dispose undoes this in an order that keeps the engine
 * and store alive until the service has shut down.
 */
using Engine;

namespace Vornel.Tests.ads;

using Contexts = global::Contexts;

/// <summary>A clock a test moves by hand.</summary>
public sealed class HandClock : ITimeService
{
    public DateTime UtcNow { get; set; } = new(2026, 3, 1, 12, 0, 0, DateTimeKind.Utc);

    public DateTime Now => UtcNow.ToLocalTime();

    /// <summary>
    /// Stays zero, so time passes for users of this clock through UtcNow, moved by Advance or set
    /// directly.
    /// </summary>
    public float DeltaTime => 0f;

    public void Advance(double seconds) => UtcNow = UtcNow.AddSeconds(seconds);
}

public sealed class FixedFirstSession(bool isFirstSession) : IFirstSessionService
{
    public bool IsFirstSession => isFirstSession;
}

/// <summary>
/// The ad service initialised over the scripted provider, on a headless engine with a game canvas for the no-ads
/// popup, a hand-moved clock and a store in a temporary folder. The provider loads and shows at once unless told.
/// </summary>
public sealed class AdsRig : IDisposable
{
    public const string DefaultAppConfig =
        """{"CurrencyIds":["GC"],"FirstAdFreeSeconds":120,"AdFreeSeconds":60,"AdFreeSkips":3,"AggregatedInterstitialsIntervalFacebook":3,"GoogleBiddingKeywordProbability":0}""";

    private readonly HeadlessEngine _engine = new();
    /// <summary>
    /// Captured by a field initialiser, which runs before the constructor body replaces the static
    /// instance, so Dispose can put it back.
    /// </summary>
    private readonly AdService _previousAds = AdService.Instance;

    public AdsRig(bool firstSession = false, string appConfig = DefaultAppConfig, TempStore? store = null)
    {
        // A store passed in brings its own app config, and the appConfig argument then has no
        // effect. Ownership follows the same test: a store made here is deleted on Dispose, while
        // a given one stays with the caller, who can build another rig over it.
        Store = store ?? new TempStore(appConfig);
        OwnsStore = store is null;
        Contexts.sharedInstance = null!;
        Contexts = Contexts.sharedInstance;
        Contexts.config.SetAssetsCatalog(new AssetsCatalogCollection());
        Contexts.config.SetAppConfig(Store.AppConfig);
        var content = new ContentAssets();
        NoAdsAvailablePopupView.Register(_engine.Host.Templates, content);
        Assets.Content = content;
        var canvas = Contexts.game.CreateEntity();
        // The canvas entity and its view give the no-ads popup a place to appear; it must exist
        // before a test asks for an ad that is not available.
        canvas.isGameCanvas = true;
        canvas.AddView(new SceneObject("GameCanvas").AddComponent<LinkedView>());
        // Bound to the thread that builds the rig, which is the one the test goes on to use.
        Dispatcher = new MainThreadDispatcher(Thread.CurrentThread);
        Contexts.app.SetMainThreadDispatcher(Dispatcher);
        Provider = new ScriptedAdProvider(Dispatcher, Contexts.app);
        FirstSession = new FixedFirstSession(firstSession);
        Service = new AdService { AdsDisabledStrategy = Strategy };
        var adapter = new AdsContextsAdapter(Contexts, Service, FirstSession);
        UiActions = new AdsUiActions(Contexts, Paused);
        Interstitials = new InterstitialAdsService(adapter, Provider, UiActions, Clock);
        Rewarded = new RewardedVideoAdsService(adapter, Provider, UiActions, Clock);
        MRec = new MRecAdsService(adapter, Provider);
        var init = Service.Init(Contexts, Store.Prefs, Store.UserData, Provider, new BannerAdsService(adapter, Provider), MRec,
            Interstitials, Rewarded, FirstSession, Paused, Clock, Store.AppConfig, new FixedRandom(0.5f), new NoAdvertisingIdSource(),
            new ConsentService());
        // Init has to finish within the call, since the constructor cannot await. A pending or
        // failed task stops the test here, before the steps below use a half-built service.
        Assert.True(init.IsCompletedSuccessfully);
        AdService.Instance = Service;
        Service.SetConsent(Tracking.Tracking, maxSdkConsent: true, NoAggregatedAdRevenue.Instance, null);
        Service.PreloadAds(mrecAdsEnabled: false);
    }

    private bool OwnsStore { get; }

    public TempStore Store { get; }
    public Contexts Contexts { get; }
    public HandClock Clock { get; } = new();
    public MainThreadDispatcher Dispatcher { get; }
    public ScriptedAdProvider Provider { get; }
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
    /// Looks for a modal entity whose asset key is the popup's template, so it tells whether the
    /// popup was asked for, whatever its view shows.
    /// </summary>
    public bool NoAdsPopupOpen => Contexts.game.GetEntities()
        .Any(e => e.isModal && e.hasAssetReference && e.assetReference.Value.Key == NoAdsAvailablePopupView.TemplateName);

    /// <summary>Asks for an interstitial and answers what its callback received, or null while it has not answered.</summary>
    public List<bool> ShowInterstitial(bool forced = false, string location = "level_complete")
    {
        // The callback fills this list, possibly after the method has returned. An empty list
        // means no answer yet, one entry is the success flag, and two would reveal a callback that
        // ran twice.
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
        Service.Deinit();
        AdService.Instance = _previousAds;
        Contexts.sharedInstance = null!;
        _engine.Dispose();
        // Comes last, because the service works over this store's preferences and user data.
        if (OwnsStore) Store.Dispose();
    }

    private sealed class FixedRandom(float draw) : IRandomService
    {
        /// <summary>
        /// The comparison is strict: with the rig's draw of 0.5, a chance of 0.5 gives false, a
        /// chance of 1 gives true and a chance of 0 gives false.
        /// </summary>
        public bool Bool(float chance) => draw < chance;
        public int Int() => 0;
        public int Int(int maxValue) => 0;
        public int Int(int minValue, int maxValue) => minValue;
        public int Sign() => 1;
        public float Float() => draw;
        /// <summary>
        /// Places the draw within the range, so 0.5 between 10 and 20 gives 15.
        /// </summary>
        public float Float(float minValue, float maxValue) => (maxValue - minValue) * draw + minValue;
        public T Element<T>(IList<T> elements) => elements[0];
        public System.Numerics.Vector2 Vector2(System.Numerics.Vector2 min, System.Numerics.Vector2 max) => min;
        public System.Numerics.Vector3 Vector3(System.Numerics.Vector3 min, System.Numerics.Vector3 max) => min;
        public T Enum<T>() where T : struct, System.Enum => default;
        public string String(int length) => new('A', Math.Max(0, length));
    }
}
