/*
 * Checks the menu's social link, rate buttons and privacy reminder, and the privacy choices, with
 * recording doubles in place of the browser, the rating prompt and, where a test needs it, the
 * consent service. Those doubles sit in static services that outlive the app, so the constructor
 * and the tests install them and Dispose puts the statics back. Tests that swap the consent
 * service do so before updating the reminder or opening the settings, and then read what was
 * recorded or tracked.
 */
using System.Text;
using Engine;

namespace Vornel.Tests.ui.menu;

/// <summary>The main menu's social, privacy and first-show behaviour, and the settings' privacy button, in the running app.</summary>
public sealed class MainMenuLinksAppTests : IDisposable
{
    /// <summary>
    /// The reminder's due state is fixed by the constructor argument. Asking for the opt-out popup
    /// only raises a count, which tells that route apart from a popup opened as a game entity.
    /// </summary>
    private sealed class RecordingConsent(bool reminderDue) : RowConsentService(global::TimeService.Instance, null!, null!)
    {
        public int OptOutShown { get; private set; }
        public override bool NeedToShowGdprBanner => reminderDue;
        public override void ShowOptOutPopup() => OptOutShown++;

        // No SDKs to hand the flags to.
        public override void UpdateUserConsent()
        {
        }
    }

    /// <summary>
    /// Counts prompts and never calls onComplete. OpenStore throws, so a rate button that went to
    /// the store would not pass unnoticed.
    /// </summary>
    private sealed class RecordingRating : IRating
    {
        public int Prompts { get; private set; }
        public void OpenStore() => throw new InvalidOperationException("no store takes a market link here");
        public void Rate(bool doStoreFallback, Action? onComplete) => Prompts++;
    }

    /// <summary>
    /// Field initializers run in order, so this is the service in place before the app below boots,
    /// and Dispose can hand it back.
    /// </summary>
    private readonly ConsentService? _previousConsent = ConsentService.Instance;
    private readonly List<string> _opened = [];
    private readonly AppHarness _app = AppHarness.Boot();

    public MainMenuLinksAppTests()
    {
        // Links are kept in _opened and no browser starts.
        WebLinks.Opener = url =>
        {
            _opened.Add(url);
            return true;
        };
        _app.RunUntil(() => Menu()?.PlayButton.Responds == true, "the main menu shown at start");
    }

    public void Dispose()
    {
        // The app goes first, while the services it was using are still in place; the statics are
        // reset after it. A test that changes another static must restore it here too.
        _app.Dispose();
        WebLinks.StaticReload();
        ConsentService.Use(_previousConsent);
        AdService.Instance.AdsDisabled = false;
        AppRating.StaticReload();
    }

    private IEnumerable<TrackedEvent> Events(string name) => _app.Events(name);

    /// <summary>
    /// The name is compared first, so only the wanted parameter is cast; its value must be a string
    /// or the cast throws.
    /// </summary>
    private static bool Names(TrackedEvent e, string parameter, string value) =>
        e.Parameters.Any(p => p.Name == parameter && (string)p.Value == value);

    private MainMenuView? Menu() => _app.Host.Scenes.FindObjectOfType<MainMenuView>();

    private void UseAppConfig(bool instagram)
    {
        var path = Path.Combine(System.AppContext.BaseDirectory, "content", "config", "AppConfig.json");
        // Only the text in memory changes, the file stays as it is. The replacement needs this
        // exact spelling and spacing in the file; without it the setting keeps its value.
        var json = File.ReadAllText(path).Replace("\"EnableInstagramButton\": false", $"\"EnableInstagramButton\": {(instagram ? "true" : "false")}");
        _app.Contexts.config.ReplaceAppConfig(ConfigJson.Read<AssetAppConfig>(Encoding.UTF8.GetBytes(json), path));
    }

    [Fact]
    public void The_social_button_follows_the_app_setting_reports_its_tap_and_opens_the_social_page()
    {
        Assert.False(Menu()!.InstagramButton!.SceneObject.ActiveSelf);

        UseAppConfig(instagram: true);
        // The menu already up was shown under the old setting, so it is closed and opened anew
        // after the change.
        _app.Contexts.gameState.isStartRound = true;
        // A pooled menu may remain as an inactive object, so either state counts as closed.
        _app.RunUntil(() => Menu() is null || !Menu()!.SceneObject.ActiveInHierarchy, "the first menu closed");
        _app.Contexts.game.CreateGameScreen(MainMenuTemplate.Name, isPooled: true);
        _app.RunUntil(() => Menu()?.PlayButton.Responds == true && Menu()!.SceneObject.ActiveInHierarchy, "the menu shown again");
        Assert.True(Menu()!.InstagramButton!.SceneObject.ActiveSelf);

        _app.Tap("InstagramButton");
        _app.Frames(1);

        Assert.Equal(["https://example.org/zelvra"], _opened);
        Assert.Single(Events(UiTrackingEvents.GuiInteraction), e => Names(e, "gui_element", "instagram"));
    }

    [Theory]
    [InlineData(false, "main_menu")]
    [InlineData(true, "settings_menu")]
    public void Each_rate_button_reports_its_trigger_and_opens_the_rating_prompt(bool fromSettings, string trigger)
    {
        var rating = new RecordingRating();
        // The recorder must be in place before the tap.
        AppRating.Rating = rating;
        if (fromSettings)
        {
            _app.Tap("SettingsButton");
            // Both screens are expected to answer to the name RateButton, so the test waits for
            // the settings' own button; the reported trigger then shows which one took the tap.
            _app.RunUntil(() => _app.Host.Scenes.FindObjectOfType<SettingsScreenView>()?.RateButton.Responds == true, "the settings shown");
        }

        _app.Tap("RateButton");
        _app.Frames(1);

        Assert.Equal(1, rating.Prompts);
        Assert.Single(Events("rate"), e => Names(e, "trigger", trigger));
        // Both buttons send the rate event, but only the one in the settings also reports a GUI
        // interaction.
        Assert.Equal(fromSettings, Events(UiTrackingEvents.GuiInteraction).Any(e => Names(e, "gui_element", "appstore_rating")));
    }

    [Theory]
    [InlineData(false, false, false)]
    [InlineData(true, false, true)]
    [InlineData(true, true, false)]
    public void The_privacy_reminder_shows_only_while_one_is_due_and_ads_are_on(bool due, bool adsDisabled, bool shown)
    {
        ConsentService.Use(new RecordingConsent(due));
        AdService.Instance.AdsDisabled = adsDisabled;

        // The handler is called directly with no entity, so it must decide from the consent and ad
        // services alone, and both are set up before it.
        Menu()!.OnAnyGdprConsentUpdated(null!);

        var reminder = Menu()!.GdprReminderButton!;
        Assert.Equal(shown, reminder.SceneObject.ActiveSelf);
        // Even the case that shows the reminder finds it locked, since no frame of its entrance
        // has run.
        Assert.False(reminder.IsInteractable);
    }

    [Fact]
    public void A_due_reminder_slides_in_after_two_seconds_and_only_then_works_and_ads_turned_off_hide_it()
    {
        ConsentService.Use(new RecordingConsent(reminderDue: true));
        var menu = Menu()!;
        menu.UpdateGdprReminderButton();
        var reminder = menu.GdprReminderButton!;
        var rect = reminder.SceneObject.RectTransform!;
        // The entrance starts 150 units away from the resting place on the y axis.
        Assert.Equal(menu.InitialGdprReminderButtonPosition + new System.Numerics.Vector2(0, 150), rect.AnchoredPosition);

        // At 60 frames a second, 110 frames are about 1.8 s and 130 about 2.2 s, so the two checks
        // stand on either side of the two-second delay. The last 130 frames let the slide and fade
        // finish.
        _app.Frames(110);
        Assert.False(reminder.IsInteractable);
        _app.Frames(20);
        Assert.True(reminder.IsInteractable);
        _app.Frames(130);
        Assert.Equal(menu.InitialGdprReminderButtonPosition, rect.AnchoredPosition);
        Assert.Equal(1f, menu.GdprReminderButtonCanvasGroup!.Alpha);

        AdService.Instance.AdsDisabled = true;
        // No frame is stepped after ads are turned off, so the reminder has to hide within that
        // assignment.
        Assert.False(reminder.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// A minimal popup with a back button and the modal part but no privacy content, used to stand
    /// for a template supplied by the content.
    /// </summary>
    private static SceneObject BuildPlainPopup()
    {
        var popup = UiBuilder.Popup("PlainPopup", new System.Numerics.Vector2(400, 300));
        var root = popup.SceneObject;
        popup.BackButton = UiBuilder.Button("BackButton", root.Transform, System.Numerics.Vector2.One, new System.Numerics.Vector2(56, 56),
            null, "X");
        root.AddComponent<ModalUiPopup>();
        return root;
    }

    /// <summary>
    /// Recognises the popup by the data its entity carries, which holds for either template.
    /// </summary>
    private GameEntity[] OptOutPopups() => _app.Contexts.game.GetEntities().Where(e => e.hasGdprOptOutData).ToArray();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_privacy_choices_open_as_a_popup_with_their_service_from_the_content_or_the_built_in_template(bool packaged)
    {
        // Registered before the popup is asked for; without it the same taps have to fall back on
        // the built-in template.
        if (packaged) Assets.Content.Register("GdprOptOutPopup", new Template("GdprOptOutPopup", BuildPlainPopup));
        _app.Tap("SettingsButton");
        _app.RunUntil(() => _app.Host.Scenes.FindObjectOfType<SettingsScreenView>()?.GdprButton?.Responds == true, "the settings shown");

        _app.Tap("GdprButton");
        _app.Frames(30);

        var popups = OptOutPopups();
        var popup = Assert.Single(popups);
        // This test swaps no service, so the popup must carry the very instance the app is using.
        Assert.Same(ConsentService.Instance, popup.gdprOptOutData.Value);
        Assert.Contains(_app.Contexts.game.GetEntities(), e => e.hasModalCategory && e.modalCategory.Value == ModalCategory.Popup);
    }

    [Fact]
    public void Updating_the_reminder_again_stops_only_its_own_entrance_never_a_later_owner_of_the_finished_one()
    {
        ConsentService.Use(new RecordingConsent(reminderDue: true));
        var menu = Menu()!;
        menu.UpdateGdprReminderButton();
        // 300 frames are 5 s at 60 a second, longer than the reminder's delay and entrance
        // together.
        _app.Frames(300);
        // Finished tweens are handed out again: this one may well be the reminder's old sequence.
        var later = Tween.Sequence().AppendInterval(30f);

        menu.UpdateGdprReminderButton();
        _app.Frames(1);

        // An inactive sequence here would mean the second update had killed a finished handle that
        // now belongs to someone else.
        Assert.True(later.IsActive);
        later.Kill();
    }

    [Fact]
    public void The_settings_privacy_button_reports_its_tap_and_opens_the_privacy_choices()
    {
        // With no reminder due, the settings button is the route under test.
        var consent = new RecordingConsent(reminderDue: false);
        ConsentService.Use(consent);
        _app.Tap("SettingsButton");
        _app.RunUntil(() => _app.Host.Scenes.FindObjectOfType<SettingsScreenView>()?.GdprButton?.Responds == true, "the settings shown");

        _app.Tap("GdprButton");
        _app.Frames(1);

        Assert.Equal(1, consent.OptOutShown);
        Assert.Single(Events(UiTrackingEvents.GuiInteraction), e => Names(e, "gui_element", "gdpr"));
    }

    [Fact]
    public void The_due_reminder_opens_the_privacy_choices_itself_with_the_consent_service()
    {
        var consent = new RecordingConsent(reminderDue: true);
        // Started on the app's store, where the player has accepted the policy already, so nothing is asked.
        Assert.True(consent.Init(new EnginePrefs(_app.Host.Store), new CurrentPlatformData()).IsCompletedSuccessfully);
        Menu()!.UpdateGdprReminderButton();
        // The reminder takes no taps until its entrance has unlocked it, so an earlier tap would
        // do nothing.
        _app.RunUntil(() => Menu()!.GdprReminderButton!.Responds, "the reminder slid in");

        _app.Tap("GdprReminderButton");
        _app.Frames(30);

        Assert.Same(consent, Assert.Single(OptOutPopups()).gdprOptOutData.Value);
        // The popup carries the service, yet the service was never asked to show it: the reminder
        // opens the popup on its own.
        Assert.Equal(0, consent.OptOutShown);
    }
}
