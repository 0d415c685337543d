using Engine;

/// <summary>Whether the player lets the app track them across other companies' apps.</summary>
public enum TrackingAuthorizationStatus
{
    NotRequired = -1,
    NotDetermined = 0,
    Restricted = 1,
    Denied = 2,
    Authorized = 3,
}

/// <summary>The tracking-authorisation status of the platform, with a hook for its changes.</summary>
public abstract class AttService(Contexts contexts, ITracking tracking) : IAttService
{
    private TrackingAuthorizationStatus _trackingAuthorizationCurrentStatus = TrackingAuthorizationStatus.NotDetermined;

    /// <summary>The running app's service, put in its host by the start-up step that makes it.</summary>
    public static AttService? Instance => EngineHost.Current?.Services.Get<AttService>();

    protected NamedLogger Logger { get; } = new(typeof(AttService));

    protected Contexts Contexts { get; } = contexts;

    protected ITracking Tracking { get; } = tracking;

    public TrackingAuthorizationStatus TrackingAuthorizationCurrentStatus
    {
        get => _trackingAuthorizationCurrentStatus;
        set
        {
            if (value == _trackingAuthorizationCurrentStatus) return;
            _trackingAuthorizationCurrentStatus = value;
            OnTrackingAuthorizationStatusChanged(value);
        }
    }

    /// <summary>True only when the player restricted or denied tracking.</summary>
    public virtual bool IsUserTrackingLimited => IsLimited(GetTrackingAuthorizationStatus());

    public static bool IsLimited(TrackingAuthorizationStatus status) =>
        status is TrackingAuthorizationStatus.Restricted or TrackingAuthorizationStatus.Denied;

    public abstract TrackingAuthorizationStatus GetTrackingAuthorizationStatus();

    public abstract bool TrackingAuthorizationRequired();

    public abstract void RequestTrackingAuthorization(Action<TrackingAuthorizationStatus>? onStatus);

    protected virtual void OnTrackingAuthorizationStatusChanged(TrackingAuthorizationStatus value)
    {
    }

    public abstract string GetCurrentPlatform();
}

/// <summary>Platforms without the tracking prompt: the player is always authorised and never asked.</summary>
public class NonIosAttService : AttService
{
    public NonIosAttService(Contexts contexts, ITracking tracking) : base(contexts, tracking) =>
        TrackingAuthorizationCurrentStatus = TrackingAuthorizationStatus.NotRequired;

    public override TrackingAuthorizationStatus GetTrackingAuthorizationStatus() => TrackingAuthorizationStatus.Authorized;

    public override bool TrackingAuthorizationRequired() => false;

    public override void RequestTrackingAuthorization(Action<TrackingAuthorizationStatus>? onStatus)
    {
        Logger.Info(nameof(RequestTrackingAuthorization));
        onStatus?.Invoke(TrackingAuthorizationStatus.Authorized);
    }

    public override string GetCurrentPlatform() => "android";
}
