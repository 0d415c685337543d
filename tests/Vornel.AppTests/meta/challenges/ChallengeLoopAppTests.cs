/*
 * Walks one challenge through the whole loop as a player would, from the menu button to a
 * purchase, a win, a replay that is lost, and back to the menu. Purchases, starts and closing go
 * through taps; only winning and losing are set directly as flags on the game. Each stage relies
 * on the coins, lives and state left by the one before, so the order cannot be changed.
 */
namespace Vornel.Tests.meta.challenges;

public sealed class ChallengeLoopAppTests
{
    [Fact]
    public void From_the_menu_button_a_challenge_is_bought_won_and_paid_then_replayed_lost_and_given_up_and_back_closes_the_screen()
    {
        using var ui = new ChallengeUiApp();
        var game = ui.Game;
        var first = ui.Challenge(0);
        ui.SetStates(ChallengeState.Available);
        ChallengeUiApp.Wallet.AddCurrency("GC", first.challengeCosts.Value);
        ui.App.Frames(2);
        // The menu button signals a challenge that can be bought and paid for before the screen is
        // opened.
        Assert.True(ui.Menu!.SceneObject.GetComponentInChildren<OpenChallengesButton>()!.Notification.Active);

        var screen = ui.OpenFromMenu();
        Assert.Equal(4, screen.RenderedElements.Count);
        ui.Tap(ui.Cell(0).ChallengeUi.UnlockButton);
        ui.App.RunUntil(() => first.challengeState.Value == ChallengeState.Unlocked, "the first challenge bought");
        Assert.Equal(0, ChallengeUiApp.Wallet.GetBalance("GC"));
        Assert.True(ui.Cell(0).ChallengeUi.PlayButton.SceneObject.ActiveInHierarchy);

        ui.Tap(ui.Cell(0).ChallengeUi.PlayButton);
        ui.AwaitChallengeLevel(0);
        var hud = ui.App.Host.Scenes.FindObjectOfType<ChallengeGameUiView>()!;
        Assert.True(hud.SceneObject.ActiveInHierarchy);
        Assert.Equal("Challenge 1", hud.SceneObject.GetComponentInChildren<CurrentChallengeView>()!.levelText.Text);
        Assert.Null(ui.Screen);

        game.isLevelComplete = true;
        var complete = ui.AwaitPopup<ChallengeCompletePopup>();
        // Payment and a usable button are separate conditions; both must hold before the balance
        // is read and the popup left.
        ui.App.RunUntil(() => complete.Paid is not null && complete.ContinueButton.IsInteractable, "the reward paid");
        // The purchase emptied the wallet, so the balance is the reward alone.
        Assert.Equal(first.challengeReward.Value, ChallengeUiApp.Wallet.GetBalance("GC"));
        ui.Tap(complete.ContinueButton);
        screen = ui.AwaitScreen();
        Assert.Equal((LevelTypes.Normal, ChallengeState.Completed), (game.levelType.Value, first.challengeState.Value));
        Assert.False(hud.SceneObject.ActiveInHierarchy);

        game.ReplaceLife(2);
        ui.Tap(ui.Cell(0).ChallengeUi.PlayAgainButton);
        ui.AwaitChallengeLevel(0);
        // The replay takes one of the two lives.
        Assert.Equal(1, game.life.Value);
        game.isLevelFailed = true;
        var fail = ui.AwaitPopup<ChallengeFailPopup>();
        ui.App.RunUntil(() => fail.ContinueButton.IsInteractable, "give up usable");
        ui.Tap(fail.ContinueButton);
        screen = ui.AwaitScreen();
        // Losing a replay must not undo the earlier win: the state stays Completed, not Failed.
        Assert.Equal((LevelTypes.Normal, ChallengeState.Completed), (game.levelType.Value, first.challengeState.Value));
        // The win ended a level too, so only events with a failed result are counted.
        Assert.Single(ui.App.Events("level_end"), e => Equals(e["result"], LevelEndResults.Fail));

        ui.Tap(screen.BackButton);
        ui.App.RunUntil(() => ui.Screen is null, "the screen closed");
        Assert.Equal(LevelTypes.Normal, game.levelType.Value);
    }
}
