namespace Vornel.Tests.analytics;

/// <summary>The analytics side of start-up in the running app: the SDK starts, the crash reporter and the loading steps.</summary>
public sealed class AnalyticsStartUpAppTests : IDisposable
{
    /// <summary>What start-up logs when the analytics SDK reports a missing dependency: that, and each step that needs the SDK.</summary>
    public static readonly string[] AnalyticsSdkMissing =
        ["Could not resolve all Firebase dependencies: missing", "due to failed Firebase initialization"];

    /// <summary>
    /// Stays null until Boot returns, so Dispose has nothing to do if booting itself failed.
    /// </summary>
    private AppHarness? _app;

    public void Dispose() => _app?.Dispose();

    /// <summary>
    /// The menu view can exist while loading is still under way, so the loading sequence must be
    /// gone as well.
    /// </summary>
    private static bool AtTheMainMenu(AppHarness app) =>
        app.Host.Scenes.FindObjectOfType<MainMenuView>() is not null && app.Controller.LoadingSequence is null;

    private AppHarness Boot(Func<SdkStandIns, SdkStandIns> script, params string[] expectedErrors)
    {
        var modules = Vornel.Desktop.DesktopGame.Modules with { Sdks = (journal, prefs) => script(SdkStandIns.Auto(journal, prefs)) };
        return _app = AppHarness.Boot(modules: modules, expectedErrors: expectedErrors);
    }

    [Fact]
    public void A_social_sdk_that_never_starts_holds_start_up_no_longer_than_its_time_out()
    {
        var app = Boot(sdks => sdks with { Social = new SocialSdkStandIn { InitCompletes = false } });

        app.RunUntil(() => AtTheMainMenu(app), "the main menu");

        // The menu was reached with the SDK still not started, so start-up gave up waiting; its
        // loading step is nevertheless reported once.
        Assert.False(app.Loaders.GetLoader<CreateTrackingLoader>().Social.IsInitialized);
        Assert.Single(app.Events(AppTrackingEvents.LoadingStep), e => (string?)e[AppTrackingEvents.ParameterStepName] == "init_facebook_async");
    }

    [Fact]
    public void With_the_analytics_sdk_unavailable_the_game_starts_without_crash_reports_and_still_reports_each_step_once()
    {
        var app = Boot(sdks => sdks with { Analytics = new AnalyticsSdkStandIn { DependencyStatus = "missing" } }, AnalyticsSdkMissing);

        app.RunUntil(() => AtTheMainMenu(app), "the main menu");

        Assert.False(app.Loaders.GetLoader<FirebaseLoader>().IsFirebaseInitialized);
        Assert.False(app.Analytics.HasDefaultApp);
        Assert.Null(app.Analytics.UserId);
        Assert.Null(app.Analytics.CrashUserId);
        var steps = app.Events(AppTrackingEvents.LoadingStep).Select(e => (string?)e[AppTrackingEvents.ParameterStepName]).ToList();
        // Comparing sorted lists ignores the order of the steps but catches a missing, extra or
        // repeated one. Steps that failed for want of the SDK must be there too.
        Assert.Equal(app.Loaders.Select(loader => loader.Name).Order(), steps.Order());
    }

    [Fact]
    public void A_player_who_consents_to_crash_reports_has_them_collected_under_the_device_id()
    {
        var app = Boot(sdks => sdks);

        app.RunUntil(() => AtTheMainMenu(app), "the main menu");

        Assert.True(app.Analytics.HasDefaultApp);
        Assert.True(app.Analytics.IsCrashCollectionEnabled);
        Assert.Equal(app.Host.Device.DeviceId, app.Analytics.CrashUserId);
        // The predicate picks logins by icon launch, and exactly one may match.
        Assert.Single(app.Events(AnalyticsSdkNames.EventLogin), e => (string?)e[AnalyticsSdkNames.ParameterMethod] == SessionTrackingEvents.IconLaunch);
    }
}
