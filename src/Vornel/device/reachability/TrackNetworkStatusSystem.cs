using Ecs;

/// <summary>Reports the connection to analytics when the services become ready and on every change after.</summary>
public sealed class TrackNetworkStatusSystem : ReactiveSystem<AppEntity>
{
    private readonly AppContext _app;
    private readonly Func<ITracking?> _tracking;

    /// <param name="tracking">The shared analytics facade at the time of each report.</param>
    public TrackNetworkStatusSystem(Contexts contexts, Func<ITracking?>? tracking = null) : base(contexts.app)
    {
        _app = contexts.app;
        _tracking = tracking ?? (() => Tracking.Instance);
    }

    protected override Collector<AppEntity> GetTrigger(Context<AppEntity> context) =>
        context.CreateCollector(AppMatcher.AllServicesInitialized.Added(), AppMatcher.NetworkStatus.Added());

    protected override bool Filter(AppEntity entity) => _app.areAllServicesInitialized && _app.hasNetworkStatus;

    protected override void Execute(List<AppEntity> entities) => _tracking()?.TrackNetworkStatus(_app.networkStatus.Value);
}
