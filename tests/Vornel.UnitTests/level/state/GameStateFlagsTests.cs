/*
 * Checks the one-frame start signal and the pause flag through their events. The test class is
 * itself the listener: each test registers it on an entity, runs frames through a FrameTree, and
 * reads the calls collected in _log.
 */
using Vornel.Tests.ecs.Events;

namespace Vornel.Tests.level.state;

using Contexts = global::Contexts;

public class GameStateFlagsTests : IAnyStartRoundListener, IAnyPauseRemovedListener
{
    private readonly Contexts _contexts = new();
    private readonly List<string> _log = [];

    void IAnyStartRoundListener.OnAnyStartRound(GameStateEntity entity) => _log.Add("start");
    void IAnyPauseRemovedListener.OnAnyPauseRemoved(GameStateEntity entity) => _log.Add("unpaused");

    [Fact]
    public void Start_round_lives_one_frame_and_is_announced_once()
    {
        _contexts.gameState.CreateEntity().AddAnyStartRoundListener(this);
        // The flag is raised only while the log is empty, so a second "start" could come only from
        // a signal that outlived its frame or was announced twice.
        var frames = new FrameTree(_contexts, early: () => { if (_log.Count == 0) _contexts.gameState.isStartRound = true; });

        frames.RunFrame();
        Assert.False(_contexts.gameState.isStartRound);
        frames.RunFrame();
        Assert.Equal(["start"], _log);
    }

    [Fact]
    public void Pause_set_twice_is_one_flag_and_clearing_it_when_unset_does_nothing()
    {
        _contexts.gameState.CreateEntity().AddAnyPauseRemovedListener(this);
        var frames = new FrameTree(_contexts);
        _contexts.gameState.isPause = true;
        _contexts.gameState.isPause = true;
        Assert.Single(_contexts.gameState.GetGroup(GameStateMatcher.Pause).GetEntities(new List<GameStateEntity>()));

        _contexts.gameState.isPause = false;
        frames.RunFrame();
        // Clearing a flag that is already unset must raise no removal event, so the log keeps its
        // single entry.
        _contexts.gameState.isPause = false;
        frames.RunFrame();
        Assert.Equal(["unpaused"], _log);
    }
}
