/*
 * Tests when the generated event systems tell listeners, whom they tell and with which values.
 * Changes are only collected as they happen; _world.RunEvents() makes one pass that reads the
 * current state and calls the listeners, which write to _world.Log. Any listeners sit on entities
 * of their own and hear of changes elsewhere, while Self listeners sit on the entity that changes.
 * Several tests use a Recorder's Then action to change the world in the middle of a pass.
 */
using System.Numerics;

namespace Ecs.Tests.Generated;

using Contexts = global::Contexts;

public class EventSystemTests
{
    private readonly EventWorld _world = new();
    private GameContext Game => _world.Game;

    /// <summary>
    /// Puts the listener on an entity apart from the one holding the level, so either can be
    /// destroyed without the other.
    /// </summary>
    private GameEntity ListenerEntity(Recorder listener)
    {
        var entity = Game.CreateEntity();
        entity.AddAnyCurrentLevelListener(listener);
        return entity;
    }

    [Fact]
    public void Three_replacements_in_one_frame_tell_each_listener_once_with_the_last_value()
    {
        ListenerEntity(_world.Listener("a"));
        ListenerEntity(_world.Listener("b"));

        Game.ReplaceCurrentLevel(1);
        Game.ReplaceCurrentLevel(2);
        Game.ReplaceCurrentLevel(3);
        _world.RunEvents();
        // The second pass must add nothing, which shows that the first one used up the collected
        // change.
        _world.RunEvents();

        // Sorted because the test does not fix which listener is told first.
        Assert.Equal(["a level 3", "b level 3"], _world.Log.Order());
    }

    [Fact]
    public void Fields_are_passed_in_declaration_order_with_their_values_at_the_event_pass()
    {
        Game.CreateEntity().AddAnyChallengeRemainingMovesAndTimeListener(_world.Listener("a"));
        var entity = Game.CreateEntity();
        entity.AddChallengeRemainingMovesAndTime(5, 1.5f);
        // The add with 5 and 1.5 is overwritten before the pass, so the listener hears only 4 and
        // 2.5.
        entity.ReplaceChallengeRemainingMovesAndTime(4, 2.5f);

        _world.RunEvents();

        Assert.Equal(["a moves 4 time 2.5"], _world.Log);
    }

    [Fact]
    public void A_flag_set_and_cleared_in_one_frame_tells_only_its_removed_event()
    {
        var app = _world.Contexts.app;
        var listener = _world.Listener("a");
        var listenerEntity = app.CreateEntity();
        listenerEntity.AddAnyActiveGameListener(listener);
        listenerEntity.AddAnyActiveGameRemovedListener(listener);
        var entity = app.CreateEntity();

        entity.isActiveGame = true;
        // By the time of the pass the flag is gone, so the added event passes over the entity and
        // only the removal is told.
        entity.isActiveGame = false;
        _world.RunEvents();

        Assert.Equal(["a active game removed"], _world.Log);
    }

    [Fact]
    public void A_self_listener_removing_itself_and_another_inside_its_callback_both_still_hear_this_event_only()
    {
        var entity = Game.CreateEntity();
        var first = _world.Listener("first");
        var second = _world.Listener("second");
        entity.AddTopModalListener(first);
        entity.AddTopModalListener(second);
        // Both listeners are removed while the first is being called, yet the second still hears
        // this event: who is told is settled before the callbacks start. The components stay on
        // the entity with an empty list.
        first.Then = () =>
        {
            entity.RemoveTopModalListener(first, removeComponentWhenEmpty: false);
            entity.RemoveTopModalListener(second, removeComponentWhenEmpty: false);
        };

        entity.isTopModal = true;
        _world.RunEvents();
        // Clearing the flag first is needed, as setting it to the value it already has raises no
        // event.
        entity.isTopModal = false;
        entity.isTopModal = true;
        _world.RunEvents();

        Assert.Equal(["first top", "second top"], _world.Log);
    }

    [Fact]
    public void A_listener_registered_twice_is_told_twice_until_removed_once()
    {
        var entity = Game.CreateEntity();
        var listener = _world.Listener("a");
        entity.AddTopModalListener(listener);
        entity.AddTopModalListener(listener);

        entity.isTopModal = true;
        _world.RunEvents();
        // Takes away one of the two registrations, so the log grows by two in the first pass and
        // by one in the second.
        entity.RemoveTopModalListener(listener);
        entity.isTopModal = false;
        entity.isTopModal = true;
        _world.RunEvents();

        Assert.Equal(["a top", "a top", "a top"], _world.Log);
    }

    [Fact]
    public void Removing_the_last_self_listener_removes_its_component_and_the_event_passes_over_the_entity()
    {
        var entity = Game.CreateEntity();
        var listener = _world.Listener("a");
        entity.AddPosition3Listener(listener);

        // With the default argument the listener component goes along with its last listener, so
        // the event finds no one to tell on this entity.
        entity.RemovePosition3Listener(listener);
        entity.AddPosition3(Vector3.One);
        _world.RunEvents();

        Assert.False(entity.hasPosition3Listener);
        Assert.Empty(_world.Log);
    }

    [Fact]
    public void A_listener_entity_made_inside_an_any_callback_hears_only_the_entities_after_the_current_one()
    {
        var late = _world.Listener("late");
        var early = _world.Listener("early");
        // The Recorder logs before it runs Then, so a count of 1 means the first call, and the
        // late listener is created only once.
        early.Then = () =>
        {
            if (_world.Log.Count == 1)
                Game.CreateEntity().AddAnyChallengeRemainingMovesAndTimeListener(late);
        };
        Game.CreateEntity().AddAnyChallengeRemainingMovesAndTimeListener(early);
        Game.CreateEntity().AddChallengeRemainingMovesAndTime(1, 0);
        Game.CreateEntity().AddChallengeRemainingMovesAndTime(2, 0);

        _world.RunEvents();

        // Listener entities are looked up again for each changed entity: with 1 only "early"
        // exists, with 2 both do, which makes three lines.
        Assert.Equal(["early moves 1 time 0", "early moves 2 time 0", "late moves 2 time 0"], _world.Log.Order());
    }

    [Fact]
    public void A_listener_entity_destroyed_or_emptied_by_an_earlier_listener_is_passed_over()
    {
        var first = _world.Listener("first");
        var destroyed = _world.Listener("destroyed");
        var emptied = _world.Listener("emptied");
        ListenerEntity(first);
        var destroyedEntity = ListenerEntity(destroyed);
        var emptiedEntity = ListenerEntity(emptied);
        // The first listener destroys one waiting listener entity and strips the other of its
        // listener component. Both were due in the same event and must be checked again before
        // they are told.
        first.Then = () =>
        {
            destroyedEntity.Destroy();
            emptiedEntity.RemoveAnyCurrentLevelListener(emptied);
        };

        Game.ReplaceCurrentLevel(1);
        _world.RunEvents();

        Assert.Equal(["first level 1"], _world.Log);
    }

    [Fact]
    public void An_entity_changed_again_by_an_earlier_listener_is_passed_over_rather_than_read_when_gone()
    {
        var listener = _world.Listener("a");
        Game.CreateEntity().AddAnyChallengeRemainingMovesAndTimeListener(listener);
        var first = Game.CreateEntity();
        var second = Game.CreateEntity();
        first.AddChallengeRemainingMovesAndTime(1, 0);
        second.AddChallengeRemainingMovesAndTime(2, 0);
        // While hearing about the first entity, the listener removes the component of the second,
        // which still waits in this pass. Reading its values would throw, so the event has to
        // check for the component first.
        listener.Then = () =>
        {
            if (second.hasChallengeRemainingMovesAndTime)
                second.RemoveChallengeRemainingMovesAndTime();
        };

        _world.RunEvents();

        Assert.Equal(["a moves 1 time 0"], _world.Log);
    }

    [Fact]
    public void Events_with_nobody_listening_run_and_tell_nobody()
    {
        Game.ReplaceCurrentLevel(1);
        Game.CreateEntity().isTopModal = true;

        _world.RunEvents();

        Assert.Empty(_world.Log);
    }

    [Fact]
    public void Destroying_an_entity_tells_its_any_removed_event_next_pass_with_the_emptied_entity_but_no_self_removed_event()
    {
        var listener = _world.Listener("a");
        // One entity carries both listener components, so the same listener hears the level being
        // set and being removed.
        ListenerEntity(listener).AddAnyCurrentLevelRemovedListener(listener);
        var entity = Game.SetCurrentLevel(1);
        entity.isTopModal = true;
        entity.AddTopModalRemovedListener(listener);
        // Uses up the events of the setup, so the log afterwards holds only what the destruction
        // causes.
        _world.RunEvents();
        _world.Log.Clear();

        // Destroy also strips the entity of its own listener component, so its Self removed event
        // has no one left to tell. The Any listener lives on another entity and is told, with the
        // changed entity already disabled.
        entity.Destroy();
        _world.RunEvents();

        Assert.Equal(["a level removed, enabled False"], _world.Log);
    }

    [Fact]
    public void A_failing_listener_ends_the_run_and_the_rest_are_not_told()
    {
        var failing = _world.Listener("failing");
        // The exception leaves RunEvents and ends the pass, after the Recorder has logged its own
        // line.
        failing.Then = () => throw new InvalidOperationException("boom");
        var entity = Game.CreateEntity();
        entity.AddTopModalListener(failing);
        entity.AddTopModalListener(_world.Listener("after"));
        entity.isTopModal = true;

        Assert.Throws<InvalidOperationException>(_world.RunEvents);
        // The interrupted event is not repeated: this pass logs nothing, so the second listener
        // does not hear of that change.
        _world.RunEvents();

        Assert.Equal(["failing top"], _world.Log);
    }

    [Fact]
    public void The_destroyed_event_tells_the_entity_s_listeners_while_it_is_still_whole()
    {
        var entity = Game.CreateEntity();
        entity.AddGameDestroyedListener(_world.Listener("view"));
        entity.isDestroyed = true;
        _world.RunEvents();
        // Destroyed has an event only for being set, so clearing the flag tells nobody. The flag
        // alone does not destroy the entity; that is left to the cleanup, which is not run here.
        entity.isDestroyed = false;
        _world.RunEvents();

        Assert.Equal(["view destroyed"], _world.Log);
        Assert.True(entity.IsEnabled);
    }
}
