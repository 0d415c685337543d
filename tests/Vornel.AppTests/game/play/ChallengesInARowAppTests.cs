/*
 * Starts a player with 18 levels done, wins level index 18, and then buys and wins challenges 0
 * and 1, returning to the main menu before each, to show that a second challenge works after a
 * first.
 */
namespace Vornel.Tests.game.play;

public sealed class ChallengesInARowAppTests
{
    [Fact]
    public void A_returning_player_wins_two_challenges_in_a_row_by_their_solutions_going_back_to_the_menu_between_them()
    {
        using var player = new ReturningPlayer(completed: 18);
        player.Cube.TapPlay();
        player.WinAndTakeEveryReward(18);
        var wallet = ReturningPlayer.Wallet;

        foreach (var index in new[] { 0, 1 })
        {
            var challenge = player.Game.GetEntityWithChallengeLevel(index, ChallengeDifficulty.Normal)!;
            // Adds the full price, so the purchase does not depend on earlier rewards.
            wallet.AddCurrency("GC", challenge.challengeCosts.Value);
            player.PassTime(TimeSpan.FromMinutes(5));
            player.GoToTheMainMenu();
            player.BuyAndWinChallenge(index);
            Assert.Equal(ChallengeState.Completed, challenge.challengeState.Value);
        }
    }
}
