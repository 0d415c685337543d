/*
 * Drives the life counter display and the life store popup on a headless engine and checks what
 * the player would see. The constructor fills fresh contexts with localization, a config and the
 * event systems, and installs a fake ad service. A test then sets the life components on the game
 * context, builds a view from its template and advances time with Frame. Frame passes component
 * changes to the views and then steps the engine, so assertions on labels, scale and button state
 * are made after at least one frame. The ad service is shared global state, which is why Dispose
 * replaces it.
 */
using System.Numerics;
using Engine;
using Vornel.Tests.level;
using Vornel.Tests.ui.themes;

namespace Vornel.Tests.meta.lives;

using Contexts = global::Contexts;

public sealed class LifeViewTests : IDisposable
{
    private const string Texts = "Life.Amount=${amount}\nLife.Cooldown=Next in ${cooldown}\nLife.Store.GetButton.Title.Full=Full";

    private readonly EngineHost _host = new(new HeadlessBackend());
    private readonly Contexts _contexts;
    private readonly GameEventSystems _events;
    /// <summary>
    /// The config context holds this same object, so a test can change MaxLifeAmount on it before
    /// it builds the popup.
    /// </summary>
    private readonly TemplateChallengeConfig _config = new() { MaxLifeAmount = 5, RechargeSeconds = 1200 };
    private readonly DeferredAds _ads = new();

    public LifeViewTests()
    {
        // Clearing the shared instance makes the next read build new contexts, so entities and
        // components from an earlier test cannot leak into this one.
        Contexts.sharedInstance = null!;
        _contexts = Contexts.sharedInstance;
        ShippedTheme.Use(_contexts);
        _contexts.app.ReplaceLocalization(new Localization(Texts, null));
        _contexts.config.ReplaceChallengeConfig(_config);
        _events = new GameEventSystems(_contexts);
        _events.CommitChanges();
        AdService.Use(_ads);
    }

    public void Dispose()
    {
        // The fake was installed globally; without this, later tests would send their ad requests
        // to this test's instance.
        AdService.Use(new AdService());
        _host.Dispose();
    }

    private GameContext Game => _contexts.game;

    /// <summary>The event pass, then one engine frame of 1/60 s.</summary>
    private void Frame()
    {
        // The event pass comes first so that a component replaced by the test reaches its
        // listeners before the engine step of the same frame.
        _events.Execute();
        _host.Step();
    }

    /// <summary>
    /// Builds the display under a canvas root, so the view is looked up among the children. The
    /// closing frame lets the view take up the current count; a test that sets the life before this
    /// call therefore starts from that value, without a count up to it.
    /// </summary>
    private LifeUiView Display()
    {
        var template = _host.Templates.Register("LifeDisplay", () =>
        {
            var canvas = UiBuilder.Fill("Canvas", null);
            canvas.AddComponent<Canvas>();
            canvas.AddComponent<UiElement>();
            LifeTemplates.Display(canvas.Transform, new Vector2(0.5f), Vector2.Zero);
            return canvas;
        });
        var display = SceneObject.Instantiate(template).GetComponentInChildren<LifeUiView>()!;
        Frame();
        return display;
    }

    /// <summary>The labels shown and the icon pulses begun over <paramref name="frames"/> frames.</summary>
    private static (List<string> Shown, int Pulses) Watch(LifeUiView display, Action frame, int frames)
    {
        // Labels are recorded only when they differ from the last one: "2", "2", "3" over three
        // frames gives ["2", "3"]. The first entry is read after the first frame, so a change
        // shown at once hides the old value.
        var shown = new List<string>();
        var (pulses, last, rising) = (0, display.Icon.LocalScale.X, false);
        for (var i = 0; i < frames; i++)
        {
            frame();
            var scale = display.Icon.LocalScale.X;
            // A pulse is counted on the frame where the scale starts to grow, not on each growing
            // frame: 1, 1.1, 1.2, 1.1, 1.2 counts two. The 1e-5 margin keeps rounding noise from
            // counting as growth.
            if (scale > last + 1e-5f && !rising) pulses++;
            rising = scale > last + 1e-5f;
            last = scale;
            if (shown.Count == 0 || shown[^1] != display.LifeLabel.Text) shown.Add(display.LifeLabel.Text);
        }
        return (shown, pulses);
    }

    /// <summary>
    /// Going from 2 to 5 gains three lives, hence three pulses; a loss from 2 to 1 shows the new
    /// value in the first watched frame and does not pulse.
    /// </summary>
    [Theory]
    [InlineData(2, 3, new[] { "2", "3" }, 1)]
    [InlineData(2, 5, new[] { "2", "3", "4", "5" }, 3)]
    [InlineData(2, 1, new[] { "1" }, 0)]
    public void The_count_steps_through_every_value_to_a_new_one_and_pulses_the_icon_for_each_life_gained(int from, int to,
        string[] shown, int pulses)
    {
        Game.ReplaceLife(from);
        var display = Display();

        Game.ReplaceLife(to);
        // 90 frames are 1.5 s, long enough for the second-long count and the last pulse to end, so
        // the scale must be back at 1.
        var watched = Watch(display, Frame, 90);

        Assert.Equal(shown, watched.Shown);
        Assert.Equal(pulses, watched.Pulses);
        Assert.Equal(1f, display.Icon.LocalScale.X, 3);
    }

    [Fact]
    public void A_rise_to_the_next_value_shows_it_only_when_the_second_long_count_ends()
    {
        Game.ReplaceLife(2);
        var display = Display();
        Game.ReplaceLife(3);

        // 55 frames are about 0.92 s and the ten more below reach about 1.08 s, which brackets the
        // one-second mark without depending on the exact frame.
        for (var i = 0; i < 55; i++) Frame();
        Assert.Equal("2", display.LifeLabel.Text);
        for (var i = 0; i < 10; i++) Frame();
        Assert.Equal("3", display.LifeLabel.Text);
    }

    /// <summary>
    /// Seconds are rounded up before formatting: 60.4 becomes 61 and shows 01:01, 59.2 becomes 60
    /// and shows 01:00. From one hour on, an hours field without a leading zero appears.
    /// </summary>
    [Theory]
    [InlineData(61.0f, "Next in 01:01")]
    [InlineData(60.4f, "Next in 01:01")]
    [InlineData(59.2f, "Next in 01:00")]
    [InlineData(0.2f, "Next in 00:01")]
    [InlineData(3600.5f, "Next in 1:00:01")]
    public void The_cooldown_shows_the_time_to_the_next_life_rounded_up_to_whole_seconds(float seconds, string text)
    {
        Game.ReplaceLife(2);
        // The display starts on a different timer value, so the final text proves that it follows
        // later changes.
        Game.ReplaceLifeTimer(1200);
        var display = Display();

        Game.ReplaceLifeTimer(seconds);
        Frame();

        Assert.Equal(text, display.TimerLabel.Text);
    }

    [Fact]
    public void A_full_stock_shows_the_full_text_and_a_display_that_woke_before_the_lives_shows_the_first_count_at_once()
    {
        // No life or timer component exists yet; a missing timer is what gives the "Full" text.
        var display = Display();
        Assert.Equal("Full", display.TimerLabel.Text);

        Game.ReplaceLife(4);
        Game.ReplaceLifeTimer(30);
        Frame();
        Assert.Equal(("4", "Next in 00:30"), (display.LifeLabel.Text, display.TimerLabel.Text));

        Game.RemoveLifeTimer();
        Game.ReplaceLife(5);
        // The step from 4 to 5 is counted over a second, so 70 frames are run before the label is
        // read; the first count above needed only one.
        for (var i = 0; i < 70; i++) Frame();
        Assert.Equal(("5", "Full"), (display.LifeLabel.Text, display.TimerLabel.Text));
    }

    private LifeStorePopupView Popup()
    {
        LifeTemplates.Register(_host.Templates, new ContentAssets(Path.Combine(Path.GetTempPath(), "vornel-lives-no-content")));
        var popup = SceneObject.Instantiate(_host.Templates.Get(LifeTemplates.StorePopup)).GetComponent<LifeStorePopupView>()!;
        // The popup is linked and its listeners added before the frame, so State reads it after an
        // event pass has run.
        popup.Link(_contexts, Game.CreateEntity());
        popup.AddListeners();
        Frame();
        return popup;
    }

    private static (bool Interactable, UiButtonStyle Style, bool FullShown, float OfferAlpha) State(LifeStorePopupView popup) =>
        (popup.GetButton.IsInteractable, popup.GetButton.Style, popup.FullLabel.SceneObject.ActiveSelf, popup.LifeCanvas.Alpha);

    /// <summary>
    /// The case of 5 lives with a maximum of 8 shows that the limit comes from the config and is
    /// not a fixed 5.
    /// </summary>
    [Theory]
    [InlineData(0, 5, false)]
    [InlineData(4, 5, false)]
    [InlineData(5, 5, true)]
    [InlineData(5, 8, false)]
    [InlineData(3, 3, true)]
    public void The_store_counts_the_stock_as_full_at_the_configured_maximum(int lives, int max, bool full)
    {
        _config.MaxLifeAmount = max;
        Game.ReplaceLife(lives);

        var popup = Popup();

        Assert.Equal(full ? (false, UiButtonStyle.Button, true, 0f) : (true, UiButtonStyle.Accent2, false, 1f), State(popup));
    }

    [Fact]
    public void A_rewarded_video_gives_one_life_the_last_one_ends_the_recharge_and_the_popup_turns_full()
    {
        Game.ReplaceLife(4);
        Game.ReplaceLifeTimer(300);
        _ads.Rewards = true;
        var popup = Popup();

        popup.GetButton.InvokeButtonClick();
        Assert.Equal(["get_life"], _ads.Requests);
        // Between the request and Finish the button must stay locked, so a second press cannot ask
        // for another video.
        Assert.False(popup.GetButton.IsInteractable);
        _ads.Finish();
        Frame();

        // The fifth life reaches the maximum of 5, which also removes the recharge timer.
        Assert.Equal((5, false), (Game.life.Value, Game.hasLifeTimer));
        Assert.Equal((false, UiButtonStyle.Button, true, 0f), State(popup));
    }

    /// <summary>
    /// The second case sets both flags: a failed video gives nothing even when a reward was due.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void A_video_that_gives_no_reward_or_cannot_be_shown_adds_no_life_and_frees_the_button(bool rewards, bool fails)
    {
        Game.ReplaceLife(1);
        (_ads.Rewards, _ads.Fails) = (rewards, fails);
        var popup = Popup();

        popup.GetButton.InvokeButtonClick();
        _ads.Finish();
        Frame();

        Assert.Equal((1, true), (Game.life.Value, popup.GetButton.IsInteractable));
    }
}
