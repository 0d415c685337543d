/*
 * Routes ad requests to one service per format and passes along the current no-ads or
 * rewarded-videos-disabled flag, so those services need not look it up. Init must come first: it
 * stores the collaborators, loads the saved counters and starts the provider. SetConsent then
 * hands tracking and consent on, and PreloadAds can follow. Afterwards control also arrives from
 * outside, as game-ready and theme events, pause changes and changes of the no-ads strategy, which
 * mostly drive the banner. Counters are written through their property setters, so assigning one
 * also saves it once Init has supplied the stores.
 */
using System.Globalization;
using System.Numerics;
using Engine;

/// <summary>The ad service as the banner strip, the main menu and the ads group use it.</summary>
public interface IAdService : IAnyGameReadyListener, IAnyThemeConfigListener
{
    /// <summary>
    /// Call after Init: the consent goes to the provider that Init stores, and without one it is
    /// passed to nobody.
    /// </summary>
    void SetConsent(ITracking tracking, bool maxSdkConsent, IAggregatedAdRevenueService aggregatedRevenueService, Func<bool>? shouldForceInterstitialAndBannerInitialization);

    void ShowBanner();

    void SetBannerBackgroundColor(Color color);

    void DestroyBanner();

    void ShowInterstitial(AdCallParameters parameters, Action<AdInterstitialResult> onComplete);

    void ForceShowInterstitial(AdCallParameters parameters, Action<AdInterstitialResult> onComplete);

    /// <summary>
    /// A video that ran but earned nothing arrives as false in onRewardedVideo;
    /// onRewardedVideoFailed is for requests that threw, such as when no video was ready.
    /// </summary>
    void ShowRewardedVideo(AdCallParameters parameters, Action<bool>? onRewardedVideo, Action? onRewardedVideoFailed = null);

    bool AdsDisabled { get; }
}

/// <summary>
/// The one entry point for ads: requests go to the pacing service of their format, which uses the mediation
/// provider. It keeps the counters and their saved values, the objects blocking ads and the targeting keywords.
/// Every request answers its caller exactly once, also when pacing or provider fail; before <see cref="Init"/>
/// every request fails at once. The advertising identifier it keeps is never logged.
/// </summary>
public class AdService : IAdService
{
    /// <summary>
    /// These strings name values already saved on devices or in user data, so changing one makes
    /// its counter start again from the default. The two overall totals go to the backend user
    /// data, the other saved values to the local prefs.
    /// </summary>
    public const string TotalInterstitialsKey = "Vornel.Ads.TotalInterstitials";
    public const string TotalRewardedVideosKey = "Vornel.Ads.TotalRewardedVideos";
    public const string TotalInterstitialsFirstSessionKey = "Vornel.Ads.TotalInterstitialsFirstSession";
    public const string TotalRewardedVideosFirstSessionKey = "Vornel.Ads.TotalRewardedVideosFirstSession";
    public const string AreRewardedVideosDisabledKey = "Vornel.Ads.AreRewardedVideosDisabled";
    public const string AggregatedInterstitialsFacebookKey = "Vornel.Ads.AggregatedInterstitials.Facebook";
    public const string GoogleBiddingKeyword = "gb_test";
    public const string NoAdsUserProperty = "noads";

    private readonly List<(string Key, string Value)> _keywords = [];
    private readonly NamedLogger _logger = new(typeof(AdService));
    /// <summary>
    /// Compares by reference, so two equal but distinct objects count as two blockers. Unblock
    /// needs the very instance given to Block; a value type would be boxed anew on each call and
    /// never match.
    /// </summary>
    private readonly HashSet<object> _adBlockers = new(ReferenceEqualityComparer.Instance);
    private Contexts? _contexts;
    private BannerAdsService? _bannerAdsService;
    private MRecAdsService? _mrecAdsService;
    private IInterstitialAdsService? _interstitialAdsService;
    private IRewardedVideoAdsService? _rewardedVideoAdsService;
    private AppPausedService? _appPausedService;
    private IAdProvider? _adProvider;
    private IPrefs? _prefs;
    private IBackendUserData? _userData;
    private IAppConfig? _appConfig;
    private ITracking? _tracking;
    private IAdsDisabledStrategy? _adsDisabledStrategy;
    private bool _rewardedVideosDisabled;
    private int _totalInterstitials;
    private int _totalInterstitialsFirstSession;
    private int _totalRewardedVideosFirstSession;
    private int _totalRewardedVideos;
    private int _aggregatedInterstitialsInterval;
    /// <summary>
    /// Has a default, unlike the other collaborators, so InterstitialDisplayed can read a time even
    /// before Init.
    /// </summary>
    private ITimeService _timeService = TimeService.Instance;
    private IFirstSessionService? _firstSessionService;
    private DateTime _lastInterstitialTime;
    private IRandomService? _randomService;

    /// <summary>The published service; until ads start, one whose requests all fail at once.</summary>
    public static AdService Instance => AmbientInstance.Value;

    /// <summary>Puts <paramref name="service"/> in for the current scope: the app's at start-up, or a test's own.</summary>
    public static void Use(AdService service) => AmbientInstance.Value = service;

    private static readonly Ambient<AdService> AmbientInstance = new(static () => new());

    public event Action<int>? TotalInterstitialsChanged;

    public event Action<int>? TotalRewardedVideosChanged;

    public event Action<DateTime>? LastInterstitialTimeChanged;

    public event Action<bool>? AdsDisabledChanged;

    public bool IsBlocked => _adBlockers.Count > 0;

    /// <summary>Empty when the platform has none.</summary>
    public string AdvertisingId { get; private set; } = "";

    /// <summary>The strategy's flag; false while there is none.</summary>
    public bool AdsDisabled
    {
        get => _adsDisabledStrategy?.AdsDisabled ?? false;
        // Writes go to the strategy alone. AdsDisabledChanged is raised from here only when the
        // strategy reports the change back through OnAdsDisabledChanged.
        set => (_adsDisabledStrategy ?? throw new InvalidOperationException("The ad service has no no-ads strategy yet.")).AdsDisabled = value;
    }

    public IAdsDisabledStrategy? AdsDisabledStrategy
    {
        get => _adsDisabledStrategy;
        // Detaches from the old strategy first, so its later changes no longer touch the banner,
        // and assigning the same strategy twice still leaves one subscription. The swap itself
        // raises no AdsDisabledChanged, even if the two strategies differ in their flag.
        set
        {
            if (_adsDisabledStrategy is { } previous) previous.AdsDisabledChanged -= OnAdsDisabledChanged;
            _adsDisabledStrategy = value;
            if (value is not null) value.AdsDisabledChanged += OnAdsDisabledChanged;
        }
    }

    /// <summary>
    /// A value set before Init is held only in the field, since there are no prefs yet, and Init
    /// then overwrites it with the saved one.
    /// </summary>
    public bool RewardedVideosDisabled
    {
        get => _rewardedVideosDisabled;
        set
        {
            _rewardedVideosDisabled = value;
            _prefs?.SetBool(AreRewardedVideosDisabledKey, value, setDirty: true);
        }
    }

    public int TotalInterstitials
    {
        get => _totalInterstitials;
        // Saves and raises the event even for an unchanged value, so loading the total in Init
        // also notifies subscribers.
        set
        {
            _totalInterstitials = value;
            _userData?.SetInt(TotalInterstitialsKey, value, setDirty: true);
            TotalInterstitialsChanged?.Invoke(value);
        }
    }

    public int TotalRewardedVideos
    {
        get => _totalRewardedVideos;
        set
        {
            // An equal value stops here without saving or notifying; loading 0 into a fresh
            // service in Init therefore raises nothing.
            if (_totalRewardedVideos == value) return;
            _totalRewardedVideos = value;
            _userData?.SetInt(TotalRewardedVideosKey, value, setDirty: true);
            TotalRewardedVideosChanged?.Invoke(value);
        }
    }

    public int TotalInterstitialsFirstSession
    {
        get => _totalInterstitialsFirstSession;
        set
        {
            _totalInterstitialsFirstSession = value;
            _prefs?.SetInt(TotalInterstitialsFirstSessionKey, value, setDirty: true);
        }
    }

    public int TotalRewardedVideosFirstSession
    {
        get => _totalRewardedVideosFirstSession;
        set
        {
            _totalRewardedVideosFirstSession = value;
            _prefs?.SetInt(TotalRewardedVideosFirstSessionKey, value, setDirty: true);
        }
    }

    public int AggregatedInterstitialsInterval
    {
        get => _aggregatedInterstitialsInterval;
        set
        {
            _aggregatedInterstitialsInterval = value;
            _prefs?.SetInt(AggregatedInterstitialsFacebookKey, value, setDirty: true);
        }
    }

    /// <summary>Start of the current ad-free interval (UTC).</summary>
    public DateTime LastInterstitialTime
    {
        get => _lastInterstitialTime;
        set
        {
            _lastInterstitialTime = value;
            LastInterstitialTimeChanged?.Invoke(value);
        }
    }

    public bool ShouldShowInterstitial => _interstitialAdsService?.ShouldShowInterstitial(AdsDisabled) ?? false;

    /// <summary>
    /// Run once per instance, because each run registers the listeners and subscribes to
    /// PauseChanged again. The fields are filled before anything else, as the setters and keyword
    /// calls below save and send through them.
    /// </summary>
    public async Task Init(Contexts contexts, IPrefs prefs, IBackendUserData userData, IAdProvider adProvider,
        BannerAdsService bannerAdsService, MRecAdsService mrecAdsService, IInterstitialAdsService interstitialAdsService,
        IRewardedVideoAdsService rewardedVideoAdsService, IFirstSessionService firstSessionService, AppPausedService appPausedService,
        ITimeService timeService, IAppConfig appConfig, IRandomService randomService, IAdvertisingIdSource advertisingIdSource,
        IConsentService consentService, WaterfallSegmentation? waterfallSegmentation = null)
    {
        _contexts = contexts;
        _prefs = prefs;
        _userData = userData;
        _adProvider = adProvider;
        _bannerAdsService = bannerAdsService;
        _mrecAdsService = mrecAdsService;
        _interstitialAdsService = interstitialAdsService;
        _rewardedVideoAdsService = rewardedVideoAdsService;
        _firstSessionService = firstSessionService;
        _appPausedService = appPausedService;
        _timeService = timeService;
        _appConfig = appConfig;
        _randomService = randomService;

        contexts.app.CreateListenerEntity(this).AddAnyGameReadyListener(this);
        contexts.config.CreateEntity().AddAnyThemeConfigListener(this);
        appPausedService.PauseChanged += OnPauseChanged;
        // Init does not wait for the callback, so AdvertisingId may still be empty when Init has
        // finished. A null identifier is stored as an empty string.
        if (!advertisingIdSource.RequestAdvertisingIdentifierAsync(id => AdvertisingId = id ?? ""))
            AdvertisingId = "";
        // The skipped count is not saved between runs; each start begins at zero.
        contexts.app.SetSkippedInterstitial(0);

        // Loading goes through the property setters, so the values, defaults included, are written
        // straight back and change events can fire. Subscribers that need the loaded totals must
        // attach before this point.
        RewardedVideosDisabled = prefs.GetBool(AreRewardedVideosDisabledKey, false);
        TotalInterstitials = userData.GetInt(TotalInterstitialsKey, 0);
        TotalInterstitialsFirstSession = prefs.GetInt(TotalInterstitialsFirstSessionKey, 0);
        TotalRewardedVideosFirstSession = prefs.GetInt(TotalRewardedVideosFirstSessionKey, 0);
        TotalRewardedVideos = userData.GetInt(TotalRewardedVideosKey, 0);
        AggregatedInterstitialsInterval = prefs.GetInt(AggregatedInterstitialsFacebookKey, 0);

        var now = timeService.UtcNow;
        // In the first session the start of the interval is moved into the future, so that a wait
        // of AdFreeSeconds ends after FirstAdFreeSeconds. With 300 and 60 it becomes now plus 240
        // seconds, and 240 + 60 gives 300. With 30 and 60 the difference is negative and Math.Max
        // keeps it at now.
        LastInterstitialTime = firstSessionService.IsFirstSession
            ? now.AddSeconds(Math.Max(0, appConfig.FirstAdFreeSeconds - appConfig.AdFreeSeconds))
            : now;

        // Skipped when there is no segmentation or its config is switched off. The keywords are
        // handed to the provider before its own Init is called.
        if (waterfallSegmentation is { Config.WaterfallSegmentationEnabled: true } segmentation)
            AddSegmentationKeywords(segmentation, now);

        // Comes last, so counters, listeners and keywords are in place while the provider starts.
        // If it throws, the exception reaches whoever awaits Init, but the services stay assigned
        // and later requests still go to them.
        await adProvider.Init(consentService.MaxSdkOptIn, consentService.IsUserAffectedByCcpa);
    }

    /// <summary>The key name configured for the keyword; null when there is none.</summary>
    public static string? KeywordAsString(WaterfallSegmentationKeywords keyword, IWaterfallSegmentationConfig config) =>
        config.KeywordStringMatches.FirstOrDefault(match => match.Keyword == keyword)?.KeywordString;

    // A keyword without a configured key name is not sent.
    private void AddSegmentationKeywords(WaterfallSegmentation segmentation, DateTime now)
    {
        // The cast drops the fraction, so 1.9 days after installing counts as 1. An install time
        // later than now, as after a clock change, gives 0 instead of a negative number.
        var days = Math.Max(0, (int)(now - segmentation.InstallTime).TotalDays);
        AddSegmentationKeyword(WaterfallSegmentationKeywords.Dai, days.ToString(CultureInfo.InvariantCulture), segmentation.Config);
        AddSegmentationKeyword(WaterfallSegmentationKeywords.AppVersion, segmentation.AppVersion, segmentation.Config);
        AddSegmentationKeyword(WaterfallSegmentationKeywords.Country, segmentation.Region, segmentation.Config);
    }

    private void AddSegmentationKeyword(WaterfallSegmentationKeywords keyword, string value, IWaterfallSegmentationConfig config)
    {
        // Covers both a missing match, which gives null, and a configured but empty key name.
        if (KeywordAsString(keyword, config) is { Length: > 0 } key)
            AddWaterfallSegmentationKeyword(key, value);
    }

    public void SetConsent(ITracking tracking, bool maxSdkConsent, IAggregatedAdRevenueService aggregatedRevenueService,
        Func<bool>? shouldForceInterstitialAndBannerInitialization)
    {
        // Tracking is set before the strategy starts, so a change raised during Start can already
        // be reported as a user property. AdsDisabled is read only after Start, so the provider
        // gets the flag the started strategy holds.
        _tracking = tracking;
        _adsDisabledStrategy?.Start();
        _adProvider?.SetConsent(maxSdkConsent, AdsDisabled, aggregatedRevenueService, shouldForceInterstitialAndBannerInitialization);
        // Draws once per call: with a probability of 0.25, a draw of 0.2 adds the keyword and 0.3
        // does not. Without a random service, as before Init, nothing is drawn. A second hit
        // changes nothing, because the key is already in the list.
        if (_randomService is { } random && random.Float(0f, 1f) <= (_appConfig?.GoogleBiddingKeywordProbability ?? 0f))
            AddWaterfallSegmentationKeyword(GoogleBiddingKeyword, "true");
    }

    public void PreloadAds(bool mrecAdsEnabled) => _adProvider?.PreloadAds(AdsDisabled, mrecAdsEnabled);

    /// <summary>The targeting keywords sent so far, in the order given.</summary>
    public IReadOnlyList<(string Key, string Value)> SentSegmentationKeywords => _keywords;

    /// <summary>The first value given for a key stays; every accepted pair sends the whole list again.</summary>
    public void AddWaterfallSegmentationKeyword(string key, string value)
    {
        if (_keywords.Exists(pair => string.Equals(pair.Key, key, StringComparison.Ordinal))) return;
        _keywords.Add((key, value));
        // Spreads the list into a new collection, so pairs added later do not alter what the
        // provider was given.
        _adProvider?.SetTargetingKeywords([.. _keywords]);
    }

    /// <summary>
    /// Ends only the pause forwarding; the app's pause service would otherwise keep calling this
    /// instance and hold it in memory. The listeners and the strategy subscription stay.
    /// </summary>
    public void Deinit()
    {
        if (_appPausedService is { } paused) paused.PauseChanged -= OnPauseChanged;
    }

    public virtual void ShowInterstitial(AdCallParameters parameters, Action<AdInterstitialResult> onComplete) =>
        RequestInterstitial(parameters, onComplete, (service, answer) => service.ShowInterstitial(AdsDisabled, parameters, answer));

    public virtual void ForceShowInterstitial(AdCallParameters parameters, Action<AdInterstitialResult> onComplete) =>
        RequestInterstitial(parameters, onComplete, (service, answer) => service.ForceShowInterstitial(AdsDisabled, parameters, answer));

    /// <summary>
    /// Failures of the request itself are handled inside RequestRewardedVideo, so what reaches this
    /// error handler was thrown by one of the caller's callbacks.
    /// </summary>
    public virtual void ShowRewardedVideo(AdCallParameters parameters, Action<bool>? onRewardedVideo, Action? onRewardedVideoFailed = null) =>
        RequestRewardedVideo(parameters, onRewardedVideo, onRewardedVideoFailed)
            .FireAndForget(e => _logger.Error($"A rewarded callback failed ({parameters}): {e}"), rethrowException: false);

    /// <summary>
    /// Depends on RewardedVideosDisabled, not AdsDisabled: a player without ads can still be
    /// offered rewarded videos.
    /// </summary>
    public bool IsRewardedVideoAvailable() => _rewardedVideoAdsService?.IsRewardedVideoAvailable(RewardedVideosDisabled) ?? false;

    public bool IsInterstitialAvailable() => _interstitialAdsService?.IsInterstitialAvailable() ?? false;

    /// <summary>
    /// Before Init this does nothing and the wish is not remembered; OnAnyGameReady asks for the
    /// banner again later.
    /// </summary>
    public void ShowBanner() => _bannerAdsService?.ShowBanner(AdsDisabled);

    public virtual void SetBannerBackgroundColor(Color color) => _bannerAdsService?.SetBannerBackgroundColor(color);

    public void DestroyBanner() => _bannerAdsService?.DestroyBanner();

    public void ShowMRec(AdCallParameters parameters) => _mrecAdsService?.ShowMRec(AdsDisabled, parameters);

    public void ShowMRec(Vector2 position, AdCallParameters parameters) => _mrecAdsService?.ShowMRec(AdsDisabled, position, parameters);

    public void ShowMRec(AdViewPosition anchor, AdCallParameters parameters) => _mrecAdsService?.ShowMRec(AdsDisabled, anchor, parameters);

    public void UpdateMRecPosition(Vector2 position) => _mrecAdsService?.UpdateMRecPosition(AdsDisabled, position);

    public Rect GetMRecLayout() => _mrecAdsService?.GetMRecLayout() ?? default;

    public void HideMRec() => _mrecAdsService?.HideMRec();

    public void DestroyMRec() => _mrecAdsService?.DestroyMRec();

    public void AddMRecDisplayedTime(float seconds) => _mrecAdsService?.AddDisplayedTime(seconds);

    /// <summary>
    /// Blocking twice with the same object counts once, so a single Unblock releases it.
    /// </summary>
    public void Block(object blocker)
    {
        _adBlockers.Add(blocker);
        if (_contexts is { } contexts) contexts.app.areAdsBlocked = true;
    }

    public void Unblock(object blocker)
    {
        _adBlockers.Remove(blocker);
        // The flag on the app context falls only with the last blocker: with A and B blocking,
        // unblocking A leaves it set and unblocking B clears it.
        if (_adBlockers.Count == 0 && _contexts is { } contexts) contexts.app.areAdsBlocked = false;
    }

    /// <summary>After every interstitial shown: a new ad-free interval, the aggregated count and the totals.</summary>
    public void InterstitialDisplayed()
    {
        LastInterstitialTime = _timeService.UtcNow;
        var count = AggregatedInterstitialsInterval + 1;
        var interval = _appConfig?.AggregatedInterstitialsIntervalFacebook ?? 0;
        // The zero check keeps the remainder from dividing by zero and turns the aggregated event
        // off. With an interval of 5 and a saved count of 4, count becomes 5, the event is tracked
        // and 0 is saved. If the interval drops to 3 while 4 is saved, 5 passes untracked and 6
        // triggers it.
        if (interval != 0 && count % interval == 0)
        {
            _tracking?.TrackAggregatedAdsWatchedFacebook();
            count = 0;
        }
        AggregatedInterstitialsInterval = count;
        TotalInterstitials += 1;
        // Copies the overall total after its increment, so this value stops moving once the first
        // session is over.
        if (_firstSessionService?.IsFirstSession == true)
            TotalInterstitialsFirstSession = TotalInterstitials;
    }

    public void OnAnyGameReady(AppEntity entity)
    {
        _logger.Debug("OnAnyGameReady");
        _bannerAdsService?.ShowBanner(AdsDisabled);
    }

    public void OnAnyThemeConfig(ConfigEntity entity, IThemeConfig value)
    {
        _logger.Debug("OnAnyThemeConfig");
        _bannerAdsService?.SetBannerBackgroundColor(value.BannerBackgroundColor);
    }

    private void OnPauseChanged(bool paused)
    {
        _logger.Debug(string.Format(CultureInfo.InvariantCulture, "{0} {1}", "OnPauseChanged", paused));
        _adProvider?.OnApplicationPause(paused);
    }

    /// <summary>
    /// The banner is destroyed or requested before AdsDisabledChanged is raised, so subscribers run
    /// after that step.
    /// </summary>
    private void OnAdsDisabledChanged(bool disabled)
    {
        _tracking?.SetFirebaseUserProperty(NoAdsUserProperty, disabled ? "true" : "false");
        if (disabled) DestroyBanner();
        else _bannerAdsService?.ShowBanner(adsDisabled: false);
        AdsDisabledChanged?.Invoke(disabled);
    }

    // The caller hears exactly once: a pacing or provider failure answers false, and a failure of the caller's own
    // callback is only logged.
    private void RequestInterstitial(AdCallParameters parameters, Action<AdInterstitialResult> onComplete,
        Func<IInterstitialAdsService, Action<AdInterstitialResult>, Task> request)
    {
        var answered = false;
        void Answer(AdInterstitialResult result)
        {
            if (answered) return;
            // Set before the callback runs: if onComplete throws and the exception comes back
            // through the task, the error handler's Answer returns early instead of calling it a
            // second time.
            answered = true;
            onComplete(result);
        }
        Task task;
        // An exception thrown before the service returns its task becomes a failed task, as does a
        // missing service, so every failure takes the one path below that logs and answers false.
        try
        {
            task = _interstitialAdsService is { } service ? request(service, Answer) : Task.FromException(NotInitialized());
        }
        catch (Exception e)
        {
            task = Task.FromException(e);
        }
        task.FireAndForget(e =>
        {
            _logger.Error($"The interstitial request failed ({parameters}): {e}");
            Answer(new AdInterstitialResult(false));
        }, rethrowException: false);
    }

    private async Task RequestRewardedVideo(AdCallParameters parameters, Action<bool>? onRewardedVideo, Action? onRewardedVideoFailed)
    {
        bool rewarded;
        try
        {
            rewarded = await (_rewardedVideoAdsService ?? throw NotInitialized()).ShowRewardedVideo(RewardedVideosDisabled, parameters);
        }
        catch (Exception e)
        {
            // Having no video ready is an ordinary outcome and is logged for debugging only; other
            // exceptions are logged as warnings. Both lead to the same failure callback.
            if (e is RewardedVideoFailedException) _logger.Debug($"No rewarded video ready ({parameters})");
            else _logger.Warn($"The rewarded video failed ({parameters}): {e.Message}");
            onRewardedVideoFailed?.Invoke();
            return;
        }
        // Stands outside the try, so an exception from the reward callback does not also trigger
        // onRewardedVideoFailed.
        onRewardedVideo?.Invoke(rewarded);
    }

    /// <summary>
    /// Builds the exception without throwing it, as one caller wraps it in a failed task and the
    /// other throws it.
    /// </summary>
    private static InvalidOperationException NotInitialized() => new("Ads have not started yet.");
}
