/// <summary>Hands out analytics event builders over its proxy and blockers, and writes user properties past the same blockers.</summary>
public sealed class FirebaseTrackingService : IFirebaseTracking
{
    private readonly IFirebaseAnalyticsProxy _firebaseAnalytics;
    private readonly ITrackingEventBlocker[] _eventBlockers;

    /// <summary>
    /// Also sets the static state of FirebaseEventBuilder, so constructing a second service
    /// replaces the proxy, blockers and pool for the first one's builders too.
    /// </summary>
    public FirebaseTrackingService(IFirebaseAnalyticsProxy firebaseAnalytics, ITrackingEventBlocker[] eventBlockers)
    {
        _firebaseAnalytics = firebaseAnalytics;
        _eventBlockers = eventBlockers;
        FirebaseEventBuilder.Initialize(firebaseAnalytics, eventBlockers);
    }

    public FirebaseEventBuilder EventBuilder() => FirebaseEventBuilder.OnGetBuilder();

    /// <summary>
    /// The name is set after the hand-out, so OnAnyTrackingEventCreated has already run and saw the
    /// builder's previous name, or an empty one.
    /// </summary>
    public FirebaseEventBuilder EventBuilder(string eventName) => EventBuilder().SetEventName(eventName);

    public IFirebaseTracking SetFirebaseUserProperty(string propertyName, string propertyValue)
    {
        // One object goes to all the blockers and counts their releases: with 2 blockers, the
        // second release writes the property.
        var write = new FirebaseUserPropertyEvent(_firebaseAnalytics, propertyName, propertyValue, _eventBlockers.Length);
        // Without blockers nothing would call OnEventUnblocked, so the property is written
        // directly and the loop below does nothing.
        if (_eventBlockers.Length == 0)
            _firebaseAnalytics.SetUserProperty(propertyName, propertyValue);
        foreach (var blocker in _eventBlockers)
            blocker.TrySendBlockableEvent(write);
        return this;
    }
}

public sealed class AdjustTrackingService : IAdjustTracking
{
    /// <summary>
    /// The service holds no fields; its arguments go into the static state of AdjustEventBuilder,
    /// which EventBuilder then draws on.
    /// </summary>
    public AdjustTrackingService(IAttributionSdk attribution, ITrackingEventBlocker[] eventBlockers) =>
        AdjustEventBuilder.Initialize(attribution, eventBlockers);

    public AdjustEventBuilder EventBuilder() => AdjustEventBuilder.OnGetBuilder();

    public AdjustEventBuilder EventBuilder(string eventName) => EventBuilder().SetEventName(eventName);
}

public sealed class FacebookTrackingService : IFacebookTracking
{
    /// <summary>
    /// Must run before EventBuilder, which throws InvalidOperationException while
    /// FaceBookEventBuilder has no pool.
    /// </summary>
    public FacebookTrackingService(ISocialSdk social, ITrackingEventBlocker[] eventBlockers) =>
        FaceBookEventBuilder.Initialize(social, eventBlockers);

    public FaceBookEventBuilder EventBuilder() => FaceBookEventBuilder.OnGetBuilder();

    public FaceBookEventBuilder EventBuilder(string eventName) => EventBuilder().SetEventName(eventName);
}
