namespace Vornel.Tests.ads.mediation;

/// <summary>The packaged pre-bidding switch in the running app.</summary>
public sealed class PreBiddingAppTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_pre_bidding_sdk_is_started_only_when_the_settings_turn_it_on(bool enabled)
    {
        using var content = new PackagedContentCopy();
        // The app id is set in both cases, so the enabled flag alone decides the outcome.
        content.EditJson("config/AmazonConfig.json", json =>
        {
            json["IsAmazonAdsEnabled"] = enabled;
            json["AndroidConfiguration"]!["AppID"] = "desktop-app";
        });
        using var app = AppHarness.Boot(contentRoot: content.Root);

        app.RunUntil(() => app.AtTheMainMenu, "the main menu");

        var starts = app.Loaders.GetLoader<CreateTrackingLoader>().Sdks.PreBidding.Journal.Of(nameof(AdPreBiddingSdkStandIn.Initialize));
        // Compares the whole list: enabled means exactly one start with its app id, disabled means
        // no call at all.
        Assert.Equal(enabled ? ["app id set"] : [], starts.Select(call => call.Argument));
    }
}
