/*
 * Gathers named text, integer and floating-point parameters and logs them with the event name
 * through the analytics proxy. The base class drives it: OnGetBuilder calls InitializeBuilder, and
 * Send, once the blockers have released the builder, leads to ValidateBuilder, TriggerTrackingSDK
 * and ResetBuilder. The methods that add a parameter all end in Set, which keeps one entry per
 * name. The proxy and the event counter are static state shared by the builders of this kind, so
 * Initialize must run before one is fetched.
 */
using System.Globalization;
using System.Text;
using Engine;

/// <summary>
/// An analytics event. Its "event_index" is taken when the builder is handed out, from a counter of its own; a
/// generic event names its values "arg0", "arg1", … whatever names they are given.
/// </summary>
public sealed class FirebaseEventBuilder : EventBuilderBase<FirebaseEventBuilder>, IFirebaseTrackingEventBuilder
{
    public const string VersionKey = "version";
    public const string KeyKey = "key";
    public const string StepKey = "step";
    public const string EventIndexKey = "event_index";

    private static readonly Ambient<IFirebaseAnalyticsProxy?> FirebaseAnalytics = new(static () => null);
    // Counts from 0 in each running app and is never stored.
    private static readonly Ambient<int> FirebaseEventIndex = new(static () => 0);

    private readonly OrderedDictionary<string, AnalyticsParameter> _parameters = [];
    /// <summary>
    /// Number of the next "argN" name. Removing a parameter does not lower it: after arg0 and arg1,
    /// removing arg0 still makes the next one arg2.
    /// </summary>
    private int _genericParameterIndex;
    private bool _isGeneric;

    /// <summary>
    /// A live view of the parameters, not a copy: it is emptied when the builder is reset after
    /// sending.
    /// </summary>
    public IEnumerable<AnalyticsParameter> Parameters => _parameters.Values;

    public static void Initialize(IFirebaseAnalyticsProxy firebaseAnalytics, params ITrackingEventBlocker[] eventBlockers)
    {
        FirebaseAnalytics.Value = firebaseAnalytics;
        InitializeBase(eventBlockers);
    }

    /// <summary>
    /// Drops the pool and callbacks through the base, then the proxy. The event counter is left as
    /// it is.
    /// </summary>
    public static new void StaticReload()
    {
        EventBuilderBase<FirebaseEventBuilder>.StaticReload();
        FirebaseAnalytics.Value = null;
    }

    public override FirebaseEventBuilder AddParameter(string key, string value) => Add(key, name => new AnalyticsParameter(name, value));

    public FirebaseEventBuilder AddParameter(string parameterName, long value) => Add(parameterName, name => new AnalyticsParameter(name, value));

    public FirebaseEventBuilder AddParameter(string parameterName, double value) => Add(parameterName, name => new AnalyticsParameter(name, value));

    /// <summary>
    /// Takes the next "argN" name whether or not the event is marked generic, and does not mark it
    /// so.
    /// </summary>
    public FirebaseEventBuilder AddGeneric(string value) => Set(new AnalyticsParameter(NextGenericName(), value));

    public FirebaseEventBuilder AddGeneric(long value) => Set(new AnalyticsParameter(NextGenericName(), value));

    public FirebaseEventBuilder AddGeneric(double value) => Set(new AnalyticsParameter(NextGenericName(), value));

    public override FirebaseEventBuilder RemoveParameter(string key)
    {
        _parameters.Remove(key);
        return this;
    }

    public FirebaseEventBuilder SetVersion(int version) => Set(new AnalyticsParameter(VersionKey, (long)version));

    /// <summary>
    /// Affects only parameters added afterwards. AddParameter("a", 1), SetIsGeneric(true),
    /// AddParameter("b", 2) yields "a" and "arg0".
    /// </summary>
    public FirebaseEventBuilder SetIsGeneric(bool value)
    {
        _isGeneric = value;
        return this;
    }

    /// <summary>
    /// Goes straight to Set, so the name "key" survives on a generic event, where
    /// AddParameter("key", …) would store it as "argN" and fail validation.
    /// </summary>
    public FirebaseEventBuilder SetKey(string key) => Set(new AnalyticsParameter(KeyKey, key));

    public FirebaseEventBuilder SetStep(string step) => Set(new AnalyticsParameter(StepKey, step));

    protected override void InitializeBuilder()
    {
        // Stored on every hand-out because ResetBuilder clears the parameters. The first builder
        // gets 0, the next 1; one that is never sent or is refused still uses up its number,
        // leaving a gap.
        Set(new AnalyticsParameter(EventIndexKey, (long)FirebaseEventIndex.Value));
        FirebaseEventIndex.Value++;
    }

    protected override bool ValidateBuilder()
    {
        // Checked here because TriggerTrackingSDK quietly does nothing without a proxy. With
        // validation suppressed, the log message and completion callbacks would still run.
        if (FirebaseAnalytics.Value is null)
        {
            ValidationError("FirebaseAnalytics have not been set.");
            return false;
        }
        if (!ValidateName())
            return false;
        if (_isGeneric && !(_parameters.ContainsKey(StepKey) && _parameters.ContainsKey(KeyKey)))
        {
            // The one check that refuses an event under the warning's wording.
            Logger.Error("Event Builder Validation Warning. Event is marked as generic, but does not have Step and Key specified.");
            return false;
        }
        // InitializeBuilder has already stored "event_index", so a count of 1 means that nothing
        // was added, not 0.
        if (_parameters.Count == 1)
            ValidationWarning(NoParameters);
        if (!_parameters.ContainsKey(VersionKey))
            ValidationWarning("This event has no specified Version, this may not be intended behaviour.");
        return true;
    }

    /// <summary>
    /// Passes a copy, since ResetBuilder clears _parameters right after the send.
    /// </summary>
    protected override void TriggerTrackingSDK() => FirebaseAnalytics.Value?.LogEvent(EventName, [.. _parameters.Values]);

    protected override void ResetBuilder()
    {
        base.ResetBuilder();
        _isGeneric = false;
        _genericParameterIndex = 0;
        _parameters.Clear();
    }

    public override string ToString()
    {
        var text = new StringBuilder("EventName: ").Append(EventName);
        if (!string.IsNullOrEmpty(LogMessage))
            text.Append('\n').Append("LogMessage: ").Append(LogMessage);
        if (_parameters.Count > 0)
        {
            text.Append('\n').Append("Parameters:");
            foreach (var parameter in _parameters.Values)
                text.Append(CultureInfo.InvariantCulture, $"\n{parameter.Name}: {ValueText(parameter)}");
        }
        return text.ToString();
    }

    /// <summary>
    /// Relies on the parameter's text being its name, one separator character and then the value:
    /// for "step" the first 5 characters are cut.
    /// </summary>
    private static string ValueText(AnalyticsParameter parameter) => parameter.ToString()[(parameter.Name.Length + 1)..];

    /// <summary>
    /// The name is settled here, at the moment of adding, which is why callers pass a function that
    /// builds the parameter from a name.
    /// </summary>
    private FirebaseEventBuilder Add(string name, Func<string, AnalyticsParameter> parameter) =>
        Set(parameter(_isGeneric ? NextGenericName() : name));

    private string NextGenericName() => "arg" + (_genericParameterIndex++).ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// A repeated name overwrites the earlier value in its place, so a caller that adds
    /// "event_index" to a non-generic event replaces the automatic one.
    /// </summary>
    private FirebaseEventBuilder Set(AnalyticsParameter parameter)
    {
        _parameters[parameter.Name] = parameter;
        return this;
    }
}
