/// <summary>The app-wide pause state; both setters raise their event only on a change.</summary>
public sealed class AppPausedService
{
    private bool _isPaused;
    private bool _isShowingAd;

    public event Action<bool>? PauseChanged;

    public event Action<bool>? ShowingAdChanged;

    /// <summary>Set while the notification-permission dialog is open; no event.</summary>
    public bool IsCheckingNotificationPermissions;

    public bool IsPaused
    {
        get => _isPaused;
        set
        {
            if (_isPaused == value)
                return;
            _isPaused = value;
            PauseChanged?.Invoke(value);
        }
    }

    /// <summary>A full-screen ad is on screen.</summary>
    public bool IsShowingAd
    {
        get => _isShowingAd;
        set
        {
            if (_isShowingAd == value)
                return;
            _isShowingAd = value;
            ShowingAdChanged?.Invoke(value);
        }
    }
}
