/*
 * Checks how ordered challenges are cut into display groups, what a group shows, which group gets
 * the buy element and where the list scrolls. The Challenges helper turns a string of letters into
 * entities in the context of this test instance and returns them through ChallengeGroups.Ordered,
 * and the tests feed that list to Plan or TargetGroup. xUnit makes a new instance for each case,
 * so indexes start at 0 in an empty context each time.
 */
namespace Vornel.Tests.meta.challenges;

using Contexts = global::Contexts;

public sealed class ChallengeGroupsTests
{
    private readonly GameContext _game = new Contexts().game;

    /// <summary>One Normal challenge per letter: U Unavailable, A Available, L Unlocked, F Failed, C Completed; each costs 100.</summary>
    private List<GameEntity> Challenges(string states)
    {
        // Unlock levels rise with the index (10, 15, 20 and so on), so the ordered list comes back
        // in the order of the letters and a position in the string is also a position in the list.
        for (var i = 0; i < states.Length; i++)
        {
            var challenge = _game.CreateEntity();
            challenge.AddChallengeLevel(i, ChallengeDifficulty.Normal);
            challenge.AddChallengeUnlockLevel(10 + 5 * i);
            challenge.AddChallengeCosts(100);
            challenge.AddChallengeState(states[i] switch
            {
                'A' => ChallengeState.Available,
                'L' => ChallengeState.Unlocked,
                'F' => ChallengeState.Failed,
                'C' => ChallengeState.Completed,
                _ => ChallengeState.Unavailable,
            });
        }
        return ChallengeGroups.Ordered(_game, ChallengeDifficulty.Normal);
    }

    [Fact]
    public void Twenty_three_challenges_in_groups_of_ten_make_two_full_groups_and_one_of_three()
    {
        // Starts advance by the group size, 0, 10 and 20, and the last group takes the remaining
        // 23 - 20 = 3.
        var groups = ChallengeGroups.Plan(Challenges(new string('U', 23)), 10, 0);

        Assert.Equal([(0, 10), (10, 10), (20, 3)], groups.Select(g => (g.Start, g.Count)));
    }

    /// <summary>
    /// The balance of 99 is one short of the cost of 100, so the A in CCAU lights no badge, while F
    /// and L light it without needing coins.
    /// </summary>
    [Theory]
    [InlineData("CCCC", 4, ChallengeGroups.Look.Done, false)]
    [InlineData("UUUU", 0, ChallengeGroups.Look.Locked, false)]
    [InlineData("CCAU", 2, ChallengeGroups.Look.Unlocked, false)]
    [InlineData("CFUU", 1, ChallengeGroups.Look.Unlocked, true)]
    [InlineData("CLUU", 1, ChallengeGroups.Look.Unlocked, true)]
    public void A_group_shows_its_completed_count_its_look_and_a_badge_only_for_what_can_be_done_now(string states, int completed,
        ChallengeGroups.Look look, bool notification)
    {
        var group = Assert.Single(ChallengeGroups.Plan(Challenges(states), 4, balance: 99));

        Assert.Equal((completed, look, notification), (group.Completed, group.Look, group.Notification));
    }

    [Theory]
    [InlineData(99, false)]
    [InlineData(100, true)]
    public void An_available_challenge_lights_the_badge_only_when_the_coins_cover_it(int balance, bool notification) =>
        Assert.Equal(notification, Assert.Single(ChallengeGroups.Plan(Challenges("CA"), 2, balance)).Notification);

    /// <summary>
    /// With groups of three, the first row passes over the failed challenge in group 0 because
    /// group 1 has an available one. In the second row nothing is available, so the group with the
    /// failed one is named. The third row falls to the locked group, and -1 means that everything
    /// is completed.
    /// </summary>
    [Theory]
    [InlineData("CCF" + "CAU" + "UUU", 1)]
    [InlineData("CCC" + "CCF" + "UUU", 1)]
    [InlineData("CCC" + "CCC" + "UUU", 2)]
    [InlineData("CCC" + "CCC" + "CCC", -1)]
    public void The_buy_element_follows_the_first_group_with_something_to_buy_or_play_even_after_an_earlier_failed_one(string states, int target) =>
        Assert.Equal(target, ChallengeGroups.TargetGroup(Challenges(states), 3));

    [Fact]
    public void Challenges_are_ordered_by_unlock_level_and_equal_levels_keep_their_order()
    {
        // The levels become 50, 15 and 15: indexes 1 and 2 tie and stay in that order, and index 0
        // moves to the end.
        var challenges = Challenges("UUU");
        challenges[0].ReplaceChallengeUnlockLevel(50);
        challenges[2].ReplaceChallengeUnlockLevel(15);

        Assert.Equal([1, 2, 0], ChallengeGroups.Ordered(_game, ChallengeDifficulty.Normal).Select(c => c.challengeLevel.Value));
    }

    /// <summary>
    /// A found index of -1 (no cell) or 0 (already at the top) gives no target. Both other values
    /// equal 1 - found / count + 0.01: 1 - 5/10 + 0.01 = 0.51 and 1 - 49/50 + 0.01 = 0.03.
    /// </summary>
    [Theory]
    [InlineData(-1, 10, null)]
    [InlineData(0, 10, null)]
    [InlineData(5, 10, 0.51f)]
    [InlineData(49, 50, 0.03f)]
    public void The_list_glides_to_the_first_actionable_cell_unless_the_top_already_shows_it(int found, int count, float? target)
    {
        var scroll = ChallengeGroups.ScrollTarget(found, count);

        if (target is null) Assert.Null(scroll);
        else Assert.Equal(target.Value, scroll!.Value, 3);
    }

    [Theory]
    [InlineData(10, 10)]
    [InlineData(0, 1)]
    [InlineData(-4, 1)]
    public void A_group_size_below_one_from_the_remote_settings_counts_as_one(int configured, int size) =>
        Assert.Equal(size, ChallengeGroups.Size(new TemplateChallengeConfig { ChallengeDivisionSize = configured }));
}
