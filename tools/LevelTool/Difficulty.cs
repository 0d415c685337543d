namespace LevelTool;

/// <summary>
/// The difficulty curve: progress 0 is the first level, 1 the last. Faces grow, blocks thicken and solutions
/// lengthen with progress; the first levels are short tutorials on open floor.
/// </summary>
internal static class Difficulty
{
    public const int TutorialLevels = 5;

    /// <summary>
    /// The most of a tutorial cube's open cells (all but the face corners, which are the cube's frame) that may be
    /// blocks: the floor to paint has to dominate the picture while a player learns what a swipe does.
    /// </summary>
    private const double TutorialBlockShare = 0.3;

    private static readonly (double From, int Size)[] SizeBands = [(0.0, 4), (0.06, 5), (0.2, 6), (0.4, 7), (0.66, 8)];

    // Few blocks besides those that stop endless slides, and short: the hint shows each swipe of the first three.
    // Open floor allows only one short puzzle up to a turn of the cube, so the second and third get a scatter of
    // blocks and a couple more swipes to be puzzles of their own; the next two ask for a few more.
    public static LevelShape ForTutorial(int index) => index switch
    {
        0 => new(4, 0, 0, 3, 5, TutorialBlockShare),
        < 3 => new(4, 0.15 * index, 0, 3, 7, TutorialBlockShare),
        _ => new(4, 0, 0, 5, 8, TutorialBlockShare),
    };

    /// <summary>The wanted shape at a progress in [0, 1], with the densities drawn around the curve.</summary>
    public static LevelShape At(double progress, Rng rng)
    {
        var size = SizeBands.Last(band => progress >= band.From).Size;
        var interior = 0.08 + 0.25 * progress + (rng.NextDouble() - 0.5) * 0.1;
        var ring = 0.05 + 0.15 * progress + (rng.NextDouble() - 0.5) * 0.1;
        var target = 5 + 35 * Math.Pow(progress, 0.8);
        return new LevelShape(size, interior, Math.Max(0, ring), (int)Math.Floor(target * 0.8), (int)Math.Ceiling(target * 1.25), MaxBlockShare: 1);
    }

    /// <summary>Moves a challenge allows: its solution with a fifth more and two to spare.</summary>
    public static int ChallengeMoves(int solutionLength) => solutionLength + solutionLength / 5 + 2;
}
