/*
 * Boots the whole app to check two start-up jobs: handling the deep link it was opened with, and
 * reporting the installation id. BootReached puts stored progress and a link in place before the
 * app runs; the tests then step frames until a condition holds and examine the tracked events and
 * contexts.
 */
using Vornel.Desktop;

namespace Vornel.Tests.analytics.links;

/// <summary>The app opened by a deep link, as the desktop program's --link does, and the start-up's installation report.</summary>
[Collection(AppCollection.Name)]
public sealed class DynamicLinkAppTests
{
    /// <summary>
    /// Both progress keys get the same number, so the app starts as if that many levels were done
    /// and the linked level can be compared with it.
    /// </summary>
    private static AppHarness BootReached(int levels, string link) =>
        AppHarness.Boot(modules: DesktopGame.Modules.OpenedByLink(new Uri(link)), configure: host =>
        {
            host.Store.SetInt("Zelvra.CompletedLevels", levels);
            host.Store.SetInt("Zelvra.HighestLevel", levels);
        });

    [Fact]
    public void A_level_link_without_an_id_is_reported_with_an_empty_id_and_opens_that_level()
    {
        using var app = BootReached(14, "https://zelvra.example/open?level=12");

        // The linked level 12 differs from the stored progress of 14, so reaching it shows that
        // the link, not the progress, chose the level.
        app.RunUntil(() => app.Contexts.game is { hasCurrentLevel: true } game && game.currentLevel.Value == 12, "level 12 running");

        var report = Assert.Single(app.Events(FireabseTrackingEvents.DeeplinkOpen));
        Assert.Equal("", report[FireabseTrackingEvents.ParameterDeeplinkId]);
        Assert.False(app.Contexts.app.hasDynamicLink);
        Assert.Empty(app.Events(FirebaseNotificationsTrackingEvents.NotificationOpen));
    }

    [Fact]
    public void A_link_with_an_id_and_no_level_is_reported_and_stays_unconsumed()
    {
        using var app = BootReached(3, "https://zelvra.example/open?id=spring");

        app.RunUntil(() => app.Events(FireabseTrackingEvents.DeeplinkOpen).Any(), "the link reported");
        // A few more frames after the report give a late consumer time to act, so the link still
        // being present below means something.
        app.Frames(5);

        Assert.Equal("spring", Assert.Single(app.Events(FireabseTrackingEvents.DeeplinkOpen))[FireabseTrackingEvents.ParameterDeeplinkId]);
        Assert.True(app.Contexts.app.hasDynamicLink);
        Assert.Equal(3, app.Contexts.game.currentLevel.Value);
    }

    [Fact]
    public void Start_up_reports_the_installation_id_once()
    {
        using var app = AppHarness.Boot();

        // Waits for both, because the loader finishing does not by itself show that the event was
        // sent.
        app.RunUntil(() => app.Loaders.GetLoader<FirebaseInstallationsLoader>().IsLoaded && app.Events(FirebaseInstallationsTrackingEvents.FirebaseInstallationsId).Any(),
            "the installation id reported");

        Assert.Equal(app.Analytics.InstallationId, Assert.Single(app.Events(FirebaseInstallationsTrackingEvents.FirebaseInstallationsId))["id"]);
        Assert.True(app.Loaders.GetLoader<InitFirebaseMessagingLoader>().Service is not null);
        Assert.True(app.Analytics.IsTokenRegistrationOnInitEnabled);
    }

    [Fact]
    public void A_failed_installation_id_is_logged_and_start_up_goes_on()
    {
        var modules = DesktopGame.Modules with
        {
            Sdks = (journal, prefs) =>
            {
                var sdks = SdkStandIns.Auto(journal, prefs);
                // A null id stands for the failure. The loader must still count as loaded, or the
                // start-up would wait on it, and no event may be sent.
                sdks.Analytics.InstallationId = null;
                return sdks;
            },
        };
        using var app = AppHarness.Boot(modules: modules);

        app.RunUntil(() => app.Contexts.app.areAllServicesInitialized, "all services initialised");

        Assert.True(app.Loaders.GetLoader<FirebaseInstallationsLoader>().IsLoaded);
        Assert.Empty(app.Events(FirebaseInstallationsTrackingEvents.FirebaseInstallationsId));
    }
}
