/*
 * Clicks the fail popup's two buttons over a running level and checks the ad requests, the pending
 * level starts and whether the popup closed. A click only asks for an ad; what follows happens
 * when the test calls Finish, and depends on the button and on whether the ad gives a reward. A
 * closed popup is recognised by its entity being marked destroyed.
 */
using Engine;
using Vornel.Tests.level;
using Zelvra;

namespace Vornel.Tests.game.popups;

/// <summary>The fail popup's buttons over a running level, with ads that finish when the test says.</summary>
public sealed class LevelFailPopupAdTests : IDisposable
{
    private readonly HudWorld _hud = new();
    private readonly CustomLevelFailPopupView _popup;
    private readonly GameEntity _entity;

    public LevelFailPopupAdTests()
    {
        // A fixed seed keeps the view's random choices the same on each run.
        RandomService.View = new RandomService(5);
        var template = ZelvraPopupTemplates.All().Single(t => t.Name == ZelvraPopupTemplates.LevelFail);
        EngineHost.Current!.Templates.Register(template);
        _popup = SceneObject.Instantiate(template).GetComponent<CustomLevelFailPopupView>()!;
        _entity = _hud.Game.CreateEntity();
        _popup.Link(_hud.World.Contexts, _entity);
        // Adds the listeners directly instead of showing the popup, so the buttons answer without
        // waiting for the entrance.
        _popup.AddListeners();
    }

    public void Dispose() => _hud.Dispose();

    private UiButton Button(string name) => name == "skip" ? _popup.SkipButton : _popup.ContinueButton;

    [Theory]
    [InlineData("continue", "continue")]
    [InlineData("continue", "skip")]
    [InlineData("skip", "skip")]
    [InlineData("skip", "continue")]
    public void While_an_ad_runs_neither_button_acts(string first, string second)
    {
        Button(first).InvokeButtonClick();
        // The ad from the first click has not finished, so this click must be ignored, even on the
        // same button.
        Button(second).InvokeButtonClick();

        Assert.Single(_hud.Ads.Requests);
        Assert.Equal(first == "skip" ? "level_fail_skip" : "level_fail", _hud.Ads.Requests[0]);
    }

    [Fact]
    public void Retry_restarts_the_level_after_the_interstitial_whatever_its_result_and_closes()
    {
        _popup.ContinueButton.InvokeButtonClick();
        // The restart waits for the ad: nothing is pending until Finish.
        Assert.Equal(0, _hud.PendingStarts);

        _hud.Ads.Finish();

        Assert.Equal(1, _hud.PendingStarts);
        Assert.True(_entity.isDestroyed);
    }

    [Fact]
    public void A_video_without_reward_leaves_the_popup_open_and_its_buttons_usable()
    {
        _popup.SkipButton.InvokeButtonClick();
        // Rewards has not been set in this test, so the video ends without one and the skip is not
        // granted.
        _hud.Ads.Finish();

        Assert.False(_entity.isDestroyed);
        Assert.Equal(0, _hud.PendingStarts);
        _popup.SkipButton.InvokeButtonClick();
        // A second request shows that the block on clicks ends with the ad.
        Assert.Equal(["level_fail_skip", "level_fail_skip"], _hud.Ads.Requests);
    }

    [Fact]
    public void A_paid_skip_records_the_skip_starts_the_next_level_and_closes()
    {
        _hud.Ads.Rewards = true;
        // Read before the click, so the check is for a rise of exactly one.
        var completed = _hud.Game.completedLevels.Value;

        _popup.SkipButton.InvokeButtonClick();
        _hud.Ads.Finish();

        Assert.True(_hud.Game.currentLevelMetaData.Data.Skipped);
        Assert.Equal(LevelEndResults.Skip, _hud.Game.levelEndResult.Value);
        Assert.Equal(completed + 1, _hud.Game.completedLevels.Value);
        Assert.Equal(1, _hud.PendingStarts);
        Assert.True(_entity.isDestroyed);
    }
}
