/*
 * Creates, shows, destroys and reports on a single banner unit. InitializeBannerAds comes first
 * and only once, since a second call would subscribe the handlers again and report each event
 * twice. It starts the creation, which waits for the adapter's bid when there is an adapter. SDK
 * callbacks and the bid's answer are queued to the main thread, where the flags are changed. Each
 * reported load asks the ad service to show the banner, and each paid impression passes through
 * TakeRevenue before the banner's own report.
 */
using System.Globalization;
using Engine;

/// <summary>The banner over the mediation SDK: created once its optional bid has answered, shown by the ad service whenever it loads.</summary>
public sealed class MaxBannerAdProvider : MaxFormatProvider, IBannerAdProvider
{
    public const string AdLoaded = "AdLoaded";
    public const string FailedToLoad = "FailedToLoad";

    private readonly ICustomMaxBannerAdsAdapter? _adapter;
    private readonly AdViewPosition _bannerPosition;
    private readonly AdCallParameters _bannerAdCallParameters;
    /// <summary>
    /// The start time in click and revenue reports; each show moves it, and destroying the banner
    /// leaves it as it was.
    /// </summary>
    private DateTime _bannerShowTime = DateTime.UnixEpoch;
    private bool _bannerShown;
    private bool _isBannerCreated;
    /// <summary>
    /// True from the request for a bid until Create runs; meanwhile ShowBanner only notes its
    /// request and starts no second bid.
    /// </summary>
    private bool _isBannerBidding;
    private bool _showOnceCreated;

    public MaxBannerAdProvider(AdProviderConfig config, MaxProviderServices services, string adUnitId, BannerPosition position,
        ICustomMaxBannerAdsAdapter? adapter)
        : base(config, services, adUnitId)
    {
        _adapter = adapter;
        // Any position other than Top ends up at the bottom centre.
        _bannerPosition = position == BannerPosition.Top ? AdViewPosition.TopCenter : AdViewPosition.BottomCenter;
        // Built once, because ShowBanner gets no parameters from its caller; the middle value is
        // the anchor's name, such as "BottomCenter".
        _bannerAdCallParameters = new AdCallParameters("", _bannerPosition.ToString(), "");
    }

    public bool IsBannerCreated => _isBannerCreated;

    public void InitializeBannerAds(IAggregatedAdRevenueService aggregatedRevenueService)
    {
        RevenueSink = aggregatedRevenueService;
        Sdk.Banner.Loaded += OnMainThread<AdInfo>(OnBannerAdLoadedEvent);
        Sdk.Banner.LoadFailed += OnMainThread<AdErrorInfo>(OnBannerAdLoadFailedEvent);
        Sdk.Banner.Clicked += OnMainThread<AdInfo>(OnBannerAdClickedEvent);
        Sdk.Banner.RevenuePaid += OnMainThread<AdInfo>(OnBannerAdRevenuePaidEvent);
        CreateWithAdapter();
    }

    public void ShowBanner()
    {
        // A banner whose bid is still out is shown once it is made: asking again would start a second bid.
        if (!_isBannerCreated && !_isBannerBidding)
        {
            Logger.Warn("Called 'Show Banner' without a created Banner. Will create one first!");
            CreateWithAdapter();
        }
        // Tested after the creation above, which may just have started a bid. Without an adapter
        // the banner already exists by now, and the show goes straight on.
        if (_isBannerBidding)
        {
            _showOnceCreated = true;
            return;
        }
        Show();
    }

    public void DestroyBanner()
    {
        Logger.Debug(nameof(DestroyBanner));
        if (!_isBannerCreated) Logger.Warn("Called 'Destroy Banner' but no banner is yet created!");
        // Withdraws a show still waiting for the bid, so that Create does not carry out a request
        // made before the banner was destroyed.
        _showOnceCreated = false;
        Sdk.HideBanner(AdUnitId);
        _bannerShown = false;
        Sdk.DestroyBanner(AdUnitId);
        _isBannerCreated = false;
    }

    public void SetBannerBackgroundColor(Color color)
    {
        // Has no effect before the first show or after a destroy; the colour is not kept for
        // later.
        if (_bannerShown) Sdk.SetBannerBackgroundColor(AdUnitId, color);
    }

    // The bid answers on the pre-bidding SDK's thread; the banner is made on the main thread, where its state lives.
    private void CreateWithAdapter()
    {
        if (_adapter is null)
        {
            Create();
            return;
        }
        // Set before the adapter is called, so that even an immediate answer finds the flag up and
        // Create is the one to lower it.
        _isBannerBidding = true;
        // The answer's value is ignored: the banner is created whether or not a bid came.
        _adapter.LoadBannerAd(AdUnitId, _ => Config.MainThreadDispatcher.Queue(Create), forceReinitialization: false);
    }

    private void Create()
    {
        // Drawn per creation, not per load, so the clicks and revenue of one created banner share
        // a funnel id until the next creation.
        DrawFunnel();
        _isBannerBidding = false;
        // Set first: the SDK may report the load before the creation returns.
        _isBannerCreated = true;
        Sdk.CreateBanner(AdUnitId, _bannerPosition);
        if (!_showOnceCreated) return;
        // Cleared before showing, so one waiting request leads to one show and a later creation
        // does not repeat it.
        _showOnceCreated = false;
        Show();
    }

    private void Show()
    {
        Logger.Debug(string.Format(CultureInfo.InvariantCulture, "{0} Banner Position: {1}", nameof(ShowBanner), _bannerPosition));
        Sdk.ShowBanner(AdUnitId);
        _bannerShown = true;
        _bannerShowTime = Now;
    }

    private void OnBannerAdLoadedEvent(string adUnitId, AdInfo info)
    {
        var waterfall = info.WaterfallInfo;
        Tracking.TrackBannerState(adUnitId, waterfall.Name, waterfall.TestName, waterfall.LatencyMillis, AdLoaded, Country);
        AdService.Instance.ShowBanner();
    }

    private void OnBannerAdLoadFailedEvent(string adUnitId, AdErrorInfo error)
    {
        var waterfall = error.WaterfallInfo;
        Tracking.TrackBannerState(adUnitId, waterfall.Name, waterfall.TestName, waterfall.LatencyMillis, FailedToLoad, Country);
    }

    private void OnBannerAdClickedEvent(string adUnitId, AdInfo info)
    {
        LogCallback(nameof(OnBannerAdClickedEvent), info);
        Tracking.TrackBannerClick(Config.AdsTrackingParameters, _bannerAdCallParameters, Funnel, _bannerShowTime, info.NetworkName);
    }

    private void OnBannerAdRevenuePaidEvent(string adUnitId, AdInfo info)
    {
        LogCallback(nameof(OnBannerAdRevenuePaidEvent), info);
        // Negative revenue ends here without a banner report, while a revenue of 0 goes on. The
        // false argument keeps banners from sending a conversion-value request.
        if (!TakeRevenue(info, predictsConversion: false)) return;
        Config.TrackingService.TrackBannerRevenue(Country, info.NetworkName, info.AdUnitId, info.CreativeId, info.Placement, _bannerShowTime,
            Funnel, info.Revenue, info.WaterfallInfo.Name, info.WaterfallInfo.TestName, "banner");
    }
}
