/*
 * Checks the challenges screen and the menu's badge against challenge states that the tests set
 * directly. ChallengeUiApp boots the app, SetStates assigns states by index from 0, and
 * OpenFromMenu returns the settled screen. Below three completed challenges the screen lists cells
 * and a teaser; from three on it lists groups, which open into cells. Settings such as the group
 * size are changed before the screen is opened, because the lists are built from them.
 */
using Zelvra;

namespace Vornel.Tests.meta.challenges;

public sealed class ChallengeScreenAppTests
{
    /// <summary>
    /// Three completed challenges are just enough for the screen to show groups instead of the
    /// teaser.
    /// </summary>
    private static readonly ChallengeState[] ThreeDone = [ChallengeState.Completed, ChallengeState.Completed, ChallengeState.Completed];

    [Fact]
    public void Below_the_preview_count_the_screen_lists_the_first_challenges_and_a_teaser_with_the_progress()
    {
        using var ui = new ChallengeUiApp();
        ui.SetStates(ChallengeState.Completed, ChallengeState.Completed);

        var screen = ui.OpenFromMenu();

        // Cells leaves out elements without a ChallengeUiView, so the teaser, which is the last
        // rendered element, does not appear among these indices.
        Assert.Equal([0, 1, 2], ui.Cells().Select(c => c.Entity!.challengeLevel.Value));
        var teaser = screen.RenderedElements[^1].GetComponent<FakeChallengeView>()!;
        Assert.Equal(("2 / 3", "Beat 1 more to open every challenge"), (teaser.ProgressLabel.Text, teaser.LockLabel.Text));
        Assert.Equal(2f / 3f, teaser.ProgressBar.FillAmount, 3);
        // An ActiveGroup of -1 means that no group is open; an open group is named by the index of
        // its first challenge.
        Assert.Equal((true, false, -1), (screen.ChallengeElement.ActiveSelf, screen.GroupElement.ActiveSelf, screen.ActiveGroup));
    }

    [Fact]
    public void From_the_preview_count_on_the_groups_show_with_the_buy_element_and_back_steps_from_a_group_to_the_groups_then_out()
    {
        using var ui = new ChallengeUiApp();
        ui.SetStates([.. ThreeDone, ChallengeState.Available]);
        var screen = ui.OpenFromMenu();

        Assert.Equal((false, true), (screen.ChallengeElement.ActiveSelf, screen.GroupElement.ActiveSelf));
        Assert.Equal([ZelvraChallengeTemplates.UnlockedGroup, ZelvraChallengeTemplates.BuyRow, .. Enumerable.Repeat(ZelvraChallengeTemplates.LockedGroup, 4)],
            screen.RenderedGroups.Select(g => g.Name));
        var group = screen.RenderedGroups[0].GetComponent<GroupUnlockedView>()!;
        // The title counts from 1 while indices count from 0, so indices 0 to 9 read as 1-10.
        // Three of those ten are completed.
        Assert.Equal(("Challenges 1-10", "3 / 10"), (group.Title.Text, group.PercentText.Text));
        Assert.All(screen.RenderedGroups.Where(g => g.Name == ZelvraChallengeTemplates.LockedGroup), locked =>
            Assert.Contains(locked.GetComponentsInChildren<Engine.Image>(), image =>
                image.SceneObject.ActiveInHierarchy && image.Sprite == UiPictures.LockIcon.Sprite));

        ui.Tap(group.Button);
        ui.App.Frames(2);
        Assert.Equal((0, 10), (screen.ActiveGroup, ui.Cells().Count));

        ui.Tap(screen.BackButton);
        ui.App.Frames(2);
        // The first step back only leaves the group, so the screen must still exist before the
        // back key closes it.
        Assert.Equal((-1, true), (screen.ActiveGroup, screen.GroupElement.ActiveSelf));
        Assert.NotNull(ui.Screen);

        ui.App.Backend.PressKey(Engine.Key.Escape);
        ui.App.RunUntil(() => ui.Screen is null, "the screen closed by the back key");
    }

    [Fact]
    public void A_group_of_fifty_is_made_twenty_cells_a_frame_and_glides_to_its_first_playable_cell()
    {
        using var ui = new ChallengeUiApp(config => config.ChallengeDivisionSize = 50);
        ui.SetStates(ThreeDone);
        // Indices 0 to 2 are completed, so the glide has to pass over them and aim at index 30.
        ui.Challenge(30).ReplaceChallengeState(ChallengeState.Unlocked);
        var screen = ui.OpenFromMenu();

        screen.ClickGroup(0);
        // The first count is taken before a frame has run, so ClickGroup itself must make the
        // first 20 cells. The frames then add 20 and 10, and the last one adds none.
        var made = new List<int> { screen.RenderedElements.Count };
        for (var frame = 0; frame < 3; frame++)
        {
            ui.App.Frames(1);
            made.Add(screen.RenderedElements.Count);
        }

        Assert.Equal([20, 40, 50, 50], made);
        // Scroll position 1 is the top of the list, so cell 30 of 50 gives 1 - 0.6 + 0.01 = 0.41.
        Assert.Equal(1f - 30f / 50f + 0.01f, screen.ScrollTarget!.Value, 4);
        ui.App.Frames(70);
        Assert.Equal(screen.ScrollTarget.Value, screen.ScrollElemets.VerticalNormalizedPosition, 2);
    }

    [Fact]
    public void Opening_a_second_group_while_the_first_is_still_being_made_stops_the_first()
    {
        using var ui = new ChallengeUiApp(config => config.ChallengeDivisionSize = 25);
        ui.SetStates(ThreeDone);
        var screen = ui.OpenFromMenu();

        screen.ClickGroup(0);
        // No frame runs between the two clicks, so the first group still has cells to make when
        // the second one opens.
        screen.ClickGroup(25);
        Assert.Equal(15, screen.RenderedElements.Count);
        ui.App.Frames(3);

        // Exactly indices 25 to 49, in order; a first group still being made would mix in lower
        // ones.
        Assert.Equal(Enumerable.Range(25, 25), ui.Cells().Select(c => c.Entity!.challengeLevel.Value));
    }

    [Fact]
    public void The_hard_tab_shows_the_lock_until_enough_normal_challenges_are_done_and_the_normal_tab_brings_the_groups_back()
    {
        using var ui = new ChallengeUiApp();
        ui.SetStates(ThreeDone);
        var screen = ui.OpenFromMenu();
        var tabs = screen.TabArea.GetComponent<TabGroupView>()!;

        ui.Tap(tabs.TabButtons[1].Button);
        ui.App.Frames(2);
        var progress = screen.HardLock.GetComponentInChildren<ChallengeProgressView>()!;
        Assert.Equal((ChallengeDifficulty.Hard, true, true), (ui.Game.currentChallengeDifficulty.Value, screen.HardLock.ActiveSelf,
            tabs.TabButtons[1].ActiveGroup.ActiveSelf));
        // Three of the five needed challenges give a fill of 3 / 5 = 0.6.
        Assert.Equal(("3 of 5 completed", 0.6f, 1f), (progress.ProgressLabel.Text, progress.ProgressImage.FillAmount, progress.ChallengeProgress.Alpha));
        Assert.Empty(screen.RenderedGroups);

        ui.Tap(tabs.TabButtons[0].Button);
        ui.App.Frames(2);
        Assert.Equal((ChallengeDifficulty.Normal, false, 6), (ui.Game.currentChallengeDifficulty.Value, screen.HardLock.ActiveSelf,
            screen.RenderedGroups.Count));

        ui.SetStates([.. ThreeDone, ChallengeState.Completed, ChallengeState.Completed]);
        // The tab is tapped again after the states change, so that the lock is judged on five
        // completed challenges.
        ui.Tap(tabs.TabButtons[1].Button);
        ui.App.Frames(2);
        Assert.False(screen.HardLock.ActiveSelf);
        Assert.Equal(6, screen.RenderedGroups.Count);
    }

    [Fact]
    public void The_menu_badge_follows_whether_some_available_challenge_of_either_difficulty_is_affordable()
    {
        using var ui = new ChallengeUiApp();
        var badge = ui.Menu!.SceneObject.GetComponentInChildren<OpenChallengesButton>()!.Notification;
        ui.SetStates(ChallengeDifficulty.Hard, ChallengeState.Available);
        Assert.False(badge.Active);

        // Exactly the price is enough to light the badge, and taking one coin away below must put
        // it out again.
        ChallengeUiApp.Wallet.AddCurrency("GC", ui.Challenge(0, ChallengeDifficulty.Hard).challengeCosts.Value);
        ui.App.Frames(1);
        Assert.True(badge.Active);

        ChallengeUiApp.Wallet.TryTakeCurrency("GC", 1);
        ui.App.Frames(1);
        Assert.False(badge.Active);
    }
}
