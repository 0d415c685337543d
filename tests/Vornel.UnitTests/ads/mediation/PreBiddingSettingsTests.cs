using Engine;

namespace Vornel.Tests.ads.mediation;

/// <summary>The packaged pre-bidding settings and the adapters the ad start-up makes from them.</summary>
public sealed class PreBiddingSettingsTests
{
    /// <summary>
    /// Every id carries its platform as a prefix, so the end of a bid shows which configuration
    /// block it came from. The 728x90 size shows that the banner size is read from the settings as
    /// well.
    /// </summary>
    private const string EnabledSettings = """
        {"IsAmazonAdsEnabled":true,"BannerWidth":728,"BannerHeight":90,
         "AndroidConfiguration":{"AppID":"android-app","BannerSlotUuid":"android-banner","MRecSlotUuid":"android-mrec",
           "VideoInterstitialSlotUuid":"android-video","RewardedVideoSlotUuid":"android-rewarded"},
         "iOSConfiguration":{"AppID":"ios-app","BannerSlotUuid":"ios-banner","MRecSlotUuid":"ios-mrec",
           "VideoInterstitialSlotUuid":"ios-video","RewardedVideoSlotUuid":"ios-rewarded"}}
        """;

    private readonly AdMediationSdkStandIn _mediation = new();
    private readonly AdPreBiddingSdkStandIn _bidding = new();

    private static IAmazonConfig Settings(string json) => System.Text.Json.JsonSerializer.Deserialize<AssetAmazonConfig>(json, ConfigJson.Options)!;

    /// <summary>
    /// Exactly one platform flag is set, since the iOS flag is the negation of the Android one.
    /// </summary>
    private static CurrentPlatformData Platform(bool isAndroid) => new(isEditor: false, isAndroid, isIos: !isAndroid, isDevelopmentBuild: false);

    [Theory]
    [InlineData(true, "android")]
    [InlineData(false, "ios")]
    public void Pre_bidding_on_makes_the_five_adapters_from_this_device_s_ids(bool isAndroid, string device)
    {
        var adapters = CreateAdsLoader.CreateCustomAdapterInstances(Settings(EnabledSettings), Platform(isAndroid), _bidding, _mediation);

        Assert.NotNull(adapters);
        adapters.MaxAdsAdapter.Initialize();
        adapters.BannerAdsProvider.LoadBannerAd("banner", _ => { }, forceReinitialization: false);
        adapters.MRecAdsProvider.LoadMRecAd("mrec", _ => { }, forceReinitialization: false);
        adapters.InterstitialAdAdapter.LoadInterstitial("interstitial");
        adapters.RewardedAdAdapter.LoadRewardedVideoAd("rewarded");

        // The journal keeps call order, so the indexes below follow the order of the loads above:
        // banner, medium rectangle, interstitial, rewarded.
        var bids = _bidding.Journal.Of(nameof(AdPreBiddingSdkStandIn.Send)).Select(call => call.Argument).ToArray();
        Assert.Equal(4, bids.Length);
        Assert.EndsWith($"728x90 {device}-banner", bids[0]);
        Assert.EndsWith($" {device}-mrec", bids[1]);
        Assert.EndsWith($" {device}-video", bids[2]);
        Assert.EndsWith($" {device}-rewarded", bids[3]);
        // Four bids went out over one SDK initialisation, so the adapters must share it.
        Assert.Single(_bidding.Journal.Of(nameof(AdPreBiddingSdkStandIn.Initialize)));
    }

    [Fact]
    public void This_build_bids_with_the_Android_ids()
    {
        // The parameterless constructor takes the platform of the running build instead of a
        // chosen one, and that build is expected to resolve to Android.
        var adapters = CreateAdsLoader.CreateCustomAdapterInstances(Settings(EnabledSettings), new CurrentPlatformData(), _bidding, _mediation);

        Assert.NotNull(adapters);
        adapters.BannerAdsProvider.LoadBannerAd("banner", _ => { }, forceReinitialization: false);
        Assert.EndsWith(" android-banner", Assert.Single(_bidding.Journal.Of(nameof(AdPreBiddingSdkStandIn.Send))).Argument);
    }

    [Fact]
    public void Pre_bidding_off_makes_no_adapter_whatever_the_ids()
    {
        // The replacement matches the literal text of EnabledSettings. If the spacing there
        // changes, nothing is replaced, pre-bidding stays on and the null check fails.
        var settings = Settings(EnabledSettings.Replace("\"IsAmazonAdsEnabled\":true", "\"IsAmazonAdsEnabled\":false"));

        Assert.Null(CreateAdsLoader.CreateCustomAdapterInstances(settings, Platform(isAndroid: true), _bidding, _mediation));
        Assert.Empty(_bidding.Journal.Of(nameof(AdPreBiddingSdkStandIn.Send)));
    }

    [Fact]
    public async Task The_packaged_settings_keep_pre_bidding_off()
    {
        // LoadAll is given no content source, so the static one has to be in place with its
        // decoders registered before the call.
        Assets.Content = new ContentAssets();
        ConfigAssets.RegisterDecoders(Assets.Content);

        var config = await ConfigAssets.LoadAll(new Contexts(), new AssetsCatalogCollection(), ConfigSecrets.None);

        Assert.False(config.amazon.IsAmazonAdsEnabled);
    }

    [Fact]
    public async Task The_settings_file_is_read_into_the_config_context_with_the_other_two()
    {
        using var content = new TempContent();
        // Empty objects are enough for the other two files, but both must exist for the load to
        // succeed.
        content.Write("config/AppConfig.json", "{}");
        content.Write("config/ServiceConfig.json", "{}");
        content.Write("config/AmazonConfig.json", EnabledSettings);

        var config = await ConfigAssets.LoadAll(new Contexts(), new AssetsCatalogCollection(), ConfigSecrets.None);

        Assert.True(config.amazon.IsAmazonAdsEnabled);
        Assert.Equal((728, 90), (config.amazon.BannerWidth, config.amazon.BannerHeight));
        Assert.Equal("ios-rewarded", config.amazon.iOSConfiguration.RewardedVideoSlotUuid);
        Assert.True(config.hasAppConfig && config.hasServiceConfig);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("{broken")]
    public async Task A_missing_or_broken_settings_file_fails_the_step_and_sets_no_configuration(string? text)
    {
        using var content = new TempContent();
        content.Write("config/AppConfig.json", "{}");
        content.Write("config/ServiceConfig.json", "{}");
        // Null leaves the file out altogether, while the broken text is written and fails at
        // parsing. Both must end in the same exception type.
        if (text is not null)
            content.Write("config/AmazonConfig.json", text);
        var contexts = new Contexts();

        await Assert.ThrowsAsync<InvalidDataException>(() => ConfigAssets.LoadAll(contexts, new AssetsCatalogCollection(), ConfigSecrets.None));

        // The two valid files must not be applied either, so a failed load leaves the context
        // without any of the three configurations.
        Assert.False(contexts.config.hasAppConfig || contexts.config.hasServiceConfig || contexts.config.hasAmazonConfig);
    }
}
