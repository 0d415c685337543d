using Vornel.Tests.game.view;

namespace Vornel.Tests.game.play;

/// <summary>What a long play must leave where it was: the entity counts and the heap after full collections.</summary>
internal static class AppSteadiness
{
    // The running cube's pieces are as many as its level is large, so they are left out.
    public static Dictionary<string, int> EntityCounts(AppHarness app)
    {
        var cube = new CubePlayer(app).Cube!;
        var counts = app.Contexts.allContexts.ToDictionary(c => c.ContextInfo.Name, c => c.Count);
        counts["Game"] -= cube.AllPieces().Count(piece => piece.Entity is not null);
        return counts;
    }

    public static long HeapAfterFullCollection()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return GC.GetTotalMemory(forceFullCollection: true);
    }
}
