/*
 * Drives the real app through the menu and several levels to see its placeholder ads, and restarts
 * it to see which ad provider start-up picks. CubePlayer does the playing, while the tests find
 * placeholders by object name in the running scene. Both tests wait on conditions rather than
 * fixed frame counts, since ads and services start over several frames.
 */
using System.Numerics;
using Vornel.Tests.game.view;

namespace Vornel.Tests.ads;

/// <summary>The window's ads without an ad network: the banner strip during play, and an interstitial card between levels once pacing lets one through.</summary>
public sealed class AdPlaceholdersAppTests
{
    /// <summary>
    /// Returns null when no such object is found, which the tests use both to wait for a card and
    /// to assert that there is none.
    /// </summary>
    private static Engine.SceneObject? Find(AppHarness app, string name) => app.Host.Scenes.Find(name);

    [Fact]
    public void The_banner_sits_at_the_bottom_during_play_and_the_fourth_won_level_brings_an_interstitial_card()
    {
        using var app = AppHarness.Boot();
        var player = new CubePlayer(app);
        player.TapPlay();
        player.AwaitLevel(0);

        app.RunUntil(() => Find(app, AdViewPlaceholders.ObjectNamePrefix + "banner") is not null, "the banner placeholder");
        var panel = Find(app, AdViewPlaceholders.ObjectNamePrefix + "banner")!.Transform.Find("Panel")!.SceneObject.RectTransform!;
        // Anchors from (0, 0) to (1, 0) span the full width along the bottom edge, and the pivot
        // (0.5, 0) makes the strip grow upwards from it.
        Assert.Equal((Vector2.Zero, Vector2.UnitX, new Vector2(0.5f, 0f)), (panel.AnchorMin, panel.AnchorMax, panel.Pivot));

        // Ads wait for three completed levels; by then the shipped pacing has skipped enough chances to show the next.
        for (var level = 0; level < 4; level++)
        {
            // The indexes 0 to 3 are four wins. The card must be absent at the start of each,
            // including index 3 after three wins, and may come only once the fourth is won.
            player.AwaitLevel(level);
            Assert.Null(Find(app, AdPlaceholderCard.ObjectName));
            // Sets the win directly on the game context, so the cubes needn't be solved.
            app.Contexts.game.isLevelComplete = true;
            player.ContinueFromTheLevelCompletePopup();
        }
        app.RunUntil(() => Find(app, AdPlaceholderCard.ObjectName) is not null, "the interstitial card");
        Assert.Equal("Interstitial ad", Find(app, AdPlaceholderCard.ObjectName)!.Transform.Find("Creative/Title/Label")!.SceneObject.GetComponent<Engine.Text>()!.Value);
        app.RunUntil(() => Find(app, AdPlaceholderCard.ObjectName) is null, "the interstitial card closed");

        // Play goes on to the fifth level after the card has closed, and both the service's total
        // and the tracked events must then count exactly one interstitial.
        player.AwaitLevel(4);
        Assert.Equal(1, AdService.Instance.TotalInterstitials);
        Assert.Single(app.Events("ad_show"), e => (string)e["ad_type"]! == "interstitial");
    }

    [Fact]
    public void The_debug_options_switch_the_next_start_to_the_debug_provider_and_back()
    {
        var app = AppHarness.Boot();
        try
        {
            app.RunUntil(() => app.Contexts.app.areAllServicesInitialized, "all services initialised");
            Assert.IsType<MaxAdProvider>(app.Loaders.GetLoader<CreateAdsLoader>().Providers.Mediation);

            // Runs the option as the debug menu lists it, found by method name. The provider is
            // checked only after the restart, because the choice takes effect at the next start.
            new DebugOptions().GetOptions().Single(o => o.Name == nameof(DebugOptions.ToggleDebugAdProvider)).Run();
            app = app.Restart();
            app.RunUntil(() => app.Contexts.app.areAllServicesInitialized, "all services initialised after the restart");

            Assert.IsType<DebugAdProvider>(app.Loaders.GetLoader<CreateAdsLoader>().Providers.Mediation);
            Assert.True(app.Contexts.app.isRewardedVideoAvailable);
            // The same option toggles back, which also shows that the first choice survived the
            // restart and was not merely a value in memory.
            new DebugOptions().GetOptions().Single(o => o.Name == nameof(DebugOptions.ToggleDebugAdProvider)).Run();
            app = app.Restart();
            app.RunUntil(() => app.Contexts.app.areAllServicesInitialized, "all services initialised after the second restart");
            Assert.IsType<MaxAdProvider>(app.Loaders.GetLoader<CreateAdsLoader>().Providers.Mediation);
        }
        finally
        {
            app.Dispose();
        }
    }
}
