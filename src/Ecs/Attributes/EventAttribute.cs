namespace Ecs;

/// <summary>Who hears an event: every listener of the context, or only the listeners on the changed entity.</summary>
public enum EventTarget
{
    Any,
    Self,
}

/// <summary>What triggers an event: the component being added (or replaced), or being removed.</summary>
public enum EventType
{
    Added,
    Removed,
}

/// <summary>
/// Declares an event of the component: a listener interface, a listener component and an event system.
/// <paramref name="order"/> is the sort key of the event system among those of its context's event feature
/// (ties are ordered by system name). With <paramref name="isolateListeners"/> each listener is called on its own:
/// one that throws is reported to <see cref="ListenerErrors"/> and the others of the run are still told; otherwise
/// the exception leaves the event system.
/// </summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true, Inherited = false)]
public sealed class EventAttribute(EventTarget target, EventType type = EventType.Added, int order = 0, bool isolateListeners = false)
    : Attribute
{
    public EventTarget Target { get; } = target;
    public EventType Type { get; } = type;
    public int Order { get; } = order;
    public bool IsolateListeners { get; } = isolateListeners;
}
