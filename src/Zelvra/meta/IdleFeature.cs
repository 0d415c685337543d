using Engine;

namespace Zelvra;

/// <summary>The game's idle world: its settings first, then the framework's idle feature, which runs only when they are sound.</summary>
public sealed class IdleFeature : Feature
{
    private readonly InitializeIdleFeatureSystem _initialize;
    private readonly global::IdleFeature _idle;

    public IdleFeature(Contexts contexts, DeviceStore store, ITimeService time, EngineHost? host = null) : base("Zelvra Idle")
    {
        _initialize = new InitializeIdleFeatureSystem(contexts);
        _idle = new global::IdleFeature(contexts, store, time, host);
        Add(_initialize);
        Add(_idle);
    }

    public override void Initialize()
    {
        _initialize.Initialize();
        if (_initialize.Accepted) _idle.Initialize();
        else _idle.DeactivateReactiveSystems();
    }

    public override void Execute()
    {
        if (_initialize.Accepted) base.Execute();
    }

    public override void Cleanup()
    {
        if (_initialize.Accepted) base.Cleanup();
    }

    public override void TearDown()
    {
        if (_initialize.Accepted) base.TearDown();
    }
}

/// <summary>
/// Puts the packaged idle settings in place. Settings the validator refuses, or that the island templates do not
/// fit, are left out, each problem logged, and the idle world stays off.
/// </summary>
public sealed class InitializeIdleFeatureSystem(Contexts contexts) : Ecs.IInitializeSystem
{
    private static readonly ILogger Log = new NamedLogger(typeof(InitializeIdleFeatureSystem));

    public bool Accepted { get; private set; }

    public void Initialize()
    {
        var idle = ZelvraSceneConfigs.Load<TemplateIdleConfig>(ZelvraMetaConfigs.Idle);
        var host = EngineHost.Current;
        Accepted = host is null
            ? Place(contexts.config, idle)
            : ZelvraIdleWorld.InspectIslands(host, idle.IdleIslands.Count, islands => Place(contexts.config, idle, islands));
    }

    /// <summary>Places <paramref name="idle"/> when it is sound and, given the island templates, they fit it.</summary>
    public static bool Place(ConfigContext config, IIdleConfig idle, IReadOnlyList<IdleIslandView?>? islandTemplates = null)
    {
        var problems = ContentValidator.IdleProblems(idle);
        if (problems.Count == 0 && islandTemplates is not null)
            problems.AddRange(ContentValidator.IdleIslandTemplateProblems(idle, islandTemplates));
        foreach (var problem in problems) Log.Error("Idle world switched off: " + problem);
        if (problems.Count == 0) config.ReplaceIdleConfig(idle);
        else if (config.hasIdleConfig) config.RemoveIdleConfig();
        return problems.Count == 0;
    }
}
