/*
 * Checks the loading progress computed from finished steps and elapsed time, and its copy on the
 * single progress entity in the app context.
 */
namespace Vornel.Tests.app.loading;

public class LoadingProgressTests
{
    [Theory]
    [InlineData(0, 0, 0.0, 0f)]
    [InlineData(48, 0, 0.0, 0f)]
    [InlineData(4, 1, 0.0, 0.25f)]
    [InlineData(4, 0, 0.5, 0.125f)]
    [InlineData(4, 1, 1.0, 0.4375f)]
    [InlineData(48, 48, 0.0, 1f)]
    [InlineData(48, 49, 3.0, 1f)]
    public void Progress_rises_half_the_gap_every_half_second_and_stays_between_0_and_1(int total, int step, double seconds, float expected)
    {
        var clock = new TestClock { UtcNow = new(2024, 1, 1), DeltaTime = 0 };
        var contexts = new Contexts();
        var progress = new LoadingProgress(contexts, null, null, clock);
        progress.Init(total);
        progress.OnProgressChanged(step);

        clock.Advance(TimeSpan.FromSeconds(seconds));
        progress.UpdateProgress();

        // With 1 of 4 steps done and one second gone, the gap of 0.25 to the next step has halved
        // twice: 0.25 + 0.25 × 0.75 = 0.4375. A total of zero gives 0.
        Assert.Equal(expected, progress.Progress, 5);
        var published = Assert.Single(contexts.app.GetGroup(AppMatcher.Progress).GetEntities([]));
        Assert.Equal(expected, published.progress.Value, 5);
    }
}
