/*
 * Drives the loading overlay in a booted app by setting and clearing the app's isAsyncLoading flag
 * and stepping frames, never by creating the view directly. The constructor waits for the game to
 * be ready and then sets a coarse frame step, so waits of several seconds cost few frames. Raise
 * sets the flag with its options, a few frames let the app react, and Overlay then finds the view
 * or gives null.
 */
using Engine;
using Vornel.Tests.ui.themes;

namespace Vornel.Tests.ui.loading;

public sealed class AsyncLoadingAppTests : IDisposable
{
    private readonly AppHarness _app = AppHarness.Boot();

    public AsyncLoadingAppTests()
    {
        _app.RunUntil(() => _app.Contexts.app.isGameReady, "the game ready with its main menu");
        // Set only after the wait, so start-up runs at the harness's own step.
        _app.Backend.FixedDeltaTime = 0.25f;
    }

    public void Dispose() => _app.Dispose();

    private AsyncLoadingView? Overlay => _app.Host.Scenes.FindObjectOfType<AsyncLoadingView>();

    private void Raise(bool cancelable, bool fadeIn = false)
    {
        var app = _app.Contexts.app;
        app.isAsyncLoading = true;
        // The flag comes first because the options sit on the entity it brings into being. No
        // frame runs in between, so the app meets the flag and its options together.
        app.asyncLoadingEntity!.isCancelable = cancelable;
        app.asyncLoadingEntity.isAsyncLoadingFadeIn = fadeIn;
    }

    /// <summary>
    /// Rounds up so that no less than the asked time passes: at 0.25 s a frame, 8.5 s gives 34
    /// frames. It reads the step when called, so a test that changes the step must do so first.
    /// </summary>
    private int FramesFor(float seconds) => (int)Math.Ceiling(seconds / _app.Backend.FixedDeltaTime);

    [Theory]
    [InlineData(true, 6f, false)]
    [InlineData(true, 8.5f, true)]
    [InlineData(false, 8.5f, false)]
    public void The_cancel_button_appears_after_seven_seconds_only_when_cancelable(bool cancelable, float after, bool shown)
    {
        Raise(cancelable);
        _app.Frames(2);
        var overlay = Overlay!;
        // With the two frames above, 6 s becomes 26 frames or 6.5 s, and 8.5 s becomes 36 frames
        // or 9 s, one on each side of the seven seconds.
        _app.Frames(FramesFor(after));

        Assert.Equal(shown, overlay.CloseButton.SceneObject.ActiveSelf);
    }

    [Fact]
    public void The_cancel_button_clears_the_flag_and_the_overlay_goes_to_its_pool()
    {
        Raise(cancelable: true);
        _app.Frames(FramesFor(AsyncLoadingView.CancelDelay + 1.5f));
        _app.Tap("CloseButton");
        _app.Frames(2);

        Assert.False(_app.Contexts.app.isAsyncLoading);
        Assert.Null(Overlay);
    }

    [Fact]
    public void A_fade_in_brings_the_backdrop_and_then_the_logo()
    {
        // Two frames now cover 0.04 s instead of 0.5 s, early enough to catch the logo still
        // hidden.
        _app.Backend.FixedDeltaTime = 0.02f;
        Raise(cancelable: false, fadeIn: true);
        _app.Frames(2);
        var overlay = Overlay!;
        Assert.False(overlay.Logo.SceneObject.ActiveSelf);
        _app.Frames(FramesFor(ShippedTheme.Default.AsyncLoadingFadeInDuration + 0.75f));

        Assert.True(overlay.Logo.SceneObject.ActiveSelf);
        Assert.Equal(1f, overlay.Logo.Alpha, 3);
        Assert.Equal(overlay.Background.Color, ShippedTheme.Default.AsyncLoadingBackground.Color);
    }

    [Fact]
    public void The_back_key_does_nothing_while_the_overlay_is_up_and_works_again_after()
    {
        _app.Contexts.game.CreateGameScreen(SettingsScreenView.Name, isPooled: false);
        // An open settings screen gives the back key something visible to close.
        _app.RunUntil(() => _app.Host.Scenes.FindObjectOfType<SettingsScreenView>()?.SoundButton.Responds == true, "settings shown");
        Raise(cancelable: false);
        _app.Frames(2);

        _app.Backend.PressKey(Key.Escape);
        // Eight frames are 2 s, which leaves time for a close to show if the key had got through.
        _app.Frames(8);
        Assert.NotNull(_app.Host.Scenes.FindObjectOfType<SettingsScreenView>());

        _app.Contexts.app.isAsyncLoading = false;
        _app.Frames(2);
        _app.Backend.PressKey(Key.Escape);
        _app.Frames(8);
        Assert.Null(_app.Host.Scenes.FindObjectOfType<SettingsScreenView>());
    }

    [Fact]
    public void A_flag_set_and_cleared_before_the_next_pass_shows_no_overlay()
    {
        Raise(cancelable: true);
        // No frame runs between set and clear, so the next pass meets only the cleared flag.
        _app.Contexts.app.isAsyncLoading = false;
        _app.Frames(3);

        Assert.Null(Overlay);
    }

    [Fact]
    public void Closing_an_overlay_whose_fade_in_finished_stops_nothing_that_now_runs_elsewhere()
    {
        Raise(cancelable: false, fadeIn: true);
        _app.Frames(FramesFor(2f));
        // Finished sequences are handed out again: this one may well be the overlay's old fade-in.
        var later = Tween.Sequence().AppendInterval(30f);

        _app.Contexts.app.isAsyncLoading = false;
        _app.Frames(3);

        Assert.Null(Overlay);
        // The interval lasts 30 s and only 0.75 s has passed, so an inactive sequence here would
        // mean the closing overlay had killed a handle it no longer owned.
        Assert.True(later.IsActive);
        later.Kill();
    }
}
