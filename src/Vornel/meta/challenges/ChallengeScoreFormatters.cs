using System.Globalization;
using Engine;

/// <summary>
/// The cell of one challenge on the challenges screen; the subclass of each play mode writes its stored scores.
/// </summary>
public abstract class ChallengeUiView : Behaviour
{
    private static Localization Texts => Contexts.sharedInstance.app.localization.value;

    public abstract string FormatScoreText(int score);

    /// <summary>
    /// The two texts of a Hard "MovesAndTime" score. None for the modes that keep one score: the cell then keeps
    /// that single text in place of blanking it.
    /// </summary>
    public abstract (string Moves, string Time)? FormatScoreText(int moves, int times);

    protected static string MovesScoreText(int moves) => Texts.ChallengeScreenCompletedScoreMoves(moves.ToString(CultureInfo.InvariantCulture));

    protected static string TimeScoreText(int seconds) => Texts.ChallengeScreenCompletedScoreTime(ChallengeTimeText.Format(seconds));
}

public sealed class ChallengeUiViewMoves : ChallengeUiView
{
    public override string FormatScoreText(int score) => MovesScoreText(score);

    public override (string Moves, string Time)? FormatScoreText(int moves, int times) => null;
}

public sealed class ChallengeUiViewTime : ChallengeUiView
{
    public override string FormatScoreText(int score) => TimeScoreText(score);

    public override (string Moves, string Time)? FormatScoreText(int moves, int times) => null;
}

public sealed class ChallengeUiViewMovesAndTime : ChallengeUiView
{
    public override string FormatScoreText(int score) => MovesScoreText(score);

    public override (string Moves, string Time)? FormatScoreText(int moves, int times) => (MovesScoreText(moves), TimeScoreText(times));
}
