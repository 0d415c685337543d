/// <summary>An analytics facade that runs every action at once and records what they send.</summary>
public sealed class RecordingTracking : ITracking
{
    public ILogger Logger { get; } = new NamedLogger(typeof(RecordingTracking));

    public List<string> Sent { get; } = [];

    /// <summary>
    /// Runs the actions in order before returning, so Sent is complete straight after the call.
    /// Null entries are skipped.
    /// </summary>
    public void Track(params Action<ITracking>?[] actions)
    {
        foreach (var action in actions)
            action?.Invoke(this);
    }

    /// <summary>
    /// Version 2 of "start" with level=5 is kept as "start v2 level=5"; without parameters the text
    /// ends in a space after the version.
    /// </summary>
    public void LogFirebaseEvent(int version, string name, params AnalyticsParameter[] parameters) =>
        Sent.Add($"{name} v{version} {string.Join(",", parameters.Select(p => $"{p.Name}={p.Value}"))}");

    public void LogAppEvent(string name, params (string Name, string Value)[] parameters) =>
        Sent.Add($"app {name} {string.Join(",", parameters.Select(p => $"{p.Name}={p.Value}"))}");

    public void SetFirebaseUserProperty(string name, string property) => Sent.Add($"{name}={property}");
}
