using Engine;

/// <summary>
/// A pooled event builder of one backend kind. A sent event passes every blocker of its kind; once each has released
/// it, it is validated, handed to its SDK, logged, and the builder goes back to the pool. The kind's state is static
/// per <typeparamref name="T"/> and per running app, from <see cref="InitializeBase"/> to <see cref="StaticReload"/>.
/// </summary>
public abstract class EventBuilderBase<T> : IBlockableEvent, ITrackingEventBuilder<T> where T : EventBuilderBase<T>, new()
{
    private static readonly Ambient<KindState> Kind = new(static () => new KindState());

    public static Action<T>? OnAnyTrackingEventCreated
    {
        get => Kind.Value.OnCreated;
        set => Kind.Value.OnCreated = value;
    }

    public static Action<T>? BeforeAnyTrackingEventSent
    {
        get => Kind.Value.BeforeSent;
        set => Kind.Value.BeforeSent = value;
    }

    public static Action<T>? AfterAnyTrackingEventSent
    {
        get => Kind.Value.AfterSent;
        set => Kind.Value.AfterSent = value;
    }

    protected static ILogger Logger => Kind.Value.Logger;

    protected static ITrackingEventBlocker[] EventBlockers => Kind.Value.Blockers;

    /// <summary>The idle builders of this kind; none before the kind is initialised.</summary>
    public static EventBuilderPool<T>? EventBuilderPool => Kind.Value.Pool;

    protected Action<T>? OnSend { get; private set; }

    protected Action<T>? OnComplete { get; private set; }

    /// <summary>Kept across uses: a builder handed out again without a name carries its previous one.</summary>
    public string EventName { get; private set; } = "";

    public int UnblockedEventBlockers { get; private set; }

    public string LogMessage { get; private set; } = "";

    public bool IsVerboseLoggingEnabled { get; private set; }

    public bool IsBuilderValidationSuppressed { get; private set; }

    public bool IsSendWarningSuppressed { get; private set; }

    /// <summary>Cancels the pending warning of a builder handed out and not sent; <see cref="Send"/> cancels it.</summary>
    public CancellationTokenSource? SendWarningCancellationSource { get; set; }

    protected static void InitializeBase(ITrackingEventBlocker[] eventBlockers)
    {
        var kind = Kind.Value;
        kind.Blockers = eventBlockers;
        kind.Logger = KindState.NewLogger();
        kind.Pool = new EventBuilderPool<T>(() => new T(), EventBuilderPools.MaxSize);
    }

    public static void StaticReload()
    {
        var kind = Kind.Value;
        kind.Blockers = [];
        kind.Pool?.Clear();
        kind.Pool = null;
        kind.OnCreated = kind.BeforeSent = kind.AfterSent = null;
    }

    /// <summary>A builder of this kind from the pool, ready to fill.</summary>
    public static T OnGetBuilder()
    {
        var pool = EventBuilderPool ?? throw new InvalidOperationException($"{typeof(T).Name} has not been initialised with its event blockers.");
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
        if (SendWarningCancellationSource is { } pending)
        {
            SendWarningCancellationSource = null;
            pending.Cancel();
            pending.Dispose();
        }
        if (EventBlockers.Length == 0)
        {
            SendUnblocked();
            return;
        }
        foreach (var blocker in EventBlockers)
            blocker.TrySendBlockableEvent(this);
    }

    /// <summary>Logs an error when <paramref name="delay"/> milliseconds pass uncancelled and the warning is not suppressed.</summary>
    public async Task WarnAboutForgettingToSendEvent(CancellationToken cancellationToken, int delay)
    {
        try
        {
            await Task.Delay(delay, cancellationToken);
        }
        catch (OperationCanceledException)
        {
            return;
        }
        if (!IsSendWarningSuppressed)
            Logger.Error($"Event {EventName} was created but was not sent within 5000 Milliseconds. You may have forgotten to call builder.Send().\n" +
                         "If this is intended behaviour then try setting builder.SuppressSendWarning(true)");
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
        EventBuilderPool?.Release(builder);
    }

    private sealed class KindState
    {
        public Action<T>? OnCreated { get; set; }

        public Action<T>? BeforeSent { get; set; }

        public Action<T>? AfterSent { get; set; }

        public ILogger Logger { get; set; } = NewLogger();

        public ITrackingEventBlocker[] Blockers { get; set; } = [];

        public EventBuilderPool<T>? Pool { get; set; }

        public static NamedLogger NewLogger() => new(typeof(T).FullName ?? typeof(T).Name);
    }
}
