namespace Vornel.Tests.ads.mediation;

/// <summary>The ad SDK's start in the running app.</summary>
public sealed class AdSdkStartAppTests
{
    [Fact]
    public void An_ad_sdk_that_never_reports_its_start_gives_way_to_its_time_out_and_the_player_reaches_the_main_menu()
    {
        var logger = typeof(MaxAdProvider).FullName!;
        var before = LogRecorder.Shared.MessagesOf(logger).Count;
        bool TimedOut() => LogRecorder.Shared.MessagesOf(logger).Skip(before).Any(m => m.Level == LogLevel.Warn && m.Message.StartsWith("The ad SDK did not report", StringComparison.Ordinal));
        var modules = Vornel.Desktop.DesktopGame.Modules with
        {
            Sdks = (journal, prefs) => SdkStandIns.Auto(journal, prefs) with { Mediation = new AdMediationSdkStandIn { InitCompletes = false } },
        };
        using var app = AppHarness.Boot(modules: modules);

        app.RunUntil(() => app.AtTheMainMenu, "the main menu");
        app.RunUntil(TimedOut, "the time-out's warning");

        Assert.Single(app.Loaders.GetLoader<CreateTrackingLoader>().Sdks.Mediation.Journal.Of(nameof(AdMediationSdkStandIn.InitializeSdk)));
        // Ads go on as if the start had failed: the formats are set up and load.
        app.RunUntil(() => app.Contexts.app.isRewardedVideoAvailable, "a rewarded video loaded");
    }
}
