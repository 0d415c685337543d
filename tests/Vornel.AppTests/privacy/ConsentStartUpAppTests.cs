/*
 * Runs start-up with different saved regions, consent SDKs and debug settings and checks which
 * consent service is chosen and whether the main menu is reached. The region and other saved
 * values go into the temporary store before the boot, because the choice is made while the app
 * loads. Restarts on the same folder show which decisions last. Results are read from the loaders,
 * the tracking events and the SDK journal file.
 */
using Engine;

namespace Vornel.Tests.privacy;

/// <summary>The consent step of start-up in the running app: the policy for a new player, and never a stuck splash.</summary>
public sealed class ConsentStartUpAppTests : IDisposable
{
    private readonly TempStore _folder = new();
    private AppHarness? _app;

    public void Dispose()
    {
        // The app is disposed before the temporary folder it saves into.
        _app?.Dispose();
        _folder.Dispose();
    }

    [Fact]
    public void A_new_player_accepts_the_policy_once_and_a_returning_one_is_not_asked_again()
    {
        _app = AppHarness.Boot(_folder.Folder.Path, newPlayer: true);
        _app.RunUntil(() => _app.Host.Scenes.FindObjectOfType<PrivacyPolicyPopup>() is not null, "the policy popup");
        // Thirty more frames show that the popup really holds start-up back and does not just
        // appear on the way to the menu.
        _app.Frames(30);
        Assert.False(_app.AtTheMainMenu);

        _app.Tap("AcceptButton");
        _app.RunUntil(() => _app.AtTheMainMenu, "the main menu");
        Assert.Single(_app.Events(GdprTrackingEvents.GdprPrivacyPolicyAndTosConsent));

        _app = _app.Restart();
        _app.RunUntil(() => _app.AtTheMainMenu, "the main menu on the next start");
        Assert.Null(_app.Host.Scenes.FindObjectOfType<PrivacyPolicyPopup>());
        // The restarted app must neither show the popup nor report a consent again.
        Assert.Empty(_app.Events(GdprTrackingEvents.GdprPrivacyPolicyAndTosConsent));
    }

    [Theory]
    [InlineData(ConsentSdkStart.NeverAnswers)]
    [InlineData(ConsentSdkStart.Error)]
    public void A_consent_sdk_that_never_answers_or_fails_still_lets_a_gdpr_player_reach_the_main_menu(ConsentSdkStart start)
    {
        // A saved region of DE makes start-up choose the Usercentrics service, so the consent SDK
        // is really asked.
        _folder.Store.SetString(LocaleService.RegionKey, "DE");
        _folder.Store.Save();
        // The with expression copies the desktop modules and swaps only the SDK factory; within it
        // only the consent SDK is replaced, so the others keep answering by themselves.
        var modules = Vornel.Desktop.DesktopGame.Modules with
        {
            Sdks = (journal, prefs) => SdkStandIns.Auto(journal, prefs) with { ConsentManagement = new ConsentManagementSdkStandIn { Start = start } },
        };
        // A failing SDK logs its own message and then the wrapped exception, while a silent one
        // logs only the timeout. The harness gets the list at boot because the errors come during
        // start-up.
        string[] failure = start == ConsentSdkStart.Error
            ? [ConsentManagementSdkStandIn.ErrorMessage, "The consent-management SDK failed: InvalidOperationException"]
            : ["The consent-management SDK failed: TimeoutException"];
        _app = AppHarness.Boot(_folder.Folder.Path, modules, expectedErrors: failure);

        _app.RunUntil(() => _app.AtTheMainMenu, "the main menu");

        var consent = _app.Loaders.GetLoader<NewUserPptosLoader>().ConsentService;
        Assert.IsType<UsercentricsConsentService>(consent);
        // An SDK that gave no answer must count as no consent, both in the service and in what the
        // mediation SDK was told.
        Assert.False(consent.MaxSdkOptIn);
        Assert.False(_app.Loaders.GetLoader<CreateTrackingLoader>().Sdks.Mediation.HasUserConsent);
    }

    [Fact]
    public void The_consent_settings_reach_every_stand_in_and_the_journal_file()
    {
        _app = AppHarness.Boot(_folder.Folder.Path);
        _app.RunUntil(() => _app.AtTheMainMenu, "the main menu");
        // Writes out buffered entries, so that the file read below is complete.
        VornelService.Instance.SdkJournal!.Flush();

        var lines = File.ReadAllLines(Path.Combine(_folder.Folder.Path, SdkJournalFile.FileName));
        // Both names must stand on the same line, each with its quotes, so SetConsent cannot be
        // matched by a longer name that merely begins with it.
        foreach (var (sdk, setting) in new[]
                 {
                     ("attribution", "TrackThirdPartySharing"), ("ad_mediation", "SetHasUserConsent"),
                     ("analytics", "SetCrashlyticsCollectionEnabled"), ("analytics", "SetAnalyticsCollectionEnabled"),
                     ("analytics", "SetConsent"), ("social", "SetAdvertiserIdCollectionEnabled"), ("social", "SetDataProcessingOptions"),
                     ("audience_ads", "SetDataProcessingOptions"),
                 })
            Assert.Contains(lines, line => line.Contains($"\"{sdk}\"") && line.Contains($"\"{setting}\""));
    }

    [Fact]
    public void The_debug_switch_gives_the_next_start_the_editor_consent_service_whatever_the_region_and_back()
    {
        _folder.Store.SetString(LocaleService.RegionKey, "DE");
        _folder.Store.Save();
        _app = AppHarness.Boot(_folder.Folder.Path);
        _app.RunUntil(() => _app.AtTheMainMenu, "the main menu");
        Assert.IsType<UsercentricsConsentService>(_app.Loaders.GetLoader<NewUserPptosLoader>().ConsentService);

        // The switch is run on the live app, but the service is chosen during start-up, so it
        // takes a restart to have an effect.
        new DebugOptions().GetOptions().Single(o => o.Name == nameof(DebugOptions.ToggleEditorConsentService)).Run();
        _app = _app.Restart();
        _app.RunUntil(() => _app.AtTheMainMenu, "the main menu with the editor's consent");
        var editor = _app.Loaders.GetLoader<NewUserPptosLoader>().ConsentService;
        Assert.IsType<EditorConsentService>(editor);
        // Unlike the service chosen by region, the editor one has these three opt-ins on without
        // asking the player.
        Assert.True(editor.MaxSdkOptIn && editor.FirebaseAnalyticsOptIn && editor.AdjustOptIn);

        // Running the same option again flips it back, and the saved DE region decides once more.
        new DebugOptions().GetOptions().Single(o => o.Name == nameof(DebugOptions.ToggleEditorConsentService)).Run();
        _app = _app.Restart();
        _app.RunUntil(() => _app.AtTheMainMenu, "the main menu by region again");
        Assert.IsType<UsercentricsConsentService>(_app.Loaders.GetLoader<NewUserPptosLoader>().ConsentService);
    }
}
