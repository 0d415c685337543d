/// <summary>
/// The mediation as a whole over the mediation SDK: starts it with the player's consent, initialises and preloads
/// the format providers and sends the targeting keywords. A start the SDK never reports ends after
/// <see cref="InitTimeoutSeconds"/>, and ads go on as if it had failed.
/// </summary>
public sealed class MaxAdProvider : IAdProvider
{
    /// <summary>
    /// The longest a caller awaiting Init is held up when the SDK stays silent.
    /// </summary>
    public const float InitTimeoutSeconds = 3f;

    private readonly NamedLogger _logger = new(typeof(MaxAdProvider));
    private readonly IAdMediationSdk _sdk;
    private readonly IAdDelay _delay;
    private readonly string _maxSdkKey;
    private readonly ICustomMaxAdsAdapter? _customAdsAdapter;
    private readonly IBannerAdProvider _bannerAdProvider;
    private readonly IMRecAdProvider _mRecAdProvider;
    private readonly IInterstitialAdProvider _interstitialAdProvider;
    private readonly IRewardedAdProvider _rewardedAdProvider;
    private readonly bool _shouldForcePreloadInterstitialAds;
    /// <summary>
    /// Asked anew at each SetConsent, so a setting changed after construction counts; PreloadAds
    /// gets its own flag from the caller.
    /// </summary>
    private readonly Func<bool> _mrecAdsEnabled;

    public MaxAdProvider(string maxSdkKey, IBannerAdProvider bannerAdProvider, IMRecAdProvider mRecAdProvider,
        IInterstitialAdProvider interstitialAdProvider, IRewardedAdProvider rewardedAdProvider, ICustomMaxAdsAdapter? customAdsAdapter,
        bool shouldForcePreloadInterstitialAds, IAdMediationSdk sdk, IAdDelay delay, Func<bool> mrecAdsEnabled)
    {
        _maxSdkKey = maxSdkKey;
        _bannerAdProvider = bannerAdProvider;
        _mRecAdProvider = mRecAdProvider;
        _interstitialAdProvider = interstitialAdProvider;
        _rewardedAdProvider = rewardedAdProvider;
        _customAdsAdapter = customAdsAdapter;
        _shouldForcePreloadInterstitialAds = shouldForcePreloadInterstitialAds;
        _sdk = sdk;
        _delay = delay;
        _mrecAdsEnabled = mrecAdsEnabled;
    }

    public Task Init(bool maxSdkConsent, bool isUserAffectedByCcpa)
    {
        // The age, consent and do-not-sell flags are set before InitializeSdk, so the SDK already
        // has them when it starts.
        _sdk.SetIsAgeRestrictedUser(false);
        _logger.Debug("MaxSDK consent: " + (maxSdkConsent ? "True" : "False"));
        _sdk.SetHasUserConsent(maxSdkConsent);
        // True only for a player under CCPA who gave no consent: affected without consent gives
        // true, affected with consent gives false, and not affected gives false either way.
        _sdk.SetDoNotSell(isUserAffectedByCcpa && !maxSdkConsent);
        // The SDK's answer and the timer both try to complete this task. TrySetResult lets the
        // first win and ignores the second, where SetResult would throw.
        var initialized = new TaskCompletionSource();
        _customAdsAdapter?.Initialize();
        _sdk.SetSdkKey(_maxSdkKey);
        _sdk.InitializeSdk(_ => initialized.TrySetResult());
        // The timer is not cancelled when the SDK answers in time; it then finds the task
        // completed and logs nothing. After a timeout the task still completes successfully, so a
        // caller can't tell the two cases apart except by the warning.
        _delay.After(InitTimeoutSeconds, () =>
        {
            if (initialized.TrySetResult())
                _logger.Warn($"The ad SDK did not report its start within {InitTimeoutSeconds:0} s; ads go on without it.");
        });
        return initialized.Task;
    }

    public void SetConsent(bool maxSdkConsent, bool adsDisabled, IAggregatedAdRevenueService aggregatedRevenueService,
        Func<bool>? shouldForceInterstitialAndBannerInitialization)
    {
        _logger.Debug("Initialize");
        // The delegate is asked only when ads are disabled, and a missing one counts as false.
        // Disabled ads with a delegate answering true therefore still initialise both formats.
        if (!adsDisabled || shouldForceInterstitialAndBannerInitialization?.Invoke() == true)
        {
            _logger.Debug("Initialize interstitials");
            _interstitialAdProvider.InitializeInterstitialAds(aggregatedRevenueService);
            _logger.Debug("Initialize banners");
            _bannerAdProvider.InitializeBannerAds(aggregatedRevenueService);
        }
        else
        {
            _logger.Debug("Initialize interstitials and banners - Ignore because ads are disabled");
        }
        _logger.Debug("Initialize rewarded video");
        // Stands outside the check above: rewarded ads are initialised even when ads are disabled.
        _rewardedAdProvider.InitializeRewardedAds(aggregatedRevenueService);
        // Without this the MREC's clicks and revenue are never heard.
        if (_mrecAdsEnabled())
        {
            _logger.Debug("Initialize MRecs");
            _mRecAdProvider.InitializeMRecAds(aggregatedRevenueService);
        }
    }

    public void PreloadAds(bool adsDisabled, bool mrecAdsEnabled)
    {
        // The flag given at construction loads an interstitial even with ads disabled. The banner
        // has no step here, since its own initialisation already creates it.
        if (_shouldForcePreloadInterstitialAds || !adsDisabled) _interstitialAdProvider.LoadInterstitial();
        _rewardedAdProvider.LoadRewardedAd();
        // Needs both flags: unlike the interstitial, the MREC has no override for disabled ads.
        if (mrecAdsEnabled && !adsDisabled) _mRecAdProvider.PreloadMRecAd();
    }

    public void OnApplicationPause(bool pauseStatus)
    {
    }

    public void SetTargetingKeywords(IReadOnlyList<(string Key, string Value)> keywords)
    {
        var texts = new string[keywords.Count];
        // Joins each pair with a colon, so the key "level" with the value "5" is sent as
        // "level:5"; an empty list sends an empty array.
        for (var i = 0; i < texts.Length; i++) texts[i] = keywords[i].Key + ":" + keywords[i].Value;
        _sdk.SetTargetingKeywords(texts);
    }
}
