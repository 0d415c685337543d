/*
 * Runs the generated cleanup systems over entities prepared by the tests and checks what is left.
 * A declaration either removes its component or destroys the entity that carries it, and the
 * declared orders decide which comes first. RunCleanup() does one pass for the game context; the
 * audio test runs its own.
 */
namespace Ecs.Tests.Generated;

using Contexts = global::Contexts;

public class CleanupSystemTests
{
    private readonly Contexts _contexts = new();
    private GameContext Game => _contexts.game;

    /// <summary>
    /// Builds the systems anew on each call, after the entities were prepared, so they must also
    /// find entities that already carried their components.
    /// </summary>
    private void RunCleanup()
    {
        var cleanup = new GameCleanupSystems(_contexts);
        cleanup.CommitChanges();
        cleanup.Cleanup();
    }

    [Fact]
    public void Each_shape_ends_its_component_or_its_entity()
    {
        var flagged = Game.CreateEntity();
        flagged.isSkinInitializing = true;
        var hinted = Game.CreateEntity();
        hinted.AddLevelHint("left");
        var particles = Game.CreateEntity();
        particles.AddStartFlyingParticles(3);
        var dying = Game.CreateEntity();
        dying.isDestroyed = true;

        RunCleanup();

        Assert.True(flagged.IsEnabled);
        Assert.False(flagged.isSkinInitializing);
        Assert.True(hinted.IsEnabled);
        Assert.False(hinted.hasLevelHint);
        Assert.False(particles.IsEnabled);
        Assert.False(dying.IsEnabled);
        // Of four entities, the two with RemoveComponent cleanups survive.
        Assert.Equal(2, Game.Count);
    }

    [Fact]
    public void An_entity_destroyed_by_an_earlier_cleanup_is_no_longer_found_by_the_destroyed_cleanup()
    {
        var entity = Game.CreateEntity();
        // The cleanup of ChangePlayer has order -3 and that of Destroyed has order 0, so the
        // entity is gone before the second one runs. A single log entry shows it was not destroyed
        // twice.
        entity.AddZelvraChangePlayer(1);
        entity.isDestroyed = true;
        var destroyedBy = new List<string>();
        Game.OnEntityWillBeDestroyed += (_, e) => destroyedBy.Add(e.ToString());

        RunCleanup();

        Assert.Equal(["Entity_0(Destroyed, ZelvraChangePlayer)"], destroyedBy);
    }

    [Fact]
    public void Cleaning_every_entity_of_a_large_group_leaves_none_behind()
    {
        // ToList keeps the same 100 entities for the later check; a lazy query would create new
        // ones. Each removal takes an entity out of the group being cleaned, which must not make
        // the pass skip any.
        var entities = Enumerable.Range(0, 100).Select(_ => Game.CreateEntity()).ToList();
        foreach (var entity in entities)
            entity.AddZelvraPaintedBlockEvent(1);

        RunCleanup();

        Assert.All(entities, e => Assert.False(e.hasZelvraPaintedBlockEvent));
    }

    [Fact]
    public void A_one_frame_entity_destroyed_by_its_cleanup_never_tells_its_destroyed_listeners()
    {
        var events = new GameEventSystems(_contexts);
        events.CommitChanges();
        var log = new List<string>();
        var particles = Game.CreateEntity();
        particles.AddStartFlyingParticles(3);
        particles.AddGameDestroyedListener(new Recorder(log, "view"));

        // The destroyed flag is not set on this entity: its cleanup destroys it directly, so
        // neither event pass has a destroyed event to tell.
        events.Execute();
        RunCleanup();
        events.Execute();

        Assert.False(particles.IsEnabled);
        Assert.Empty(log);
    }

    [Fact]
    public void An_audio_request_of_the_context_named_like_its_component_is_destroyed()
    {
        var request = _contexts.audio.CreateEntity();
        // Context and component are both called Audio, which must not make the generated names
        // collide.
        request.AddAudio("click");

        var cleanup = new AudioCleanupSystems(_contexts);
        cleanup.CommitChanges();
        cleanup.Cleanup();

        Assert.False(request.IsEnabled);
    }
}
