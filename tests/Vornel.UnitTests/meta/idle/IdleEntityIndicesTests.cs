/*
 * Checks that flagging an area as destroyed takes it out of the area lookup at once, with no
 * system or frame run in between, so its key is free for a successor.
 */
namespace Vornel.Tests.meta.idle;

using Contexts = global::Contexts;

/// <summary>The idle world's area index as the app declares it.</summary>
public sealed class IdleEntityIndicesTests
{
    private readonly Contexts _contexts = new();

    private GameEntity Area(int island, int area)
    {
        var entity = _contexts.game.CreateEntity();
        entity.AddIdleArea(island, area);
        return entity;
    }

    [Fact]
    public void An_area_flagged_destroyed_is_no_longer_found_and_a_new_one_can_take_its_place_in_the_same_frame()
    {
        var old = Area(1, 2);
        Assert.Same(old, _contexts.game.GetEntityWithIdleArea(1, 2));

        old.isDestroyed = true;

        Assert.Null(_contexts.game.GetEntityWithIdleArea(1, 2));
        var next = Area(1, 2);
        Assert.Same(next, _contexts.game.GetEntityWithIdleArea(1, 2));
        // Swapped numbers must find nothing, which proves that island and area are not
        // interchangeable in the key.
        Assert.Null(_contexts.game.GetEntityWithIdleArea(2, 1));
    }
}
