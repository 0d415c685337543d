/*
 * Checks the generated Contexts root: which contexts it holds, how Reset reaches them, and how the
 * static sharedInstance is made on demand. Tests of the contexts use a root of their own, while
 * the others work on the shared static one.
 */
namespace Ecs.Tests.Generated;

// Ecs.Tests.Contexts would hide the generated contexts.
using Contexts = global::Contexts;

public class ContextsRootTests
{
    [Fact]
    public void The_root_holds_one_context_of_each_declared_kind_in_name_order_in_a_new_array_each_read()
    {
        var contexts = new Contexts();

        Assert.Equal(
            [contexts.app, contexts.audio, contexts.config, contexts.game, contexts.gameState, contexts.input],
            contexts.allContexts);
        // A new array per read means a caller that changes it cannot alter the root.
        Assert.NotSame(contexts.allContexts, contexts.allContexts);
        Assert.Equal(["App", "Audio", "Config", "Game", "GameState", "Input"],
            contexts.allContexts.Select(c => c.ContextInfo.Name));
    }

    [Fact]
    public void Reset_empties_every_context()
    {
        var contexts = new Contexts();
        contexts.game.CreateEntity();
        contexts.input.CreateEntity();

        contexts.Reset();

        Assert.All(contexts.allContexts, c => Assert.Equal(0, c.Count));
    }

    [Fact]
    public void The_shared_root_is_made_on_first_read_and_anew_after_it_was_cleared()
    {
        var first = Contexts.sharedInstance;
        Assert.Same(first, Contexts.sharedInstance);

        // Clearing the static field makes the next read build another root.
        Contexts.sharedInstance = null!;

        Assert.NotSame(first, Contexts.sharedInstance);
    }

    [Fact]
    public void Reading_the_shared_root_allocates_nothing()
    {
        // This first read may create the root, so it must come before the measurement starts.
        _ = Contexts.sharedInstance;
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++) _ = Contexts.sharedInstance;
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
