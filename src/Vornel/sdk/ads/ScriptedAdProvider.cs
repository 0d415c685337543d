using System.Numerics;
using Engine;

/// <summary>How a scripted full-screen ad ends.</summary>
public enum ScriptedShowOutcome
{
    /// <summary>Shown to its end; a rewarded video earns its reward.</summary>
    Completed,
    /// <summary>Closed before the reward: shown, but nothing earned.</summary>
    ClosedWithoutReward,
    DisplayFailed,
    /// <summary>The show throws, as a broken provider would.</summary>
    Throws,
}

/// <summary>The script of one full-screen format.</summary>
public sealed class ScriptedAdFormat(string name)
{
    public string Name { get; } = name;

    public bool LoadSucceeds { get; set; } = true;

    public ScriptedShowOutcome Outcome { get; set; } = ScriptedShowOutcome.Completed;

    public bool IsReady { get; internal set; }
}

/// <summary>
/// The ads as a player with no ad network meets them, behind the provider interfaces: every call goes to the
/// journal, loads and shows follow the script, and answers can come from a worker thread, as an outside SDK's do,
/// re-queued on the main-thread dispatcher before they touch anything. In <see cref="Auto"/> mode ads load after
/// half a second and each full-screen ad is a placeholder card for a second and a half; a rewarded one earns its reward.
/// </summary>
public sealed class ScriptedAdProvider(MainThreadDispatcher dispatcher, AppContext? app = null)
    : IAdProvider, IBannerAdProvider, IMRecAdProvider, IInterstitialAdProvider, IRewardedAdProvider
{
    public const float AutoLoadDelay = 0.5f;
    public const float AutoShowSeconds = 1.5f;

    private readonly Queue<Action> _heldShows = new();

    public SdkJournal Journal { get; } = new();

    public ScriptedAdFormat Interstitial { get; } = new("Interstitial");

    public ScriptedAdFormat Rewarded { get; } = new("Rewarded");

    /// <summary>Seconds of unscaled time a load takes; 0 loads at once.</summary>
    public float LoadDelay { get; set; }

    public SdkCallbackThread CallbackThread { get; set; } = SdkCallbackThread.Caller;

    /// <summary>Shows a full-screen ad on; without one a show ends at once, or waits for <see cref="FinishShow"/> while <see cref="HoldsShows"/>.</summary>
    public IAdPlaceholder? Placeholder { get; set; }

    public float ShowSeconds { get; set; } = AutoShowSeconds;

    public bool HoldsShows { get; set; }

    /// <summary>False leaves <see cref="Init"/> unanswered, as an SDK that never starts.</summary>
    public bool InitCompletes { get; set; } = true;

    public bool IsBannerShown { get; private set; }

    public bool IsMRecShown { get; private set; }

    public static ScriptedAdProvider Auto(MainThreadDispatcher dispatcher, AppContext app) =>
        new(dispatcher, app) { LoadDelay = AutoLoadDelay, Placeholder = new AdPlaceholderCard() };

    public bool IsInterstitialReady => Interstitial.IsReady;

    public bool IsRewardedVideoReady => Rewarded.IsReady;

    public Task Init(bool maxSdkConsent, bool isUserAffectedByCcpa)
    {
        Record(nameof(Init), $"consent={maxSdkConsent}, ccpa={isUserAffectedByCcpa}");
        return InitCompletes ? Task.CompletedTask : new TaskCompletionSource().Task;
    }

    public void SetConsent(bool maxSdkConsent, bool adsDisabled, IAggregatedAdRevenueService aggregatedRevenueService,
        Func<bool>? shouldForceInterstitialAndBannerInitialization) =>
        Record(nameof(SetConsent), $"consent={maxSdkConsent}, adsDisabled={adsDisabled}");

    public void PreloadAds(bool adsDisabled, bool mrecAdsEnabled)
    {
        Record(nameof(PreloadAds), $"adsDisabled={adsDisabled}, mrec={mrecAdsEnabled}");
        if (!adsDisabled) LoadInterstitial();
        LoadRewardedAd();
        if (mrecAdsEnabled && !adsDisabled) PreloadMRecAd();
    }

    public void OnApplicationPause(bool pauseStatus) => Record(nameof(OnApplicationPause), pauseStatus.ToString());

    public void SetTargetingKeywords(IReadOnlyList<(string Key, string Value)> keywords) =>
        Record(nameof(SetTargetingKeywords), string.Join(",", keywords.Select(pair => pair.Key + ":" + pair.Value)));

    public void InitializeBannerAds(IAggregatedAdRevenueService aggregatedRevenueService) => Record(nameof(InitializeBannerAds));

    public void ShowBanner()
    {
        Record(nameof(ShowBanner));
        IsBannerShown = true;
    }

    public void SetBannerBackgroundColor(Color color) => Record(nameof(SetBannerBackgroundColor), color.ToString());

    public void DestroyBanner()
    {
        Record(nameof(DestroyBanner));
        IsBannerShown = false;
    }

    public void InitializeMRecAds(IAggregatedAdRevenueService aggregatedRevenueService) => Record(nameof(InitializeMRecAds));

    public void PreloadMRecAd() => Record(nameof(PreloadMRecAd));

    public void ShowMRec(AdViewPosition position, AdCallParameters parameters) => ShowMRecAt(position.ToString(), parameters);

    public void ShowMRec(Vector2 position, AdCallParameters parameters) => ShowMRecAt(position.ToString(), parameters);

    public void ShowMRec(AdCallParameters parameters) => ShowMRecAt("", parameters);

    public void UpdateMRecPosition(Vector2 position) => Record(nameof(UpdateMRecPosition), position.ToString());

    public void SetMRecPlacement(string placement) => Record(nameof(SetMRecPlacement), placement);

    public Rect GetMRecLayout()
    {
        Record(nameof(GetMRecLayout));
        return default;
    }

    public void HideMRec()
    {
        Record(nameof(HideMRec));
        IsMRecShown = false;
    }

    public void DestroyMRec()
    {
        Record(nameof(DestroyMRec));
        IsMRecShown = false;
    }

    public void ForceReloadMRec() => Record(nameof(ForceReloadMRec));

    public void InitializeInterstitialAds(IAggregatedAdRevenueService aggregatedRevenueService) => Record(nameof(InitializeInterstitialAds));

    public void LoadInterstitial()
    {
        Record(nameof(LoadInterstitial));
        Load(Interstitial);
    }

    public Task<bool> ShowInterstitial(AdCallParameters parameters)
    {
        Record(nameof(ShowInterstitial), parameters.ToString());
        return Show(Interstitial, LoadInterstitial);
    }

    public void InitializeRewardedAds(IAggregatedAdRevenueService aggregatedRevenueService) => Record(nameof(InitializeRewardedAds));

    public void LoadRewardedAd()
    {
        Record(nameof(LoadRewardedAd));
        app?.isRewardedVideoAvailable = false;
        Load(Rewarded);
    }

    public Task<bool> ShowRewardedVideo(AdCallParameters parameters)
    {
        Record(nameof(ShowRewardedVideo), parameters.ToString());
        return Show(Rewarded, LoadRewardedAd);
    }

    /// <summary>Ends the oldest held show by its script.</summary>
    public void FinishShow() => _heldShows.Dequeue()();

    private void ShowMRecAt(string position, AdCallParameters parameters)
    {
        Record(nameof(ShowMRec), position.Length == 0 ? parameters.ToString() : position + " " + parameters);
        IsMRecShown = true;
    }

    private void Load(ScriptedAdFormat format)
    {
        format.IsReady = false;
        if (LoadDelay <= 0f) Loaded(format);
        else Tween.DelayedCall(LoadDelay, () => Loaded(format), unscaled: true);
    }

    private void Loaded(ScriptedAdFormat format) => Answer(() =>
    {
        format.IsReady = format.LoadSucceeds;
        Record(format.LoadSucceeds ? "Loaded" : "LoadFailed", format.Name);
        if (format == Rewarded && format.IsReady) app?.isRewardedVideoAvailable = true;
    });

    private Task<bool> Show(ScriptedAdFormat format, Action reload)
    {
        if (!format.IsReady)
            return Task.FromResult(false);
        format.IsReady = false;
        var shown = new TaskCompletionSource<bool>();
        void End() => Answer(() =>
        {
            Record("Hidden", format.Name);
            switch (format.Outcome)
            {
                case ScriptedShowOutcome.Completed:
                    shown.SetResult(true);
                    break;
                case ScriptedShowOutcome.ClosedWithoutReward:
                    shown.SetResult(format == Interstitial);
                    break;
                case ScriptedShowOutcome.DisplayFailed when format == Interstitial:
                    shown.SetResult(false);
                    break;
                case ScriptedShowOutcome.DisplayFailed:
                    shown.SetException(new RewardedVideoFailedException());
                    break;
                default:
                    shown.SetException(new InvalidOperationException($"The scripted {format.Name} show failed."));
                    break;
            }
            reload();
        });
        if (Placeholder is { } placeholder) placeholder.Show(format.Name + " ad", ShowSeconds, End);
        else if (HoldsShows) _heldShows.Enqueue(End);
        else End();
        return shown.Task;
    }

    // An outside SDK answers on its own threads; nothing here is touched before the answer is back on the main thread.
    private void Answer(Action onMainThread) => SdkCallbacks.Deliver(CallbackThread, () => dispatcher.Queue(onMainThread));

    private void Record(string operation, string argument = "") => Journal.Add(new SdkCall(operation, argument));
}
