/*
 * Checks that the adapter passes on live values from AdService and the app config in Contexts; the
 * counters are set after the adapter is built, so one that copied them in its constructor would
 * fail.
 */
namespace Vornel.Tests.privacy;

public sealed class PrivacyServiceContextsAdapterTests
{
    [Fact]
    public void The_adapter_reads_the_ad_counters_and_the_prediction_address_at_each_ask()
    {
        var contexts = new Contexts();
        var app = System.Text.Json.JsonSerializer.Deserialize<AssetAppConfig>(
            """{"LtvPredictionUrlPattern":"https://p.example/${api_version}/predict","LtvPredictionApiVersion":"4"}""", ConfigJson.Options)!;
        contexts.config.SetAppConfig(app);
        var ads = new AdService();
        IPrivacyServiceContextsAdapter adapter = new PrivacyServiceContextsAdapter(contexts, ads);

        (ads.TotalInterstitials, ads.TotalInterstitialsFirstSession, ads.TotalRewardedVideos, ads.TotalRewardedVideosFirstSession) = (7, 2, 5, 1);

        Assert.Equal((7, 2, 5, 1), (adapter.TotalInterstitials, adapter.TotalInterstitialsFirstSession, adapter.TotalRewardedVideos,
            adapter.TotalRewardedVideosFirstSession));
        // The ${api_version} mark in the pattern is plain text to C#; it is replaced here with the
        // configured version, 4.
        Assert.Equal("https://p.example/4/predict", adapter.LtvPredictionUrl);
        ads.TotalRewardedVideos = 6;
        Assert.Equal(6, adapter.TotalRewardedVideos);
    }
}
