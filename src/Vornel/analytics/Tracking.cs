/*
 * Stands between the features' tracking methods and the analytics, social and attribution SDKs.
 * Features pass actions to Track, which call back into this object to send; Init opens the gate by
 * setting the consent flag that Track and the user-property setter check. The event and app-event
 * methods do not check it, so code that must wait for consent goes through Track. Link requests
 * depend on the attribution opt-in instead and always lead to the caller's callback.
 */
using System.Globalization;
using Engine;

/// <summary>
/// The analytics facade. Until <see cref="Init"/> it holds every action (in arrival order) and every user property
/// (the last value per name); <see cref="Init"/> sends the standard properties, then the held ones, then runs the
/// held actions, and from then on everything goes out at once. One action that throws is logged and spares the rest.
/// </summary>
public sealed class Tracking : ITracking
{
    public const string EventVersion = "version";
    public const string EventIndex = "event_index";
    public const string DeviceRam = "device_ram";
    public const string IsDebug = "is_debug";
    public const string CustomFirstLoginTime = "custom_first_login_time";
    public const int TrackAndRunTimeoutSeconds = 3;

    private readonly ITrackingServiceConfig _config;
    private readonly IFirebaseAnalyticsProxy _firebaseAnalytics;
    private readonly IAnalyticsSdk _analyticsSdk;
    private readonly ISocialSdk _social;
    private readonly TrackingDevice _device;
    private readonly List<Action<ITracking>> _trackActions = [];
    /// <summary>
    /// Keeps first-set order; setting a name again replaces its value in the same place.
    /// </summary>
    private readonly OrderedDictionary<string, string?> _firebaseUserProperty = [];
    private bool _consentIsSet;
    /// <summary>
    /// Counts events from 0 for each facade object and is not stored.
    /// </summary>
    private int _firebaseEventIndex;
    private IConsentService? _consentService;

    public Tracking(ITrackingServiceConfig config, IAnalyticsSdk analyticsSdk, ISocialSdk social, IAttributionSdk attribution, TrackingDevice device)
    {
        Attribution = attribution;
        _config = config;
        _analyticsSdk = analyticsSdk;
        _firebaseAnalytics = new FirebaseAnalyticsProxy(analyticsSdk);
        _social = social;
        _device = device;
    }

    public static ITracking? Instance => AmbientInstance.Value;

    /// <summary>Puts <paramref name="service"/> in for the current scope: the app's at start-up, or a test's own.</summary>
    public static void Use(ITracking? service) => AmbientInstance.Value = service;

    /// <summary>
    /// Starts as null, so callers of Instance must allow for no facade until Use has put one in.
    /// </summary>
    private static readonly Ambient<ITracking?> AmbientInstance = new(static () => null);

    public ILogger Logger { get; } = new NamedLogger(typeof(Tracking));

    public ITrackingServiceConfig TrackingServiceConfig => _config;

    public IAttributionSdk Attribution { get; }

    public static void StaticReload() => Use(null);

    public void Init(IConsentService consentService, CurrentPlatformData currentPlatform, bool isFirstSession, bool isFirebaseInitialized)
    {
        _consentService = consentService;
        // Must come before the properties below: with the flag unset, the setter would hold them
        // instead of sending them.
        _consentIsSet = true;
        // Without the analytics SDK only the user id and standard properties are left out; held
        // properties and actions still go on.
        if (isFirebaseInitialized)
        {
            _analyticsSdk.SetUserId(_device.DeviceId);
            SetFirebaseUserProperty(DeviceRam, _device.SystemMemoryMegabytes.ToString(CultureInfo.CurrentCulture));
            SetFirebaseUserProperty(IsDebug, currentPlatform.isDevelopmentBuild ? "True" : "False");
            if (isFirstSession)
                SetFirebaseUserProperty(CustomFirstLoginTime, _device.SinceProcessStart().TotalSeconds.ToString("N", CultureInfo.CurrentCulture));
        }
        // Sent after the standard properties, so a held value of the same name is the last one the
        // SDK receives.
        foreach (var (name, property) in _firebaseUserProperty)
            _firebaseAnalytics.SetUserProperty(name, property);
        _firebaseUserProperty.Clear();
        // Held actions may track more; those run at once, so the list is taken first.
        var held = _trackActions.ToArray();
        // Cleared before the run, so no action is run twice. Anything a held action tracks runs
        // inside it, ahead of the held actions still to come.
        _trackActions.Clear();
        foreach (var action in held)
            Run(action);
    }

    public void Track(params Action<ITracking>?[] actions)
    {
        foreach (var action in actions)
        {
            if (action is null) continue;
            // Each action is run or held separately, so a group's order is kept and one that
            // throws does not stop the next.
            if (_consentIsSet) Run(action);
            else _trackActions.Add(action);
        }
    }

    public void SetFirebaseUserProperty(string name, string? property)
    {
        if (_consentIsSet)
        {
            _firebaseAnalytics.SetUserProperty(name, property);
            return;
        }
        Logger.Debug("Tracking: Won't set/send Firebase user property '" + name + "' because the user has not consented.");
        // The value is held, not dropped: Init sends it. A null is held too, so a request to clear
        // a property survives the wait.
        _firebaseUserProperty[name] = property;
    }

    public void LogFirebaseEvent(int version, string name, params AnalyticsParameter[] parameters)
    {
        // A new array leaves the caller's untouched. Two parameters give four slots: the caller's
        // at 0 and 1, version at 2, index at 3.
        var sent = new AnalyticsParameter[parameters.Length + 2];
        parameters.CopyTo(sent, 0);
        sent[^2] = new AnalyticsParameter(EventVersion, version);
        sent[^1] = new AnalyticsParameter(EventIndex, _firebaseEventIndex);
        // Raised before sending, so an event whose send throws still uses up its number and the
        // next one does not repeat it.
        _firebaseEventIndex++;
        _firebaseAnalytics.LogEvent(name, sent);
    }

    public void LogFirebaseEvent(int version, string name, string param, string value) =>
        LogFirebaseEvent(version, name, new AnalyticsParameter(param, value));

    public void LogFirebaseEvent(int version, string name, string param, int value) =>
        LogFirebaseEvent(version, name, new AnalyticsParameter(param, (long)value));

    /// <summary>A generic event: "key", "step", then "arg1", "arg2", … for the texts, then "version" and "event_index".</summary>
    public void LogGenericFirebaseEvent(int version, string name, string key, string step, params string[] strings) =>
        LogFirebaseEvent(version, name, [new AnalyticsParameter("key", key), new AnalyticsParameter("step", step), .. CreateOptionalParameters(strings)]);

    /// <summary>
    /// Numbers from 1 by position: "a", "b" become arg1=a and arg2=b. No values give an empty list.
    /// </summary>
    public static List<AnalyticsParameter> CreateOptionalParameters(params string[] values) =>
        [.. values.Select((value, index) => new AnalyticsParameter("arg" + (index + 1).ToString(CultureInfo.InvariantCulture), value))];

    /// <summary>
    /// Null means no value to sum, which differs from passing 0 to the other overload.
    /// </summary>
    public void LogAppEvent(string name, params (string Name, string Value)[] parameters) =>
        _social.LogAppEvent(name, null, [.. parameters.Select(p => new AnalyticsParameter(p.Name, p.Value))]);

    public void LogAppEvent(string name, float valueToSum, params (string Name, string Value)[] parameters) =>
        _social.LogAppEvent(name, valueToSum, [.. parameters.Select(p => new AnalyticsParameter(p.Name, p.Value))]);

    public void ActivateApp() => _social.ActivateApp();

    /// <summary>Before consent is settled there is no opt-in to read, so nothing is requested.</summary>
    public void TrackAndRunAdjust(string url, Action? onComplete)
    {
        // The request is not awaited, so the caller goes on at once and the callback comes later.
        // A null service, as before Init, counts as no opt-in.
        if (_consentService?.AdjustOptIn == true)
            RequestSilently(url, onComplete).FireAndForget(rethrowException: false);
        else
            onComplete?.Invoke();
    }

    private async Task RequestSilently(string url, Action? onComplete)
    {
        try
        {
            using var request = WebRequest.Get(url);
            request.Timeout = TrackAndRunTimeoutSeconds;
            await request.SendAsync();
            // An unsuccessful answer need not throw, so it is checked here as well as in the
            // catch; both only log.
            if (request.Result != WebRequestResult.Success)
                Logger.Warn("Track and Run failed: " + WithoutQuery(url));
        }
        catch (Exception e)
        {
            Logger.Warn("Track and Run failed: " + WithoutQuery(url) + " (" + e.Message + ")");
        }
        finally
        {
            // Runs after success, failure or an exception alike, since the caller's next step,
            // such as opening a store page, hangs on it. The time-out above bounds the wait.
            onComplete?.Invoke();
        }
    }

    // The query carries the advertising id.
    private static string WithoutQuery(string url) => url.IndexOf('?') is var query and >= 0 ? url[..query] : url;

    /// <summary>
    /// Catches everything, so a failing action reaches neither the feature that tracked it nor the
    /// loop running the others.
    /// </summary>
    private void Run(Action<ITracking> action)
    {
        try
        {
            action(this);
        }
        catch (Exception e)
        {
            // The message goes in as an argument, so braces inside it are not read as
            // placeholders.
            Logger.Error(string.Format(CultureInfo.InvariantCulture, "{0} : {1}", e.Message, Describe(action)));
        }
    }

    /// <summary>
    /// Actions are mostly lambdas without a readable name, so the declaring type is what leads back
    /// to the feature.
    /// </summary>
    private static string Describe(Action<ITracking> action) => $"{action.Method.DeclaringType?.FullName}.{action.Method.Name}";
}
