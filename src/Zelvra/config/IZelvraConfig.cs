using Engine;

namespace Zelvra;

/// <summary>The cube game's configuration, held by the Config unique <c>ZelvraConfig</c>.</summary>
[AssetConfig]
public interface IZelvraConfig : IQuestSwitches, IPuzzleConfig
{
    /// <summary>Move budget of each challenge level, by challenge index.</summary>
    IReadOnlyList<int> ChallengeLevelMoves { get; }

    /// <summary>Background colour, picked by level index modulo the count.</summary>
    IReadOnlyList<Color> BackgroundColors { get; }

    /// <summary>Colour of painted tiles and of the player piece, picked by level index modulo the count.</summary>
    IReadOnlyList<Color> PaintedColors { get; }

    /// <summary>Drag length that makes a swipe.</summary>
    float SwipeDistance { get; }

    IReadOnlyList<int> TutorialLevels { get; }
}
