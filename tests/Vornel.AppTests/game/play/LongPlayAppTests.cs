/*
 * Plays a hundred levels in one app and compares entity counts and heap size with those taken
 * after ten warm-up levels. CubePlayer solves each level, PlayAndContinue carries the play into
 * the next, and AppSteadiness does the measuring. Both measurements follow AwaitLevel, so they see
 * the game in the same state.
 */
using Vornel.Tests.game.view;
using Zelvra;

namespace Vornel.Tests.game.play;

[Collection(AppCollection.Name)]
public sealed class LongPlayAppTests : IDisposable
{
    private const int WarmUpLevels = 10;
    private const int Levels = 100;
    private const int EntitiesGainedAtMost = 20;
    /// <summary>
    /// 6 * 2^20 = 6,291,456 bytes.
    /// </summary>
    private const long HeapGainedAtMost = 6L << 20;

    private readonly AppHarness _app = AppHarness.Boot();

    public void Dispose() => _app.Dispose();

    [Fact]
    public void A_hundred_levels_played_by_their_solutions_leave_the_entity_counts_and_the_heap_where_they_were()
    {
        var player = new CubePlayer(_app);
        player.TapPlay();
        var level = 0;
        // The counter is shared with the second loop: indices 0 to 9 warm up, and 10 to 99 are the
        // 90 levels measured.
        for (; level < WarmUpLevels; level++)
            PlayAndContinue(player, level);
        player.AwaitLevel(level);
        var entitiesBefore = AppSteadiness.EntityCounts(_app);
        var heapBefore = AppSteadiness.HeapAfterFullCollection();

        for (; level < Levels; level++)
            PlayAndContinue(player, level);

        player.AwaitLevel(level);
        var entitiesAfter = AppSteadiness.EntityCounts(_app);
        foreach (var (context, before) in entitiesBefore)
            Assert.True(entitiesAfter[context] - before <= EntitiesGainedAtMost,
                $"{context} went from {before} to {entitiesAfter[context]} entities");
        var heapAfter = AppSteadiness.HeapAfterFullCollection();
        Assert.True(heapAfter - heapBefore <= HeapGainedAtMost, $"the heap went from {heapBefore} to {heapAfter} bytes");
    }

    private void PlayAndContinue(CubePlayer player, int level)
    {
        player.Win(level);
        // Taps onwards before each check, since several screens may stand between a win and the
        // next level. The level has started only when the index is exactly one higher and the
        // completion flag is cleared.
        _app.RunUntil(() =>
        {
            player.TapOnwards();
            return _app.Contexts.game is { isLevelComplete: false, currentLevel.Value: var current } && current == level + 1;
        }, $"level index {level + 1} started", 3000);
    }
}
