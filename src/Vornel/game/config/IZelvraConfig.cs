using Engine;

namespace Zelvra;

/// <summary>The cube game's configuration, held by the Config unique <c>ZelvraConfig</c>.</summary>
public interface IZelvraConfig : IQuestSwitches
{
    /// <summary>Move budget of each challenge level, by challenge index.</summary>
    IReadOnlyList<int> ChallengeLevelMoves { get; }

    /// <summary>Background colour, picked by level index modulo the count.</summary>
    IReadOnlyList<Color> BackgroundColors { get; }

    /// <summary>Colour of painted tiles and of the player piece, picked by level index modulo the count.</summary>
    IReadOnlyList<Color> PaintedColors { get; }

    bool PuzzleFeatureEnabled { get; }

    int PieceCollectStart { get; }

    int PieceCollectStartInterval { get; }

    string PuzzleUnlockSequence { get; }

    int PuzzleUnlockCoinReward { get; }

    Material ShineMaterial { get; }

    IReadOnlyList<PuzzlePack> PuzzlePacks { get; }

    /// <summary>Drag length that makes a swipe.</summary>
    float SwipeDistance { get; }

    IReadOnlyList<int> TutorialLevels { get; }
}
