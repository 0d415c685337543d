/*
 * Tests the challenge counters for moves and time as real views on a headless engine. The
 * constructor prepares fresh contexts with theme, texts and event systems and registers the
 * counter templates; Linked then instantiates one and ties it to a new entity. Component changes
 * reach a view only when _events executes, and its animations move only when the host steps, so
 * Seconds does both in turn.
 */
using Engine;
using Vornel.Tests.ui.themes;
using Zelvra;

namespace Vornel.Tests.meta.challenges;

using Contexts = global::Contexts;

public sealed class ChallengeCounterViewTests : IDisposable
{
    private readonly EngineHost _host = new(new HeadlessBackend());
    private readonly Contexts _contexts;
    private readonly GameEventSystems _events;

    public ChallengeCounterViewTests()
    {
        // Clearing the shared instance makes the next read create new contexts, so no state
        // carries over from another test.
        Contexts.sharedInstance = null!;
        _contexts = Contexts.sharedInstance;
        ShippedTheme.Use(_contexts);
        _contexts.app.ReplaceLocalization(new Localization("Challenge.Moves.MovesLeft=${moves} left", null));
        _contexts.game.SetGameUiBlockers(new HashSet<object>());
        _events = new GameEventSystems(_contexts);
        _events.CommitChanges();
        foreach (var template in ZelvraChallengeCounterTemplates.All())
            _host.Templates.Register(template);
    }

    public void Dispose() => _host.Dispose();

    private GameContext Game => _contexts.game;

    private T Linked<T>(string template) where T : LinkedView
    {
        var view = SceneObject.Instantiate(_host.Templates.Get(template)).GetComponent<T>()!;
        view.Link(_contexts, Game.CreateEntity());
        return view;
    }

    private void Seconds(float seconds)
    {
        // Time is rounded to whole steps of 1/60 s, so 0.05 s is 3 steps and 0.45 s is 27.
        for (var i = 0; i < (int)MathF.Round(seconds * 60); i++)
        {
            _events.Execute();
            _host.Step();
        }
    }

    [Fact]
    public void The_moves_counter_shows_0_then_counts_up_to_the_budget_and_shows_each_move()
    {
        Game.ReplaceChallengeRemainingMoves(12);
        var counter = Linked<ChallengeMovesView>(ZelvraChallengeCounterTemplates.Moves);
        var label = counter.RemainingMovesLabel;

        Seconds(0.45f);
        // The change arrives before the count-up starts, so the label still reads 0 at 0.5 s and
        // the count later ends at 11 instead of 12.
        Game.ReplaceChallengeRemainingMoves(11);
        Seconds(0.05f);
        Assert.Equal("0 left", label.Text);

        Seconds(0.5f + 0.2f);
        // At about 1.2 s the count is under way, so any value from 1 to 11 is accepted; 0.3 s
        // later it has to be finished.
        Assert.Matches("^([1-9]|1[01]) left$", label.Text);
        Seconds(0.3f);
        Assert.Equal("11 left", label.Text);

        Game.ReplaceChallengeRemainingMoves(10);
        Seconds(0.05f);
        Assert.Equal("10 left", label.Text);
        Seconds(0.5f);
        Assert.Equal(1f, label.Transform.LocalScale.X, 3);
    }

    [Fact]
    public void A_move_during_the_count_up_is_shown_and_then_overwritten_by_the_count_up_s_last_value()
    {
        Game.ReplaceChallengeRemainingMoves(12);
        var label = Linked<ChallengeMovesView>(ZelvraChallengeCounterTemplates.Moves).RemainingMovesLabel;
        Seconds(0.5f + 0.5f + 0.1f);

        Game.ReplaceChallengeRemainingMoves(11);
        // Only the events run here, without an engine step, so the count-up cannot write over the
        // label before it is read.
        _events.Execute();
        Assert.Equal("11 left", label.Text);
        Seconds(0.5f);

        Assert.Equal("12 left", label.Text);
    }

    [Fact]
    public void The_countdown_shows_the_time_left_in_minutes_and_seconds()
    {
        var label = Linked<ChallengeTimerView>(ZelvraChallengeCounterTemplates.Time).RemainingTimeLabel;

        // The fraction is dropped, not rounded: 75.9 counts as 75 s, which is 1 minute and 15
        // seconds.
        Game.ReplaceChallengeRemainingTime(75.9f);
        Seconds(1f / 60);

        Assert.Equal("01:15", label.Text);
    }
}
