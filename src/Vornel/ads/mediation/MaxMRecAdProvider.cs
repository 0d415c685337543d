using System.Globalization;
using System.Numerics;
using Engine;

/// <summary>
/// The medium rectangle over the mediation SDK: created at an anchor or at a screen point, shown and hidden in
/// place. With a pre-bidding adapter it is created once the bid has answered, as the banner is, so one view exists;
/// what is asked of it meanwhile waits for it, the last request winning.
/// </summary>
public sealed class MaxMRecAdProvider : MaxFormatProvider, IMRecAdProvider
{
    public const float HalfWidth = 150f;
    public const float HalfHeight = 125f;

    private readonly ICustomMaxMRecAdsAdapter? _adapter;
    private AdCallParameters _adCallParameters;
    private bool _isMRecCreated;
    private bool _isMRecShown;
    private bool _isMRecBidding;
    private Action? _afterCreate;
    private DateTime _mrecShowTime = DateTime.UnixEpoch;

    public MaxMRecAdProvider(AdProviderConfig config, MaxProviderServices services, string adUnitId, ICustomMaxMRecAdsAdapter? adapter)
        : base(config, services, adUnitId)
    {
        _adapter = adapter;
    }

    public bool IsMRecCreated => _isMRecCreated;

    public void InitializeMRecAds(IAggregatedAdRevenueService aggregatedRevenueService)
    {
        RevenueSink = aggregatedRevenueService;
        Sdk.MRec.Clicked += OnMainThread<AdInfo>(OnMRecAdClickedEvent);
        Sdk.MRec.RevenuePaid += OnMainThread<AdInfo>(OnMRecAdRevenuePaidEvent);
    }

    public void PreloadMRecAd() => CreateThen(() => Sdk.CreateMRec(AdUnitId, AdViewPosition.Centered), HideMRec);

    public void ShowMRec(AdCallParameters parameters) => ShowCreated(() => Sdk.CreateMRec(AdUnitId, AdViewPosition.Centered), () =>
    {
        Logger.Debug(nameof(ShowMRec));
        Show(parameters);
    });

    public void ShowMRec(AdViewPosition position, AdCallParameters parameters) => ShowCreated(() => Sdk.CreateMRec(AdUnitId, position), () =>
    {
        Logger.Debug(string.Format(CultureInfo.InvariantCulture, "{0} MRec Position: {1}", nameof(ShowMRec), position));
        Show(parameters);
        Sdk.UpdateMRecPosition(AdUnitId, position);
    });

    public void ShowMRec(Vector2 position, AdCallParameters parameters) => ShowCreated(() => Sdk.CreateMRec(AdUnitId, position.X, position.Y), () =>
    {
        Logger.Debug(string.Format(CultureInfo.InvariantCulture, "{0} MRec Position: {1}", nameof(ShowMRec), position));
        Show(parameters);
        UpdateMRecPosition(position);
    });

    /// <summary>The point is the MREC's centre in pixels; the SDK takes its top-left corner in density-independent units.</summary>
    public void UpdateMRecPosition(Vector2 position)
    {
        var density = Sdk.ScreenDensity;
        var x = position.X / density - HalfWidth;
        var y = position.Y / density - HalfHeight;
        Logger.Debug(string.Format(CultureInfo.InvariantCulture, "{0} Update MRec Position: {1}", nameof(UpdateMRecPosition), new Vector2(x, y)));
        Sdk.UpdateMRecPosition(AdUnitId, x, y);
    }

    public void SetMRecPlacement(string placement)
    {
        if (_isMRecShown) Sdk.SetMRecPlacement(AdUnitId, placement);
    }

    public Rect GetMRecLayout() => Sdk.GetMRecLayout(AdUnitId);

    public void HideMRec()
    {
        if (Defer(HideMRec)) return;
        Logger.Debug(nameof(HideMRec));
        if (!_isMRecCreated) Logger.Warn("Called 'Hide MRec' but no MRec is yet created!");
        Sdk.HideMRec(AdUnitId);
        _isMRecShown = false;
    }

    public void DestroyMRec()
    {
        if (Defer(DestroyMRec)) return;
        Logger.Debug(nameof(DestroyMRec));
        if (!_isMRecCreated) Logger.Warn("Called 'Destroy MRec' but no MRec is yet created!");
        Sdk.HideMRec(AdUnitId);
        _isMRecShown = false;
        Sdk.DestroyMRec(AdUnitId);
        _isMRecCreated = false;
    }

    public void ForceReloadMRec() => Sdk.LoadMRec(AdUnitId);

    private void ShowCreated(Action create, Action show)
    {
        if (_isMRecCreated) show();
        else if (!Defer(show))
        {
            Logger.Warn("Called 'Show MRec' without a created MRec. Will create one first!");
            CreateThen(create, show);
        }
    }

    // While the bid runs the unit does not exist yet: the last request waits for it, and no second bid starts.
    private bool Defer(Action request)
    {
        if (!_isMRecBidding) return false;
        _afterCreate = request;
        return true;
    }

    // The bid answers on the pre-bidding SDK's thread; the view is made on the main thread, where its state lives.
    private void CreateThen(Action create, Action then)
    {
        if (_adapter is null)
        {
            Create(create);
            then();
            return;
        }
        _afterCreate = then;
        if (_isMRecBidding) return;
        _isMRecBidding = true;
        _adapter.LoadMRecAd(AdUnitId, _ => Config.MainThreadDispatcher.Queue(() =>
        {
            _isMRecBidding = false;
            Create(create);
            var request = _afterCreate;
            _afterCreate = null;
            request?.Invoke();
        }), forceReinitialization: false);
    }

    private void Create(Action create)
    {
        DrawFunnel();
        _isMRecCreated = true;
        create();
    }

    private void Show(AdCallParameters parameters)
    {
        Sdk.ShowMRec(AdUnitId);
        _adCallParameters = parameters;
        _isMRecShown = true;
        _mrecShowTime = Now;
    }

    private void OnMRecAdClickedEvent(string adUnitId, AdInfo info)
    {
        LogCallback(nameof(OnMRecAdClickedEvent), info);
        Tracking.TrackMRecClick(Config.AdsTrackingParameters, _adCallParameters, Funnel, _mrecShowTime, info.NetworkName);
    }

    private void OnMRecAdRevenuePaidEvent(string adUnitId, AdInfo info)
    {
        LogCallback(nameof(OnMRecAdRevenuePaidEvent), info);
        if (!TakeRevenue(info, predictsConversion: true)) return;
        Config.TrackingService.TrackMRecRevenue(_adCallParameters, Country, info.NetworkName, info.AdUnitId, info.CreativeId, info.Placement,
            _mrecShowTime, info.Revenue, Funnel);
    }
}
