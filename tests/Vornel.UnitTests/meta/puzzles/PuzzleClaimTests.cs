/*
 * Checks what claiming an offered puzzle piece changes: the puzzle's state, the last claimed
 * puzzle, the coins and the pack's reward skin. OfferOn brings a PuzzleWorld to the point where a
 * chosen puzzle is on offer, then a test calls PuzzleClaims directly. Most tests run a frame
 * afterwards, so that the world's systems have handled the claim before the results are read.
 */
using static Vornel.Tests.meta.puzzles.PuzzleWorld;

namespace Vornel.Tests.meta.puzzles;

public sealed class PuzzleClaimTests
{
    /// <summary>
    /// With eight of nine pieces held only piece 4 is missing, so the draw has one possible result
    /// whatever the seed.
    /// </summary>
    private static readonly int[] AllButFour = [0, 1, 2, 3, 5, 6, 7, 8];

    private static PuzzleWorld OfferOn(int pack, int puzzle, int[] state, Action<PuzzleWorld>? more = null)
    {
        // A sequence of one name steers the offer to the wanted puzzle. The states, including
        // those set by the extra callback, must be in place before StartLevel, because the offered
        // piece is drawn from what is still missing then.
        var world = new PuzzleWorld(sequence: Name(pack, puzzle));
        world.SetState(pack, puzzle, state);
        more?.Invoke(world);
        world.StartLevel(2);
        Assert.Equal(new PuzzleIndexData(pack, puzzle), world.Game.puzzlePieceReward.Value);
        return world;
    }

    [Fact]
    public void Claiming_appends_the_offered_piece_records_the_puzzle_and_offers_a_second_missing_piece()
    {
        using var world = OfferOn(1, 2, [5, 3]);
        // Read before the claim, since the claim and the frame after it may put another piece on
        // offer.
        var piece = world.Game.puzzlePieceReward.Piece;

        var claim = PuzzleClaims.ClaimOfferedPiece(world.Game, new RandomService(1));
        world.Frame();

        // Drawing sorts the state it draws from, so only the set of pieces is certain.
        Assert.Equal(new[] { 3, 5, piece }.Order(), world.Puzzle(1, 2).puzzleState.Value.Order());
        Assert.Equal(new PuzzleIndexData(1, 2), world.Game.lastClaimedPuzzle.Value);
        Assert.False(claim.Completed);
        // The second piece is only proposed here; it joins the state when ClaimSecondPiece is
        // called, which takes the count from three to four.
        Assert.DoesNotContain(claim.SecondPiece, world.Puzzle(1, 2).puzzleState.Value);
        Assert.InRange(claim.SecondPiece, 0, 8);
        Assert.Equal("""{"PackIndex":1,"PuzzleIndex":2}""", world.Store.Store.GetString(PuzzleService.LastClaimedPuzzleKey));

        Assert.False(PuzzleClaims.ClaimSecondPiece(claim.Puzzle, claim.SecondPiece));
        Assert.Equal(4, world.Puzzle(1, 2).puzzleState.Value.Length);
    }

    [Fact]
    public void The_ninth_piece_is_drawn_for_certain_completes_the_puzzle_pays_its_coins_once_and_leaves_no_second_piece()
    {
        using var world = OfferOn(0, 1, AllButFour);
        Assert.Equal(4, world.Game.puzzlePieceReward.Piece);

        var claim = PuzzleClaims.ClaimWithoutPopup(world.Game, world.Contexts.config.zelvra, new RandomService(1));
        // A repeated claim before any frame must not complete the puzzle again; the balance below
        // is one payment, not two.
        var again = PuzzleClaims.ClaimWithoutPopup(world.Game, world.Contexts.config.zelvra, new RandomService(1));
        world.Frame();

        Assert.True(claim.Completed);
        Assert.False(again.Completed);
        Assert.Equal(-1, claim.SecondPiece);
        Assert.True(world.Puzzle(0, 1).isPuzzleCompleted);
        Assert.Equal(Coins, world.Wallet.GetBalance(CurrencyService.GoldCurrencyId));
        // The pack's other puzzles are unfinished, so its reward skin stays locked.
        Assert.False(world.Game.GetEntityWithSkinId("reward0")!.isSkinUnlocked);
    }

    [Fact]
    public void A_rewarded_second_piece_can_finish_the_puzzle()
    {
        // Seven pieces are held: the claim makes eight, which is not yet complete, and the second
        // piece makes nine.
        using var world = OfferOn(0, 0, [0, 1, 2, 3, 4, 5, 6]);
        var claim = PuzzleClaims.ClaimOfferedPiece(world.Game, new RandomService(2));

        Assert.False(claim.Completed);
        Assert.True(PuzzleClaims.ClaimSecondPiece(claim.Puzzle, claim.SecondPiece));
        Assert.Equal([.. Enumerable.Range(0, 9)], world.Puzzle(0, 0).puzzleState.Value.Order());
    }

    [Fact]
    public void Finishing_the_last_puzzle_of_a_pack_unlocks_its_reward_skin_and_selects_it_keeping_the_selection_s_method()
    {
        int[] all = [.. Enumerable.Range(0, 9)];
        // The pack's other two puzzles are filled before the level starts, so the single missing
        // piece finishes the whole pack.
        using var world = OfferOn(1, 0, AllButFour, w =>
        {
            w.SetState(1, 1, all);
            w.SetState(1, 2, all);
        });
        var selection = world.Game.GetEntityWithSkinSelected(SkinType.Block)!;
        // Captured before the claim, because the same entity is expected to change its skin id and
        // keep this method.
        var method = selection.skinSelected.Method;

        PuzzleClaims.ClaimWithoutPopup(world.Game, world.Contexts.config.zelvra, new RandomService(1));
        world.Frame();

        Assert.True(PuzzleClaims.IsPackComplete(world.Game, 1));
        Assert.False(PuzzleClaims.IsPackComplete(world.Game, 0));
        Assert.True(world.Game.GetEntityWithSkinId("reward1")!.isSkinUnlocked);
        Assert.Equal(("reward1", method), (selection.skinSelected.Id, selection.skinSelected.Method));
        // Only the puzzle finished by the claim pays; the two filled through SetState add nothing.
        Assert.Equal(Coins, world.Wallet.GetBalance(CurrencyService.GoldCurrencyId));
    }

    [Fact]
    public void Claiming_when_no_piece_was_ever_offered_is_refused()
    {
        using var world = new PuzzleWorld();

        Assert.Throws<InvalidOperationException>(() => PuzzleClaims.ClaimOfferedPiece(world.Game, new RandomService(1)));
    }
}
