using Ecs;

/// <summary>Turns a frame's vibration requests into at most one vibration, while vibration is on.</summary>
public sealed class TapticFeedbackSystem : ReactiveSystem<AppEntity>, IInitializeSystem
{
    private readonly AppContext _app;

    public TapticFeedbackSystem(Contexts contexts) : base(contexts.app)
    {
        _app = contexts.app;
    }

    public void Initialize() => TapticFeedbackService.Instance = new TapticFeedbackService();

    protected override Collector<AppEntity> GetTrigger(Context<AppEntity> context) =>
        context.CreateCollector(AppMatcher.TapticSelectionFeedback.Added(), AppMatcher.TapticImpactFeedback.Added(),
            AppMatcher.TapticNotificationFeedback.Added());

    protected override bool Filter(AppEntity entity) =>
        _app.isVibrationEnabled
        && (entity.hasTapticNotificationFeedback || entity.hasTapticImpactFeedback || entity.isTapticSelectionFeedback);

    /// <summary>A notification beats every impact, a stronger impact a weaker one; selections make none.</summary>
    protected override void Execute(List<AppEntity> entities)
    {
        var service = TapticFeedbackService.Instance!;
        var notification = entities.Where(e => e.hasTapticNotificationFeedback)
            .Select(e => e.tapticNotificationFeedback.Value).DefaultIfEmpty().Max();
        if (notification > NotificationFeedback.None)
        {
            service.Notification(notification);
            return;
        }
        var impact = entities.Where(e => e.hasTapticImpactFeedback).Select(e => e.tapticImpactFeedback.Value).DefaultIfEmpty().Max();
        if (impact > ImpactFeedback.None)
        {
            service.Impact(impact);
            return;
        }
        if (entities.Any(e => e.isTapticSelectionFeedback))
            service.Selection();
    }
}
