/// <summary>
/// The force-update popup, opened as a modal popup over the hidden splash screen. Its update button calls
/// <see cref="AppRating.UpdateApp"/> and leaves it open; its skip button, shown only when canSkip, closes it and
/// completes the returned task with true.
/// </summary>
public interface IForceUpdatePopup
{
    Task<bool> Show(bool canSkip);
}
