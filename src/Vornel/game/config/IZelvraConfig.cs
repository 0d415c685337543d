using Engine;

namespace Zelvra;

/// <summary>The cube game's configuration, held by the Config unique <c>ZelvraConfig</c>.</summary>
public interface IZelvraConfig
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

    /// <summary>Quests are on; also selects the level-complete popup with quests.</summary>
    bool QuestsEnabled { get; }

    int QuestUnlockLevel { get; }

    /// <summary>The enciphered quest collections that replace the packaged ones; empty for none.</summary>
    string QuestDataJSON { get; }

    /// <summary>The 32 ASCII characters the quest data text is enciphered with. Packaged, never remote.</summary>
    string QuestDataKey { get; }

    IReadOnlyList<int> TutorialLevels { get; }
}
