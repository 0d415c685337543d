/*
 * Collects a name, an optional float and ordered parameters, and hands them to the social SDK with
 * the parameters turned into text. The base class drives the flow: OnGetBuilder hands a builder
 * out, and Send, once the blockers have released it, leads to ValidateBuilder, TriggerTrackingSDK
 * and ResetBuilder here. The SDK is static state shared by the builders of this kind, so
 * Initialize must run before one is fetched.
 */
using System.Globalization;
using System.Text;
using Engine;

/// <summary>A social app event: a name, an optional value to sum and parameters.</summary>
public sealed class FaceBookEventBuilder : EventBuilderBase<FaceBookEventBuilder>, IFacebookTrackingEventBuilder
{
    private static readonly Ambient<ISocialSdk?> Social = new(static () => null);

    private readonly OrderedDictionary<string, object> _parameters = [];
    private float? _value;

    public static void Initialize(ISocialSdk social, params ITrackingEventBlocker[] eventBlockers)
    {
        Social.Value = social;
        InitializeBase(eventBlockers);
    }

    public static new void StaticReload()
    {
        EventBuilderBase<FaceBookEventBuilder>.StaticReload();
        Social.Value = null;
    }

    public override FaceBookEventBuilder AddParameter(string key, string value) => AddParameter(key, (object)value);

    /// <summary>
    /// A key given twice keeps its first position and takes the later value, which stays an object
    /// until Text converts it for the SDK or the log.
    /// </summary>
    public FaceBookEventBuilder AddParameter(string key, object value)
    {
        _parameters[key] = value;
        return this;
    }

    public override FaceBookEventBuilder RemoveParameter(string key)
    {
        _parameters.Remove(key);
        return this;
    }

    public FaceBookEventBuilder SetValue(float value)
    {
        _value = value;
        return this;
    }

    protected override bool ValidateBuilder()
    {
        if (!ValidateName())
            return false;
        if (_parameters.Count == 0)
            ValidationWarning(NoParameters);
        // An unset value compares as false and gives no warning. A value of -0.5 warns, yet the
        // event is still sent.
        if (_value < 0)
            ValidationWarning("Revenue Value is below zero, this may not be intended behaviour.");
        return true;
    }

    /// <summary>
    /// The parameters are copied into a new list, so the Clear in ResetBuilder does not empty what
    /// the SDK was given. Invariant culture writes 1.5 as "1.5" in every locale.
    /// </summary>
    protected override void TriggerTrackingSDK() =>
        Social.Value?.LogAppEvent(EventName, _value, [.. _parameters.Select(p => new AnalyticsParameter(p.Key, Text(p.Value)))]);

    /// <summary>
    /// Runs after a refused event as well as a sent one, so the next user of the pooled builder
    /// inherits no value or parameters.
    /// </summary>
    protected override void ResetBuilder()
    {
        _parameters.Clear();
        _value = null;
        base.ResetBuilder();
    }

    public override string ToString()
    {
        var text = new StringBuilder("EventName: ").Append(EventName);
        text.Append('\n').Append("LogMessage: ").Append(LogMessage);
        if (_value is { } value)
            text.Append(CultureInfo.InvariantCulture, $"\nValue: {value}");
        text.Append('\n').Append("Parameters:");
        foreach (var (key, parameter) in _parameters)
            text.Append(CultureInfo.InvariantCulture, $"\n{key}: {Text(parameter)}");
        return text.ToString();
    }

    private static string Text(object value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
}
