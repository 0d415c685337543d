using Engine;

/// <summary>
/// The offline popup's retry button: the loading overlay for one second of real time, no probe (the polling's next
/// probe decides). The overlay is cleared only if this set it, so another owner's overlay is left standing.
/// </summary>
public sealed class ReachabilityRetry(ILoadingOverlay overlay)
{
    public const float OverlaySeconds = 1f;

    private Tween? _retryTween;
    private bool _setOverlay;

    public void Retry()
    {
        if (!overlay.IsShown)
        {
            overlay.Show(cancelable: false);
            _setOverlay = true;
        }
        _retryTween?.Kill();
        _retryTween = Tween.DelayedCall(OverlaySeconds, ClearOverlay, unscaled: true);
    }

    /// <summary>When the popup goes: the waiting tween dies without completing.</summary>
    public void OnDestroyed()
    {
        _retryTween?.Kill();
        _retryTween = null;
        ClearOverlay();
    }

    private void ClearOverlay()
    {
        if (!_setOverlay)
            return;
        _setOverlay = false;
        overlay.Hide();
    }
}
