/*
 * Pins the numbers that the challenge feature computes when it starts: unlock levels, costs and
 * rewards per challenge, with a Normal and a Hard entity for each index. A test adjusts the
 * example configuration, builds a ChallengeWorld, which runs the initialization in its
 * constructor, and reads the finished series back from the entities. Configuration therefore has
 * to be complete before the world is built. A series takes its remote list first and continues
 * with growing steps, or is computed from its increments if the list is empty or rejected.
 */
namespace Vornel.Tests.meta.challenges;

public sealed class ChallengeSeriesTests
{
    /// <summary>
    /// Reads one value per index in index order, up to the world's own challenge count. A missing
    /// entity arrives as null and makes the value function throw, so a gap fails the test.
    /// </summary>
    private static int[] Series(ChallengeWorld world, Func<GameEntity, int> value, ChallengeDifficulty difficulty = ChallengeDifficulty.Normal) =>
        [.. Enumerable.Range(0, world.Game.challengeCount.Value).Select(i => value(world.Game.GetEntityWithChallengeLevel(i, difficulty)!))];

    [Fact]
    public void The_worked_example_eases_unlock_levels_and_rewards_from_one_step_to_three_and_Hard_twins_pay_a_quarter_more()
    {
        using var world = new ChallengeWorld(count: 12);

        // The first value is twice the increment, 2 * 5 = 10. The eleven steps after it are 5 four
        // times, 10 three times and 15 four times, so they grow in whole multiples of
        // LevelIncrement up to EndLevelIncrement.
        Assert.Equal([10, 15, 20, 25, 30, 40, 50, 60, 75, 90, 105, 120], Series(world, e => e.challengeUnlockLevel.Value));
        Assert.Equal([40, 60, 80, 100, 120, 160, 200, 240, 300, 360, 420, 480], Series(world, e => e.challengeReward.Value));
        Assert.Equal([50, 75, 100, 125, 150, 200, 250, 300, 375, 450, 525, 600],
            Series(world, e => e.challengeReward.Value, ChallengeDifficulty.Hard));
        Assert.Equal(Series(world, e => e.challengeUnlockLevel.Value), Series(world, e => e.challengeUnlockLevel.Value, ChallengeDifficulty.Hard));
        Assert.Equal(Series(world, e => e.challengeCosts.Value), Series(world, e => e.challengeCosts.Value, ChallengeDifficulty.Hard));
    }

    /// <summary>
    /// Columns are the remote list, LevelIncrement, EndLevelIncrement, the challenge count and the
    /// expected levels. In the first row the list ends with a step of 5, which is 2.5 increments of
    /// 2; rounded to 2 it gives 6 + 2 * 2 = 10, and the next step of 4 increments gives 10 + 4 * 2
    /// = 18.
    /// </summary>
    public static TheoryData<string, int, int, int, int[]> UnlockLists => new()
    {
        // The list's last step starts the ease; 2.5 steps round to 2 and 3.5 to 4.
        { "1,6", 2, 9, 4, [1, 6, 10, 18] },
        // An end increment that does not pass the start increment adds the start increment itself.
        { "1,6", 2, 5, 4, [1, 6, 11, 16] },
        { "3,5,8,12", 5, 15, 12, [3, 5, 8, 12, 17, 22, 27, 32, 42, 52, 67, 82] },
        // One element leaves the step as the start increment.
        { "7", 5, 5, 4, [7, 12, 17, 22] },
        // A list longer than the challenges is used up to the last one.
        { "4,5,6,7,8", 5, 15, 3, [4, 5, 6] },
        // Surrounding blanks and signs are allowed.
        { " 2 ,+4", 5, 2, 3, [2, 4, 6] },
        // Without a list the first value is twice the step, whatever the end increment.
        { "", 5, 5, 5, [10, 15, 20, 25, 30] },
        { "", 5, 500, 1, [10] },
        // An entry that is no integer sends the whole list away: the computed series stands.
        { "1,x,3", 5, 5, 3, [10, 15, 20] },
        { "1,,3", 5, 5, 3, [10, 15, 20] },
        { "1,2,", 5, 5, 3, [10, 15, 20] },
        { "1,99999999999", 5, 5, 3, [10, 15, 20] },
    };

    [Theory]
    [MemberData(nameof(UnlockLists))]
    public void Unlock_levels_take_the_remote_list_first_then_the_eased_steps(string list, int step, int end, int count, int[] expected)
    {
        var config = ChallengeWorld.Example();
        config.RemoteUnlockLevels = list;
        config.LevelIncrement = step;
        config.EndLevelIncrement = end;

        using var world = new ChallengeWorld(count, config);

        Assert.Equal(expected, Series(world, e => e.challengeUnlockLevel.Value));
    }

    [Fact]
    public void A_rejected_list_is_named_in_a_warning_and_the_other_series_keep_theirs()
    {
        var config = ChallengeWorld.Example();
        config.RemoteUnlockLevels = "1,x";
        config.RemoteRewards = "7,8";
        var logger = typeof(InitializeChallengeSystem).FullName!;
        // The recorder is shared, so messages already logged by other worlds are counted here and
        // skipped below.
        var before = LogRecorder.Shared.MessagesOf(logger).Count;

        using var world = new ChallengeWorld(3, config);

        var warning = Assert.Single(LogRecorder.Shared.MessagesOf(logger).Skip(before));
        Assert.Equal(LogLevel.Warn, warning.Level);
        Assert.Contains("RemoteUnlockLevels \"1,x\" has the entry \"x\"", warning.Message);
        // The rejected list leaves no entry behind, not even its valid 1. With only two steps to
        // take, the ease goes straight from 5 to 15: 10, 15, 30.
        Assert.Equal([10, 15, 30], Series(world, e => e.challengeUnlockLevel.Value));
        Assert.Equal(7, world.Normal(0).challengeReward.Value);
        Assert.Equal(8, world.Normal(1).challengeReward.Value);
    }

    [Fact]
    public void Costs_from_a_remote_list_of_three_go_on_from_its_last_step()
    {
        var config = ChallengeWorld.Example();
        config.RemoteCosts = "100,150,250";

        using var world = new ChallengeWorld(12, config);

        // The list ends with a step of 100, two increments of 50, and the ease starts there
        // instead of at 50. The added steps are 100 three times, 150, 200 twice, 250 and 300
        // twice, which is EndCostIncrement.
        Assert.Equal([100, 150, 250, 350, 450, 550, 700, 900, 1100, 1350, 1650, 1950], Series(world, e => e.challengeCosts.Value));
    }

    /// <summary>
    /// Truncation shows on small rewards: 7 * 1.25 = 8.75 pays 8, and 3 or 1 gain nothing.
    /// </summary>
    [Theory]
    [InlineData(25, 31)]
    [InlineData(7, 8)]
    [InlineData(3, 3)]
    [InlineData(1, 1)]
    [InlineData(0, 0)]
    public void A_Hard_reward_is_the_reward_times_one_and_a_quarter_truncated(int reward, int hard) =>
        Assert.Equal(hard, InitializeChallengeSystem.HardReward(reward));

    [Fact]
    public void A_zero_step_adds_nothing_and_negative_remote_prices_and_rewards_count_as_nothing()
    {
        var config = ChallengeWorld.Example();
        // EndCostIncrement is still 300 here, so the zeros show that a zero increment switches off
        // the growth as well as the first value, 2 * 0.
        config.CostIncrement = 0;
        // This parses as an integer, so the list is accepted and the value itself is raised to 0.
        config.RemoteRewards = "-5";

        using var world = new ChallengeWorld(3, config);

        Assert.Equal([0, 0, 0], Series(world, e => e.challengeCosts.Value));
        Assert.Equal(0, world.Normal(0).challengeReward.Value);
    }

    [Fact]
    public void Entities_come_in_index_order_each_Hard_right_after_its_Normal_twin_with_the_provider_s_type_and_budget()
    {
        using var world = new ChallengeWorld(3);

        // Sorting by creation index tests the order of creation. The budgets are the recording
        // provider's 10 + level, the same for both twins.
        var created = world.Game.GetEntities().Where(e => e.hasChallengeLevel).OrderBy(e => e.CreationIndex)
            .Select(e => (e.challengeLevel.Value, e.challengeLevel.Difficulty, e.challengeType.Value, e.challengeMoves.Value));
        Assert.Equal(
        [
            (0, ChallengeDifficulty.Normal, "Moves", 10), (0, ChallengeDifficulty.Hard, "Moves", 10),
            (1, ChallengeDifficulty.Normal, "Moves", 11), (1, ChallengeDifficulty.Hard, "Moves", 11),
            (2, ChallengeDifficulty.Normal, "Moves", 12), (2, ChallengeDifficulty.Hard, "Moves", 12),
        ], created);
        Assert.Equal(ChallengeDifficulty.Normal, world.Game.currentChallengeDifficulty.Value);
        Assert.DoesNotContain(world.Game.GetEntities(), e => e.hasChallengeState || e.hasChallengeScore);
    }

    [Fact]
    public void No_challenges_create_nothing_but_reset_the_difficulty()
    {
        // Hard is set before the feature starts, so the Normal found afterwards must come from the
        // initialization, which resets it even with a count of 0.
        using var world = new ChallengeWorld(0, beforeStart: w => w.Game.ReplaceCurrentChallengeDifficulty(ChallengeDifficulty.Hard));

        Assert.DoesNotContain(world.Game.GetEntities(), e => e.hasChallengeLevel);
        Assert.Equal(ChallengeDifficulty.Normal, world.Game.currentChallengeDifficulty.Value);
    }
}
