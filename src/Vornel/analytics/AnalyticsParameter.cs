/// <summary>An analytics parameter: a name and a text or integer value.</summary>
public readonly record struct AnalyticsParameter(string Name, object Value);
