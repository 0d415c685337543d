/*
 * Follows the Destroyed flag through one frame of FrameTree, which runs an early action, the event
 * features, a late action and then the cleanup pass. The tests set or clear the flag in the early
 * or late action and look at two results: what the recorder logged, and whether the entity is
 * still enabled. Being told depends on the flag at the event pass, and being destroyed depends on
 * the flag at cleanup.
 */
using Ecs;

namespace Vornel.Tests.ecs.Events;

using Contexts = global::Contexts;

public class DestroyedLifecycleTests
{
    private readonly Contexts _contexts = new();
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so the log starts empty and
    /// creation indices start at 0.
    /// </summary>
    private readonly DestroyedRecorder _recorder = new();

    /// <summary>Makes an entity in the named context with the recorder as its Destroyed listener.</summary>
    public static TheoryData<string, Func<Contexts, DestroyedRecorder, IDestroyedEntity>> EveryContext => new()
    {
        { "App", (c, r) => { var e = c.app.CreateEntity(); e.AddAppDestroyedListener(r); return e; } },
        { "Audio", (c, r) => { var e = c.audio.CreateEntity(); e.AddAudioDestroyedListener(r); return e; } },
        { "Config", (c, r) => { var e = c.config.CreateEntity(); e.AddConfigDestroyedListener(r); return e; } },
        { "Game", (c, r) => { var e = c.game.CreateEntity(); e.AddGameDestroyedListener(r); return e; } },
        { "GameState", (c, r) => { var e = c.gameState.CreateEntity(); e.AddGameStateDestroyedListener(r); return e; } },
        { "Input", (c, r) => { var e = c.input.CreateEntity(); e.AddInputDestroyedListener(r); return e; } },
    };

    [Theory]
    [MemberData(nameof(EveryContext))]
    public void An_entity_flagged_before_the_event_pass_is_told_then_destroyed_in_the_same_frame(string context,
        Func<Contexts, DestroyedRecorder, IDestroyedEntity> create)
    {
        var entity = create(_contexts, _recorder);
        // The early action runs ahead of the event features, so the flag is up when they execute.
        var frames = new FrameTree(_contexts, early: () => entity.isDestroyed = true);

        frames.RunFrame();

        // The 0 is the creation index of the first entity made in that context.
        Assert.Equal([$"{context} 0"], _recorder.Log);
        Assert.False(((Entity)entity).IsEnabled);
    }

    [Theory]
    [MemberData(nameof(EveryContext))]
    public void An_entity_flagged_after_the_event_pass_is_destroyed_without_being_told(string context,
        Func<Contexts, DestroyedRecorder, IDestroyedEntity> create)
    {
        var entity = create(_contexts, _recorder);
        // The late action runs after the event features but ahead of cleanup, so only the cleanup
        // pass meets the flag.
        var frames = new FrameTree(_contexts, late: () => entity.isDestroyed = true);

        frames.RunFrame();

        Assert.Empty(_recorder.Log);
        Assert.False(((Entity)entity).IsEnabled, context);
    }

    [Fact]
    public void An_entity_whose_flag_is_cleared_before_the_event_pass_is_neither_told_nor_destroyed()
    {
        var entity = _contexts.game.CreateEntity();
        entity.AddGameDestroyedListener(_recorder);
        // The flag does change before the event pass, so this shows that a change alone isn't
        // enough: the flag must still be set when the pass runs.
        var frames = new FrameTree(_contexts, early: () =>
        {
            entity.isDestroyed = true;
            entity.isDestroyed = false;
        });

        frames.RunFrame();

        Assert.Empty(_recorder.Log);
        Assert.True(entity.IsEnabled);
    }

    [Fact]
    public void An_entity_whose_flag_is_cleared_after_it_was_told_keeps_living()
    {
        var entity = _contexts.game.CreateEntity();
        entity.AddGameDestroyedListener(_recorder);
        // The listener is told while the flag is up; cleanup then finds it cleared and leaves the
        // entity alone.
        var frames = new FrameTree(_contexts, early: () => entity.isDestroyed = true,
            late: () => entity.isDestroyed = false);

        frames.RunFrame();

        Assert.Equal(["Game 0"], _recorder.Log);
        Assert.True(entity.IsEnabled);
    }

    [Fact]
    public void A_flagged_entity_stays_whole_and_readable_until_the_cleanup_pass()
    {
        var entity = _contexts.game.CreateEntity();
        entity.AddGameTag("Zelvra");
        entity.isDestroyed = true;
        var tagSeenLate = "";
        // Reads the tag after the event pass and before cleanup, the last point at which a system
        // in the execute pass could still use the entity.
        var frames = new FrameTree(_contexts, late: () => tagSeenLate = entity.gameTag.Value);

        frames.RunFrame();

        Assert.Equal("Zelvra", tagSeenLate);
        // After cleanup the tag index must have let go of the entity too.
        Assert.Empty(_contexts.game.GetEntitiesWithGameTag("Zelvra"));
    }
}
