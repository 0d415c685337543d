/*
 * Drives the popups that end a challenge level, and the give-up button, through the whole app. The
 * tests start a challenge with ChallengeUiApp and then set the win or loss flag on the game
 * context instead of playing moves. From there they tap real controls and check wallet, tracking
 * events and challenge state. Where a video is involved, ScriptAds must come before the tap,
 * because the scripted ad stays pending until Finish and the tests act in that gap.
 */
namespace Vornel.Tests.meta.challenges;

public sealed class ChallengePopupAppTests
{
    /// <summary>
    /// A first win pays 40. With the claimed flag already set the same win pays half, 40 / 2 = 20,
    /// and the flag is true afterwards in both cases.
    /// </summary>
    [Theory]
    [InlineData(false, 40)]
    [InlineData(true, 20)]
    public void A_won_challenge_pays_its_reward_or_half_once_claimed_reports_it_and_marks_it_claimed(bool claimed, int paid)
    {
        using var ui = new ChallengeUiApp();
        var first = ui.Challenge(0);
        first.isChallengeRewardClaimed = claimed;
        ui.StartChallenge(0);

        ui.Game.isLevelComplete = true;
        var popup = ui.AwaitPopup<ChallengeCompletePopup>();
        Assert.False(popup.ContinueButton.IsInteractable);
        ui.App.RunUntil(() => popup.ContinueButton.IsInteractable, "continue usable");

        Assert.Equal((paid, $"x{paid}", true), (popup.Paid, popup.ChallengeReward.RewardLabel.Text, first.isChallengeRewardClaimed));
        // Compares the whole balance with the payment, which relies on the wallet holding no coins
        // before the win.
        Assert.Equal(paid, ChallengeUiApp.Wallet.GetBalance("GC"));
        var receipt = Assert.Single(ui.App.Events(CurrencyTrackingEvents.CurrencyReceive), e => Equals(e["location"], "challenge_complete"));
        // Event values are untyped objects, so the numbers are converted first; a boxed long would
        // not equal an int.
        Assert.Equal((paid, "challenge_0", paid), (Convert.ToInt32(receipt["amount"]), receipt["details"], Convert.ToInt32(receipt["balance"])));
    }

    [Fact]
    public void A_won_challenges_flare_fades_in_and_spins_and_stops_spinning_once_the_popup_has_gone()
    {
        using var ui = new ChallengeUiApp();
        ui.StartChallenge(0);
        ui.Game.isLevelComplete = true;
        var popup = ui.AwaitPopup<ChallengeCompletePopup>();
        var flare = popup.Flare;
        ui.App.RunUntil(() => popup.ContinueButton.IsInteractable && flare.Color.A >= 1f, "the flare shown");
        var turned = flare.Transform.LocalRotation;
        ui.App.Frames(5);
        Assert.True(flare.SceneObject.ActiveInHierarchy);
        Assert.NotEqual(turned, flare.Transform.LocalRotation);

        ui.Tap(popup.ContinueButton);
        ui.AwaitScreen();
        // The flare is still reachable through this reference after its popup has gone, so a spin
        // left running would show as a changed rotation five frames later.
        var left = flare.Transform.LocalRotation;
        ui.App.Frames(5);

        Assert.Equal(left, flare.Transform.LocalRotation);
    }

    [Fact]
    public void A_lost_moves_challenge_revived_by_a_video_gets_three_more_moves_and_plays_on()
    {
        using var ui = new ChallengeUiApp();
        ui.StartChallenge(0);
        var ads = ui.ScriptAds();
        ads.Rewards = true;
        // Starting from zero makes the expected 3 below exactly the moves granted by the revive.
        ui.Game.ReplaceChallengeRemainingMoves(0);
        ui.Game.isLevelFailed = true;
        var popup = ui.AwaitPopup<ChallengeFailPopup>();
        Assert.Equal(("Out of moves", "+3 moves"), (popup.Title.Text, popup.RetryButton.Text));
        ui.App.RunUntil(() => popup.RetryButton.IsInteractable, "revive usable");
        // Revive becomes usable before continue, so a test that needs both buttons waits for
        // continue.
        Assert.False(popup.ContinueButton.IsInteractable);

        ui.Tap(popup.RetryButton);
        ads.Finish();
        ui.App.RunUntil(() => ui.App.Host.Scenes.FindObjectOfType<ChallengeFailPopup>() is null, "the popup closed");

        Assert.Equal((3, false, LevelTypes.Challenge), (ui.Game.challengeRemainingMoves.Value, ui.Game.isLevelFailed, ui.Game.levelType.Value));
        Assert.Single(ui.App.Events("level_end"), e => Equals(e["result"], LevelEndResults.Retry));
    }

    [Fact]
    public void While_the_revive_video_runs_neither_button_acts_and_a_video_that_cannot_be_shown_frees_both()
    {
        using var ui = new ChallengeUiApp();
        ui.StartChallenge(0);
        var ads = ui.ScriptAds();
        ads.Fails = true;
        ui.Game.isLevelFailed = true;
        var popup = ui.AwaitPopup<ChallengeFailPopup>();
        ui.App.RunUntil(() => popup.ContinueButton.IsInteractable, "both usable");

        ui.Tap(popup.RetryButton);
        ui.Tap(popup.ContinueButton);
        ui.Tap(popup.RetryButton);
        // Three taps were made while the first video was pending, and only the first one reached
        // the ad service.
        Assert.Equal(["challenge_fail_retry"], ads.Requests);

        ads.Finish();
        ui.Tap(popup.ContinueButton);
        Assert.Equal(["challenge_fail_retry", "challenge_fail"], ads.Requests);
        ui.Tap(popup.RetryButton);
        Assert.Equal(2, ads.Requests.Count);

        // This ad fails too, as Fails is still set, yet the player must still reach the challenges
        // screen.
        ads.Finish();
        ui.AwaitScreen();
        Assert.Equal((LevelTypes.Normal, ChallengeState.Failed), (ui.Game.levelType.Value, ui.Challenge(0).challengeState.Value));
        Assert.Single(ui.App.Events("level_end"), e => Equals(e["result"], LevelEndResults.Fail));
    }

    [Theory]
    [InlineData(ChallengeState.Unlocked, ChallengeState.Failed)]
    [InlineData(ChallengeState.Completed, ChallengeState.Completed)]
    public void The_give_up_button_leaves_for_the_challenges_screen_and_fails_the_challenge_unless_it_was_already_won(ChallengeState before,
        ChallengeState after)
    {
        using var ui = new ChallengeUiApp();
        ui.StartChallenge(0);
        ui.Challenge(0).ReplaceChallengeState(before);
        ui.App.Frames(2);
        var ads = ui.ScriptAds();

        ui.App.Tap("GiveUpButton");
        // The second tap falls while the ad is pending and must not request another.
        ui.App.Tap("GiveUpButton");
        Assert.Equal(["challenge_give_up"], ads.Requests);
        ads.Finish();
        ui.AwaitScreen();

        Assert.Equal((LevelTypes.Normal, after), (ui.Game.levelType.Value, ui.Challenge(0).challengeState.Value));
        // The view is expected to be switched off, so the search has to include inactive objects
        // or it would find nothing.
        Assert.False(ui.App.Host.Scenes.FindObjectOfType<ChallengeGameUiView>(includeInactive: true)!.SceneObject.ActiveSelf);
    }
}
