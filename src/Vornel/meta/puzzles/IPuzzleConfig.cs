using Engine;

/// <summary>The puzzle settings, in the order of the game configuration's getters.</summary>
public interface IPuzzleConfig
{
    bool PuzzleFeatureEnabled { get; }

    /// <summary>First counted level number that offers a piece.</summary>
    int PieceCollectStart { get; }

    /// <summary>A piece is offered every this many counted levels after the first.</summary>
    int PieceCollectStartInterval { get; }

    /// <summary>Puzzle names separated by commas: the puzzles the first offers take.</summary>
    string PuzzleUnlockSequence { get; }

    /// <summary>Coins paid when a puzzle is completed.</summary>
    int PuzzleUnlockCoinReward { get; }

    /// <summary>The shine drawn over a finished puzzle.</summary>
    Material ShineMaterial { get; }

    /// <summary>The packs, in pack-number order.</summary>
    IReadOnlyList<PuzzlePack> PuzzlePacks { get; }
}
