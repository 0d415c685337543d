/*
 * Runs the stored high score, round start and high score systems as one feature over an in-memory
 * store. A test fills the store, calls Build once, which initialises the systems, and then plays
 * frames that change the score or raise the start flag.
 */
using Ecs;

namespace Vornel.Tests.level.state;

using Contexts = global::Contexts;

public class RoundSystemsTests
{
    private readonly Contexts _contexts = new();
    private readonly MemoryIntStore _store = new();
    private readonly Feature _rounds = new();

    private void Build(string? activeGame = "Zelvra")
    {
        // The active game has to exist before Initialize, since its name forms the store key, as
        // in "Zelvra.HighScore".
        if (activeGame is not null)
        {
            var game = _contexts.app.CreateEntity();
            game.AddGame(activeGame, null!);
            game.isActiveGame = true;
        }
        _rounds.Add(new HighScoreUserDataSystem(_contexts, _store))
            .Add(new StartRoundSystem(_contexts))
            .Add(new HighScoreSystem(_contexts));
        _rounds.CommitChanges();
        _rounds.Initialize();
    }

    private void Frame(Action? before = null)
    {
        before?.Invoke();
        _rounds.Execute();
        // The cleanup pass takes the one-frame start signal away.
        _contexts.gameState.isStartRound = false;
    }

    [Fact]
    public void Play_starts_one_round_at_score_zero_and_later_presses_are_ignored()
    {
        Build();

        Frame(() => _contexts.gameState.isStartRound = true);
        Assert.Equal(0, _contexts.gameState.score.Value);
        Assert.True(_contexts.gameState.isRoundStarted);

        // A score other than zero reveals an unwanted restart: a second accepted press would set
        // it back to 0.
        _contexts.gameState.ReplaceScore(4);
        Frame(() => _contexts.gameState.isStartRound = true);
        Assert.Equal(4, _contexts.gameState.score.Value);
    }

    [Theory]
    [InlineData(7, new[] { 3, 9, 5 }, 9)]
    [InlineData(7, new[] { 3, 7 }, 7)]
    [InlineData(0, new[] { 0 }, 0)]
    public void Only_a_score_above_the_high_score_raises_it_and_the_game_keeps_it_under_its_name(int stored, int[] scores, int high)
    {
        _store.Values["Zelvra.HighScore"] = stored;
        Build();

        // From a stored 7, score 3 changes nothing, 9 raises the high score and 5 leaves it at 9.
        // An equal score, 7, leaves it as it is.
        foreach (var score in scores)
            Frame(() => _contexts.gameState.ReplaceScore(score));

        Assert.Equal(high, _contexts.gameState.highScore.Value);
        Assert.Equal(high, _store.Values["Zelvra.HighScore"]);
    }

    [Fact]
    public void Without_an_active_game_the_high_score_starts_at_zero_and_is_not_stored()
    {
        Build(activeGame: null);

        Frame(() => _contexts.gameState.ReplaceScore(12));

        Assert.Equal(12, _contexts.gameState.highScore.Value);
        // With no active game there is no name to store under, so the 12 lives only in the game
        // state.
        Assert.Empty(_store.Values);
    }
}
