/*
 * Checks the budgets of a running challenge, which are moves, time or both: how they are spent,
 * when they fail the level, which score a win keeps and which counters are requested. A test
 * retypes a challenge if it needs another mode, starts it, spends the budget through Move, a timed
 * Frame or a direct replace, and then reads the game context. The clock step is 0 until a test
 * sets it, so time passes only where a test asks for it. ModalService is a static shared with
 * other tests, so it is swapped for the length of a test and put back in Dispose.
 */
namespace Vornel.Tests.meta.challenges;

public sealed class ChallengeModeTests : IDisposable
{
    private readonly ChallengeWorld _world = new(count: 3);
    /// <summary>
    /// Field initializers run before the constructor body, so this holds the instance that was in
    /// use before the constructor replaces it. It may be null, and Dispose then puts null back.
    /// </summary>
    private readonly ModalService? _modals = ModalService.Instance;

    public ChallengeModeTests()
    {
        // With a step of 0, frames that load or start a challenge take nothing from a time budget.
        _world.Clock.DeltaTime = 0;
        _world.Load();
        ModalService.Use(new ModalService(_world.Contexts, null!));
    }

    public void Dispose()
    {
        // The earlier service goes back before the world is disposed of, so the static does not
        // keep pointing at one built on this world's contexts.
        ModalService.Use(_modals);
        _world.Dispose();
    }

    private GameContext Game => _world.Game;

    /// <summary>Gives the Normal challenge of the index another mode and budget, as a level provider would.</summary>
    private GameEntity Retype(int index, string type)
    {
        // Expects the challenge to still have its moves budget, since removing a component that is
        // not there throws in Entitas; call it once per index and before the start. Time gets 20
        // seconds, and any other type gets 4 moves and 20 seconds.
        var challenge = _world.Normal(index);
        challenge.RemoveChallengeMoves();
        challenge.ReplaceChallengeType(type);
        if (type == ChallengeType.Time) challenge.AddChallengeTime(20);
        else challenge.AddChallengeMovesAndTime(4, 20);
        return challenge;
    }

    /// <summary>
    /// A counter is recognised by an entity that asks for the given template and is not flagged
    /// destroyed, so the length of the array tells how many counters of that kind are in play.
    /// </summary>
    private GameEntity[] CounterRequests(string template) =>
        [.. Game.GetEntities().Where(e => e is { hasAssetReference: true, isDestroyed: false } && e.assetReference.Value.Key == template)];

    /// <summary>One swipe that moves the piece, as the cube plays it: the budget first, then the move's animation.</summary>
    private void Move(bool animating = false)
    {
        ChallengeModes.SpendMove(Game);
        // The flag stays as set after the frame, so a test that passes true must clear it itself
        // to end the animation.
        Game.isChallengeMoveInProgress = animating;
        _world.Frame();
    }

    /// <summary>
    /// With a budget of 10, nine moves leave one and cannot fail. The other rows spend the last
    /// move without an animation, with one, and with one during which the level is won.
    /// </summary>
    [Theory]
    [InlineData(9, false, false, false)]
    [InlineData(10, false, false, true)]
    [InlineData(10, true, false, true)]
    [InlineData(10, true, true, false)]
    public void The_last_move_fails_a_Moves_challenge_only_once_it_has_played_and_the_level_is_not_won(int moves, bool lastAnimates,
        bool lastWins, bool failed)
    {
        _world.Start(0);
        Assert.Equal(10, Game.challengeRemainingMoves.Value);

        // Plays one move fewer than asked for, because the last one follows separately with its
        // own animation flag.
        for (var i = 1; i < moves; i++) Move();
        Move(animating: lastAnimates);
        // While the last move is still animating the budget is already 0 but the level must not be
        // failed yet, as the move may still win it. The verdict comes in the frame after the flag
        // is cleared.
        Assert.Equal(failed && !lastAnimates, Game.isLevelFailed);
        if (lastWins) Game.isLevelComplete = true;
        Game.isChallengeMoveInProgress = false;
        _world.Frame();

        Assert.Equal((10 - moves, failed), (Game.challengeRemainingMoves.Value, Game.isLevelFailed));
    }

    [Theory]
    [InlineData(3, 3, 3)]
    [InlineData(3, 4, 4)]
    [InlineData(5, 2, 5)]
    public void A_won_Moves_challenge_keeps_the_most_moves_left_and_a_tie_keeps_the_stored_score(int stored, int left, int score)
    {
        _world.Normal(1).ReplaceChallengeScore(stored);
        _world.Start(1);
        Game.ReplaceChallengeRemainingMoves(left);

        _world.Win();

        Assert.Equal(score, _world.Normal(1).challengeScore.Value);
    }

    /// <summary>
    /// Fractions are cut, not rounded: 12.7 counts as 12 and 75.5 as 75, while 11.9 counts as 11
    /// and loses to the stored 12.
    /// </summary>
    [Theory]
    [InlineData(12, 12.7f, 12)]
    [InlineData(12, 11.9f, 12)]
    [InlineData(3, 75.5f, 75)]
    public void A_won_Time_challenge_keeps_the_most_whole_seconds_left(int stored, float left, int score)
    {
        Retype(1, ChallengeType.Time).ReplaceChallengeScore(stored);
        _world.Start(1);
        Game.ReplaceChallengeRemainingTime(left);

        _world.Win();

        Assert.Equal(score, _world.Normal(1).challengeScore.Value);
    }

    [Fact]
    public void A_Time_challenge_fails_in_the_frame_that_spends_it_keeps_what_was_left_and_runs_on_after_a_revive()
    {
        Retype(2, ChallengeType.Time);
        _world.Start(2);
        Assert.Equal(20f, Game.challengeRemainingTime.Value);
        Game.ReplaceChallengeRemainingTime(0.5f);

        // A step of 0.6 is more than the 0.5 left, so the level fails and the remaining time stays
        // at 0.5 instead of dropping to zero or below.
        _world.Clock.DeltaTime = 0.6f;
        _world.Frame();
        Assert.Equal((true, 0.5f), (Game.isLevelFailed, Game.challengeRemainingTime.Value));

        // A revive is played by hand: the failure is cleared and 15 seconds are added to the 0.5
        // that was kept. The next half second then leaves 15.5 - 0.5 = 15.
        Game.isLevelFailed = false;
        Game.ReplaceChallengeRemainingTime(Game.challengeRemainingTime.Value + 15);
        _world.Clock.DeltaTime = 0.5f;
        _world.Frame();
        Assert.Equal((false, 15f), (Game.isLevelFailed, Game.challengeRemainingTime.Value));
    }

    /// <summary>
    /// The property is static and has no test instance to work on, so each action receives the
    /// running one as its argument. The string names the case in a failed assertion.
    /// </summary>
    public static TheoryData<string, Action<ChallengeModeTests>> Freezes => new()
    {
        { "gameplay paused", t => t._world.Contexts.gameState.isPause = true },
        { "a popup open", t =>
            {
                var popup = t.Game.CreateEntity();
                popup.AddModalCategory(ModalCategory.Popup);
                popup.isModal = true;
            }
        },
        { "the level won", t => t.Game.isLevelComplete = true },
        { "the level lost", t => t.Game.isLevelFailed = true },
    };

    [Theory]
    [MemberData(nameof(Freezes))]
    public void The_countdowns_stand_still_while(string name, Action<ChallengeModeTests> freeze)
    {
        Retype(1, ChallengeType.Time);
        Retype(2, ChallengeType.MovesAndTime);
        _world.Start(1);
        freeze(this);
        _world.Clock.DeltaTime = 1;
        _world.Frame();
        Assert.True(Game.challengeRemainingTime.Value == 20, name);

        // The step returns to 0 so that the second start costs no time, and the freeze is applied
        // again to the new run, this time for the combined budget.
        _world.Clock.DeltaTime = 0;
        _world.Start(2);
        freeze(this);
        _world.Clock.DeltaTime = 1;
        _world.Frame();
        Assert.True(Game.challengeRemainingMovesAndTime.Time == 20, name);
    }

    [Fact]
    public void A_MovesAndTime_challenge_counts_both_budgets_down_and_fails_on_the_moves()
    {
        Retype(0, ChallengeType.MovesAndTime);
        _world.Start(0);
        _world.Clock.DeltaTime = 1;

        // Each Move runs one frame of one second, so three moves take the budget from 4 moves and
        // 20 seconds to 1 and 17.
        for (var i = 0; i < 3; i++) Move();
        Assert.Equal((1, 17f, false), (Game.challengeRemainingMovesAndTime.Moves, Game.challengeRemainingMovesAndTime.Time, Game.isLevelFailed));
        Assert.True(ChallengeModes.HasMoveLeft(Game));

        Move();
        Assert.Equal((0, true), (Game.challengeRemainingMovesAndTime.Moves, Game.isLevelFailed));
        Assert.False(ChallengeModes.HasMoveLeft(Game));
    }

    [Fact]
    public void A_MovesAndTime_challenge_fails_when_its_time_runs_out_and_keeps_the_best_of_each_win_apart()
    {
        var challenge = Retype(0, ChallengeType.MovesAndTime);
        _world.Start(0);
        _world.Clock.DeltaTime = 21;
        _world.Frame();
        Assert.Equal((true, 20f), (Game.isLevelFailed, Game.challengeRemainingMovesAndTime.Time));

        _world.Start(0);
        Game.ReplaceChallengeRemainingMovesAndTime(3, 5.9f);
        _world.Win();
        Assert.Equal((3, 5), (challenge.hardChallengeScore.Moves, challenge.hardChallengeScore.Time));

        // The second win has fewer moves but more time. Moves stay at 3 and time rises to 12, so
        // the stored pair can combine two different wins.
        _world.Start(0);
        Game.ReplaceChallengeRemainingMovesAndTime(1, 12.2f);
        _world.Win();
        Assert.Equal((3, 12), (challenge.hardChallengeScore.Moves, challenge.hardChallengeScore.Time));
    }

    [Fact]
    public void Starting_the_same_challenge_again_resets_the_budget_under_the_same_counter_and_a_normal_level_takes_both_away()
    {
        _world.Start(0);
        // Remembered before the restart, to show afterwards that the same counter entity is kept
        // and no second one is requested.
        var counter = Game.challengeMovesViewEntity;
        Move();
        Move();

        _world.Start(0);
        Assert.Equal((10, 1), (Game.challengeRemainingMoves.Value, CounterRequests(Zelvra.ZelvraChallengeCounterTemplates.Moves).Length));
        Assert.Same(counter, Game.challengeMovesViewEntity);
        Assert.True(counter!.isPooled);

        // Changing the level type and level is enough to leave the challenge: the frame drops the
        // budget component, the link to the counter and the counter's request.
        Game.ReplaceLevelType(LevelTypes.Normal);
        Game.ReplaceCurrentLevel(4);
        _world.Frame();

        Assert.False(Game.hasChallengeRemainingMoves);
        Assert.Null(Game.challengeMovesViewEntity);
        Assert.Empty(CounterRequests(Zelvra.ZelvraChallengeCounterTemplates.Moves));
    }

    [Fact]
    public void A_challenge_of_another_mode_swaps_the_counters()
    {
        Retype(1, ChallengeType.Time);
        _world.Start(0);
        _world.Start(1);

        Assert.Equal((false, true), (Game.hasChallengeRemainingMoves, Game.hasChallengeRemainingTime));
        Assert.Null(Game.challengeMovesViewEntity);
        Assert.Single(CounterRequests(Zelvra.ZelvraChallengeCounterTemplates.Time));
    }
}
