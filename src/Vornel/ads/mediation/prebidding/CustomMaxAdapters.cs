/// <summary>The pre-bidding adapters of an ad network, one per format; none at all when pre-bidding is off.</summary>
public sealed record CustomMaxAdapters(
    ICustomMaxAdsAdapter MaxAdsAdapter,
    ICustomMaxBannerAdsAdapter BannerAdsProvider,
    ICustomMaxMRecAdsAdapter MRecAdsProvider,
    ICustomMaxInterstitialAdAdapter InterstitialAdAdapter,
    ICustomMaxRewardedAdAdapter RewardedAdAdapter)
{
    /// <summary>The adapters of the ad network's pre-bidding SDK for one device configuration.</summary>
    public static CustomMaxAdapters ForAmazon(AmazonAdsDeviceConfiguration device, int bannerWidth, int bannerHeight,
        IAdPreBiddingSdk preBidding, IAdMediationSdk mediation) =>
        new(new MaxAmazonAdsAdapter(device.AppID, preBidding),
            new MaxAmazonBannerAdapter(device.BannerSlotUuid, (bannerWidth, bannerHeight), preBidding, mediation),
            new MaxAmazonMRecAdapter(device.MRecSlotUuid, preBidding, mediation),
            new MaxAmazonInterstitialAdapter(device.VideoInterstitialSlotUuid, preBidding, mediation),
            new MaxAmazonRewardedAdapter(device.RewardedVideoSlotUuid, preBidding, mediation));
}

/// <summary>The ad network's application id and its slot per format.</summary>
public sealed record AmazonAdsDeviceConfiguration(string AppID, string BannerSlotUuid, string MRecSlotUuid, string VideoInterstitialSlotUuid,
    string RewardedVideoSlotUuid);
