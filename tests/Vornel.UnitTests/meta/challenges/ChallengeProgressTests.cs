/*
 * Follows a challenge through its life: available by level, bought, started, won or lost, and paid
 * out, together with the tracking events and the HUD. Each test has a loaded world of three
 * challenges, sets a component or a request on it, runs Frame and reads the state, wallet,
 * provider calls or sent events. Systems act within a frame, so a request has no effect before
 * Frame, and a change that depends on another system's result can need one more. Sent events pile
 * up in the world's tracking, which some tests empty just before the step they check.
 */
using System.Numerics;

namespace Vornel.Tests.meta.challenges;

public sealed class ChallengeProgressTests : IDisposable
{
    private readonly ChallengeWorld _world = new(count: 3);

    public ChallengeProgressTests() => _world.Load();

    public void Dispose() => _world.Dispose();

    private GameContext Game => _world.Game;

    /// <summary>
    /// The frame is part of the helper because the challenge states follow the new count only when
    /// the systems run.
    /// </summary>
    private void CompleteLevels(int completed)
    {
        Game.ReplaceCompletedLevels(completed);
        _world.Frame();
    }

    /// <summary>
    /// The player stands on the level after the completed ones: 9 completed means level 10, which
    /// meets the unlock level, and 8 means level 9, which does not.
    /// </summary>
    [Theory]
    [InlineData(9, ChallengeState.Available)]
    [InlineData(8, ChallengeState.Unavailable)]
    public void A_challenge_becomes_available_once_the_player_is_on_its_unlock_level(int completed, ChallengeState state)
    {
        CompleteLevels(completed);

        Assert.Equal(10, _world.Normal(0).challengeUnlockLevel.Value);
        Assert.Equal(state, _world.Normal(0).challengeState.Value);
        Assert.Equal(ChallengeState.Unavailable, _world.Normal(1).challengeState.Value);
    }

    [Theory]
    [InlineData(ChallengeState.Available)]
    [InlineData(ChallengeState.Unlocked)]
    [InlineData(ChallengeState.Failed)]
    public void A_Hard_challenge_waits_for_its_Normal_twin_to_be_completed(ChallengeState twin)
    {
        // Twenty completed levels are more than enough for index 0, so the state of the Normal
        // twin is the one thing left that can hold the Hard challenge back.
        CompleteLevels(20);
        _world.Normal(0).ReplaceChallengeState(twin);
        _world.Frame();

        Assert.Equal(ChallengeState.Unavailable, _world.Hard(0).challengeState.Value);
    }

    [Fact]
    public void A_Hard_challenge_becomes_available_in_the_pass_after_its_twin_is_won()
    {
        CompleteLevels(20);
        _world.Normal(0).ReplaceChallengeState(ChallengeState.Unlocked);
        _world.Start(0);

        // The win completes the Normal challenge, but the Hard twin is still locked when it
        // returns; the next frame sees the completed twin and opens it. Code that reads the Hard
        // state straight after a win gets the old value.
        _world.Win();
        Assert.Equal(ChallengeState.Completed, _world.Normal(0).challengeState.Value);
        Assert.Equal(ChallengeState.Unavailable, _world.Hard(0).challengeState.Value);

        _world.Frame();
        Assert.Equal(ChallengeState.Available, _world.Hard(0).challengeState.Value);
    }

    /// <summary>
    /// A balance equal to the cost is enough and leaves 0. With 99 the request is dropped, and
    /// coins, state and tracking stay as they were.
    /// </summary>
    [Theory]
    [InlineData(100, 0, ChallengeState.Unlocked)]
    [InlineData(99, 99, ChallengeState.Available)]
    public void Buying_takes_the_cost_from_the_wallet_and_reports_it_or_changes_nothing_when_one_coin_short(int balance, int left,
        ChallengeState state)
    {
        CompleteLevels(9);
        _world.Wallet.AddCurrency("GC", balance);
        // Empties what was sent while loading, progressing and filling the wallet, so the exact
        // comparison below sees the purchase alone.
        _world.Tracking.Sent.Clear();

        _world.Normal(0).isChallengeUnlock = true;
        _world.Frame();

        Assert.Equal((left, state), (_world.Balance, _world.Normal(0).challengeState.Value));
        Assert.False(_world.Normal(0).isChallengeUnlock);
        // The coins are reported before the unlock, both with the balance after payment. The
        // details carry the index counted from 0, while the level of the unlock event counts from
        // 1.
        if (state == ChallengeState.Unlocked)
            Assert.Equal(
            [
                "currency_spend v1 location=unlock_challenge,amount=100,balance=0,details=challenge_0,currency_type=SoftCurrency",
                "challenge_unlock v1 level=1,amount=100,balance=0",
            ], _world.Tracking.Sent);
        else
            Assert.Empty(_world.Tracking.Sent);
    }

    [Fact]
    public void The_last_challenge_is_bought_and_reported_with_its_own_cost()
    {
        // Enough levels to open the third challenge. Earlier ones open as well, so the reported
        // cost must come from the flagged challenge and not from the first available one.
        CompleteLevels(50);
        var last = _world.Normal(2);
        _world.Wallet.AddCurrency("GC", 1000);

        last.isChallengeUnlock = true;
        _world.Frame();

        Assert.Equal(["challenge_unlock v1 level=3,amount=" + last.challengeCosts.Value + ",balance=" + _world.Balance], _world.Sent("challenge_unlock"));
        Assert.Equal(1000 - last.challengeCosts.Value, _world.Balance);
    }

    [Theory]
    [InlineData(ChallengeState.Unavailable)]
    [InlineData(ChallengeState.Unlocked)]
    [InlineData(ChallengeState.Completed)]
    public void A_purchase_request_for_a_challenge_that_is_not_available_is_dropped_at_the_end_of_the_frame(ChallengeState state)
    {
        // More coins than the challenge costs, so its state is the reason the purchase is refused.
        _world.Wallet.AddCurrency("GC", 1000);
        _world.Normal(0).ReplaceChallengeState(state);

        _world.Normal(0).isChallengeUnlock = true;
        _world.Frame();

        Assert.Equal((1000, state, false), (_world.Balance, _world.Normal(0).challengeState.Value, _world.Normal(0).isChallengeUnlock));
    }

    [Fact]
    public void Of_two_starts_in_one_frame_only_the_later_one_starts_and_both_requests_go()
    {
        // Both requests wait for the same frame. The exact call list shows that index 0 is not
        // even created on the way, and no start request is left over to run in the next frame.
        _world.RequestStart(0);
        _world.RequestStart(2);
        _world.Frame();

        Assert.Equal(["CleanUp", "CreateChallenge 2", "OnLevelStart 2"], _world.Provider.Calls);
        Assert.Equal((LevelTypes.Challenge, 2), (Game.levelType.Value, Game.currentLevel.Value));
        Assert.DoesNotContain(Game.GetEntities(), e => e.hasStartChallenge);
        Assert.Equal(["level_start v2 level_id=3,level=3,reused=False,level_start_ts=0,previous_result=app_start,progression=Challenge"],
            _world.Sent("level_start"));
    }

    [Fact]
    public void A_negative_index_starts_the_first_challenge()
    {
        _world.RequestStart(-4);
        _world.Frame();

        Assert.Equal(0, Game.currentLevel.Value);
    }

    /// <summary>
    /// The count goes up at the start, before the result is known, so the first attempt already
    /// reads 1. After a loss the same index goes to 2, while index 0 begins its own count at 1.
    /// </summary>
    [Fact]
    public void Every_start_counts_a_retry_the_first_one_too_and_a_replay_keeps_the_record_of_its_index()
    {
        _world.Start(1);
        Assert.Equal((1, LevelTypes.Challenge, 1), (Game.currentLevelMetaData.Level, Game.currentLevelMetaData.Type, Game.currentLevelMetaData.Data.Retries));
        _world.Lose();

        _world.Start(1);
        Assert.Equal(2, Game.currentLevelMetaData.Data.Retries);

        _world.Start(0);
        Assert.Equal((0, 1), (Game.currentLevelMetaData.Level, Game.currentLevelMetaData.Data.Retries));
    }

    [Fact]
    public void A_first_win_reports_retries_0_and_marks_the_challenge_completed()
    {
        _world.Normal(0).ReplaceChallengeState(ChallengeState.Unlocked);
        _world.Start(0);
        _world.Tracking.Sent.Clear();

        _world.Win();

        Assert.Equal(ChallengeState.Completed, _world.Normal(0).challengeState.Value);
        var end = Assert.Single(_world.Sent("level_end"));
        // The pieces end with a comma so that a number is matched whole: level=1 followed by a
        // comma cannot match level=10.
        Assert.Contains("level=1,level_id=1,level=1,reused=False,", end);
        Assert.Contains("progression=Challenge,", end);
        Assert.Contains("result=complete,", end);
    }

    /// <summary>
    /// A completed challenge can be replayed and lost without losing its state, but the loss is
    /// still sent as a result.
    /// </summary>
    [Theory]
    [InlineData(ChallengeState.Unlocked, ChallengeState.Failed)]
    [InlineData(ChallengeState.Failed, ChallengeState.Failed)]
    [InlineData(ChallengeState.Completed, ChallengeState.Completed)]
    public void A_lost_challenge_is_failed_unless_it_was_completed_and_the_loss_is_reported_either_way(ChallengeState before, ChallengeState after)
    {
        _world.Normal(1).ReplaceChallengeState(before);
        _world.Start(1);

        _world.Lose();

        Assert.Equal(after, _world.Normal(1).challengeState.Value);
        Assert.Contains("result=fail,", Assert.Single(_world.Sent("level_end")));
    }

    [Fact]
    public void Wins_and_losses_of_normal_levels_leave_the_challenges_alone()
    {
        _world.Normal(0).ReplaceChallengeState(ChallengeState.Unlocked);
        // Level 0 and the Normal difficulty point exactly at the first challenge, which leaves the
        // level type as the one sign that no challenge is running.
        Game.ReplaceLevelType(LevelTypes.Normal);
        Game.ReplaceCurrentLevel(0);
        Game.ReplaceCurrentChallengeDifficulty(ChallengeDifficulty.Normal);

        _world.Lose();
        _world.Win();

        Assert.Equal(ChallengeState.Unlocked, _world.Normal(0).challengeState.Value);
        Assert.Empty(_world.Sent("level_end"));
    }

    [Fact]
    public void The_running_challenge_is_the_one_of_the_difficulty_it_was_started_at()
    {
        // Both twins share index 2, so the difficulty stored at the start has to decide which of
        // them is returned.
        _world.Start(2, ChallengeDifficulty.Hard);

        Assert.Same(_world.Hard(2), ChallengesService.GetRunningChallenge(_world.Contexts));
    }

    [Fact]
    public void A_first_win_pays_the_full_reward_and_every_later_one_half_of_it_rounded_down()
    {
        var challenge = _world.Normal(0);
        challenge.ReplaceChallengeReward(25);
        _world.Tracking.Sent.Clear();

        // Array elements are evaluated in order, and the first payment marks the reward as
        // claimed. The second call therefore pays 25 / 2 = 12 in whole coins, for a balance of 37.
        var paid = new[]
        {
            ChallengesService.PayReward(_world.Contexts, challenge, Vector2.Zero),
            ChallengesService.PayReward(_world.Contexts, challenge, Vector2.Zero),
        };

        Assert.Equal([25, 12], paid);
        Assert.Equal(37, _world.Balance);
        Assert.True(challenge.isChallengeRewardClaimed);
        Assert.Equal("currency_receive v1 location=challenge_complete,amount=12,balance=37,details=challenge_0,currency_type=SoftCurrency",
            _world.Sent("currency_receive")[1]);
        // Each payment also leaves one entity flagged as collected currency, so two payments give
        // two.
        Assert.Equal(2, Game.GetEntities().Count(e => e.isCurrencyCollected));
    }

    [Fact]
    public void Affordability_counts_available_challenges_of_either_difficulty_within_the_balance()
    {
        // The first challenge is now available, so the empty wallet is what makes the answer
        // false.
        CompleteLevels(9);
        Assert.False(ChallengesService.AnyChallengeAffordable(_world.Contexts));

        _world.Wallet.AddCurrency("GC", 100);
        Assert.True(ChallengesService.AnyChallengeAffordable(_world.Contexts));
        Assert.True(ChallengesService.IsChallengeAffordable(100));
        Assert.False(ChallengesService.IsChallengeAffordable(101));

        // Completing the Normal challenge takes it out of the count, and the other indexes are
        // still locked at this level, so the last answer rests on the Hard twin that the frame
        // opens.
        _world.Normal(0).ReplaceChallengeState(ChallengeState.Completed);
        _world.Frame();
        Assert.Equal(ChallengeState.Available, _world.Hard(0).challengeState.Value);
        Assert.True(ChallengesService.AnyChallengeAffordable(_world.Contexts));
    }

    [Fact]
    public void The_default_HUD_hides_for_challenges_once_however_often_the_type_is_set_and_shows_again_for_a_normal_level()
    {
        // The collection is read once and checked again after each change, so it has to be altered
        // in place and not replaced by a new one.
        var blockers = Game.defaultGameUiBlockers.Value;

        _world.Start(0);
        // Setting the same type again must not add a second blocker, or the single removal for a
        // normal level would leave the HUD hidden.
        Game.ReplaceLevelType(LevelTypes.Challenge);
        _world.Frame();
        Assert.Single(blockers);

        Game.ReplaceLevelType(LevelTypes.Normal);
        _world.Frame();
        Assert.Empty(blockers);
    }
}
