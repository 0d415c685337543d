using System.Collections.ObjectModel;
using System.Globalization;
using Engine;

/// <summary>
/// Measures the player's ad value by the revenue of the first interstitial ever loaded: when a configured level is
/// completed and that revenue reached the level's threshold, the level's attribution event is sent. The entries are
/// read from the app configuration once a non-empty value is there; an entry that does not read is skipped. The
/// shared instance reads the shared contexts' configuration, the running app's device store and the tracking facade.
/// </summary>
public sealed class EcpmService : Singleton<EcpmService>
{
    public const string InitialInterstitialRevenueKey = MaxInterstitialProvider.InitialInterstitialRevenueKey;

    private static readonly ILogger Log = new NamedLogger(typeof(EcpmService));

    private readonly Func<IFloatPrefs?> _store;
    private readonly Func<IAppConfig?> _appConfig;
    private readonly Func<ITracking?> _tracking;
    private readonly EntryCollection _entries = [];

    public EcpmService()
        : this(static () => EngineHost.Current?.Store is { } store ? new EnginePrefs(store) : null,
            static () => Contexts.sharedInstance.config is { hasAppConfig: true } config ? config.app : null, static () => Tracking.Instance)
    {
    }

    internal EcpmService(IFloatPrefs store, Func<IAppConfig?> appConfig, Func<ITracking?> tracking)
        : this(() => store, appConfig, tracking)
    {
    }

    private EcpmService(Func<IFloatPrefs?> store, Func<IAppConfig?> appConfig, Func<ITracking?> tracking)
    {
        _store = store;
        _appConfig = appConfig;
        _tracking = tracking;
        TrySetupEntries();
    }

    public static void StaticReload() => GenericStaticReload();

    /// <summary>Called with the 0-based index of each completed level.</summary>
    public void TryTrackValue(int value)
    {
        TrySetupEntries();
        if (!_entries.TryGetValue(value, out var entry))
            return;
        if ((_store()?.GetFloat(InitialInterstitialRevenueKey, 0f) ?? 0f) >= entry.EcpmThreshold && _tracking() is { } facade)
            MaxTrackingService.TrackEcpmOptimisation(facade, entry.EventId);
    }

    private void TrySetupEntries()
    {
        if (_entries.Count > 0)
            return;
        var text = _appConfig()?.AggregatedLevelsAndECPM;
        if (string.IsNullOrEmpty(text))
            return;
        foreach (var part in text.Split(','))
        {
            if (!EcpmTrackEntry.TryParse(part, out var entry))
                Log.Warn($"The eCPM entry \"{part}\" is not level:threshold:event, so it is skipped.");
            else if (_entries.Contains(entry.Level))
                Log.Warn($"The eCPM entry \"{part}\" repeats level {entry.Level}, so it is skipped.");
            else
                _entries.Add(entry);
        }
    }

    /// <summary>The entries by their level index.</summary>
    public sealed class EntryCollection : KeyedCollection<int, EcpmTrackEntry>
    {
        protected override int GetKeyForItem(EcpmTrackEntry item) => item.Level;
    }
}

/// <summary>One eCPM entry: a 0-based level index, the first interstitial's revenue it needs, and the event token to send.</summary>
public readonly record struct EcpmTrackEntry(int Level, float EcpmThreshold, string EventId)
{
    /// <summary>Reads "level:threshold:event"; false for any other form.</summary>
    public static bool TryParse(string text, out EcpmTrackEntry entry)
    {
        entry = default;
        var parts = text.Split(':');
        if (parts.Length < 3
            || !int.TryParse(parts[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out var level)
            || !float.TryParse(parts[1], NumberStyles.Float, CultureInfo.InvariantCulture, out var threshold)
            || parts[2].Length == 0)
            return false;
        entry = new EcpmTrackEntry(level, threshold, parts[2]);
        return true;
    }
}
