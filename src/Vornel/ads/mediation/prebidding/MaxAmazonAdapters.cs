/// <summary>Starts the pre-bidding SDK and tells it the bids are for the mediation SDK.</summary>
public sealed class MaxAmazonAdsAdapter(string amazonAppId, IAdPreBiddingSdk preBidding) : ICustomMaxAdsAdapter
{
    public const string MediationNetwork = "MAX";

    private readonly string _amazonAppId = amazonAppId;

    public void Initialize()
    {
        preBidding.Initialize(_amazonAppId);
        preBidding.SetMediationNetwork(MediationNetwork);
    }
}

/// <summary>The names under which a bid, or its failure, reaches the mediation SDK's unit.</summary>
public static class AmazonLocalExtras
{
    public const string Response = "amazon_ad_response";
    public const string Error = "amazon_ad_error";

    /// <summary>Sends the request and hands its answer to the unit; a failed bid is no error, the unit loads without it.</summary>
    public static void Bid(IAdPreBiddingSdk preBidding, IAdMediationSdk mediation, AdFormat format, string adUnitId, AdBidRequest request,
        Action<bool> completed) =>
        preBidding.Send(request,
            response =>
            {
                mediation.SetLocalExtraParameter(format, adUnitId, Response, response);
                completed(true);
            },
            error =>
            {
                mediation.SetLocalExtraParameter(format, adUnitId, Error, error);
                completed(false);
            });
}

/// <summary>Bids for the banner every time the banner is made.</summary>
public sealed class MaxAmazonBannerAdapter(string bannerAdSlotId, (int Width, int Height) bannerSize, IAdPreBiddingSdk preBidding,
    IAdMediationSdk mediation) : ICustomMaxBannerAdsAdapter
{
    public AdBidRequest? LastRequest { get; private set; }

    public void LoadBannerAd(string bannerAdUnitId, Action<bool> loadingCompleted, bool forceReinitialization)
    {
        var request = LastRequest = new AdBidRequest(AdBidKind.Banner, bannerSize.Width, bannerSize.Height, bannerAdSlotId);
        AmazonLocalExtras.Bid(preBidding, mediation, AdFormat.Banner, bannerAdUnitId, request, loadingCompleted);
    }
}

/// <summary>Bids for the MREC, 300 x 250, every time it is made.</summary>
public sealed class MaxAmazonMRecAdapter(string amazonMrecAdSlotId, IAdPreBiddingSdk preBidding, IAdMediationSdk mediation)
    : ICustomMaxMRecAdsAdapter
{
    public AdBidRequest? LastRequest { get; private set; }

    public void LoadMRecAd(string mrecAdUnitId, Action<bool> loadingCompleted, bool forceReinitialization)
    {
        var request = LastRequest = new AdBidRequest(AdBidKind.Banner, 300, 250, amazonMrecAdSlotId);
        AmazonLocalExtras.Bid(preBidding, mediation, AdFormat.MRec, mrecAdUnitId, request, loadingCompleted);
    }
}

/// <summary>
/// Bids once for a full-screen unit: idle, then bidding, then done for good once a bid came (later loads go to the
/// mediation SDK directly) or back to idle when it failed. The bid answers on the bidding SDK's thread.
/// </summary>
public abstract class MaxAmazonFullScreenAdapter(string slotId, AdFormat format, IAdPreBiddingSdk preBidding, IAdMediationSdk mediation)
{
    public const int VideoWidth = 320;
    public const int VideoHeight = 480;

    private readonly Lock _lock = new();
    private readonly NamedLogger _logger = new(typeof(MaxAmazonFullScreenAdapter).FullName!);
    private bool _isSuccessfullyInitialized;
    private bool _isInitializing;

    public bool IsSuccessfullyInitialized
    {
        get
        {
            lock (_lock) return _isSuccessfullyInitialized;
        }
    }

    protected abstract string AlreadyInitializingWarning { get; }

    protected abstract string? DirectLoadInfo { get; }

    protected abstract void LoadOnMediation(string adUnitId);

    protected void Load(string adUnitId)
    {
        lock (_lock)
        {
            if (_isInitializing)
            {
                _logger.Warn(AlreadyInitializingWarning);
                return;
            }
            if (!_isSuccessfullyInitialized) _isInitializing = true;
        }
        if (IsSuccessfullyInitialized)
        {
            if (DirectLoadInfo is { } info) _logger.Info(info);
            LoadOnMediation(adUnitId);
            return;
        }
        AmazonLocalExtras.Bid(preBidding, mediation, format, adUnitId, new AdBidRequest(AdBidKind.Video, VideoWidth, VideoHeight, slotId), bid =>
        {
            LoadOnMediation(adUnitId);
            lock (_lock)
            {
                _isSuccessfullyInitialized = bid;
                _isInitializing = false;
            }
        });
    }
}

public sealed class MaxAmazonInterstitialAdapter(string interstitialSlotId, IAdPreBiddingSdk preBidding, IAdMediationSdk mediation)
    : MaxAmazonFullScreenAdapter(interstitialSlotId, AdFormat.Interstitial, preBidding, mediation), ICustomMaxInterstitialAdAdapter
{
    private readonly IAdMediationSdk _mediation = mediation;

    protected override string AlreadyInitializingWarning =>
        "Amazon Ads: Tried to load a Video Interstitial that is already in the process of being initialized.";

    protected override string DirectLoadInfo => "Amazon Ads: Loading Video Interstitial Ad";

    public void LoadInterstitial(string interstitialUnitId) => Load(interstitialUnitId);

    protected override void LoadOnMediation(string adUnitId) => _mediation.LoadInterstitial(adUnitId);
}

public sealed class MaxAmazonRewardedAdapter(string rewardedVideoSlotId, IAdPreBiddingSdk preBidding, IAdMediationSdk mediation)
    : MaxAmazonFullScreenAdapter(rewardedVideoSlotId, AdFormat.Rewarded, preBidding, mediation), ICustomMaxRewardedAdAdapter
{
    private readonly IAdMediationSdk _mediation = mediation;

    protected override string AlreadyInitializingWarning =>
        "Amazon Ads: Tried to load a Rewarded Video Ad that is already in the process of being initialized.";

    protected override string? DirectLoadInfo => null;

    public void LoadRewardedVideoAd(string rewardedVideoAdUnitId) => Load(rewardedVideoAdUnitId);

    protected override void LoadOnMediation(string adUnitId) => _mediation.LoadRewardedAd(adUnitId);
}
