/*
 * Keeps the start of the current and the previous session, a running count of sessions and the
 * seconds played. Init restores the stored values and opens the run's first session; later a pause
 * reports the session's length and a resume opens the next one, both through OnPauseChanged.
 * VornelService.Update calls Update once per frame but not while paused, so paused time stays out
 * of the totals. Init must run before the setters, Update and Deinit, which use the services it
 * stores.
 */
using Engine;

/// <summary>
/// Counts sessions and their length, the totals in user data and the first session's length on the device store,
/// and reports session ends.
/// </summary>
public sealed class SessionsService
{
    public const int SaveInterval = 1;
    public const string LastSessionKey = "Vornel.Session.LastSession";
    public const string TotalSessionsKey = "Vornel.Session.TotalSessions";
    public const string TotalSessionLengthKey = "Vornel.Session.TotalLength";
    public const string TotalLengthFirstSessionKey = "Vornel.Session.TotalLengthFirstSession";

    private ITimeService _time = null!;
    private AppPausedService _paused = null!;
    private VornelService _vornel = null!;
    private DeviceStore _prefs = null!;
    private IBackendUserData _userData = null!;
    private IFirstSessionService _firstSession = null!;
    private ITracking? _tracking;
    private IFirebaseMessagingService? _messaging;
    private INotificationLaunch _notifications = null!;
    private bool _isBundleMismatch;
    private int _totalSessions;
    private float _totalSessionLength;
    private float _totalSessionLengthFirstSession;

    /// <summary>
    /// Raised once the times and the count have moved on. Init raises it too, so a handler must
    /// subscribe before Init to hear the run's first session.
    /// </summary>
    public event Action? OnSessionStart;

    public DateTime SessionStartTime { get; private set; }

    /// <summary>Start of the session before the current one; the zero date-time when there was none.</summary>
    public DateTime LastSessionStartTime { get; private set; }

    public int TotalSessions
    {
        get => _totalSessions;
        set
        {
            _totalSessions = value;
            _userData.SetInt(TotalSessionsKey, value, setDirty: false);
        }
    }

    /// <summary>
    /// The getter can be ahead of user data by less than a second, because Update changes only the
    /// field between whole seconds.
    /// </summary>
    public float TotalSessionLength
    {
        get => _totalSessionLength;
        set
        {
            _totalSessionLength = value;
            _userData.SetFloat(TotalSessionLengthKey, value, setDirty: false);
        }
    }

    public float TotalSessionLengthFirstSession
    {
        get => _totalSessionLengthFirstSession;
        set
        {
            _totalSessionLengthFirstSession = value;
            _prefs.SetFloat(TotalLengthFirstSessionKey, value);
        }
    }

    /// <summary>
    /// <paramref name="isBundleMismatch"/>: the configured app id is not the installed package's, which every session
    /// start reports.
    /// </summary>
    public void Init(ITimeService timeService, AppPausedService appPausedService, VornelService vornelService,
        DeviceStore prefs, IFirstSessionService firstSessionService, IBackendUserData userData, ITracking? tracking,
        IFirebaseMessagingService? messaging, INotificationLaunch notifications, bool isBundleMismatch)
    {
        _messaging = messaging;
        _notifications = notifications;
        _isBundleMismatch = isBundleMismatch;
        _time = timeService;
        _paused = appPausedService;
        _vornel = vornelService;
        _prefs = prefs;
        _firstSession = firstSessionService;
        _userData = userData;
        _tracking = tracking;
        // Holds the previous run's start until StartSession moves it to LastSessionStartTime; with
        // nothing stored it is 0 ticks.
        SessionStartTime = new DateTime(StoredTicks.Read(prefs, LastSessionKey), DateTimeKind.Utc);
        _paused.PauseChanged += OnPauseChanged;
        // These setters write back at once, so _userData and _prefs must already be assigned.
        TotalSessions = userData.GetInt(TotalSessionsKey, 0);
        TotalSessionLengthFirstSession = prefs.GetFloat(TotalLengthFirstSessionKey);
        TotalSessionLength = userData.GetFloat(TotalSessionLengthKey, 0f);
        // TotalSessions does not count the new session yet here; on a resume, tracking follows
        // StartSession and the count includes it.
        _tracking?.TrackSessionStart(_messaging, _notifications);
        StartSession();
    }

    public void StartSession()
    {
        LastSessionStartTime = SessionStartTime;
        SessionStartTime = _time.UtcNow;
        WriteSessionStart();
        TotalSessions = TotalSessions.SaturatingIncrement();
        if (_isBundleMismatch)
            _tracking?.TrackBundleMismatch();
        OnSessionStart?.Invoke();
    }

    /// <summary>Adds the frame's time; the totals reach the store once per whole second of session time.</summary>
    public void Update()
    {
        var total = _totalSessionLength + _time.DeltaTime;
        // The casts cut the fraction: 12.75 + 0.5 = 13.25 goes from 12 to 13 and is stored, while
        // 12.25 + 0.5 stays at 12 and changes only the fields.
        var crossesSecond = (int)total != (int)_totalSessionLength;
        if (crossesSecond)
        {
            TotalSessionLength = total;
            if (_firstSession.IsFirstSession)
                TotalSessionLengthFirstSession = total;
        }
        else
        {
            _totalSessionLength = total;
            if (_firstSession.IsFirstSession)
                _totalSessionLengthFirstSession = total;
        }
    }

    public void Deinit()
    {
        _paused.PauseChanged -= OnPauseChanged;
        WriteSessionStart();
    }

    private void WriteSessionStart() => StoredTicks.Write(_prefs, LastSessionKey, SessionStartTime.Ticks);

    private void OnPauseChanged(bool paused)
    {
        // The flag must stay set across both the pause and the resume for the session to carry on
        // uninterrupted.
        if (_paused.IsShowingAd || _paused.IsCheckingNotificationPermissions)
            return;
        if (paused)
        {
            _tracking?.TrackSessionEnd((int)(_time.UtcNow - SessionStartTime).TotalSeconds);
            return;
        }
        // Cleared before StartSession, so OnSessionStart handlers already see a later session.
        _vornel.IsFirstSession = false;
        StartSession();
        _tracking?.TrackSessionStartFromAppResume(_messaging, _notifications).FireAndForget(rethrowException: false);
    }
}
