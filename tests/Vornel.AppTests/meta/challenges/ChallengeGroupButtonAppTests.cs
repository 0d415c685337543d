/*
 * Checks the menu entry that stands for one challenge at a time: which one it picks, how it looks
 * in each state, and what a tap on it does. Entry builds it from its template under the menu and
 * steps two frames, so states, coins and lives that should count from the start are set before
 * that call. Later changes go through the same game components or the pointer, followed by frames
 * for the view to catch up. Shown reduces the entry to the names of its visible parts for
 * comparison.
 */
using System.Numerics;
using Engine;
using Zelvra;

namespace Vornel.Tests.meta.challenges;

public sealed class ChallengeGroupButtonAppTests
{
    /// <summary>The entry made from its template in the middle of the menu, started and showing.</summary>
    private static ChallengeGroupButtonView Entry(ChallengeUiApp ui, SceneObject? parent = null)
    {
        var template = Assets.Load<Template>(cache: true, ZelvraChallengeTemplates.GroupButton)!;
        var node = SceneObject.Instantiate(template, ui.Menu!.Transform);
        var rect = node.RectTransform!;
        (rect.AnchorMin, rect.AnchorMax, rect.AnchoredPosition) = (new Vector2(0.5f), new Vector2(0.5f), Vector2.Zero);
        var view = node.GetComponent<ChallengeGroupButtonView>()!;
        // Set before any frame is stepped, so the parent is known by the time the view first
        // refreshes.
        view.Parent = parent;
        ui.App.Frames(2);
        return view;
    }

    /// <summary>
    /// The order of the array is the order of the result, so expected lists must follow it. Coins
    /// have two places, beside the button and on it, and so have two names.
    /// </summary>
    private static string[] Shown(ChallengeGroupButtonView view) =>
    [
        .. new (string Name, SceneObject Part)[]
        {
            ("new", view.NewChallengeLabel.SceneObject), ("failed", view.FailedLabel.SceneObject), ("reach", view.Reach.SceneObject),
            ("coin", view.CoinParent), ("coinOnButton", view.CoinParentOnButton), ("locked", view.Locked), ("unlocked", view.Unlocked),
            ("play", view.PlayButton.SceneObject), ("smiley", view.Smiley), ("retryLife", view.RetryParent), ("retryVideo", view.RetryRewardedVideo),
        }.Where(p => p.Part.ActiveInHierarchy).Select(p => p.Name),
    ];

    /// <summary>
    /// Tint and parts vary separately: an available challenge shows the same parts with or without
    /// coins, but its button is active only when it can be paid for. Unlocked and failed ones are
    /// active with no coins added. A failed one offers a life or a video, depending on whether
    /// lives are enabled.
    /// </summary>
    [Theory]
    [InlineData(ChallengeState.Unavailable, true, false, new[] { "new", "reach", "locked" }, false)]
    [InlineData(ChallengeState.Available, true, false, new[] { "new", "coinOnButton", "locked" }, false)]
    [InlineData(ChallengeState.Available, true, true, new[] { "new", "coinOnButton", "locked" }, true)]
    [InlineData(ChallengeState.Unlocked, true, false, new[] { "coin", "unlocked", "play" }, true)]
    [InlineData(ChallengeState.Failed, true, false, new[] { "failed", "coin", "smiley", "retryLife" }, true)]
    [InlineData(ChallengeState.Failed, false, false, new[] { "failed", "coin", "smiley", "retryVideo" }, true)]
    public void Each_state_of_the_shown_challenge_shows_its_parts_and_tint(ChallengeState state, bool lives, bool rich, string[] shown, bool active)
    {
        using var ui = new ChallengeUiApp(config => config.LivesEnabled = lives);
        ui.SetStates(state);
        // Exactly the cost is added, so having just enough must already count as affordable.
        if (rich) ChallengeUiApp.Wallet.AddCurrency("GC", ui.Challenge(0).challengeCosts.Value);

        var view = Entry(ui);

        Assert.Equal(shown, Shown(view));
        Assert.Equal(active ? view.ButtonActive : view.ButtonInactive, view.Button.Color);
        Assert.Equal(state == ChallengeState.Failed ? view.Failed : view.Normal, view.Frame.Sprite);
        Assert.Equal(("Challenge 1", ui.Challenge(0).challengeReward.Value.ToString(), ui.Challenge(0).challengeCosts.Value.ToString()),
            (view.LevelLabel.Text, view.CoinCostLabel.Text, view.CoinCostLabelOnButton.Text));
        if (state == ChallengeState.Unavailable)
            Assert.Equal($"Reach level {ui.Challenge(0).challengeUnlockLevel.Value}", view.Reach.Text);
    }

    /// <summary>
    /// The level component is removed altogether, not set to zero, so the entry has to cope with
    /// its absence and still show how far the player must get.
    /// </summary>
    [Fact]
    public void An_entry_shown_before_any_level_has_started_counts_the_player_at_the_first_level()
    {
        using var ui = new ChallengeUiApp();
        ui.SetStates(ChallengeState.Unavailable);
        ui.Game.RemoveCurrentLevel();

        var view = Entry(ui);

        Assert.Equal(["new", "reach", "locked"], Shown(view));
    }

    /// <summary>
    /// The rows rank the states against position: with completed, failed, unlocked the entry skips
    /// the earlier failed one for index 2, but with completed, failed, unavailable it settles for
    /// the failed one at index 1. Completed challenges are passed over in all of them.
    /// </summary>
    [Theory]
    [InlineData(new[] { ChallengeState.Failed, ChallengeState.Available }, 1)]
    [InlineData(new[] { ChallengeState.Completed, ChallengeState.Failed, ChallengeState.Unlocked }, 2)]
    [InlineData(new[] { ChallengeState.Completed, ChallengeState.Failed, ChallengeState.Unavailable }, 1)]
    [InlineData(new[] { ChallengeState.Completed, ChallengeState.Completed, ChallengeState.Unavailable }, 2)]
    public void The_entry_shows_the_first_buyable_or_playable_challenge_else_the_first_failed_else_the_first_locked(ChallengeState[] states, int found)
    {
        using var ui = new ChallengeUiApp();
        ui.SetStates(states);

        var view = Entry(ui);

        Assert.Equal((found, ui.Challenge(found)), (view.Found, view.ActiveChallenge));
        // Found counts from zero and the label from one, so index 2 reads "Challenge 3".
        Assert.Equal($"Challenge {found + 1}", view.LevelLabel.Text);
    }

    /// <summary>
    /// Only the parent is switched off; the view keeps its challenge, so going back to the normal
    /// tab has something to show at once.
    /// </summary>
    [Fact]
    public void A_locked_hard_tab_hides_the_parent_keeping_the_shown_challenge_and_the_normal_tab_shows_it_again()
    {
        using var ui = new ChallengeUiApp();
        ui.SetStates(ChallengeState.Unlocked);
        var parent = SceneObject.CreateUi("EntryParent", ui.Menu!.Transform);
        var view = Entry(ui, parent);
        Assert.True(parent.ActiveSelf);

        ui.Game.ReplaceCurrentChallengeDifficulty(ChallengeDifficulty.Hard);
        ui.App.Frames(1);
        Assert.Equal((false, ui.Challenge(0)), (parent.ActiveSelf, view.ActiveChallenge));

        ui.Game.ReplaceCurrentChallengeDifficulty(ChallengeDifficulty.Normal);
        ui.App.Frames(1);
        Assert.True(parent.ActiveSelf);
    }

    [Fact]
    public void Pressing_an_affordable_challenge_darkens_the_button_until_release_but_a_locked_one_stays_as_it_is()
    {
        using var ui = new ChallengeUiApp();
        ui.SetStates(ChallengeState.Unlocked);
        ChallengeUiApp.Wallet.AddCurrency("GC", ui.Challenge(0).challengeCosts.Value);
        var view = Entry(ui);
        // The pointer takes screen coordinates, so the centre comes from the screen rectangle and
        // not from the anchored position.
        var centre = view.Button.SceneObject.RectTransform!.GetScreenRect().Center;

        ui.App.Backend.PointerDown(centre);
        ui.App.Frames(1);
        Assert.Equal(view.ButtonActiveClick, view.Button.Color);
        ui.App.Backend.PointerUp(centre);
        ui.App.Frames(1);
        Assert.Equal(view.ButtonActive, view.Button.Color);

        // The same press is repeated on a locked challenge, where the inactive tint must hold
        // while the pointer is down.
        ui.SetStates(ChallengeState.Unavailable);
        ui.App.Backend.PointerDown(centre);
        ui.App.Frames(1);
        Assert.Equal(view.ButtonInactive, view.Button.Color);
        ui.App.Backend.PointerUp(centre);
    }

    /// <summary>
    /// What a tap should lead to. The test derives its checks from it: only Started changes the
    /// level type and lifts the pause, only Bought lowers the balance, only LifeStore opens the
    /// store, and Nothing does none of these.
    /// </summary>
    public enum Outcome
    {
        Nothing,
        Bought,
        Started,
        LifeStore,
    }

    /// <summary>
    /// Columns are the state, whether lives are enabled, the lives held, whether the video rewards,
    /// the outcome and the lives left. A failed challenge costs a life when lives are enabled, so 1
    /// becomes 0, and at 0 the store opens. With lives disabled it costs a video and the 3 stay
    /// untouched.
    /// </summary>
    [Theory]
    [InlineData(ChallengeState.Available, true, 3, false, Outcome.Bought, 3)]
    [InlineData(ChallengeState.Unlocked, true, 3, false, Outcome.Started, 3)]
    [InlineData(ChallengeState.Failed, true, 1, false, Outcome.Started, 0)]
    [InlineData(ChallengeState.Failed, true, 0, false, Outcome.LifeStore, 0)]
    [InlineData(ChallengeState.Failed, false, 3, true, Outcome.Started, 3)]
    [InlineData(ChallengeState.Failed, false, 3, false, Outcome.Nothing, 3)]
    [InlineData(ChallengeState.Unavailable, true, 3, false, Outcome.Nothing, 3)]
    public void A_tap_acts_once_on_the_shown_challenge_at_the_cost_of_its_state_however_often_it_is_repeated(ChallengeState state, bool lives, int life, bool rewards,
        Outcome outcome, int lifeAfter)
    {
        using var ui = new ChallengeUiApp(config => config.LivesEnabled = lives);
        ui.SetStates(state);
        ui.Game.ReplaceLife(life);
        var cost = ui.Challenge(0).challengeCosts.Value;
        ChallengeUiApp.Wallet.AddCurrency("GC", cost);
        // Read after the coins are added, so the later comparison holds whatever the wallet
        // contained before.
        var balance = ChallengeUiApp.Wallet.GetBalance("GC");
        var view = Entry(ui);
        // Paused beforehand, so that finding the game running afterwards proves the start lifted
        // the pause.
        ui.App.Contexts.gameState.isPause = true;
        var ads = ui.ScriptAds();
        ads.Rewards = rewards;

        ui.Tap(view.Button);
        // A bought challenge turns the entry into its play button, so only the other states take a second tap.
        if (state != ChallengeState.Available) ui.Tap(view.Button);
        Assert.True(ui.Game.hasChallengeGroupUsedButton);
        // Both rows without lives are failed challenges, tapped twice, so a single request shows
        // that the second tap was ignored.
        if (!lives) Assert.Equal(["challenge_retry"], ads.Requests);
        // Rows that play no video have nothing pending to finish.
        if (ads.Pending.Count > 0) ads.Finish();
        // Leaves time for a late or doubled effect to show before the checks.
        ui.App.Frames(40);

        Assert.Equal(outcome == Outcome.Started, ui.Game.levelType.Value == LevelTypes.Challenge);
        Assert.Equal(outcome == Outcome.Started, !ui.App.Contexts.gameState.isPause);
        Assert.Equal(outcome == Outcome.LifeStore, ui.App.Host.Scenes.FindObjectOfType<LifeStorePopupView>() is { LinkedEntity.IsEnabled: true });
        Assert.Equal(lifeAfter, ui.Game.life.Value);
        Assert.Equal(outcome == Outcome.Bought ? balance - cost : balance, ChallengeUiApp.Wallet.GetBalance("GC"));
        if (outcome == Outcome.Bought)
            Assert.Equal(new[] { "coin", "unlocked", "play" }, Shown(view));
    }

    /// <summary>
    /// The challenge outlives the entry, so a listener left on it would go on pointing at a
    /// destroyed view. The entry's own entity is fetched first, while the view still exists to give
    /// it.
    /// </summary>
    [Fact]
    public void Destroying_the_entry_destroys_the_entity_it_made_and_stops_following_its_challenge()
    {
        using var ui = new ChallengeUiApp();
        ui.SetStates(ChallengeState.Unlocked);
        var view = Entry(ui);
        var own = view.LinkedEntity!;
        Assert.True(ui.Challenge(0).hasChallengeStateListener);

        view.SceneObject.Destroy();
        ui.App.Frames(2);

        Assert.False(own.IsEnabled);
        Assert.False(ui.Challenge(0).hasChallengeStateListener);
    }
}
