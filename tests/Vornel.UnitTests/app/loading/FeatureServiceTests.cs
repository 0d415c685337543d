using Tavrin.Vornel.Profiling;

namespace Vornel.Tests.app.loading;

public class FeatureServiceTests
{
    // The code warmer compiles these after start-up: a game in an assembly of its own was left out, so the first swipe
    // compiled the cube's move on the main thread.
    [Fact]
    public void The_module_assemblies_hold_the_game_s_own_assembly_and_each_assembly_once()
    {
        var features = new FeatureService(new PerformanceService(),
            new AppModules([() => new LocalBackendFeature(), () => new AggregatedRevenue.Feature()], [() => new Zelvra.Zelvra()]));

        var assemblies = features.ModuleAssemblies().ToArray();

        Assert.Equal([typeof(LocalBackendFeature).Assembly, typeof(Zelvra.CubeView).Assembly], assemblies);
    }
}
