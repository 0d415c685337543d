/*
 * Leaves the two tracking calls to a subclass and gives the other interface members empty or fixed
 * answers, so a test double writes only what it observes.
 */
namespace Vornel.Tests.TestSupport;

/// <summary>An attribution SDK for tests of its events and sharing only: it is never started.</summary>
public abstract class EventOnlyAttributionSdk : IAttributionSdk
{
    public abstract void TrackEvent(AttributionEvent attributionEvent);

    public abstract void TrackThirdPartySharing(AttributionThirdPartySharing sharing);

    public void TrackAdRevenue(AttributionAdRevenue adRevenue) { }

    /// <summary>
    /// Stays false even after SetEnabled(true) or Start, as neither keeps any state.
    /// </summary>
    public bool IsEnabled => false;

    public void SetEnabled(bool enabled) { }

    public void DisableThirdPartySharing() { }

    public void Start(AttributionConfig config) { }

    public void SendFirstPackages() { }

    public void AddSessionCallbackParameter(string key, string value) { }

    public void RemoveSessionCallbackParameter(string key) { }

    public string GetAdid() => "";
}
