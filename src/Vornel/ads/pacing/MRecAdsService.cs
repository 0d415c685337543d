/*
 * Gates the medium-rectangle ad and refreshes it by display time. Showing and moving pass through
 * one shared check of the ads switch and the running game, while layout, hide and destroy reach
 * the provider unconditionally. The caller reports the seconds on screen, since no timer runs
 * here, and enough of them trigger a reload.
 */
using System.Numerics;
using Engine;

/// <summary>The medium-rectangle gate, and a forced reload after every <see cref="ForceRefreshInterval"/> seconds on screen.</summary>
public sealed class MRecAdsService(IAdsContextsAdapter adapter, IMRecAdProvider provider)
{
    public const float ForceRefreshInterval = 15f;

    private readonly NamedLogger _logger = new(typeof(MRecAdsService));
    private readonly bool _forceRefreshEnabled = true;
    private float _accumulatedDisplayTime;

    public float AccumulatedDisplayTime => _accumulatedDisplayTime;

    public void ShowMRec(bool adsDisabled, AdCallParameters parameters)
    {
        if (Gate(adsDisabled, "ShowMRec")) provider.ShowMRec(parameters);
    }

    public void ShowMRec(bool adsDisabled, Vector2 position, AdCallParameters parameters)
    {
        if (Gate(adsDisabled, "ShowMRec")) provider.ShowMRec(position, parameters);
    }

    public void ShowMRec(bool adsDisabled, AdViewPosition anchor, AdCallParameters parameters)
    {
        if (Gate(adsDisabled, "ShowMRec")) provider.ShowMRec(anchor, parameters);
    }

    public void UpdateMRecPosition(bool adsDisabled, Vector2 position)
    {
        if (Gate(adsDisabled, "UpdateMRecPosition")) provider.UpdateMRecPosition(position);
    }

    public Rect GetMRecLayout()
    {
        _logger.Debug("GetMRecLayout");
        return provider.GetMRecLayout();
    }

    public void HideMRec()
    {
        _logger.Debug("HideMRec");
        provider.HideMRec();
    }

    public void DestroyMRec()
    {
        _logger.Debug("DestroyMRec");
        provider.DestroyMRec();
    }

    /// <summary>
    /// Expects the seconds since the previous call, not a running total. From 14, adding 2 gives
    /// 16, which reaches 15, so the ad reloads and the count restarts at 0; the extra second is not
    /// carried over. Hiding or destroying the ad does not reset the count.
    /// </summary>
    public void AddDisplayedTime(float seconds)
    {
        _accumulatedDisplayTime += seconds;
        if (!_forceRefreshEnabled || _accumulatedDisplayTime < ForceRefreshInterval) return;
        provider.ForceReloadMRec();
        _accumulatedDisplayTime = 0f;
    }

    /// <summary>
    /// True lets the caller go on to the provider; the operation name is used only in the log.
    /// </summary>
    private bool Gate(bool adsDisabled, string operation)
    {
        if (adsDisabled || !adapter.IsGameActive)
        {
            _logger.Debug(operation + " - Ignore because ads are disabled");
            return false;
        }
        _logger.Debug(operation);
        return true;
    }
}
