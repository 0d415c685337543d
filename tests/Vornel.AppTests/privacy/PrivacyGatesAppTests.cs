/*
 * Puts the app through its privacy gates by editing a copy of the packaged configuration and
 * seeding saved values before the boot. Configure and Seed must come before Boot, as the gates
 * read both while the app loads. The tests then check whether a popup holds start-up or the main
 * menu is reached, and often restart to see what was remembered. Every app started is kept in the
 * _app field, so Dispose can close it before the content copy and the store are removed.
 */
using System.Text.Json.Nodes;

namespace Vornel.Tests.privacy;

/// <summary>The privacy gates of start-up in the running app: re-acceptance, the notice window and the blocked regions.</summary>
public sealed class PrivacyGatesAppTests : IDisposable
{
    private const string AppConfig = "config/AppConfig.json";

    private readonly TempStore _folder = new();
    private readonly PackagedContentCopy _content = new();
    private AppHarness? _app;

    public void Dispose()
    {
        _app?.Dispose();
        _content.Dispose();
        _folder.Dispose();
    }

    /// <summary>
    /// The menu view alone is not enough, since it could exist while loaders are still running, so
    /// the loading sequence must have ended too.
    /// </summary>
    private static bool AtTheMainMenu(AppHarness app) =>
        app.Host.Scenes.FindObjectOfType<MainMenuView>() is not null && app.Controller.LoadingSequence is null;

    /// <summary>
    /// Changes one top-level setting in the copied configuration, leaving the packaged one
    /// untouched.
    /// </summary>
    private void Configure(string key, JsonNode value) => _content.EditJson(AppConfig, json => json[key] = value);

    /// <summary>
    /// Saves after writing, because the app opens the folder with a store of its own and would not
    /// see unsaved values.
    /// </summary>
    private void Seed(Action<Engine.DeviceStore> write)
    {
        write(_folder.Store);
        _folder.Store.Save();
    }

    /// <summary>
    /// The app is also stored in the field at once, so it is disposed even if the test fails on a
    /// later line. Restarts in the tests assign the field for the same reason.
    /// </summary>
    private AppHarness Boot() => _app = AppHarness.Boot(_folder.Folder.Path, contentRoot: _content.Root);

    /// <summary>
    /// Leaves the mark of an earlier session in the store, so the gates treat the next boot as that
    /// of a returning player.
    /// </summary>
    private void ReturningPlayer() => Seed(store => store.SetInt(InitFirstSessionLoader.Key, 0));

    [Fact]
    public void A_player_who_accepted_before_a_policy_change_that_started_accepts_again_once()
    {
        Configure("MigrationPeriodStart", "01/01/2021 00:00:00");
        // The acceptance is dated 15 June 2020, month first, which is before the policy change of
        // 1 January 2021 and so no longer counts.
        Seed(store =>
        {
            store.SetInt(ConsentService.PrivacyPolicyAcceptedKey, 1);
            store.SetString(ConsentService.PrivacyPolicyAcceptedTimeKey, "06/15/2020 10:00:00");
        });
        var app = Boot();
        app.RunUntil(() => app.Host.Scenes.FindObjectOfType<PrivacyPolicyPopup>() is not null, "the policy popup again");
        app.Frames(20);
        Assert.False(AtTheMainMenu(app));

        app.Tap("AcceptButton");
        app.RunUntil(() => AtTheMainMenu(app), "the main menu");
        Assert.Single(app.Events(GdprTrackingEvents.GdprPrivacyPolicyAndTosConsent));
        var accepted = app.Loaders.GetLoader<NewUserPptosLoader>().ConsentService.PrivacyPolicyAcceptedTime;
        // The new acceptance must fall after the start of the change, or the player would be asked
        // again on the next start. The raw text is passed as the message shown on failure.
        Assert.True(PrivacyDates.TryParseUtc(accepted, out var time) && time > new DateTime(2021, 1, 1, 0, 0, 0, DateTimeKind.Utc), accepted);

        app = _app = app.Restart();
        app.RunUntil(() => AtTheMainMenu(app), "the main menu on the next start");
        Assert.Null(app.Host.Scenes.FindObjectOfType<PrivacyPolicyPopup>());
        Assert.Empty(app.Events(GdprTrackingEvents.GdprPrivacyPolicyAndTosConsent));
    }

    [Fact]
    public void The_migration_notice_waits_for_the_second_session_and_shows_once_per_window()
    {
        // The window runs from 2000 to 2100 and so contains the present; only the rule about the
        // first session can hold the notice back.
        Configure("PrivacyPolicyMigrationPopupStartTime", "01/01/2000 00:00:00");
        Configure("PrivacyPolicyMigrationPopupEndTime", "01/01/2100 00:00:00");
        var app = Boot();
        app.RunUntil(() => AtTheMainMenu(app), "the main menu in the first session");
        Assert.Null(app.Host.Scenes.FindObjectOfType<MigrationNotificationPopup>());
        // The first session must not record a showing either, or the notice would be skipped in
        // the second.
        Assert.False(app.Host.Store.Has(MigrationNoticeLoader.ShowTime));

        app = _app = app.Restart();
        app.RunUntil(() => app.Host.Scenes.FindObjectOfType<MigrationNotificationPopup>() is not null, "the notice");
        app.Frames(30);
        Assert.False(AtTheMainMenu(app));
        var opened = new List<string>();
        // Stands in for the browser: it notes the address and returns true, as for a link that was
        // opened.
        WebLinks.Opener = url =>
        {
            opened.Add(url);
            return true;
        };
        try
        {
            app.Tap("TermsButton");
        }
        finally
        {
            // The opener is static, so it is reset even if the tap fails, and other tests do not
            // inherit this one.
            WebLinks.StaticReload();
        }
        Assert.Equal([GdprPages.LegalNotice], opened);
        // Opening the terms does not close the notice; start-up goes on only after the back
        // button.
        Assert.False(AtTheMainMenu(app));
        app.Tap("BackButton");
        app.RunUntil(() => AtTheMainMenu(app), "the main menu after the notice");
        Assert.Single(app.Events(MigrationNoticeLoader.MigrationPopupEvent));
        Assert.True(PrivacyDates.TryParseUtc(app.Host.Store.GetString(MigrationNoticeLoader.ShowTime), out _));

        // The window is still open at this start, so it is the recorded show time that keeps the
        // notice away.
        app = _app = app.Restart();
        app.RunUntil(() => AtTheMainMenu(app), "the main menu in a later session");
        Assert.Null(app.Host.Scenes.FindObjectOfType<MigrationNotificationPopup>());
        Assert.Empty(app.Events(MigrationNoticeLoader.MigrationPopupEvent));
    }

    /// <summary>
    /// The first case ends a hundred years before it starts; the second has a valid end but a start
    /// that is no date.
    /// </summary>
    [Theory]
    [InlineData("01/01/2100 00:00:00", "01/01/2000 00:00:00")]
    [InlineData("not a date", "01/01/2100 00:00:00")]
    public void A_notice_window_that_ends_before_it_starts_or_does_not_parse_shows_nothing_and_start_up_goes_on(string start, string end)
    {
        Configure("PrivacyPolicyMigrationPopupStartTime", start);
        Configure("PrivacyPolicyMigrationPopupEndTime", end);
        // Without this the boot would be a first session, in which the notice stays away anyway,
        // and the test would pass whatever the window.
        ReturningPlayer();
        var app = Boot();

        app.RunUntil(() => AtTheMainMenu(app), "the main menu");

        Assert.Null(app.Host.Scenes.FindObjectOfType<MigrationNotificationPopup>());
        Assert.False(app.Host.Store.Has(MigrationNoticeLoader.ShowTime));
    }

    [Fact]
    public void A_player_in_a_blocked_region_stays_on_the_blocked_region_popup()
    {
        Configure("BlockedRegions", JsonNode.Parse("""
            {"BlockedRegionsZones":[{"MinLongitude":40,"MinLatitude":41,"MaxLongitude":180,"MaxLatitude":82,"RegionCode":"RU"}]}
            """)!);
        // The saved region equals the RegionCode of the zone configured above, which makes this
        // player a blocked one.
        Seed(store => store.SetString(LocaleService.RegionKey, "RU"));
        var app = Boot();

        app.RunUntil(() => app.Host.Scenes.FindObjectOfType<BlockedRegionPopup>() is not null, "the blocked-region popup");
        // Gives start-up 120 more frames in which it could wrongly move on past the popup.
        app.Frames(120);

        Assert.False(AtTheMainMenu(app));
        Assert.NotNull(app.Host.Scenes.FindObjectOfType<BlockedRegionPopup>());
        Assert.True(app.Contexts.app.splashScreenBlockers.Value.ContainsKey(SplashScreenBlockerReason.BlockedRegionAccess));
        // The policy loader has not finished, so start-up was stopped at the region gate and not
        // merely covered by a popup.
        Assert.False(app.Loaders.GetLoader<ExistingUserPptosLoader>().IsLoaded);
    }

    [Theory]
    [InlineData("ExceptionRegions")]
    [InlineData("RegionalPrivacyMigrations")]
    public void A_gate_whose_setting_is_missing_is_passed_and_start_up_goes_on(string setting)
    {
        // Assigning null keeps the key in the file with a JSON null as its value. Configure is not
        // used, since its parameter does not admit null.
        _content.EditJson(AppConfig, json => json[setting] = null);
        ReturningPlayer();
        var app = Boot();
        // Registered before the wait, during which the failing gate logs an error containing this
        // text.
        app.ExpectError("failed and is passed");

        app.RunUntil(() => AtTheMainMenu(app), "the main menu");

        // Both gate loaders must count as loaded whichever setting was missing, since a gate that
        // fails is passed and not left pending.
        Assert.True(app.Loaders.GetLoader<ExistingUserPptosLoader>().IsLoaded);
        Assert.True(app.Loaders.GetLoader<BlockRestrictedRegionsLoader>().IsLoaded);
    }
}
