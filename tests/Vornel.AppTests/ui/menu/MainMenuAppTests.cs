/*
 * Checks the main menu and the settings opened from it by tapping controls in a booted app and
 * reading the resulting entities, views and tracked events. The constructor waits only for the
 * services, so each test waits for the menu or opens it through OpenMainMenu. Taps and keys take
 * effect over later frames, which is why checks follow a RunUntil or a few stepped frames.
 */
using Engine;

namespace Vornel.Tests.ui.menu;

public sealed class MainMenuAppTests : IDisposable
{
    private readonly AppHarness _app = AppHarness.Boot();

    public MainMenuAppTests() =>
        _app.RunUntil(() => _app.Contexts.app.areAllServicesInitialized, "all services initialised");

    public void Dispose() => _app.Dispose();

    private T? Find<T>() where T : Component => _app.Host.Scenes.FindObjectOfType<T>();

    private MainMenuView OpenMainMenu()
    {
        // Asks for the screen by creating its entity, then waits until the play button responds,
        // so callers may tap at once.
        _app.Contexts.game.CreateGameScreen(MainMenuTemplate.Name, isPooled: true);
        _app.RunUntil(() => Find<MainMenuView>()?.PlayButton.Responds == true, "the main menu shown");
        return Find<MainMenuView>()!;
    }

    /// <summary>
    /// Walks up from the view's parent, so a view does not count as lying under itself; running out
    /// of parents gives false.
    /// </summary>
    private static bool Under(Component view, SceneObject ancestor)
    {
        for (var t = view.Transform.Parent; t != null; t = t.Parent)
            if (t.SceneObject == ancestor) return true;
        return false;
    }

    [Fact]
    public void The_game_opens_its_main_menu_when_it_starts_and_the_splash_goes()
    {
        _app.RunUntil(() => Find<MainMenuView>()?.PlayButton.Responds == true, "the main menu shown at start");
        _app.Frames(2);

        Assert.True(_app.Contexts.app.isGameReady);
        Assert.Null(Find<SplashScreenView>());
    }

    [Fact]
    public void The_main_menu_shows_on_the_game_canvas_marks_the_game_ready_and_the_splash_goes()
    {
        var menu = OpenMainMenu();
        _app.Frames(2);

        Assert.True(Under(menu, _app.Contexts.game.gameCanvasEntity!.view.Value.sceneObject));
        Assert.True(_app.Contexts.app.isGameReady);
        Assert.Null(Find<SplashScreenView>());
    }

    [Theory]
    [InlineData("English", "Roll the cube, paint every tile")]
    [InlineData("German", "Rolle den Würfel, färbe jedes Feld")]
    public void The_tagline_under_the_title_comes_from_the_game_s_text_table_in_its_language(string language, string tagline)
    {
        // The language is set before OpenMainMenu, so the subtitle is checked on a menu opened
        // after the change.
        VornelService.Instance.Localization!.Language = language;
        var menu = OpenMainMenu();

        Assert.Equal(tagline, menu.Transform.Find("Subtitle")!.SceneObject.GetComponent<Text>()!.Value);
    }

    /// <summary>
    /// Counts notifications, because the start flag is cleared again soon after it is raised and
    /// could be missed by looking at it later.
    /// </summary>
    private sealed class RoundStarts : IAnyStartRoundListener
    {
        public int Count;

        public void OnAnyStartRound(GameStateEntity entity) => Count++;
    }

    [Fact]
    public void Play_starts_the_round_once_and_the_start_closes_the_menu()
    {
        var menu = OpenMainMenu();
        var starts = new RoundStarts();
        _app.Contexts.gameState.CreateEntity().AddAnyStartRoundListener(starts);
        _app.Frames(2);
        // Zero after two frames shows that neither opening the menu nor adding the listener counts
        // as a start, so the later 1 comes from the tap.
        Assert.Equal(0, starts.Count);

        _app.Tap("PlayButton");
        _app.RunUntil(() => Find<MainMenuView>() is null, "the main menu closed");
        // Leaves room for an unwanted second start to be counted and for the cleanup to clear the
        // flag.
        _app.Frames(2);

        Assert.Equal(1, starts.Count);
        Assert.False(_app.Contexts.gameState.isStartRound, "the start lives one cleanup pass");
        Assert.False(_app.Contexts.gameState.isPause);
        // The menu is pooled, so a missing view is not enough: no game entity may still point at
        // the one that was closed.
        Assert.DoesNotContain(_app.Contexts.game.GetEntities(), e => e.hasView && e.view.Value == menu);
    }

    [Fact]
    public void Settings_switch_sound_twice_report_each_change_and_close_with_the_back_key()
    {
        OpenMainMenu();
        // The starting state is read, not assumed, and the later checks are relative to it. If
        // sound starts unmuted, the switch begins on, the first tap mutes and turns it off, and
        // the second restores both.
        var muted = _app.Contexts.audio.isMuted;
        _app.Tap("SettingsButton");
        _app.RunUntil(() => Find<SettingsScreenView>()?.SoundButton.Responds == true, "the settings shown");
        var settings = Find<SettingsScreenView>()!;
        Assert.Equal(!muted, settings.SoundSwitch.IsToggled);

        _app.Tap("SoundRow");
        _app.Frames(2);
        Assert.Equal(!muted, _app.Contexts.audio.isMuted);
        Assert.Equal(muted, settings.SoundSwitch.IsToggled);
        _app.Tap("SoundRow");
        _app.Frames(2);
        Assert.Equal(muted, _app.Contexts.audio.isMuted);
        Assert.Equal(!muted, settings.SoundSwitch.IsToggled);
        var values = _app.Events(UiTrackingEvents.GuiInteraction)
            .Select(e => e.Parameters.Single(p => p.Name == "value").Value).ToList();
        // One report per tap, in order, each with the new state: starting unmuted gives off then
        // on, starting muted gives on then off.
        Assert.Equal(muted ? ["on", "off"] : new object[] { "off", "on" }, values);

        _app.Backend.PressKey(Key.Escape);
        _app.RunUntil(() => Find<SettingsScreenView>() is null, "the settings closed");
        _app.RunUntil(() => Find<MainMenuView>()?.PlayButton.Responds == true, "the main menu resumed");
    }

    [Fact]
    public void Turning_vibration_on_gives_one_success_vibration_and_off_gives_none()
    {
        OpenMainMenu();
        // Forced off before the settings open, so the first tap is the one that turns vibration
        // on.
        _app.Contexts.app.isVibrationEnabled = false;
        _app.Tap("SettingsButton");
        _app.RunUntil(() => Find<SettingsScreenView>()?.VibrationButton.Responds == true, "the settings shown");
        var successes = new List<NotificationFeedback>();
        // Subscribed once the settings are up, so only feedback from the row taps is collected.
        // The group event records each one as it is added, even if its entity is gone by the time
        // of the check.
        _app.Contexts.app.GetGroup(AppMatcher.TapticNotificationFeedback).OnEntityAdded +=
            (_, entity, _, _) => successes.Add(entity.tapticNotificationFeedback.Value);

        _app.Tap("VibrationRow");
        _app.Frames(2);
        Assert.True(_app.Contexts.app.isVibrationEnabled);
        _app.Tap("VibrationRow");
        _app.Frames(2);

        Assert.False(_app.Contexts.app.isVibrationEnabled);
        // One entry after both taps: the first tap gave it and the second added nothing.
        Assert.Equal([NotificationFeedback.Success], successes);
    }
}
