/*
 * Starts the ad service through the rig with a chosen segmentation and reads from the SDK's
 * journal which keyword strings it was given. The configuration is parsed from JSON with the
 * game's own options, so enum names and key names are covered too.
 */
namespace Vornel.Tests.ads;

/// <summary>The segmentation keywords the ad service adds when it starts.</summary>
public sealed class WaterfallKeywordTests
{
    [Theory]
    [InlineData(true, new[] { "dai:3", "dai:3,app_version:2.1", "dai:3,app_version:2.1,country:DE", "dai:3,app_version:2.1,country:DE,gb_test:true" })]
    [InlineData(false, new[] { "gb_test:true" })]
    public void The_segmentation_keywords_go_first_in_their_order_when_the_switch_is_on(bool enabled, string[] expected)
    {
        // The JSON lists Country first, yet dai is expected first, so the order does not come from
        // the configuration.
        var config = System.Text.Json.JsonSerializer.Deserialize<AssetWaterfallSegmentationConfig>($$"""
            {"WaterfallSegmentationEnabled": {{(enabled ? "true" : "false")}}, "KeywordStringMatches": [
              {"Keyword": "Country", "KeywordString": "country"}, {"Keyword": "Dai", "KeywordString": "dai"},
              {"Keyword": "AppVersion", "KeywordString": "app_version"}]}
            """, ConfigJson.Options)!;
        // Three days and 23 hours give "dai:3", as only whole days count. A probability of 1 makes
        // the gb_test keyword certain.
        using var rig = new AdsRig(appConfig: """{"CurrencyIds":["GC"],"GoogleBiddingKeywordProbability":1}""",
            segmentation: now => new WaterfallSegmentation(config, now - TimeSpan.FromHours(3 * 24 + 23), "2.1", "DE"));

        // Each call sends the whole list so far plus one keyword, so the last call holds them all.
        Assert.Equal(expected, rig.Sdk.Journal.Of(nameof(AdMediationSdkStandIn.SetTargetingKeywords)).Select(call => call.Argument));
    }

    [Fact]
    public void A_keyword_without_a_configured_key_name_is_not_sent()
    {
        var config = System.Text.Json.JsonSerializer.Deserialize<AssetWaterfallSegmentationConfig>(
            """{"WaterfallSegmentationEnabled": true, "KeywordStringMatches": [{"Keyword": "Country", "KeywordString": "country"}]}""", ConfigJson.Options)!;
        using var rig = new AdsRig(segmentation: now => new WaterfallSegmentation(config, now, "2.1", "DE"));

        // Country comes first here because dai and app_version have no key name and are skipped.
        Assert.Equal("country:DE", rig.Sdk.Journal.Of(nameof(AdMediationSdkStandIn.SetTargetingKeywords)).First().Argument);
        Assert.Null(AdService.KeywordAsString(WaterfallSegmentationKeywords.Dai, config));
    }
}
