using System.Text.Json;
using System.Text.Json.Serialization;

/// <summary>
/// Reports A/B tests as they start and end: the remote keys beginning <see cref="ExperimentPrefix"/> name the running
/// experiments, and the device keeps those already reported as started.
/// </summary>
public static partial class RemoteConfigAbTestTracking
{
    public const string ExperimentPrefix = "tavrin_exp_";
    public const string TrackedAbTestsPrefKey = "Vornel.Firebase.TrackedAbTests";

    private static readonly ILogger Log = new NamedLogger(typeof(RemoteConfigAbTestTracking));

    public static void UpdateAbTestTracking(IStringPrefs stringPlayerPrefs, ITracking tracking, IReadOnlyDictionary<string, RemoteConfigValue> firebaseRemoteConfigs)
    {
        var tracked = ReadTracked(stringPlayerPrefs.GetString(TrackedAbTestsPrefKey, ""));
        var current = GetRemoteAbTests(firebaseRemoteConfigs);
        foreach (var (id, group) in current)
        {
            if (tracked.ContainsKey(id))
                continue;
            tracking.SetFirebaseUserProperty(ExperimentPrefix + id, group);
            tracking.TrackAbTestStart(id, group);
        }
        foreach (var (id, group) in tracked)
        {
            if (current.ContainsKey(id))
                continue;
            tracking.SetFirebaseUserProperty(ExperimentPrefix + id, null);
            tracking.TrackAbTestEnd(id, group);
        }
        stringPlayerPrefs.SetString(TrackedAbTestsPrefKey, JsonSerializer.Serialize(current, TrackedJson.Default.DictionaryStringString), true);
    }

    /// <summary>Experiment id to group, for every experiment key with a group.</summary>
    public static Dictionary<string, string> GetRemoteAbTests(IReadOnlyDictionary<string, RemoteConfigValue> firebaseRemoteConfigs)
    {
        var tests = new Dictionary<string, string>();
        foreach (var (key, value) in firebaseRemoteConfigs)
        {
            if (key.StartsWith(ExperimentPrefix, StringComparison.Ordinal) && value.StringValue.Length > 0)
                tests[key.Replace(ExperimentPrefix, "", StringComparison.Ordinal)] = value.StringValue;
        }
        return tests;
    }

    // A record that cannot be read is started afresh: the experiments running now are then reported once more.
    private static Dictionary<string, string> ReadTracked(string json)
    {
        if (json.Length == 0)
            return [];
        try
        {
            return JsonSerializer.Deserialize(json, TrackedJson.Default.DictionaryStringString) ?? [];
        }
        catch (JsonException e)
        {
            Log.Warn($"The record of tracked A/B tests is unreadable and starts afresh: {e.Message}");
            return [];
        }
    }

    // Generated at build time: a reader built by reflection costs the start more than the record itself.
    [JsonSerializable(typeof(Dictionary<string, string>))]
    private sealed partial class TrackedJson : JsonSerializerContext;
}
