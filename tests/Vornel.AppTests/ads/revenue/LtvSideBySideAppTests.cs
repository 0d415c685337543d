/*
 * Boots two apps at once, each in its own scope, and checks that each fills its own lifetime-value
 * service and that nothing shows outside the scopes.
 */
using Engine;

namespace Vornel.Tests.ads.revenue;

/// <summary>Each running app publishes its counters into its own lifetime-value service, whatever runs beside it.</summary>
public sealed class LtvSideBySideAppTests
{
    [Fact]
    public async Task Apps_booted_side_by_side_each_publish_their_counters_into_their_own_service()
    {
        using var bothBooting = new Barrier(2);

        Task<LtvService> BootAnAppOfItsOwn() => Task.Run(() =>
        {
            using var scope = AmbientScope.EnterNew();
            // Lining up before Boot makes the two start-ups overlap, which is when counters could
            // land in the wrong service.
            bothBooting.SignalAndWait();
            using var app = AppHarness.Boot();
            app.RunUntil(() => app.AtTheMainMenu, "the main menu");
            var ltv = app.Loaders.GetLoader<LtvServiceLoader>().Service;
            Assert.Same(ltv, LtvService.Instance);
            Assert.All(Enum.GetValues<LtvService.LtvParam>(), counter => Assert.NotEqual(-1, ltv.RetrieveValue(counter, -1)));
            return ltv;
        });

        var services = await Task.WhenAll(BootAnAppOfItsOwn(), BootAnAppOfItsOwn());

        Assert.NotSame(services[0], services[1]);
        // Read outside both scopes, where neither app's service may appear.
        Assert.Null(LtvService.Instance);
    }
}
