/*
 * Plays the first normal challenge through the booted app, once with a move budget equal to the
 * solution's length and once with one move fewer. StartFirstChallenge takes the challenge through
 * its states until the level is built, then hands the running app and the challenge entity to the
 * test. The tests swipe the shipped solution and compare the remaining moves, the win and loss
 * flags and the challenge state. Whoever receives the harness owns it, so both tests dispose it in
 * a finally block.
 */
using Engine;
using Vornel.Tests.game.view;
using Vornel.Tests.game.levels;
using Zelvra;

namespace Vornel.Tests.meta.challenges;

public sealed class ChallengePlayAppTests
{
    /// <summary>
    /// Budgets and swipes both come from this array, so the tests hold whatever the solution's
    /// length.
    /// </summary>
    private static readonly Direction[] Solution = ShippedContent.Solutions()["GeneratedChallengeLevel_0"];

    /// <summary>Boots to the first challenge bought and started with <paramref name="budget"/> moves.</summary>
    private static (AppHarness App, GameEntity Challenge) StartFirstChallenge(int budget)
    {
        var app = AppHarness.Boot();
        var game = app.Contexts.game;
        app.RunUntil(() => game.GetEntityWithChallengeLevel(0, ChallengeDifficulty.Normal) is { hasChallengeState: true } && game.hasCurrentLevel,
            "the challenges loaded");
        var challenge = game.GetEntityWithChallengeLevel(0, ChallengeDifficulty.Normal)!;
        new CubePlayer(app).TapPlay();
        LevelService.StartLevel(9);
        // The price is read from the entity, so the added coins cover it whatever the settings
        // charge.
        BackendService.Instance.GetWallet()!.AddCurrency("GC", challenge.challengeCosts.Value);
        app.RunUntil(() => challenge.challengeState.Value == ChallengeState.Available, "the first challenge available");
        challenge.isChallengeUnlock = true;
        app.RunUntil(() => challenge.challengeState.Value == ChallengeState.Unlocked, "the first challenge bought");
        // Replaced before the start request below, so that the level is built with this budget.
        challenge.ReplaceChallengeMoves(budget);
        game.CreateEntity().AddStartChallenge(0);
        app.RunUntil(() => game is { isZelvraChallenge: true, zelvraLevelEntity.hasView: true, hasChallengeRemainingMoves: true },
            "the challenge level built");
        return (app, challenge);
    }

    [Fact]
    public void A_challenge_that_needs_exactly_its_budget_is_won_by_its_last_move_and_a_swipe_into_a_wall_costs_nothing()
    {
        var (app, challenge) = StartFirstChallenge(Solution.Length);
        try
        {
            var game = app.Contexts.game;
            var player = new CubePlayer(app);
            var cube = player.AwaitLevel(0);
            var centre = new System.Numerics.Vector2(app.Host.Screen.Width / 2f, app.Host.Screen.Height / 2f);
            // The probe swipes a copy, which leaves the played grid as it is. A result of at most
            // one entry counts as blocked, and Direction.None means that no wall was found and the
            // swipe is skipped.
            var wall = Enum.GetValues<Direction>().Where(d => d != Direction.None).FirstOrDefault(d => cube.Grid.Copy().Swipe(d).Count <= 1);
            if (wall != Direction.None)
            {
                app.Swipe(centre, centre + SwipeGesture.ScreenStep(wall), SwipeGesture.Frames);
                app.Frames(10);
                Assert.Equal(Solution.Length, game.challengeRemainingMoves.Value);
            }

            player.SwipeSolution(0, Solution);
            app.RunUntil(() => game.isLevelComplete, "the challenge won");
            app.Frames(5);

            // At zero moves both outcomes are conceivable, so the loss flag is checked along with
            // the win.
            Assert.Equal((0, false, ChallengeState.Completed), (game.challengeRemainingMoves.Value, game.isLevelFailed, challenge.challengeState.Value));
            var counter = app.Host.Scenes.FindObjectOfType<ChallengeMovesView>()!;
            Assert.Equal("0 moves left", counter.RemainingMovesLabel.Text);
            var lives = app.Host.Scenes.FindObjectOfType<LifeUiView>()!;
            Assert.Equal("0", lives.LifeLabel.Text);
            // The countdown moves with time, so only its shape is checked, as in 04:59.
            Assert.Matches(@"^\d\d:\d\d$", lives.TimerLabel.Text);
        }
        finally
        {
            app.Dispose();
        }
    }

    [Fact]
    public void A_budget_one_short_of_the_solution_fails_the_challenge_after_its_last_move_has_played()
    {
        var (app, challenge) = StartFirstChallenge(Solution.Length - 1);
        try
        {
            var game = app.Contexts.game;
            new CubePlayer(app).SwipeSolution(0, Solution[..^1]);
            // The budget is spent here, yet the loss must wait until the last move has played.
            Assert.False(game.isLevelFailed);
            app.RunUntil(() => game.isLevelFailed, "the challenge lost");
            app.Frames(2);

            Assert.Equal((0, false, ChallengeState.Failed), (game.challengeRemainingMoves.Value, game.isLevelComplete, challenge.challengeState.Value));
        }
        finally
        {
            app.Dispose();
        }
    }
}
