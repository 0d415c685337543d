/*
 * Clicks the restart, hint, skip and pause buttons in a HudWorld and checks the state before and
 * after the ad. A request stays open until Ads.Finish is called, and Ads.Rewards decides whether
 * the video pays out, so a test can look at the button while the ad is still running. A level
 * start shows up as a count in PendingStarts and is not played out here.
 */
namespace Vornel.Tests.level.hud;

public sealed class LevelHudButtonTests : IDisposable
{
    private readonly HudWorld _hud = new();

    public void Dispose() => _hud.Dispose();

    [Fact]
    public void Restart_is_inert_until_its_interstitial_is_over_then_counts_one_retry()
    {
        var (restart, button) = _hud.Button<RestartButton>((restart, button) => restart.Button = button);

        button.InvokeButtonClick();
        Assert.False(button.Enabled);
        // Calling the method directly gets round the disabled button, so Restart itself has to
        // refuse while an ad is open.
        restart.Restart(button); // a second tap reaching it anyway before the ad ends

        // Two taps leave one request and one retry. The retry and the end result are recorded at
        // the tap, whereas the start waits for the ad to finish.
        Assert.Equal(["level_retry"], _hud.Ads.Requests);
        Assert.Equal(1, _hud.Game.currentLevelMetaData.Data.Retries);
        Assert.Equal(LevelEndResults.Retry, _hud.Game.levelEndResult.Value);
        Assert.Equal(0, _hud.PendingStarts);

        _hud.Ads.Finish();
        Assert.True(button.Enabled);
        Assert.Equal(1, _hud.PendingStarts);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void Restart_ignores_taps_once_the_level_has_ended(bool complete, bool failed)
    {
        // The end flags are set after the button is wired, so they must be checked at the time of
        // the tap.
        var (_, button) = _hud.Button<RestartButton>((restart, button) => restart.Button = button);
        _hud.Game.isLevelComplete = complete;
        _hud.Game.isLevelFailed = failed;

        button.InvokeButtonClick();

        Assert.Empty(_hud.Ads.Requests);
        Assert.Equal(0, _hud.Game.currentLevelMetaData.Data.Retries);
    }

    [Fact]
    public void A_paid_hint_marks_the_record_holds_the_hint_and_replays_the_level()
    {
        var (hint, button) = _hud.BottomButton<LevelHintView>((view, button) => { view._button = button; view.Setup(_hud.World.Contexts); });
        _hud.Ads.Rewards = true;

        button.InvokeButtonClick();
        // The button is switched off and also loses its listener, so a further click during the
        // video cannot ask for another one.
        Assert.False(button.IsInteractable);
        Assert.False(button.HasClickListeners);
        _hud.Ads.Finish();

        Assert.True(_hud.Game.currentLevelMetaData.Data.Hint);
        Assert.Equal(LevelEndResults.Hint, _hud.Game.levelEndResult.Value);
        // The hint is stored under the completed count, which ties it to the level being replayed.
        Assert.Equal(_hud.Game.completedLevels.Value, _hud.Game.levelHint.Value);
        Assert.Equal(1, _hud.PendingStarts);
        // A visibility refresh must not bring the button back once the record holds the hint.
        hint.UpdateVisible();
        Assert.False(button.IsInteractable);
    }

    [Fact]
    public void An_unpaid_video_leaves_the_level_alone_and_enables_the_button_again()
    {
        // Rewards is left unset, so finishing the video grants nothing and the button must become
        // usable for another try.
        var (skip, button) = _hud.BottomButton<LevelSkipView>((view, button) => { view._button = button; view.Setup(_hud.World.Contexts); });

        button.InvokeButtonClick();
        Assert.False(button.IsInteractable);
        _hud.Ads.Finish();

        Assert.True(button.IsInteractable);
        Assert.False(_hud.Game.isLevelComplete);
        Assert.False(_hud.Game.currentLevelMetaData.Data.Skipped);
    }

    [Fact]
    public void A_paid_skip_ends_the_level_as_a_skipped_win()
    {
        var (skip, button) = _hud.BottomButton<LevelSkipView>((view, button) => { view._button = button; view.Setup(_hud.World.Contexts); });
        _hud.Ads.Rewards = true;

        button.InvokeButtonClick();
        _hud.Ads.Finish();

        // A skip goes through the same completion flag as a real win; only Skipped in the record
        // tells the two apart.
        Assert.True(_hud.Game.isLevelComplete);
        Assert.True(_hud.Game.currentLevelMetaData.Data.Skipped);
        Assert.Equal(["level_skip"], _hud.Ads.Requests);
    }

    [Theory]
    [InlineData(true, "Trivial MainMenu")]
    [InlineData(false, "MainMenu")]
    public void Pause_pauses_the_game_and_opens_the_active_game_s_main_menu_pooled(bool gameActive, string screen)
    {
        var canvas = _hud.Game.CreateEntity();
        canvas.isGameCanvas = true;
        canvas.AddView(new Engine.SceneObject("GameCanvas").AddComponent<LinkedView>());
        // The flag on the active game's entity chooses the screen name: set, it gives the prefixed
        // menu; cleared, the plain one.
        _hud.World.Contexts.app.activeGameEntity!.isActiveGame = gameActive;
        var (_, button) = _hud.Button<PauseButton>((pause, button) => pause.Button = button);

        button.InvokeButtonClick();

        Assert.True(_hud.World.Contexts.gameState.isPause);
        // Single fails on none and on two, so this also proves that one click opens one modal.
        var menu = Assert.Single(_hud.Game.GetEntities(), e => e.isModal);
        Assert.Equal((screen, ModalCategory.Screen, true), (menu.asset.Value, menu.modalCategory.Value, menu.isPooled));
    }
}
