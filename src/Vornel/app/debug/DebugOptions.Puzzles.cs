/*
 * Forces puzzles into a chosen state from debug options: whole, empty, or nearly whole. Each
 * option replaces a puzzle's list of piece indexes outright, so the progress it held is lost.
 * Locking also clears the completed flag, which is kept apart from that list.
 */
using System.ComponentModel;

public sealed partial class DebugOptions
{
    [Category("Puzzle")]
    public void UnlockAllPuzzles()
    {
        foreach (var puzzle in Puzzles())
            puzzle.ReplacePuzzleState(Pieces(PuzzleData.PieceCount));
    }

    [Category("Puzzle")]
    public void LockAllPuzzles()
    {
        foreach (var puzzle in Puzzles())
        {
            puzzle.isPuzzleCompleted = false;
            puzzle.ReplacePuzzleState([]);
        }
    }

    /// <summary>Every pack's first puzzle two pieces short, the rest whole: the rewarded-video offer's case.</summary>
    [Category("Puzzle")]
    public void AlmostUnlockAllPuzzlesForRV() => AlmostUnlockAllPuzzles(missingInFirst: 2);

    [Category("Puzzle")]
    public void AlmostUnlockAllPuzzles() => AlmostUnlockAllPuzzles(missingInFirst: 1);

    private void AlmostUnlockAllPuzzles(int missingInFirst)
    {
        var game = Contexts.game;
        foreach (var pack in game.GetGroup(GameMatcher.PuzzlePack).GetEntities([]))
            foreach (var puzzle in game.GetEntitiesWithPuzzleIndex(pack.puzzlePack.Value))
            {
                // Index 0 is the pack's first puzzle; with two missing it gets indexes 0 to
                // PieceCount - 3.
                var missing = puzzle.puzzleIndex.PuzzleIndex == 0 ? missingInFirst : 0;
                puzzle.ReplacePuzzleState(Pieces(PuzzleData.PieceCount - missing));
            }
    }

    private List<GameEntity> Puzzles() => Contexts.game.GetGroup(GameMatcher.PuzzleData).GetEntities([]);

    /// <summary>
    /// Counts up from 0, so Pieces(3) gives 0, 1, 2 and the missing pieces are the highest indexes.
    /// </summary>
    private static int[] Pieces(int count) => [.. Enumerable.Range(0, count)];
}
