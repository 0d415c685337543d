/*
 * Checks how GameEventSystems delivers level changes when one listener throws. Changes are only
 * collected until Execute, which then tells the listeners of each changed entity; an exception
 * goes to ListenerErrors.Handler and does not stop the rest.
 */
using Ecs;

namespace Vornel.Tests.meta.idle;

public sealed class IdleEventsTests
{
    private sealed class LevelListener(List<string> heard, string name, bool throws = false) : IIdleStructureLevelListener
    {
        public void OnIdleStructureLevel(GameEntity entity, int value)
        {
            // Noted before the throw, so the broken listener's call appears in the list too.
            heard.Add($"{name} {value}");
            if (throws) throw new InvalidOperationException("broken view");
        }
    }

    [Fact]
    public void A_listener_that_throws_is_reported_and_the_other_listeners_and_entities_are_still_told()
    {
        var contexts = new global::Contexts();
        var events = new GameEventSystems(contexts);
        events.CommitChanges();
        var heard = new List<string>();
        var reported = new List<string>();
        var first = contexts.game.CreateEntity();
        first.AddIdleStructureLevelListener(new LevelListener(heard, "broken", throws: true));
        first.AddIdleStructureLevelListener(new LevelListener(heard, "after"));
        var second = contexts.game.CreateEntity();
        second.AddIdleStructureLevelListener(new LevelListener(heard, "other"));
        // The handler is static and shared with other code, so it is put back in the finally block
        // even if Execute throws.
        var previous = ListenerErrors.Handler;
        ListenerErrors.Handler = (error, _) => reported.Add(error.Message);
        try
        {
            first.ReplaceIdleStructureLevel(1);
            // Replaces the level again before Execute, so listeners hear 2 once and never 1.
            first.ReplaceIdleStructureLevel(2);
            second.ReplaceIdleStructureLevel(3);
            events.Execute();
        }
        finally
        {
            ListenerErrors.Handler = previous;
        }

        Assert.Equal(["broken 2", "after 2", "other 3"], heard);
        Assert.Equal(["broken view"], reported);
    }
}
