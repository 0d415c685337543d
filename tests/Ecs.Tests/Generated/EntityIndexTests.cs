/*
 * Looks entities up through the generated indices and the hand-written compound one. Indices
 * follow component changes by themselves, so the tests only add, flag or destroy entities and then
 * query the context. Each context has its own indices, and a new Contexts root registers its own
 * set.
 */
using Ecs;

namespace Ecs.Tests.Generated;

using Contexts = global::Contexts;

public class EntityIndexTests
{
    private readonly Contexts _contexts = new();
    private GameContext Game => _contexts.game;

    [Fact]
    public void A_compound_primary_index_drops_a_flagged_entity_while_the_plain_index_keeps_it_until_destroyed()
    {
        var area = Game.CreateEntity();
        area.AddIdleArea(2, 3);
        Assert.Same(area, Game.GetEntityWithIdleArea(2, 3));

        // The flag takes the entity out of the compound index's group, which excludes Destroyed,
        // while the plain index on the island still holds it until Destroy.
        area.isDestroyed = true;
        Assert.Null(Game.GetEntityWithIdleArea(2, 3));
        Assert.Equal([area], Game.GetEntitiesWithIdleArea(2));

        area.Destroy();
        Assert.Empty(Game.GetEntitiesWithIdleArea(2));
    }

    [Fact]
    public void Each_context_answers_for_its_own_game_tags()
    {
        var first = _contexts.audio.CreateEntity();
        var second = _contexts.audio.CreateEntity();
        first.AddGameTag("Zelvra");
        second.AddGameTag("Zelvra");

        Assert.Equal(2, _contexts.audio.GetEntitiesWithGameTag("Zelvra").Count);
        // The same tag in the audio context must not show up in the game context.
        Assert.Empty(Game.GetEntitiesWithGameTag("Zelvra"));
    }

    [Fact]
    public void A_primary_index_finds_by_key_answers_null_for_none_and_refuses_a_second_entity_for_a_key()
    {
        var pool = Game.CreateEntity();
        pool.AddObjectPool("Coin", null);

        Assert.Same(pool, Game.GetEntityWithObjectPool("Coin"));
        Assert.Null(Game.GetEntityWithObjectPool("Gem"));
        // The index refuses the key while the component is being added, so the error comes from
        // AddObjectPool itself.
        Assert.Throws<EcsException>(() => Game.CreateEntity().AddObjectPool("Coin", null));
    }

    [Fact]
    public void New_contexts_register_a_fresh_set_of_indices()
    {
        Game.CreateEntity().AddObjectPool("Coin", null);

        var fresh = new Contexts();

        Assert.Null(fresh.game.GetEntityWithObjectPool("Coin"));
        // Comparing the index objects rules out one shared between both roots.
        Assert.NotSame(Game.GetEntityIndex(Contexts.ObjectPool), fresh.game.GetEntityIndex(Contexts.ObjectPool));
    }
}
