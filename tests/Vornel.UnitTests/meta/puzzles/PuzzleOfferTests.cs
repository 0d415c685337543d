/*
 * Checks when a puzzle piece is offered, which puzzle and piece are chosen, and how levels where
 * the piece was left behind shift the schedule. A test builds a PuzzleWorld, starts a level with a
 * number of completed levels, and may paint the pickup's cell to collect it before completing the
 * level. The puzzle comes from the unlock sequence while its head can still be filled, and
 * otherwise from a random draw with exclusions. Fixed or scripted random services make single
 * draws predictable.
 */
using Engine;
using static Vornel.Tests.meta.puzzles.PuzzleWorld;

namespace Vornel.Tests.meta.puzzles;

public sealed class PuzzleOfferTests
{
    // Shown level = completed + 1; the counted level takes the skipped levels off it.
    [Theory]
    [InlineData(3, 5, 0, 2, true)]
    [InlineData(3, 5, 0, 7, true)]
    [InlineData(3, 5, 0, 12, true)]
    [InlineData(3, 5, 0, 1, false)]
    [InlineData(3, 5, 0, 3, false)]
    [InlineData(3, 0, 0, 2, true)]
    [InlineData(3, 0, 0, 7, false)]
    [InlineData(3, 5, 1, 3, true)]
    [InlineData(3, 5, 2, 9, true)]
    [InlineData(3, 5, 1, 2, false)]
    public void A_piece_is_offered_on_the_counted_levels_of_the_interval(int start, int interval, int skipped, int completed, bool offered)
    {
        // With 9 completed and 2 skipped, the shown level is 10 and the counted one 8; 8 - 3 = 5
        // is a multiple of the interval, so a piece is offered. An interval of 0 offers on the
        // start level only, and a counted level below the start offers nothing.
        using var world = new PuzzleWorld(start: start, interval: interval);
        world.Game.ReplacePuzzleSkippedLevelCount(skipped);

        world.StartLevel(completed);

        Assert.Equal(offered, world.Game.isPuzzlePieceReady);
        Assert.Equal(offered, world.Game.hasPuzzlePieceReward);
    }

    [Theory]
    [InlineData(false, false, 0)]
    [InlineData(true, false, 3)]
    [InlineData(true, true, 0)]
    public void A_level_end_counts_one_more_skipped_level_only_while_the_offered_piece_still_lies_in_the_maze(
        bool offered, bool collected, int expected)
    {
        using var world = new PuzzleWorld();
        world.Game.ReplacePuzzleSkippedLevelCount(2);
        // With two levels skipped, 4 completed counts as level 3 and gets an offer, while 5
        // completed counts as level 4 and gets none.
        world.StartLevel(offered ? 4 : 5, Level(4));
        Assert.Equal(offered, world.Game.isPuzzlePieceReady);
        if (offered)
        {
            var pickup = Assert.Single(world.Pickups());
            if (collected) world.Paint(pickup.position3Int.Value);
        }

        world.CompleteLevel();

        // Only an offer left lying raises the count from 2 to 3; a collected piece or a level
        // without an offer resets it to 0.
        Assert.Equal(expected, world.Game.puzzleSkippedLevelCount.Value);
        // The fallback of -1 makes a key that was never written fail, even where 0 is expected.
        Assert.Equal(expected, world.Store.Store.GetInt(PuzzleService.SkippedLevelsKey, -1));
    }

    [Fact]
    public void A_skipped_offer_is_made_again_on_the_next_level_on_that_level_s_own_cell()
    {
        using var world = new PuzzleWorld();
        world.StartLevel(2, Level(4));
        var first = Assert.Single(world.Pickups()).position3Int.Value;
        world.CompleteLevel();

        // The skipped level is taken off again: 3 completed is shown level 4, less 1 is counted
        // level 3, the same as for the first offer.
        world.StartLevel(3, Level(4));

        Assert.Equal(1, world.Game.puzzleSkippedLevelCount.Value);
        Assert.True(world.Game.isPuzzlePieceReady);
        var again = Assert.Single(world.Pickups()).position3Int.Value;
        // The expected cells are computed with the completed count, 3 here and 2 for the first
        // offer, so the piece is placed anew for each level.
        Assert.Equal(PlacePuzzlePieceSystem.ChooseCell(Level(4), 3, [])!.Value, again);
        Assert.Equal(PlacePuzzlePieceSystem.ChooseCell(Level(4), 2, [])!.Value, first);
    }

    [Fact]
    public void A_re_offered_piece_collected_in_its_level_stays_on_offer_through_the_level_end_until_it_is_claimed()
    {
        using var world = new PuzzleWorld();
        world.StartLevel(2, Level(4));
        world.CompleteLevel();
        world.StartLevel(3, Level(4));
        var reward = world.Game.puzzlePieceReward;
        world.Paint(Assert.Single(world.Pickups()).position3Int.Value);

        world.CompleteLevel();

        // Collecting the piece brings the skip count back from 1 to 0, yet the offer remains with
        // the same puzzle and piece, because only a claim uses it up.
        Assert.Equal(0, world.Game.puzzleSkippedLevelCount.Value);
        Assert.True(world.Game.isPuzzlePieceReady);
        Assert.Equal((reward.Value, reward.Piece), (world.Game.puzzlePieceReward.Value, world.Game.puzzlePieceReward.Piece));
    }

    [Fact]
    public void The_unlock_sequence_feeds_the_offers_a_name_per_change_of_its_head_puzzle_then_the_next_name()
    {
        using var world = new PuzzleWorld(sequence: "p0b, p0b, p1a", draws: new ScriptedRandomService());
        // The start pass runs before isGameReady is set, so building the puzzles takes no name
        // from the sequence.
        world.Frame();
        world.Contexts.app.isGameReady = true;
        world.StartLevel(2);
        Assert.Equal(new PuzzleIndexData(0, 1), world.Game.puzzlePieceReward.Value);

        // The claim changes the head puzzle's state, which removes one "p0b". The second "p0b"
        // keeps the same puzzle on offer, now with piece 1.
        PuzzleClaims.ClaimOfferedPiece(world.Game, new ScriptedRandomService());
        world.Frame();
        Assert.Equal(["p0b", "p1a"], world.Game.puzzleUnlockSequence.Value);
        Assert.Equal((new PuzzleIndexData(0, 1), 1), (world.Game.puzzlePieceReward.Value, world.Game.puzzlePieceReward.Piece));

        // A second change of the same puzzle removes the other "p0b", so "p1a", puzzle 0 of pack
        // 1, comes next.
        world.SetState(0, 1, 0, 1);
        world.Frame();

        Assert.Equal(["p1a"], world.Game.puzzleUnlockSequence.Value);
        Assert.Equal(new PuzzleIndexData(1, 0), world.Game.puzzlePieceReward.Value);
        Assert.Equal("p1a", world.Store.Store.GetString(PuzzleService.UnlockSequenceKey));
    }

    [Fact]
    public void States_loaded_at_start_consume_nothing_and_a_finished_head_puzzle_keeps_its_name_while_offers_come_at_random()
    {
        // The head puzzle is saved as finished before the world starts. It cannot be offered, so a
        // random puzzle is, and the sequence must keep both names.
        using var world = new PuzzleWorld(sequence: "p0a,p1b", beforeStart: w =>
            w.Store.Store.SetString(PuzzleService.StateKey(0, 0), JSONHelper.ToJson(Enumerable.Range(0, 9).ToArray())));
        world.Frame();
        Assert.Equal(["p0a", "p1b"], world.Game.puzzleUnlockSequence.Value);

        world.StartLevel(2);

        Assert.True(world.Game.isPuzzlePieceReady);
        Assert.NotEqual(new PuzzleIndexData(0, 0), world.Game.puzzlePieceReward.Value);
        Assert.Equal(["p0a", "p1b"], world.Game.puzzleUnlockSequence.Value);
    }

    [Fact]
    public void The_random_offer_passes_over_the_last_claimed_pack_and_its_place_in_every_pack()
    {
        var drawn = new HashSet<PuzzleIndexData>();
        // Forty fixed seeds are enough to see each allowed puzzle and are repeatable. After a
        // claim of (0, 2), pack 0 and place 2 of each pack drop out, leaving places 0 and 1 of
        // packs 1 and 2.
        for (var seed = 0; seed < 40; seed++)
        {
            using var world = new PuzzleWorld(packs: 3, draws: new RandomService(seed));
            world.Game.ReplaceLastClaimedPuzzle(new PuzzleIndexData(0, 2));
            world.StartLevel(2);
            drawn.Add(world.Game.puzzlePieceReward.Value);
        }

        Assert.Equal([new(1, 0), new(1, 1), new(2, 0), new(2, 1)], drawn.OrderBy(p => p.PackIndex).ThenBy(p => p.PuzzleIndex));
    }

    [Fact]
    public void With_nothing_else_left_the_random_offer_takes_the_first_incomplete_puzzle_and_with_nothing_left_none()
    {
        using var world = new PuzzleWorld(draws: new RandomService(3));
        // The last claim (1, 1) rules out pack 1 and place 1, and the two puzzles that leaves, (0,
        // 0) and (0, 2), are full. The offer then falls back to the first incomplete puzzle, (0,
        // 1), despite its excluded place.
        world.Game.ReplaceLastClaimedPuzzle(new PuzzleIndexData(1, 1));
        int[] all = [.. Enumerable.Range(0, 9)];
        foreach (var (p, q) in new[] { (0, 0), (0, 2), (1, 0), (1, 2) }) world.SetState(p, q, all);
        world.Frame();

        world.StartLevel(2);
        Assert.Equal(new PuzzleIndexData(0, 1), world.Game.puzzlePieceReward.Value);

        world.SetState(0, 1, all);
        world.SetState(1, 1, all);
        world.Frame();
        Assert.False(world.Game.isPuzzlePieceReady);
    }

    [Theory]
    [InlineData(new[] { 0, 1, 2, 3, 5, 6, 7, 8 }, 0, 4)]
    [InlineData(new[] { 8, 0, 3 }, 0, 1)]
    [InlineData(new[] { 8, 0, 3 }, 4, 6)]
    [InlineData(new int[0], 8, 8)]
    public void The_piece_draw_gives_the_r_th_missing_piece_counting_up(int[] collected, int r, int piece)
    {
        // With 0, 3 and 8 collected, the missing pieces are 1, 2, 4, 5, 6 and 7, so offset 4 gives
        // piece 6. The order of the collected list has no influence.
        Assert.Equal(piece, PuzzleService.RandomExceptList(9, collected, new FixedDraw(r)));
    }

    [Fact]
    public void A_full_puzzle_draws_no_piece()
    {
        Assert.Equal(-1, PuzzleService.RandomExceptList(9, [.. Enumerable.Range(0, 9)], new FixedDraw(0)));
    }

    [Fact]
    public void With_the_feature_off_no_piece_is_ever_offered()
    {
        using var world = new PuzzleWorld(enabled: false);

        // Other tests get an offer at 2 completed levels, so only the switch can explain its
        // absence here.
        world.StartLevel(2, Level(4));

        Assert.False(world.Game.isPuzzlePieceReady);
        Assert.Empty(world.Pickups());
    }

    /// <summary>Every bounded draw gives the same offset from its lower bound.</summary>
    private sealed class FixedDraw(int r) : IRandomService
    {
        /// <summary>
        /// The upper bound is exclusive. An offset outside the range throws instead of being
        /// clamped, so a badly chosen r cannot pass as a valid draw.
        /// </summary>
        public int Int(int minValue, int maxValue) => minValue + r < maxValue ? minValue + r : throw new InvalidOperationException($"{r} is not below {maxValue}");
        public int Int(int maxValue) => Int(0, maxValue);
        public int Int() => r;
        public bool Bool(float chance) => false;
        public int Sign() => 1;
        public float Float() => 0f;
        public float Float(float minValue, float maxValue) => minValue;
        public T Element<T>(IList<T> elements) => elements[r];
        public System.Numerics.Vector2 Vector2(System.Numerics.Vector2 min, System.Numerics.Vector2 max) => min;
        public System.Numerics.Vector3 Vector3(System.Numerics.Vector3 min, System.Numerics.Vector3 max) => min;
        public T Enum<T>() where T : struct, System.Enum => default;
        public string String(int length) => "";
    }
}
