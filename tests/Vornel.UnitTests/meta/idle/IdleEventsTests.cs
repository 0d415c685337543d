/*
 * Checks how GameEventSystems passes component changes on to listeners. Tests change components on
 * entities, call Execute to deliver the collected changes, and compare what the listeners wrote to
 * the shared _heard list. The order of that list is part of what is checked, so setup that causes
 * events has to be delivered and cleared first. xUnit builds a new instance for each test, which
 * keeps contexts and list separate.
 */
using Ecs;

namespace Vornel.Tests.meta.idle;

public sealed class IdleEventsTests
{
    private readonly global::Contexts _contexts = new();
    private readonly GameEventSystems _events;
    private readonly List<string> _heard = [];

    public IdleEventsTests()
    {
        _events = new GameEventSystems(_contexts);
        _events.CommitChanges();
    }

    private sealed class LevelListener(List<string> heard, string name, bool throws = false) : IIdleStructureLevelListener
    {
        public Action<GameEntity>? OnHeard;

        public void OnIdleStructureLevel(GameEntity entity, int value)
        {
            // The call is noted before the callback and the exception, so even a listener that
            // throws or leaves shows up in the list.
            heard.Add($"{name} {value}");
            OnHeard?.Invoke(entity);
            if (throws) throw new InvalidOperationException("broken view");
        }
    }

    private sealed class ReadyListener(List<string> heard) : IIdleAreaReadyToCollectListener, IIdleAreaReadyToCollectRemovedListener
    {
        public void OnIdleAreaReadyToCollect(GameEntity entity) => heard.Add("ready");

        public void OnIdleAreaReadyToCollectRemoved(GameEntity entity) => heard.Add("not ready");
    }

    /// <summary>
    /// Gives back an area whose starting flag has already been delivered. Without the Execute and
    /// Clear here, setting the flag to true would leave a "ready" in the list that the test did not
    /// cause.
    /// </summary>
    private GameEntity ReadyArea(bool ready)
    {
        var area = _contexts.game.CreateEntity();
        area.isIdleAreaReadyToCollect = ready;
        var listener = new ReadyListener(_heard);
        area.AddIdleAreaReadyToCollectListener(listener);
        area.AddIdleAreaReadyToCollectRemovedListener(listener);
        _events.Execute();
        _heard.Clear();
        return area;
    }

    [Fact]
    public void A_listener_that_throws_is_reported_and_the_other_listeners_and_entities_are_still_told()
    {
        var reported = new List<string>();
        var first = _contexts.game.CreateEntity();
        first.AddIdleStructureLevelListener(new LevelListener(_heard, "broken", throws: true));
        first.AddIdleStructureLevelListener(new LevelListener(_heard, "after"));
        var second = _contexts.game.CreateEntity();
        second.AddIdleStructureLevelListener(new LevelListener(_heard, "other"));
        var previous = ListenerErrors.Handler;
        // The handler is static, so it is put back in the finally block. Collecting the messages
        // shows that the exception was reported exactly once and did not escape from Execute.
        ListenerErrors.Handler = (error, _) => reported.Add(error.Message);
        try
        {
            first.ReplaceIdleStructureLevel(1);
            first.ReplaceIdleStructureLevel(2);
            second.ReplaceIdleStructureLevel(3);
            _events.Execute();
        }
        finally
        {
            ListenerErrors.Handler = previous;
        }

        // The first entity changed twice before Execute, yet its listeners hear only the final
        // value 2. Values in between are not delivered.
        Assert.Equal(["broken 2", "after 2", "other 3"], _heard);
        Assert.Equal(["broken view"], reported);
    }

    [Fact]
    public void A_view_that_stops_listening_in_its_own_call_leaves_the_others_told_now_and_later()
    {
        var structure = _contexts.game.CreateEntity();
        var leaving = new LevelListener(_heard, "leaving");
        // The callback is set after construction because it needs the listener itself. Removing it
        // during delivery changes the listener list while it is in use, and "staying" must still
        // not be skipped.
        leaving.OnHeard = entity => entity.RemoveIdleStructureLevelListener(leaving, removeComponentWhenEmpty: false);
        structure.AddIdleStructureLevelListener(leaving);
        structure.AddIdleStructureLevelListener(new LevelListener(_heard, "staying"));

        structure.ReplaceIdleStructureLevel(1);
        _events.Execute();
        structure.ReplaceIdleStructureLevel(2);
        _events.Execute();

        Assert.Equal(["leaving 1", "staying 1", "staying 2"], _heard);
    }

    /// <summary>
    /// Assigning the value a flag already has causes no event in either direction, while a real
    /// change calls only the matching listener.
    /// </summary>
    [Theory]
    [InlineData(true, true, new string[0])]
    [InlineData(false, false, new string[0])]
    [InlineData(false, true, new[] { "ready" })]
    [InlineData(true, false, new[] { "not ready" })]
    public void A_flag_fires_only_when_its_value_changes(bool before, bool after, string[] expected)
    {
        var area = ReadyArea(before);

        area.isIdleAreaReadyToCollect = after;
        _events.Execute();

        Assert.Equal(expected, _heard);
    }

    /// <summary>
    /// Both changes happen before Execute, which goes by the state it finds: the flag is set, so
    /// "not ready" is left out. Unlike a plain assignment of true to true, the round trip still
    /// counts as a change.
    /// </summary>
    [Fact]
    public void A_flag_cleared_and_set_again_in_one_frame_fires_its_set_event_only()
    {
        var area = ReadyArea(true);

        area.isIdleAreaReadyToCollect = false;
        area.isIdleAreaReadyToCollect = true;
        _events.Execute();

        Assert.Equal(["ready"], _heard);
    }

    [Fact]
    public void A_change_of_an_entity_without_listeners_calls_the_listeners_of_no_other_entity()
    {
        var listening = _contexts.game.CreateEntity();
        listening.AddIdleStructureLevel(0);
        listening.AddIdleStructureLevelListener(new LevelListener(_heard, "listening"));
        _events.Execute();
        // The listening entity's own first level has just been delivered; clearing it makes a
        // later entry a sign of a wrong call.
        _heard.Clear();
        var silent = _contexts.game.CreateEntity();

        silent.AddIdleStructureLevel(4);
        _events.Execute();

        Assert.Empty(_heard);
    }
}
