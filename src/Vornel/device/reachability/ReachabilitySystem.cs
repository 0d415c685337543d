/*
 * Initialize creates the service and puts it in the ambient slot. When the AllServicesInitialized
 * flag is added, Execute takes the service from that slot and starts its polling. Initialize must
 * therefore run first, or the slot may still be empty.
 */
using Ecs;

/// <summary>Makes the reachability service with the tree and starts polling once the services are ready.</summary>
public sealed class ReachabilitySystem : ReactiveSystem<AppEntity>, IInitializeSystem
{
    private readonly IDeviceSettings _settings;
    private readonly Func<ReachabilityService> _createService;

    public ReachabilitySystem(Contexts contexts, IDeviceSettings settings, Func<ReachabilityService> createService)
        : base(contexts.app)
    {
        _settings = settings;
        _createService = createService;
    }

    public void Initialize() => ReachabilityService.Use(_createService());

    protected override Collector<AppEntity> GetTrigger(Context<AppEntity> context) =>
        context.CreateCollector(AppMatcher.AllServicesInitialized.Added());

    /// <summary>
    /// The flag can be removed between collection and execution, so it is checked again.
    /// </summary>
    protected override bool Filter(AppEntity entity) => entity.areAllServicesInitialized;

    protected override void Execute(List<AppEntity> entities)
    {
        // The setting is read only at this point, not at construction.
        if (_settings.UseReachability)
            ReachabilityService.Instance!.StartCheckingReachability();
    }
}
