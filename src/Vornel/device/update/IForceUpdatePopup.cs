/// <summary>
/// The force-update popup, opened as a modal popup over the hidden splash screen. The returned task completes with
/// true when the player skips; the popup offers that only from the minimum version on, so it may never complete.
/// </summary>
public interface IForceUpdatePopup
{
    Task<bool> Show();
}
