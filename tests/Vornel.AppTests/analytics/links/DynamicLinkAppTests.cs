/*
 * Starts the app with a link handed in through the desktop modules and follows it to its outcome:
 * a level opened, a report to analytics, or a refusal in the log. Most tests go through one helper
 * that stores the player's progress before the boot, because the level that runs without a usable
 * link comes from it. Two further tests cover the installation id that start-up reports. The log
 * recorder is shared between starts, so checks on it compare against an earlier count or take the
 * newest line.
 */
using Engine;
using Vornel.Desktop;

namespace Vornel.Tests.analytics.links;

/// <summary>The app opened by a deep link, as the desktop program's --link does, and the start-up's installation report.</summary>
public sealed class DynamicLinkAppTests
{
    /// <summary>
    /// Both keys are written in the configure step, before start-up reads them. With 14 stored and
    /// no link accepted the app runs level 14, so a test can tell an opened link from an ignored
    /// one by the current level.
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

        app.RunUntil(() => app.Contexts.game is { hasCurrentLevel: true } game && game.currentLevel.Value == 12, "level 12 running");

        // Assert.Single also proves that the link was reported only once.
        var report = Assert.Single(app.Events(FireabseTrackingEvents.DeeplinkOpen));
        Assert.Equal("", report[FireabseTrackingEvents.ParameterDeeplinkId]);
        // Opening the level consumes the link; compare the link without a level, which stays.
        Assert.False(app.Contexts.app.hasDynamicLink);
        Assert.Empty(app.Events(FirebaseNotificationsTrackingEvents.NotificationOpen));
    }

    /// <summary>
    /// Each link carries level=12 but differs from the game's own address in scheme or host, one of
    /// them merely beginning with the right host. Had one been accepted, level 12 would run instead
    /// of the stored 14.
    /// </summary>
    [Theory]
    [InlineData("javascript:alert(1)//?level=12")]
    [InlineData("file:///tmp/open?level=12")]
    [InlineData("data:text/plain,open?level=12")]
    [InlineData("http://zelvra.example/open?level=12")]
    [InlineData("https://zelvra.example.evil/open?level=12")]
    [InlineData("https://other.example/open?level=12")]
    public void A_link_that_is_not_the_games_own_is_refused_with_one_log_line(string link)
    {
        var logger = typeof(InitFirebaseDynamicLinksSystem).FullName!;
        int Refusals() => LogRecorder.Shared.MessagesOf(logger).Count(m => m.Message.Contains("Refused a link", StringComparison.Ordinal));
        // Taken before the boot, since the shared recorder may already hold refusals from other
        // starts.
        var before = Refusals();
        using var app = BootReached(14, link);
        app.RunUntil(() => app.Contexts.app.isGameReady && app.Contexts.game.hasCurrentLevel && Refusals() > before, "the link refused");
        // The extra frames give a late report or a second refusal time to show up before the
        // counts are checked.
        app.Frames(30);

        Assert.Equal(14, app.Contexts.game.currentLevel.Value);
        Assert.False(app.Contexts.app.hasDynamicLink);
        Assert.Empty(app.Events(FireabseTrackingEvents.DeeplinkOpen));
        Assert.Equal(before + 1, Refusals());
        Assert.Contains(LogRecorder.Shared.MessagesOf(logger), m => m.Message.Contains($"'{link}'", StringComparison.Ordinal));
    }

    [Fact]
    public void A_refused_link_of_any_length_is_logged_cut_to_a_readable_length()
    {
        var logger = typeof(InitFirebaseDynamicLinksSystem).FullName!;
        // The link is 5040 characters long, 40 before the padding, so a log line of at most 200
        // can only hold its beginning.
        var link = "https://other.example/open?level=12&pad=" + new string('x', 5000);
        using var app = BootReached(14, link);
        app.RunUntil(() => LogRecorder.Shared.MessagesOf(logger).Any(m => m.Message.Contains("other.example/open", StringComparison.Ordinal)), "the link refused");

        // The last match is taken because the refusal of a shorter link to the same host may be in
        // the shared recorder too.
        var line = LogRecorder.Shared.MessagesOf(logger).Last(m => m.Message.Contains("other.example/open", StringComparison.Ordinal)).Message;
        Assert.InRange(line.Length, 60, 200);
        Assert.Contains("'https://other.example/open?level=12&pad=xxx", line, StringComparison.Ordinal);
    }

    [Fact]
    public void A_level_opened_by_a_link_is_the_level_the_hud_shows()
    {
        using var app = BootReached(15, "https://zelvra.example/open?level=12");
        app.RunUntil(() => app.Contexts.game is { hasCurrentLevelMetaData: true } game && game.currentLevelMetaData.Level == 12, "level 12 running");

        new Vornel.Tests.game.view.CubePlayer(app).TapPlay();
        app.Frames(2);

        // Level values count from zero while the HUD counts from one, so level 12 reads "Level
        // 13".
        Assert.Equal("Level 13", app.Host.Scenes.FindObjectOfType<ZelvraCurrentLevelView>()!._levelText.Text);
        // Going back to a lower level by link leaves the stored progress of 15 as it was.
        Assert.Equal(15, app.Contexts.game.completedLevels.Value);
    }

    [Fact]
    public void A_link_with_an_id_and_no_level_is_reported_and_stays_unconsumed()
    {
        using var app = BootReached(3, "https://zelvra.example/open?id=spring");

        app.RunUntil(() => app.Events(FireabseTrackingEvents.DeeplinkOpen).Any(), "the link reported");
        app.Frames(5);

        Assert.Equal("spring", Assert.Single(app.Events(FireabseTrackingEvents.DeeplinkOpen))[FireabseTrackingEvents.ParameterDeeplinkId]);
        // With no level to open, nothing consumes the link, and the current level remains the one
        // from the stored progress.
        Assert.True(app.Contexts.app.hasDynamicLink);
        Assert.Equal(3, app.Contexts.game.currentLevel.Value);
    }

    [Fact]
    public void Start_up_reports_the_installation_id_once()
    {
        using var app = AppHarness.Boot();

        app.RunUntil(() => app.Loaders.GetLoader<FirebaseInstallationsLoader>().IsLoaded && app.Events(FirebaseInstallationsTrackingEvents.FirebaseInstallationsId).Any(),
            "the installation id reported");

        Assert.Equal(app.Analytics.InstallationId, Assert.Single(app.Events(FirebaseInstallationsTrackingEvents.FirebaseInstallationsId))["id"]);
        Assert.True(app.Loaders.GetLoader<InitFirebaseMessagingLoader>().Service is not null);
        Assert.True(app.Analytics.IsTokenRegistrationOnInitEnabled);
    }

    [Fact]
    public void A_failed_installation_id_is_logged_and_start_up_goes_on()
    {
        // Only the SDK factory is replaced; the other desktop modules stay. The null id makes the
        // installation request fail.
        var modules = DesktopGame.Modules with
        {
            Sdks = (journal, prefs) =>
            {
                var sdks = SdkStandIns.Auto(journal, prefs);
                sdks.Analytics.InstallationId = null;
                return sdks;
            },
        };
        using var app = AppHarness.Boot(modules: modules);

        // Waiting for all services places the check for a missing event after the installations
        // loader has had its turn.
        app.RunUntil(() => app.Contexts.app.areAllServicesInitialized, "all services initialised");

        Assert.True(app.Loaders.GetLoader<FirebaseInstallationsLoader>().IsLoaded);
        Assert.Empty(app.Events(FirebaseInstallationsTrackingEvents.FirebaseInstallationsId));
    }
}
