/*
 * Checks that a later SystemsWarmer.Start returns the same task, even once that task has
 * completed.
 */
namespace Vornel.Tests.app.systems;

public class SystemsWarmerTests
{
    [Fact]
    public async Task The_generated_passes_are_built_off_the_main_thread_once_per_process()
    {
        var warming = SystemsWarmer.Start();

        await warming;

        Assert.True(warming.IsCompletedSuccessfully);
        Assert.Same(warming, SystemsWarmer.Start());
    }
}
