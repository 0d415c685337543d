using Engine;

/// <summary>
/// The calls the game makes on the ad-mediation SDK. Its callbacks may come on any thread; the initialised notice
/// only completes a task, every other callback is handed to the main thread by the format provider that hears it.
/// </summary>
public interface IAdMediationSdk
{
    AdFormatEvents Banner { get; }

    AdFormatEvents Interstitial { get; }

    AdFormatEvents Rewarded { get; }

    AdFormatEvents MRec { get; }

    /// <summary>The country of the SDK configuration, empty before it is initialised.</summary>
    string CountryCode { get; }

    float ScreenDensity { get; }

    void SetIsAgeRestrictedUser(bool isAgeRestricted);

    void SetHasUserConsent(bool hasUserConsent);

    void SetDoNotSell(bool doNotSell);

    void SetSdkKey(string sdkKey);

    /// <summary>The user id the SDK reports impressions with.</summary>
    void SetUserId(string userId);

    /// <summary>Starts the SDK; <paramref name="onInitialized"/> is called once, with the SDK's configuration.</summary>
    void InitializeSdk(Action<AdSdkConfiguration> onInitialized);

    /// <summary>Replaces the targeting keywords; an empty array clears them.</summary>
    void SetTargetingKeywords(string[] keywords);

    void SetLocalExtraParameter(AdFormat format, string adUnitId, string name, object value);

    void CreateBanner(string adUnitId, AdViewPosition position);

    void ShowBanner(string adUnitId);

    void HideBanner(string adUnitId);

    void DestroyBanner(string adUnitId);

    void SetBannerBackgroundColor(string adUnitId, Color color);

    void LoadInterstitial(string adUnitId);

    bool IsInterstitialReady(string adUnitId);

    void ShowInterstitial(string adUnitId);

    void LoadRewardedAd(string adUnitId);

    bool IsRewardedAdReady(string adUnitId);

    void ShowRewardedAd(string adUnitId);

    void CreateMRec(string adUnitId, AdViewPosition position);

    /// <summary>Creates the MREC with its top-left corner at (x, y) in density-independent units.</summary>
    void CreateMRec(string adUnitId, float x, float y);

    void ShowMRec(string adUnitId);

    void HideMRec(string adUnitId);

    void DestroyMRec(string adUnitId);

    void UpdateMRecPosition(string adUnitId, AdViewPosition position);

    void UpdateMRecPosition(string adUnitId, float x, float y);

    void LoadMRec(string adUnitId);

    void SetMRecPlacement(string adUnitId, string placement);

    Rect GetMRecLayout(string adUnitId);
}

public enum AdFormat
{
    Banner,
    Interstitial,
    Rewarded,
    MRec,
}

public sealed record AdSdkConfiguration(string CountryCode);

public sealed record AdWaterfallInfo(string Name, string TestName, long LatencyMillis);

/// <summary>What the SDK tells of one ad: its network, unit, creative, placement, the impression's revenue in US dollars and its waterfall.</summary>
public sealed record AdInfo(string AdUnitId, string NetworkName, string CreativeId, string Placement, double Revenue, AdWaterfallInfo WaterfallInfo)
{
    public override string ToString() =>
        $"network: {NetworkName}, adUnitId: {AdUnitId}, creativeId: {CreativeId}, placement: {Placement}, waterfall: {WaterfallInfo.Name}";
}

/// <summary>Why a load or a show failed: the SDK's code by name, its message and the mediated network's own code and message.</summary>
public sealed record AdErrorInfo(string Code, string Message, int MediatedNetworkErrorCode, string MediatedNetworkErrorMessage, AdWaterfallInfo WaterfallInfo);

public sealed record AdReward(string Label, int Amount)
{
    public override string ToString() => $"{Label} {Amount}";
}

/// <summary>The callbacks of one ad format; each carries the ad unit id first. A format raises only those it has.</summary>
public sealed class AdFormatEvents
{
    public event Action<string, AdInfo>? Loaded;
    public event Action<string, AdErrorInfo>? LoadFailed;
    public event Action<string, AdInfo>? Displayed;
    public event Action<string, AdErrorInfo, AdInfo>? DisplayFailed;
    public event Action<string, AdInfo>? Clicked;
    public event Action<string, AdReward, AdInfo>? ReceivedReward;
    public event Action<string, AdInfo>? Hidden;
    public event Action<string, AdInfo>? RevenuePaid;

    public void RaiseLoaded(string adUnitId, AdInfo info) => Loaded?.Invoke(adUnitId, info);
    public void RaiseLoadFailed(string adUnitId, AdErrorInfo error) => LoadFailed?.Invoke(adUnitId, error);
    public void RaiseDisplayed(string adUnitId, AdInfo info) => Displayed?.Invoke(adUnitId, info);
    public void RaiseDisplayFailed(string adUnitId, AdErrorInfo error, AdInfo info) => DisplayFailed?.Invoke(adUnitId, error, info);
    public void RaiseClicked(string adUnitId, AdInfo info) => Clicked?.Invoke(adUnitId, info);
    public void RaiseReceivedReward(string adUnitId, AdReward reward, AdInfo info) => ReceivedReward?.Invoke(adUnitId, reward, info);
    public void RaiseHidden(string adUnitId, AdInfo info) => Hidden?.Invoke(adUnitId, info);
    public void RaiseRevenuePaid(string adUnitId, AdInfo info) => RevenuePaid?.Invoke(adUnitId, info);
}
