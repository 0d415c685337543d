/*
 * Reduces the frame's feedback requests to the highest notification and impact values, then hands
 * a single winner to TapticFeedbackService. Initialize sets the ambient service that Execute
 * reads, so it has to run first. The request entities are destroyed at the frame's end, so a
 * request turned away while vibration is off is not played later.
 */
using Ecs;

/// <summary>Turns a frame's vibration requests into at most one vibration, while vibration is on.</summary>
public sealed class TapticFeedbackSystem : ReactiveSystem<AppEntity>, IInitializeSystem
{
    private readonly AppContext _app;

    public TapticFeedbackSystem(Contexts contexts) : base(contexts.app)
    {
        _app = contexts.app;
    }

    public void Initialize() => TapticFeedbackService.Use(new TapticFeedbackService());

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
        var notification = NotificationFeedback.None;
        var impact = ImpactFeedback.None;
        var selection = false;
        foreach (var entity in entities)
        {
            // Keeps the highest value whatever the entity order: Warning (2) followed by Success
            // (1) stays Warning, because 1 > 2 fails.
            if (entity.hasTapticNotificationFeedback && entity.tapticNotificationFeedback.Value > notification)
                notification = entity.tapticNotificationFeedback.Value;
            if (entity.hasTapticImpactFeedback && entity.tapticImpactFeedback.Value > impact)
                impact = entity.tapticImpactFeedback.Value;
            selection |= entity.isTapticSelectionFeedback;
        }
        // The branches exclude each other: Success together with Heavy plays the notification's 20
        // ms, and the impact's 50 ms is skipped.
        if (notification > NotificationFeedback.None)
            service.Notification(notification);
        else if (impact > ImpactFeedback.None)
            service.Impact(impact);
        else if (selection)
            service.Selection();
    }
}
