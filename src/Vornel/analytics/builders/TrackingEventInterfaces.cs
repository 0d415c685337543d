/// <summary>An event a blocker may hold back until it releases it.</summary>
public interface IBlockableEvent
{
    void OnEventUnblocked();
}

/// <summary>Releases an event at once or holds it until its condition is met.</summary>
public interface ITrackingEventBlocker
{
    void TrySendBlockableEvent(IBlockableEvent blockableEvent);
}

/// <summary>A pooled fluent event of one backend; the builder must not be touched after <see cref="Send"/>.</summary>
public interface ITrackingEventBuilder<out T>
{
    T AddParameter(string key, string value);

    T RemoveParameter(string key);

    T SetEventName(string eventName);

    T SetLogMessage(string message);

    T EnableVerboseLogging(bool enabled);

    T AddOnSend(Action<T> onSend);

    T AddOnComplete(Action<T> onComplete);

    void SuppressBuilderValidation(bool willSuppress);

    void SuppressSendWarning(bool willSuppress);

    void Send();
}

public interface ITrackingEventProvider<out T>
{
    T EventBuilder();

    T EventBuilder(string eventName);
}

public interface IFirebaseTrackingEventBuilder : ITrackingEventBuilder<FirebaseEventBuilder>
{
    FirebaseEventBuilder AddParameter(string parameterName, long value);

    FirebaseEventBuilder AddParameter(string parameterName, double value);

    FirebaseEventBuilder AddGeneric(string value);

    FirebaseEventBuilder AddGeneric(long value);

    FirebaseEventBuilder AddGeneric(double value);

    FirebaseEventBuilder SetVersion(int version);

    FirebaseEventBuilder SetIsGeneric(bool value);

    FirebaseEventBuilder SetKey(string key);

    FirebaseEventBuilder SetStep(string step);
}

public interface IAdjustTrackingEventBuilder : ITrackingEventBuilder<AdjustEventBuilder>
{
    AdjustEventBuilder AddPartnerParameter(string key, string value);

    AdjustEventBuilder RemovePartnerParameter(string key);

    AdjustEventBuilder SetRevenue(double amount, string currency);

    AdjustEventBuilder SetTransactionId(string transactionId);

    AdjustEventBuilder SetCallbackId(string callbackId);
}

public interface IFacebookTrackingEventBuilder : ITrackingEventBuilder<FaceBookEventBuilder>
{
    FaceBookEventBuilder AddParameter(string key, object value);

    FaceBookEventBuilder SetValue(float value);
}

/// <summary>Hands out analytics event builders and writes user properties past the same blockers.</summary>
public interface IFirebaseTracking : ITrackingEventProvider<FirebaseEventBuilder>
{
    IFirebaseTracking SetFirebaseUserProperty(string propertyName, string propertyValue);
}

public interface IAdjustTracking : ITrackingEventProvider<AdjustEventBuilder>;

public interface IFacebookTracking : ITrackingEventProvider<FaceBookEventBuilder>;
