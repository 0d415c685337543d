namespace Zelvra;

/// <summary>When the game shows its hint: never in a challenge, always with a bought hint, else in the first levels.</summary>
public static class HintRule
{
    /// <summary>Levels of the list, counted from index 0, that show the hint unasked.</summary>
    public const int TutorialLevelCount = 3;

    public static bool ShouldShow(bool isChallenge, bool hasLevelHint, int currentLevel) =>
        !isChallenge && (hasLevelHint || currentLevel < TutorialLevelCount);
}
