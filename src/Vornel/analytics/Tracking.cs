using Engine;

/// <summary>
/// The analytics facade with no analytics partner behind it yet: it keeps the user properties and the latest events
/// it was asked to send, so tests and the debug tools can read them.
/// </summary>
public sealed class Tracking : ITracking
{
    public const int KeptEvents = 4096;

    private readonly RecentList<TrackedEvent> _events = new(KeptEvents);
    private readonly RecentList<TrackedEvent> _appEvents = new(KeptEvents);
    private readonly Dictionary<string, string> _userProperties = [];
    private int _eventIndex;

    public static ITracking? Instance { get; set; }

    public ILogger Logger { get; } = new NamedLogger(typeof(Tracking));

    public IReadOnlyList<TrackedEvent> Events => _events;

    /// <summary>The social SDK's app events, in the order sent.</summary>
    public IReadOnlyList<TrackedEvent> AppEvents => _appEvents;

    public IReadOnlyDictionary<string, string> UserProperties => _userProperties;

    /// <summary>Nothing waits for consent here, so the actions run at once; one that throws spares the rest.</summary>
    public void Track(params Action<ITracking>?[] actions)
    {
        foreach (var action in actions)
        {
            try
            {
                action?.Invoke(this);
            }
            catch (Exception e)
            {
                Logger.Error($"A tracking action failed: {e}");
            }
        }
    }

    public void LogFirebaseEvent(int version, string name, params AnalyticsParameter[] parameters) =>
        _events.Add(new TrackedEvent(name,
            [.. parameters, new AnalyticsParameter("version", version), new AnalyticsParameter("event_index", _eventIndex++)]));

    public void LogAppEvent(string name, params (string Name, string Value)[] parameters) =>
        _appEvents.Add(new TrackedEvent(name, [.. parameters.Select(p => new AnalyticsParameter(p.Name, p.Value))]));

    public void SetFirebaseUserProperty(string name, string property) => _userProperties[name] = property;
}
