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
