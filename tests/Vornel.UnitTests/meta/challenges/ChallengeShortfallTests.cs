/*
 * Checks which shortfall the fail popup reports for a challenge type and what remains of its moves
 * and time. Each case writes the remainders into its own fresh contexts.
 */
namespace Vornel.Tests.meta.challenges;

using Contexts = global::Contexts;
using Shortfall = ChallengeFailPopup.Shortfall;

public sealed class ChallengeShortfallTests
{
    /// <summary>
    /// Single-budget types answer by type alone, even with 5 moves and 30 seconds left; only
    /// MovesAndTime compares the remainders.
    /// </summary>
    [Theory]
    [InlineData(ChallengeType.Moves, 5, 30f, Shortfall.Moves)]
    [InlineData(ChallengeType.Time, 5, 30f, Shortfall.Time)]
    [InlineData(ChallengeType.MovesAndTime, 0, 0.1f, Shortfall.Both)]
    [InlineData(ChallengeType.MovesAndTime, 0, 4f, Shortfall.Moves)]
    [InlineData(ChallengeType.MovesAndTime, 2, 0.05f, Shortfall.Time)]
    [InlineData(ChallengeType.MovesAndTime, 2, 4f, Shortfall.Neither)]
    [InlineData("Puzzle", 2, 4f, Shortfall.Other)]
    public void What_ran_out_decides_the_fail_popup_and_a_tenth_of_a_second_counts_as_no_time(string type, int moves, float time, Shortfall expected)
    {
        var game = new Contexts().game;
        game.SetChallengeRemainingMovesAndTime(moves, time);

        Assert.Equal(expected, ChallengeFailPopup.ShortfallOf(game, type));
    }
}
