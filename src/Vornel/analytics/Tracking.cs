/// <summary>
/// The analytics facade with no analytics partner behind it yet: it keeps every event it was asked to send, so
/// tests and the debug tools can read them.
/// </summary>
public sealed class Tracking : ITracking
{
    private readonly List<TrackedEvent> _events = [];
    private int _eventIndex;

    public static ITracking? Instance { get; set; }

    public ILogger Logger { get; } = new NamedLogger(typeof(Tracking));

    public IReadOnlyList<TrackedEvent> Events => _events;

    public void LogFirebaseEvent(int version, string name, params AnalyticsParameter[] parameters) =>
        _events.Add(new TrackedEvent(name,
            [.. parameters, new AnalyticsParameter("version", version), new AnalyticsParameter("event_index", _eventIndex++)]));
}
