using System.Reflection;
using Tavrin.Vornel.Profiling;
using Engine;

/// <summary>The registry of framework modules and game modules, each made once on first request.</summary>
public sealed class FeatureService
{
    private readonly AppModules _modules;
    private List<IFeature>? _features;
    private List<IGame>? _games;

    public FeatureService(PerformanceService profiler, AppModules modules)
    {
        profiler.StartWatch(typeof(FeatureService));
        _modules = modules;
        profiler.StopWatch(typeof(FeatureService));
    }

    /// <summary>The running app's modules, put in its host when loading starts.</summary>
    public static FeatureService? Instance => EngineHost.Current?.Services.Get<FeatureService>();

    /// <summary>The framework modules in module order.</summary>
    public List<IFeature> GetFeatures() => _features ??= [.. _modules.Features.Select(make => make())];

    /// <summary>The game modules by ascending name.</summary>
    public List<IGame> GetGames() =>
        _games ??= [.. _modules.Games.Select(make => make()).OrderBy(game => game.Name, StringComparer.CurrentCulture)];

    /// <summary>The assemblies the modules' code lies in, each once: the game's among them.</summary>
    public IEnumerable<Assembly> ModuleAssemblies() =>
        GetFeatures().Select(feature => feature.GetType().Assembly).Concat(GetGames().Select(game => game.GetType().Assembly)).Distinct();

    /// <summary>The loaders of every module, module by module.</summary>
    public List<Loader> GetLoaders(Contexts contexts) => [.. GetFeatures().SelectMany(feature => feature.GetLoaders(contexts))];

    public void AddSystems(Contexts contexts, Systems appSystems)
    {
        foreach (var feature in GetFeatures())
            feature.AddSystems(contexts, appSystems);
    }
}
