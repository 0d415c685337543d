/// <summary>
/// An event's name and parameters, looked up by parameter name.
/// </summary>
public sealed record TrackedEvent(string Name, IReadOnlyList<AnalyticsParameter> Parameters)
{
    /// <summary>
    /// The first match wins; a missing name gives an empty text, not null, through the default
    /// parameter.
    /// </summary>
    public object? this[string parameter] => Parameters.FirstOrDefault(p => p.Name == parameter).Value;
}
