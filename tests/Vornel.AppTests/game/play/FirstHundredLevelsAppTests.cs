/*
 * Plays the levels in one loop through ReturningPlayer, which does the tapping, while this class
 * keeps the books. Each menu visit adds a row to a table, and the first visit also records the
 * entity counts and the heap as a baseline. After the loop the last row must show that each part
 * of the game paid out, and the counts and heap must lie within fixed limits of the baseline. The
 * table is written out before the checks, so a failed run can still be read.
 */
using System.Globalization;
using System.Text;
using Engine;
using Xunit.Abstractions;
using Zelvra;

namespace Vornel.Tests.game.play;

/// <summary>
/// The game as a returning player lives it for its first hundred levels: every level won by its solution with
/// every reward taken, and every ten levels a visit to the main menu to spend on a skin, the idle island and a
/// challenge, while the clock moves on a few minutes a level.
/// </summary>
[Collection(AppCollection.Name)]
[Trait("Category", "WholeGame")]
public sealed class FirstHundredLevelsAppTests(ITestOutputHelper output)
{
    private const int Levels = 100;
    private const int VisitEvery = 10;
    /// <summary>
    /// The limit holds for each context by itself, not for their sum.
    /// </summary>
    private const int EntitiesGainedAtMost = 40;
    /// <summary>
    /// 8 * 2^20 = 8,388,608 bytes.
    /// </summary>
    private const long HeapGainedAtMost = 8L << 20;
    private static readonly TimeSpan TimePerLevel = TimeSpan.FromMinutes(3);

    // A won challenge's popup logs this until it stops joining its endless flare spin into a sequence.
    private sealed record Row(int Level, int Coins, int Skins, int Quests, int Chests, int Pieces, int Puzzles, int Buildings,
        int Collections, int Challenges, int RewardedVideos);

    [Fact]
    public void A_returning_player_takes_every_reward_and_spends_in_the_menu_and_every_part_of_the_game_pays_and_keeps_steady()
    {
        using var player = new ReturningPlayer(completed: 0);
        var game = player.Game;
        var wallet = ReturningPlayer.Wallet;
        var lowestBalance = int.MaxValue;
        // The currency id is ignored, so one minimum covers the balances of all currencies
        // reported.
        void KeepLowest(string id, int balance) => lowestBalance = Math.Min(lowestBalance, balance);
        wallet.OnBalanceChanged += KeepLowest;
        var (buildings, challengesWon, challengeIndex) = (0, 0, 0);
        var rows = new List<Row>();
        Dictionary<string, int>? entitiesBefore = null;
        long heapBefore = 0;
        try
        {
            player.Cube.TapPlay();
            for (var level = 0; level < Levels; level++)
            {
                // Time moves only by this call from one level to the next: 100 levels at 3 minutes
                // make 300 minutes, in which the idle island can earn.
                player.PassTime(TimePerLevel);
                player.WinAndTakeEveryReward(level);
                // Visits follow level indices 9, 19 and so on up to 99, which makes ten.
                if ((level + 1) % VisitEvery != 0) continue;

                player.GoToTheMainMenu();
                player.BuySkin();
                if (player.BuildAndCollect()) buildings++;
                // The index moves on only after a win, so a challenge that is too dear now is
                // looked at again on the next visit.
                var challenge = game.GetEntityWithChallengeLevel(challengeIndex, ChallengeDifficulty.Normal)!;
                if (challenge.challengeState.Value is ChallengeState.Available or ChallengeState.Unlocked
                    && wallet.GetBalance(CurrencyService.GoldCurrencyId) >= challenge.challengeCosts.Value)
                {
                    // This call ends back in the player's level. The other branch has to leave the
                    // menu through Resume, or the next level could not be played.
                    player.BuyAndWinChallenge(challengeIndex++);
                    challengesWon++;
                }
                else
                    player.Resume();
                rows.Add(new Row(level + 1, wallet.GetBalance(CurrencyService.GoldCurrencyId), Count(game, GameMatcher.SkinUnlocked),
                    player.App.Events("quest_complete").Count(), player.ChestsOpened, Pieces(game), Count(game, GameMatcher.PuzzleCompleted),
                    buildings, player.IdleCollections, challengesWon,
                    ReturningPlayer.RewardedVideos));
                // Taken after the first visit and not at boot, so what the skin screen, the idle
                // world and the popups load once is already in the baseline. Only growth over the
                // remaining 90 levels is measured.
                if (level + 1 == VisitEvery)
                    (entitiesBefore, heapBefore) = (AppSteadiness.EntityCounts(player.App), AppSteadiness.HeapAfterFullCollection());
            }
            // The last visit has just ended, so both measurements are taken at the same point of
            // the cycle.
            var entitiesAfter = AppSteadiness.EntityCounts(player.App);
            var heapAfter = AppSteadiness.HeapAfterFullCollection();
            output.WriteLine(Table(rows));

            // No error line is logged: the harness fails the test on the first.
            var last = rows[^1];
            Assert.True(lowestBalance >= 0, $"a balance went down to {lowestBalance}");
            // Skins are compared with the first row because a total above zero would not show that
            // any were gained later. The other totals only have to be above zero.
            Assert.True(last.Coins > 0 && last.Skins > rows[0].Skins && last.Quests > 0 && last.Chests > 0 && last.Pieces > 0 && last.Puzzles >= 1
                && last.Buildings > 0 && last.Collections > 0 && last.Challenges > 0, Table(rows));
            // Only growth fails: a context that ends with fewer entities passes.
            foreach (var (context, before) in entitiesBefore!)
                Assert.True(entitiesAfter[context] - before <= EntitiesGainedAtMost, $"{context} went from {before} to {entitiesAfter[context]} entities");
            Assert.True(heapAfter - heapBefore <= HeapGainedAtMost, $"the heap went from {heapBefore} to {heapAfter} bytes");
        }
        finally
        {
            // The wallet is reached through a static service, so the handler is removed even when
            // a check fails.
            wallet.OnBalanceChanged -= KeepLowest;
        }
    }

    private static int Count(GameContext game, IMatcher<GameEntity> matcher) => game.GetGroup(matcher).Count;

    /// <summary>
    /// Adds up the lengths of all puzzle states.
    /// </summary>
    private static int Pieces(GameContext game) =>
        game.GetGroup(GameMatcher.PuzzleState).GetEntities(new List<GameEntity>()).Sum(p => p.puzzleState.Value.Length);

    private static string Table(List<Row> rows)
    {
        var table = new StringBuilder("level | coins | skins | quests | chests | pieces | puzzles | buildings | collections | challenges | rewarded ads\n");
        // The column widths match the header's words, and the invariant culture keeps the output
        // alike on any machine.
        foreach (var r in rows)
            table.AppendLine(CultureInfo.InvariantCulture, $"{r.Level,5} | {r.Coins,5} | {r.Skins,5} | {r.Quests,6} | {r.Chests,6} | {r.Pieces,6} | {r.Puzzles,7} | {r.Buildings,9} | {r.Collections,11} | {r.Challenges,10} | {r.RewardedVideos,12}");
        return table.ToString();
    }
}
