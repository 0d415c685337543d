/// <summary>What claiming the offered piece did: the puzzle, whether the claim finished it, and the piece a second claim would add (-1: none).</summary>
public readonly record struct PuzzleClaim(GameEntity Puzzle, bool Completed, int SecondPiece);

/// <summary>The claim steps the puzzle popups carry out: pieces into their puzzle, coins for a finished puzzle, the skin of a finished pack.</summary>
public static class PuzzleClaims
{
    /// <summary>Adds the offered piece to its puzzle, records the puzzle as the last claimed and draws a second piece.</summary>
    /// <exception cref="InvalidOperationException">No piece was ever offered, or the offered puzzle is gone.</exception>
    public static PuzzleClaim ClaimOfferedPiece(GameContext game, IRandomService random)
    {
        if (!game.hasPuzzlePieceReward) throw new InvalidOperationException("No puzzle piece was offered.");
        var reward = game.puzzlePieceReward;
        var puzzle = game.GetEntityWithPuzzleIndex(reward.Value.PackIndex, reward.Value.PuzzleIndex)
            ?? throw new InvalidOperationException($"The offered puzzle {reward.Value} does not exist.");
        game.ReplaceLastClaimedPuzzle(reward.Value);
        var completed = Add(puzzle, reward.Piece);
        var second = PuzzleService.RandomExceptList(PieceCount(puzzle), puzzle.puzzleState.Value, random);
        return new PuzzleClaim(puzzle, completed, second);
    }

    /// <summary>Adds the second piece after its rewarded video; true when that finished the puzzle.</summary>
    public static bool ClaimSecondPiece(GameEntity puzzle, int piece) => Add(puzzle, piece);

    /// <summary>
    /// The rewards of a claim, granted at once so that no animation, interruption or quit can lose them: a finished
    /// puzzle pays its coins, and a finished pack unlocks and selects its skin. True when the claim finished the pack.
    /// </summary>
    public static bool Reward(GameContext game, IPuzzleConfig config, GameEntity puzzle, bool completed)
    {
        if (!completed) return false;
        game.CollectCurrency(CurrencyService.GoldCurrencyId, config.PuzzleUnlockCoinReward);
        var pack = puzzle.puzzleIndex.PackIndex;
        if (!IsPackComplete(game, pack)) return false;
        FinishPack(game, pack);
        return true;
    }

    /// <summary>Whether every puzzle of the pack holds all its pieces, a claim of this pass included.</summary>
    public static bool IsPackComplete(GameContext game, int packIndex)
    {
        var puzzles = game.GetEntitiesWithPuzzleIndex(packIndex);
        return puzzles.Count > 0 && puzzles.All(p => p.isPuzzleCompleted || p.hasPuzzleState && PuzzleService.IsComplete(p.puzzleState.Value, PieceCount(p)));
    }

    /// <summary>Unlocks the pack's reward skin and selects it in place of its type's selection, keeping the selection's method.</summary>
    /// <exception cref="InvalidOperationException">The pack or its reward skin does not exist.</exception>
    public static GameEntity FinishPack(GameContext game, int packIndex)
    {
        var pack = game.GetEntityWithPuzzlePack(packIndex) ?? throw new InvalidOperationException($"There is no puzzle pack {packIndex}.");
        var skinId = pack.puzzlePackData.Value.RewardSkinName;
        var skin = game.GetEntityWithSkinId(skinId)
            ?? throw new InvalidOperationException($"The reward skin '{skinId}' of puzzle pack {packIndex} does not exist.");
        skin.isSkinUnlocked = true;
        var type = skin.skinType.Value;
        if (game.GetEntityWithSkinSelected(type) is { } selection)
            selection.ReplaceSkinSelected(type, skinId, selection.skinSelected.Method);
        return skin;
    }

    /// <summary>
    /// Every claim step of a collected piece at once, for a level end without the puzzle popup: the piece goes into
    /// its puzzle, a finished puzzle pays its coins and a finished pack unlocks its skin.
    /// </summary>
    public static PuzzleClaim ClaimWithoutPopup(GameContext game, IPuzzleConfig config, IRandomService random)
    {
        var claim = ClaimOfferedPiece(game, random);
        Reward(game, config, claim.Puzzle, claim.Completed);
        return claim;
    }

    // A piece already held changes nothing, so a claim repeated by a stray tap cannot pay twice.
    private static bool Add(GameEntity puzzle, int piece)
    {
        var state = puzzle.puzzleState.Value;
        if (piece < 0 || piece >= PieceCount(puzzle) || state.Contains(piece)) return false;
        var grown = PuzzleService.Append(state, piece);
        puzzle.ReplacePuzzleState(grown);
        return PuzzleService.IsComplete(grown, PieceCount(puzzle));
    }

    private static int PieceCount(GameEntity puzzle) => puzzle.puzzleData.Value.Pieces.Length;
}
