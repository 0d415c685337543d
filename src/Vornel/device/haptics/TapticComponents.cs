using Ecs;

// One-frame vibration requests: the cleanup pass destroys their entities at the end of the frame.

[App, Cleanup(CleanupMode.DestroyEntity, order: 1)]
public sealed class TapticNotificationFeedbackComponent : IComponent
{
    public NotificationFeedback Value;
}

[App, Cleanup(CleanupMode.DestroyEntity, order: 2)]
public sealed class TapticImpactFeedbackComponent : IComponent
{
    public ImpactFeedback Value;
}

[App, Cleanup(CleanupMode.DestroyEntity, order: 3)]
public sealed class TapticSelectionFeedbackComponent : IComponent;

/// <summary>The player's vibration setting is on.</summary>
[App, Unique, Event(EventTarget.Any, order: 15), Event(EventTarget.Any, EventType.Removed, order: 16)]
public sealed class VibrationEnabledComponent : IComponent;
