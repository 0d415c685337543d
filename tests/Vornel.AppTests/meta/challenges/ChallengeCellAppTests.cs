/*
 * Checks how a cell of the challenges screen follows its challenge: the controls and labels it
 * shows, when its unlock button bounces, and what a tap on it costs. The tests set states through
 * ChallengeUiApp, where the position of an argument is the index of the challenge, then open the
 * screen from the menu and read or tap a cell. Results that arrive over time are read only after
 * frames have been stepped or a condition awaited. The last test does without the screen and binds
 * a single cell by hand.
 */
namespace Vornel.Tests.meta.challenges;

public sealed class ChallengeCellAppTests
{
    /// <summary>
    /// Names come out in the order of this array, so expected lists must keep it: a completed
    /// challenge gives "again" before "score". A part counts only if its parents are active too.
    /// </summary>
    private static string[] Shown(ChallengeUi ui) =>
    [
        .. new (string Name, Engine.SceneObject Part)[]
        {
            ("unlock", ui.UnlockButton.SceneObject), ("play", ui.PlayButton.SceneObject), ("again", ui.PlayAgainButton.SceneObject),
            ("retry", ui.RetryButton.SceneObject), ("score", ui.ScoreLabel.SceneObject), ("unavailable", ui.UnavailableLabel.SceneObject),
        }.Where(p => p.Part.ActiveInHierarchy).Select(p => p.Name),
    ];

    /// <summary>
    /// The state is set after the screen is open, so the cell has to follow a change and not merely
    /// bind correctly. Cell 1 is the one under test; challenge 0 stays unavailable.
    /// </summary>
    [Theory]
    [InlineData(ChallengeState.Unavailable, new[] { "unavailable" })]
    [InlineData(ChallengeState.Available, new[] { "unlock" })]
    [InlineData(ChallengeState.Unlocked, new[] { "play" })]
    [InlineData(ChallengeState.Failed, new[] { "retry" })]
    [InlineData(ChallengeState.Completed, new[] { "again", "score" })]
    public void Each_state_shows_its_own_action_and_tints_the_cell_and_a_state_change_while_shown_follows(ChallengeState state, string[] shown)
    {
        using var ui = new ChallengeUiApp();
        ui.OpenFromMenu();
        var cell = ui.Cell(1);
        var colour = cell.ChallengeUi.ColoredImages[0].Color;

        ui.SetStates(ChallengeState.Unavailable, state);

        Assert.Equal(shown, Shown(cell.ChallengeUi));
        var expected = cell.ChallengeUi.StateConfigs.Single(c => c.State == state).Color;
        Assert.Equal(expected, cell.ChallengeUi.ColoredImages[0].Color);
        // Unavailable is exempt because setting it need not change the state the cell opened with,
        // and then the colour stays too.
        Assert.True(state == ChallengeState.Unavailable || expected != colour);
    }

    /// <summary>
    /// State, score and claim are set before opening, so the cell reads them as it binds. Only the
    /// replay label is halved, in whole numbers: a reward of 40 reads 20 there and 40 on the reward
    /// labels.
    /// </summary>
    [Fact]
    public void A_claimed_reward_shows_half_as_the_replay_reward_while_the_reward_labels_keep_the_whole_and_the_score_shows()
    {
        using var ui = new ChallengeUiApp();
        var first = ui.Challenge(0);
        first.isChallengeRewardClaimed = true;
        first.ReplaceChallengeScore(4);
        ui.SetStates(ChallengeState.Completed);

        ui.OpenFromMenu();
        var cell = ui.Cell(0).ChallengeUi;

        Assert.Equal((first.challengeReward.Value / 2).ToString(), cell.ReplayRewardAmountLabel.Text);
        Assert.All(cell.RewardAmount, label => Assert.Equal(first.challengeReward.Value.ToString(), label.Text));
        // Labels count from one while indices count from zero, so challenge 0 reads "1".
        Assert.Equal(("1", "Best: 4 moves left"), (cell.ChallengeLevelLabel.Text, cell.ScoreLabel.Text));
        Assert.Equal("Opens at level 15", ui.Cell(1).ChallengeUi.UnavailableLabel.Text);
    }

    [Fact]
    public void Only_the_first_two_normal_cells_bounce_their_unlock_button_and_only_while_it_is_affordable()
    {
        using var ui = new ChallengeUiApp();
        ui.SetStates(ChallengeState.Available, ChallengeState.Available, ChallengeState.Available);
        ui.OpenFromMenu();
        Assert.DoesNotContain(ui.Cells(), c => c.IsBouncing);

        ChallengeUiApp.Wallet.AddCurrency("GC", 10_000);
        ui.App.Frames(1);
        // A second rise, with the unlocks already affordable, must leave the same cells bouncing.
        ChallengeUiApp.Wallet.AddCurrency("GC", 1);
        ui.App.Frames(1);

        Assert.Equal([true, true, false], ui.Cells().Select(c => c.IsBouncing));
        // The third button can be bought just as well; it is only the bounce that is kept to the
        // first two.
        Assert.True(ui.Cell(2).ChallengeUi.UnlockButton.UiElement.IsEnabled);

        // Takes back both sums at once, 10,000 + 1, so that the unlocks are beyond reach again.
        ChallengeUiApp.Wallet.TryTakeCurrency("GC", 10_001);
        ui.App.Frames(1);
        Assert.DoesNotContain(ui.Cells(), c => c.IsBouncing);
        // The scale must return to one, or the button would stay at whatever size the bounce had
        // reached.
        Assert.Equal(System.Numerics.Vector3.One, ui.Cell(0).ChallengeUi.UnlockButton.Transform.LocalScale);
    }

    /// <summary>
    /// The button reads as disabled yet still has to receive the tap, since the tooltip is its
    /// answer.
    /// </summary>
    [Fact]
    public void An_unaffordable_unlock_answers_with_the_tooltip_for_two_seconds_and_buys_nothing()
    {
        using var ui = new ChallengeUiApp();
        ui.SetStates(ChallengeState.Available);
        var screen = ui.OpenFromMenu();
        var unlock = ui.Cell(0).ChallengeUi.UnlockButton;
        Assert.False(unlock.UiElement.IsEnabled);

        ui.Tap(unlock);
        ui.App.Frames(2);
        Assert.Equal((true, "Not enough coins yet"), (screen.Tooltip.SceneObject.ActiveSelf, screen.Tooltip.Label.Text));
        Assert.Equal(ChallengeState.Available, ui.Challenge(0).challengeState.Value);

        // 130 frames outlast the two seconds as long as a step is at least 1/65 of a second.
        ui.App.Frames(130);
        Assert.False(screen.Tooltip.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// The middle of three rows is tapped, so a tooltip fixed to the first or last row would fail.
    /// Half a unit of slack at each edge absorbs rounding in the layout.
    /// </summary>
    [Fact]
    public void The_tooltip_stands_on_the_row_whose_unlock_was_tapped()
    {
        using var ui = new ChallengeUiApp();
        ui.SetStates(ChallengeState.Available, ChallengeState.Available, ChallengeState.Available);
        var screen = ui.OpenFromMenu();
        var cell = ui.Cell(1);

        ui.Tap(cell.ChallengeUi.UnlockButton);
        ui.App.Frames(2);

        var row = cell.SceneObject.RectTransform!.GetScreenRect();
        var tooltip = screen.Tooltip.SceneObject.RectTransform!.GetScreenRect();
        Assert.True(tooltip.YMin >= row.YMin - 0.5f && tooltip.YMax <= row.YMax + 0.5f,
            $"the tooltip spans y {tooltip.YMin:F0} to {tooltip.YMax:F0}, its row {row.YMin:F0} to {row.YMax:F0}");
    }

    /// <summary>
    /// With one life, a second tap that was not ignored would find none left and ask for the life
    /// store instead. The count must be zero straight after the taps, before the level is built.
    /// </summary>
    [Fact]
    public void With_lives_a_retry_takes_the_last_life_and_starts_once_however_often_it_is_tapped_and_the_next_opens_the_life_store()
    {
        using var ui = new ChallengeUiApp();
        ui.SetStates(ChallengeState.Failed);
        ui.Game.ReplaceLife(1);
        ui.OpenFromMenu();
        var retry = ui.Cell(0).ChallengeUi.RetryButton;

        ui.Tap(retry);
        ui.Tap(retry);
        Assert.Equal(0, ui.Game.life.Value);
        ui.AwaitChallengeLevel(0);

        ui.Game.isLevelFailed = true;
        var fail = ui.AwaitPopup<ChallengeFailPopup>();
        // The popup exists before its button can be used, so a tap made earlier could be lost.
        ui.App.RunUntil(() => fail.ContinueButton.IsInteractable, "give up usable");
        ui.Tap(fail.ContinueButton);
        ui.AwaitScreen();
        ui.Tap(ui.Cell(0).ChallengeUi.RetryButton);
        ui.App.RunUntil(() => ui.App.Host.Scenes.FindObjectOfType<LifeStorePopupView>() is { LinkedEntity.IsEnabled: true }, "the life store");

        // With no life to take, the count stays at zero and no challenge starts.
        Assert.Equal((0, LevelTypes.Normal), (ui.Game.life.Value, ui.Game.levelType.Value));
    }

    /// <summary>
    /// Of the three rows only the video that rewards and does not fail starts the level; a failure
    /// overrides the reward, as the last row shows.
    /// </summary>
    [Theory]
    [InlineData(true, false, true)]
    [InlineData(false, false, false)]
    [InlineData(true, true, false)]
    public void Without_lives_a_replay_costs_a_video_and_starts_only_when_it_rewards_leaving_the_lives_alone(bool rewards, bool fails, bool starts)
    {
        using var ui = new ChallengeUiApp(config => config.LivesEnabled = false);
        ui.SetStates(ChallengeState.Completed);
        ui.Game.ReplaceLife(3);
        ui.OpenFromMenu();
        var ads = ui.ScriptAds();
        ads.Rewards = rewards;
        ads.Fails = fails;
        var cell = ui.Cell(0).ChallengeUi;
        Assert.Equal((false, true), (cell.LifeIcons[0].ActiveSelf, cell.AdIcons[0].ActiveSelf));

        ui.Tap(cell.PlayAgainButton);
        ui.Tap(cell.PlayAgainButton);
        // The second tap falls while the video is still pending and must not ask for another.
        Assert.Equal(["challenge_play_again"], ads.Requests);
        ads.Finish();
        ui.App.Frames(40);

        Assert.Equal(starts, ui.Game.levelType.Value == LevelTypes.Challenge);
        Assert.Equal(3, ui.Game.life.Value);
        if (starts) return;
        ui.Tap(cell.PlayAgainButton);
        // After a video without a reward the button must work again, so this tap brings the
        // requests from one to two.
        Assert.Equal(2, ads.Requests.Count);
    }

    /// <summary>
    /// Challenges 0 and 2 are played by moves and 1 is switched to time, so three bindings need two
    /// views. The moves view ends on challenge 2 and the time view stays on 1. Inactive views are
    /// counted as well, since a view not in use may be hidden.
    /// </summary>
    [Fact]
    public void A_list_cell_makes_one_view_per_play_mode_and_rebinds_it_to_the_next_challenge_of_that_mode()
    {
        using var ui = new ChallengeUiApp();
        var cell = Engine.SceneObject.CreateUi("Cell", ui.Menu!.Transform).AddComponent<ChallengeUiViewCell>();
        ui.Challenge(1).ReplaceChallengeType(ChallengeType.Time);

        cell.Setup(ui.App.Contexts, ui.Challenge(0));
        cell.Setup(ui.App.Contexts, ui.Challenge(1));
        cell.Setup(ui.App.Contexts, ui.Challenge(2));

        var views = cell.SceneObject.GetComponentsInChildren<ChallengeUiView>(includeInactive: true);
        Assert.Equal([typeof(ChallengeUiViewMoves), typeof(ChallengeUiViewTime)], views.Select(v => v.GetType()));
        Assert.Equal((2, 1), (views[0].Entity!.challengeLevel.Value, views[1].Entity!.challengeLevel.Value));
        // Rebinding must drop the listener on the former challenge, or its changes would still
        // reach a view that now shows another.
        Assert.False(ui.Challenge(0).hasChallengeStateListener);
    }
}
