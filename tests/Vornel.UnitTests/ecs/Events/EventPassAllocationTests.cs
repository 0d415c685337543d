/*
 * Measures the memory allocated by flagging a thousand entities, running the Game event feature
 * and clearing the flags again, and expects none.
 */
namespace Vornel.Tests.ecs.Events;

using Contexts = global::Contexts;

public class EventPassAllocationTests
{
    private sealed class Listener : IGameDestroyedListener
    {
        public int Told;

        public void OnDestroyed(GameEntity entity) => Told++;
    }

    [Fact]
    public void An_event_pass_over_a_thousand_changed_entities_allocates_nothing_once_warmed_up()
    {
        var contexts = new Contexts();
        var listener = new Listener();
        var entities = Enumerable.Range(0, 1000).Select(_ => contexts.game.CreateEntity()).ToList();
        foreach (var entity in entities)
            entity.AddGameDestroyedListener(listener);
        var events = new GameEventSystems(contexts);
        events.CommitChanges();

        var allocated = Allocations.Of(() =>
        {
            // The flags are raised and lowered inside the measured action, so each run gives the
            // event pass a thousand new changes.
            foreach (var entity in entities)
                entity.isDestroyed = true;
            events.Execute();
            foreach (var entity in entities)
                entity.isDestroyed = false;
        });

        // Three runs of the action tell 1000 listeners each; a lower count would mean that the
        // zero below was measured on idle passes.
        Assert.Equal(3 * 1000, listener.Told);
        Assert.Equal(0, allocated);
    }
}
