/// <summary>
/// Holds events while the player's consent is set and given, and releases them, in arrival order, whenever consent
/// is set again. Until consent is set it lets every event through.
/// </summary>
public sealed class GdprTrackingEventBlocker : ITrackingEventBlocker
{
    private readonly List<IBlockableEvent> _queuedEvents = [];
    private bool _consent;
    private bool _consentIsSet;

    public void TrySendBlockableEvent(IBlockableEvent blockableEvent)
    {
        if (_consentIsSet && _consent)
            _queuedEvents.Add(blockableEvent);
        else
            blockableEvent.OnEventUnblocked();
    }

    public void SetGdprConsent(bool consent)
    {
        _consent = consent;
        _consentIsSet = true;
        Release(_queuedEvents);
    }

    internal static void Release(List<IBlockableEvent> queued)
    {
        var held = queued.ToArray();
        queued.Clear();
        foreach (var blockableEvent in held)
            blockableEvent.OnEventUnblocked();
    }
}

/// <summary>Holds events until the SDK reports that it has started, then releases them in arrival order.</summary>
public class SdkTrackingEventBlocker : ITrackingEventBlocker
{
    private readonly List<IBlockableEvent> _queuedEvents = [];
    private bool _isSdkInitialized;

    public virtual void TrySendBlockableEvent(IBlockableEvent blockableEvent)
    {
        if (IsBlocked())
            _queuedEvents.Add(blockableEvent);
        else
            blockableEvent.OnEventUnblocked();
    }

    public virtual bool IsBlocked() => !_isSdkInitialized;

    public virtual void OnSdkInitializationFinished()
    {
        _isSdkInitialized = true;
        GdprTrackingEventBlocker.Release(_queuedEvents);
    }
}

/// <summary>A user-property write that is applied once every blocker has released it.</summary>
public sealed class FirebaseUserPropertyEvent(IFirebaseAnalyticsProxy firebaseAnalytics, string propertyName, string propertyValue, int blockerAmount)
    : IBlockableEvent
{
    private int _blockerAmount = blockerAmount;

    public void OnEventUnblocked()
    {
        _blockerAmount--;
        if (_blockerAmount == 0)
            firebaseAnalytics.SetUserProperty(propertyName, propertyValue);
    }
}
