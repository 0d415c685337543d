using Engine;

/// <summary>
/// The service locator: the app-wide services made during start-up. Any member may still be empty while loading
/// runs; the update and the de-initialisation skip those.
/// </summary>
public sealed class VornelService : Singleton<VornelService>, IFirstSessionService
{
    public static void StaticReload() => GenericStaticReload();

    private IPrefs? _prefs;
    private DeviceStore? _store;

    public CurrentPlatformData CurrentPlatform { get; } = new();

    public string? AdjustId { get; set; }

    public SessionsService? SessionsService { get; set; }

    public MainThreadDispatcher? Dispatcher { get; private set; }

    public AppPausedService? AppPausedService { get; private set; }

    /// <summary>First start of the app on this device (UTC).</summary>
    public DateTime AppInstall { get; set; }

    public bool IsFirstSession { get; set; }

    public ThemesService? Themes { get; set; }

    public AudioService? Audio { get; set; }

    public LocalizationService? Localization { get; set; }

    public FirebaseMessagingService? FirebaseMessaging { get; set; }

    /// <summary>The file the SDK stand-ins keep their events in.</summary>
    public SdkJournalFile? SdkJournal { get; set; }

    /// <summary>The outside SDKs' stand-ins, once the tracking facade has made them.</summary>
    public SdkStandIns? Sdks { get; set; }

    public AdService? AdService { get; set; }

    public void Init(IPrefs prefs, DeviceStore store, AppPausedService appPaused, MainThreadDispatcher dispatcher)
    {
        _prefs = prefs;
        _store = store;
        AppPausedService = appPaused;
        Dispatcher = dispatcher;
    }

    /// <summary>Once per frame: nothing while paused; otherwise session time, queued actions, then a background save
    /// of unsaved changes.</summary>
    public void Update()
    {
        if (AppPausedService?.IsPaused == true)
            return;
        SessionsService?.Update();
        Dispatcher?.Run();
        _prefs?.Update();
        // The user data and the key migrations write the store itself, past the settings' flag.
        if (_store is { IsDirty: true })
            _store.SaveInBackground();
    }

    /// <summary>A level end's progress is worth a save at once, even while saves wait after a failed one.</summary>
    public void SaveAtLevelEnd() => _store?.RetryNow();

    /// <summary>When the app is paused it may be closed without a quit: the store is written before this returns.</summary>
    public void SaveNow() => _prefs?.Save();

    /// <summary>At quit: releases the audio sources, the theme and text assets, closes the session, saves the store,
    /// stops the ads and closes the SDK journal.</summary>
    public void Deinit()
    {
        Audio?.Deinit();
        Themes?.Deinit();
        Localization?.Deinit();
        SessionsService?.Deinit();
        _prefs?.Save();
        AdService?.Deinit();
        SdkJournal?.Dispose();
    }
}
