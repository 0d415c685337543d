using System.Numerics;
using Engine;

namespace Vornel.Tests.ads.mediation;

/// <summary>The mediation as a whole: consent at the start, which formats start and load, keywords and pre-bidding.</summary>
public sealed class MaxAdProviderTests
{
    private readonly AdMediationSdkStandIn _sdk = new();
    private readonly HandDelay _delay = new();
    private readonly RecordingFormats _formats = new();

    /// <summary>
    /// The same recorder is passed for all four formats, so a single list shows the order of calls
    /// across them. The medium rectangle switch is passed as a function, not as a fixed value.
    /// </summary>
    private MaxAdProvider Provider(bool forcePreload = false, bool mrecEnabled = false, ICustomMaxAdsAdapter? adapter = null) =>
        new("secret-key", _formats, _formats, _formats, _formats, adapter, forcePreload, _sdk, _delay, () => mrecEnabled);

    /// <summary>
    /// The rows cover all four combinations: do-not-sell is true only when CCPA applies and consent
    /// is missing, so a player outside CCPA is not flagged even without consent.
    /// </summary>
    [Theory]
    [InlineData(false, true, true)]
    [InlineData(true, true, false)]
    [InlineData(false, false, false)]
    [InlineData(true, false, false)]
    public void Do_not_sell_holds_only_for_a_ccpa_player_without_consent(bool consent, bool ccpa, bool doNotSell)
    {
        Provider().Init(consent, ccpa);

        // The age restriction is expected to be false in every row, whatever the consent.
        Assert.Equal((consent, doNotSell, false), (_sdk.HasUserConsent, _sdk.DoNotSell, _sdk.IsAgeRestrictedUser));
    }

    [Fact]
    public void The_start_sets_the_key_without_recording_it_and_ends_when_the_sdk_reports()
    {
        var init = Provider().Init(true, false);

        Assert.True(init.IsCompletedSuccessfully);
        Assert.True(_sdk.HasSdkKey);
        // The key has to reach the SDK but must not show up in any journal argument.
        Assert.DoesNotContain(_sdk.Journal.Calls, call => call.Argument.Contains("secret-key", StringComparison.Ordinal));
    }

    [Fact]
    public void A_start_the_sdk_never_reports_ends_after_three_seconds()
    {
        // Without the SDK's report, only the timeout can end the task.
        _sdk.InitCompletes = false;

        var init = Provider().Init(true, false);
        Assert.False(init.IsCompleted);
        _delay.Run(MaxAdProvider.InitTimeoutSeconds);

        Assert.True(init.IsCompletedSuccessfully);
        // Exactly one wait is requested, so the start neither retries nor sets a second timer.
        Assert.Equal([MaxAdProvider.InitTimeoutSeconds], _delay.Requested);
    }

    /// <summary>
    /// Rewarded videos start in every row. With ads disabled, the other two formats start only if
    /// the callback exists and answers true; a missing callback counts as no.
    /// </summary>
    [Theory]
    [InlineData(false, null, "InitializeInterstitialAds,InitializeBannerAds,InitializeRewardedAds")]
    [InlineData(true, null, "InitializeRewardedAds")]
    [InlineData(true, false, "InitializeRewardedAds")]
    [InlineData(true, true, "InitializeInterstitialAds,InitializeBannerAds,InitializeRewardedAds")]
    public void Consent_starts_interstitials_and_banners_only_with_ads_on_or_forced(bool adsDisabled, bool? force, string started)
    {
        var asked = 0;
        // Counts its calls, because the answer should be requested once and not separately for
        // interstitials and banners.
        Func<bool>? callback = force is { } value ? () => { asked++; return value; } : null;

        Provider().SetConsent(true, adsDisabled, new RecordingRevenueSink(), callback);

        Assert.Equal(started, string.Join(",", _formats.Calls));
        Assert.Equal(adsDisabled && force is not null ? 1 : 0, asked);
    }

    [Theory]
    [InlineData(true, "InitializeRewardedAds,InitializeMRecAds")]
    [InlineData(false, "InitializeRewardedAds")]
    public void Consent_starts_the_medium_rectangle_when_it_is_enabled(bool mrecEnabled, string started)
    {
        // Ads are disabled and there is no callback, so interstitials and banners drop out and the
        // medium rectangle is seen to start regardless of that switch.
        Provider(mrecEnabled: mrecEnabled).SetConsent(true, adsDisabled: true, new RecordingRevenueSink(), null);

        Assert.Equal(started, string.Join(",", _formats.Calls));
    }

    /// <summary>
    /// The last row shows the limit of forced preloading: with ads disabled it brings the
    /// interstitial back, but not the medium rectangle, although one was requested.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, "LoadInterstitial,LoadRewardedAd")]
    [InlineData(false, false, true, "LoadInterstitial,LoadRewardedAd,PreloadMRecAd")]
    [InlineData(true, false, true, "LoadRewardedAd")]
    [InlineData(true, true, true, "LoadInterstitial,LoadRewardedAd")]
    public void Preloading_loads_rewarded_videos_always_and_the_rest_only_with_ads_on(bool adsDisabled, bool forcePreload, bool mrec, string loaded)
    {
        Provider(forcePreload).PreloadAds(adsDisabled, mrec);

        Assert.Equal(loaded, string.Join(",", _formats.Calls));
    }

    [Fact]
    public void Keywords_go_to_the_sdk_as_key_colon_value_in_list_order_and_an_empty_list_clears_them()
    {
        var provider = Provider();

        provider.SetTargetingKeywords([("gb_test", "true"), ("campaign_details", "cpe")]);
        // A call replaces the whole list, which is why the empty list below leaves nothing behind.
        Assert.Equal(["gb_test:true", "campaign_details:cpe"], _sdk.TargetingKeywords);
        provider.SetTargetingKeywords([]);

        Assert.Empty(_sdk.TargetingKeywords);
    }

    [Fact]
    public void With_pre_bidding_the_start_initialises_the_bidding_sdk_for_this_mediation()
    {
        var bidding = new AdPreBiddingSdkStandIn();

        Provider(adapter: new MaxAmazonAdsAdapter("app-1", bidding)).Init(true, false);

        // The journal notes only that an app id was set, not its text. The order counts too:
        // initialise first, then name the mediation.
        Assert.Equal(["Initialize(app id set)", "SetMediationNetwork(MAX)"], bidding.Journal.Calls.Select(call => call.ToString()));
    }

    /// <summary>
    /// Only starts and loads are recorded, since those are what the tests compare. Showing, moving
    /// and hiding do nothing, and shows answer false.
    /// </summary>
    private sealed class RecordingFormats : IBannerAdProvider, IMRecAdProvider, IInterstitialAdProvider, IRewardedAdProvider
    {
        public List<string> Calls { get; } = [];
        public bool IsInterstitialReady => false;
        public bool IsRewardedVideoReady => false;
        public void InitializeBannerAds(IAggregatedAdRevenueService sink) => Calls.Add(nameof(InitializeBannerAds));
        public void InitializeMRecAds(IAggregatedAdRevenueService sink) => Calls.Add(nameof(InitializeMRecAds));
        public void InitializeInterstitialAds(IAggregatedAdRevenueService sink) => Calls.Add(nameof(InitializeInterstitialAds));
        public void InitializeRewardedAds(IAggregatedAdRevenueService sink) => Calls.Add(nameof(InitializeRewardedAds));
        public void LoadInterstitial() => Calls.Add(nameof(LoadInterstitial));
        public void LoadRewardedAd() => Calls.Add(nameof(LoadRewardedAd));
        public void PreloadMRecAd() => Calls.Add(nameof(PreloadMRecAd));
        public void ShowBanner() { }
        public void SetBannerBackgroundColor(Color color) { }
        public void DestroyBanner() { }
        public void ShowMRec(AdViewPosition position, AdCallParameters parameters) { }
        public void ShowMRec(Vector2 position, AdCallParameters parameters) { }
        public void ShowMRec(AdCallParameters parameters) { }
        public void UpdateMRecPosition(Vector2 position) { }
        public void SetMRecPlacement(string placement) { }
        public Rect GetMRecLayout() => default;
        public void HideMRec() { }
        public void DestroyMRec() { }
        public void ForceReloadMRec() { }
        public Task<bool> ShowInterstitial(AdCallParameters parameters) => Task.FromResult(false);
        public Task<bool> ShowRewardedVideo(AdCallParameters parameters) => Task.FromResult(false);
    }
}
