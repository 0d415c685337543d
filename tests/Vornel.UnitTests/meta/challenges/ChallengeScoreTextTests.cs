/*
 * Checks how a challenge's score is written: times by ChallengeTimeText, whole texts by the three
 * mode views. The constructor loads the shared contexts with the two patterns whose ${score} slot
 * the views fill. The engine that hosts the views lives for one test.
 */
using Engine;

namespace Vornel.Tests.meta.challenges;

using Contexts = global::Contexts;

public sealed class ChallengeScoreTextTests : IDisposable
{
    private readonly HeadlessEngine _engine = new();

    public ChallengeScoreTextTests()
    {
        // Dropping the shared instance makes the next read supply a new one, so localization set
        // by an earlier test is gone.
        Contexts.sharedInstance = null!;
        Contexts.sharedInstance.app.ReplaceLocalization(new Localization(
            "Challenge.Screen.Completed.Score.Moves=${score} moves\nChallenge.Screen.Completed.Score.Time=${score} left", null));
    }

    public void Dispose() => _engine.Dispose();

    /// <summary>
    /// Fractions are cut, not rounded (75.9 gives 01:15), and 36125 = 10 * 3600 + 2 * 60 + 5 gives
    /// 10:02:05.
    /// </summary>
    [Theory]
    [InlineData(0f, "00:00")]
    [InlineData(75.9f, "01:15")]
    [InlineData(3599f, "59:59")]
    [InlineData(3600f, "1:00:00")]
    [InlineData(36125f, "10:02:05")]
    [InlineData(-3f, "00:00")]
    public void Times_are_minutes_and_seconds_with_the_hours_in_front_from_an_hour_on(float seconds, string text) =>
        Assert.Equal(text, ChallengeTimeText.Format(seconds));

    [Fact]
    public void Each_mode_writes_its_score_and_only_MovesAndTime_writes_the_pair_so_a_Hard_Moves_or_Time_cell_keeps_its_text()
    {
        var moves = _engine.Add<ChallengeUiViewMoves>();
        var time = _engine.Add<ChallengeUiViewTime>();
        var both = _engine.Add<ChallengeUiViewMovesAndTime>();

        Assert.Equal(["7 moves", "01:15 left", "7 moves"], [moves.FormatScoreText(7), time.FormatScoreText(75), both.FormatScoreText(7)]);
        Assert.Null(moves.FormatScoreText(3, 40));
        Assert.Null(time.FormatScoreText(3, 40));
        Assert.Equal(("3 moves", "1:01:40 left"), both.FormatScoreText(3, 3700));
    }
}
