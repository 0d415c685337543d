/// <summary>
/// A pooled event builder of one backend kind. A sent event passes every blocker of its kind; once each has released
/// it, it is validated, handed to its SDK, logged, and the builder goes back to the pool. The kind's state is static
/// per <typeparamref name="T"/>, from <see cref="InitializeBase"/> to <see cref="StaticReload"/>.
/// </summary>
public abstract class EventBuilderBase<T> : IBlockableEvent, ITrackingEventBuilder<T> where T : EventBuilderBase<T>, new()
{
    private static EventBuilderPool<T>? _eventBuilderPool;

    public static Action<T>? OnAnyTrackingEventCreated { get; set; }

    public static Action<T>? BeforeAnyTrackingEventSent { get; set; }

    public static Action<T>? AfterAnyTrackingEventSent { get; set; }

    protected static ILogger Logger { get; private set; } = new NamedLogger(typeof(T).FullName ?? typeof(T).Name);

    protected static ITrackingEventBlocker[] EventBlockers { get; private set; } = [];

    /// <summary>The idle builders of this kind; none before the kind is initialised.</summary>
    public static EventBuilderPool<T>? EventBuilderPool => _eventBuilderPool;

    protected Action<T>? OnSend { get; private set; }

    protected Action<T>? OnComplete { get; private set; }

    /// <summary>Kept across uses: a builder handed out again without a name carries its previous one.</summary>
    public string EventName { get; private set; } = "";

    public int UnblockedEventBlockers { get; private set; }

    public string LogMessage { get; private set; } = "";

    public bool IsVerboseLoggingEnabled { get; private set; }

    public bool IsBuilderValidationSuppressed { get; private set; }

    public bool IsSendWarningSuppressed { get; private set; }

    protected static void InitializeBase(ITrackingEventBlocker[] eventBlockers)
    {
        EventBlockers = eventBlockers;
        Logger = new NamedLogger(typeof(T).FullName ?? typeof(T).Name);
        _eventBuilderPool = new EventBuilderPool<T>(() => new T(), EventBuilderPools.MaxSize);
    }

    public static void StaticReload()
    {
        EventBlockers = [];
        _eventBuilderPool?.Clear();
        _eventBuilderPool = null;
        OnAnyTrackingEventCreated = BeforeAnyTrackingEventSent = AfterAnyTrackingEventSent = null;
    }

    /// <summary>A builder of this kind from the pool, ready to fill.</summary>
    public static T OnGetBuilder()
    {
        var pool = _eventBuilderPool ?? throw new InvalidOperationException($"{typeof(T).Name} has not been initialised with its event blockers.");
        var builder = pool.Get();
        builder.InitializeBuilder();
        OnAnyTrackingEventCreated?.Invoke(builder);
        return builder;
    }

    public abstract T AddParameter(string key, string value);

    public abstract T RemoveParameter(string key);

    public T SetEventName(string eventName)
    {
        EventName = eventName;
        return ThisBuilder();
    }

    public T SetLogMessage(string message)
    {
        LogMessage = message;
        return ThisBuilder();
    }

    public T EnableVerboseLogging(bool enabled)
    {
        IsVerboseLoggingEnabled = enabled;
        return ThisBuilder();
    }

    public T AddOnSend(Action<T> onSend)
    {
        OnSend += onSend;
        return ThisBuilder();
    }

    public T AddOnComplete(Action<T> onComplete)
    {
        OnComplete += onComplete;
        return ThisBuilder();
    }

    public void SuppressBuilderValidation(bool willSuppress) => IsBuilderValidationSuppressed = willSuppress;

    public void SuppressSendWarning(bool willSuppress) => IsSendWarningSuppressed = willSuppress;

    public void Send()
    {
        if (EventBlockers.Length == 0)
        {
            SendUnblocked();
            return;
        }
        foreach (var blocker in EventBlockers)
            blocker.TrySendBlockableEvent(this);
    }

    public virtual void OnEventUnblocked()
    {
        UnblockedEventBlockers++;
        if (UnblockedEventBlockers == EventBlockers.Length)
            SendUnblocked();
    }

    protected virtual T ThisBuilder() => (T)this;

    protected virtual void InitializeBuilder()
    {
    }

    protected abstract bool ValidateBuilder();

    protected virtual void ResetBuilder()
    {
        UnblockedEventBlockers = 0;
        LogMessage = "";
        IsVerboseLoggingEnabled = false;
        OnSend = null;
        OnComplete = null;
    }

    protected abstract void TriggerTrackingSDK();

    protected static void ValidationError(string reason) => Logger.Error("Event Builder Validation Failed. Reason: " + reason);

    protected static void ValidationWarning(string reason) => Logger.Warn("Event Builder Validation Warning. " + reason);

    protected const string NoParameters = "This event has no parameters, this may not be intended behaviour.";

    /// <summary>The check every kind makes first: an event needs its name.</summary>
    protected bool ValidateName()
    {
        if (!string.IsNullOrEmpty(EventName))
            return true;
        ValidationError("EventName was not set.");
        return false;
    }

    private void SendUnblocked()
    {
        var builder = ThisBuilder();
        BeforeAnyTrackingEventSent?.Invoke(builder);
        OnSend?.Invoke(builder);
        if (IsBuilderValidationSuppressed || ValidateBuilder())
        {
            TriggerTrackingSDK();
            var message = IsVerboseLoggingEnabled ? ToString() : LogMessage;
            if (!string.IsNullOrEmpty(message))
                Logger.Debug(message);
            OnComplete?.Invoke(builder);
            AfterAnyTrackingEventSent?.Invoke(builder);
        }
        ResetBuilder();
        _eventBuilderPool?.Release(builder);
    }
}
