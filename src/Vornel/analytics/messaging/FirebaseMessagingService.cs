using Engine;
using static FirebaseNotificationsTrackingEvents;

/// <summary>
/// Keeps the last push message and the push token, each under its own lock (never both held), as they arrive on
/// SDK threads; a message's report is queued onto the main thread. A development build only logs what arrives.
/// </summary>
public sealed class FirebaseMessagingService : IFirebaseMessagingService
{
    private static readonly NamedLogger Logger = new(nameof(FirebaseMessagingService));

    private readonly Lock _messageMutex = new();
    private readonly Lock _tokenMutex = new();
    private PushMessage? _message;
    private string? _token;
    private bool _isDevBuild;
    private MainThreadDispatcher _mainThreadDispatcher = null!;
    private ITracking _tracking = null!;
    private IMessagingSdk? _sdk;

    public void Init(IMessagingSdk sdk, bool isDevBuild, MainThreadDispatcher mainThreadDispatcher, ITracking tracking)
    {
        _isDevBuild = isDevBuild;
        _mainThreadDispatcher = mainThreadDispatcher;
        _tracking = tracking;
        _sdk = sdk;
        sdk.TokenReceived += OnTokenReceived;
        sdk.MessageReceived += OnMessageReceived;
        sdk.TokenRegistrationOnInitEnabled = true;
    }

    public void Deinit()
    {
        if (_sdk is null) return;
        _sdk.TokenReceived -= OnTokenReceived;
        _sdk.MessageReceived -= OnMessageReceived;
        _sdk = null;
    }

    public bool HasMessage()
    {
        lock (_messageMutex) return _message is not null;
    }

    /// <summary>The held message, which is no longer held afterwards.</summary>
    public PushMessage? ConsumeMessage()
    {
        lock (_messageMutex)
        {
            var message = _message;
            _message = null;
            return message;
        }
    }

    public bool HasToken()
    {
        lock (_tokenMutex) return _token is not null;
    }

    public string? Token
    {
        get
        {
            lock (_tokenMutex) return _token;
        }
    }

    // The token is a credential of this device: it is kept, never logged.
    public void OnTokenReceived(string token)
    {
        if (_isDevBuild)
        {
            Logger.Debug("Received Registration Token: ");
            return;
        }
        lock (_tokenMutex) _token = token;
    }

    public void OnMessageReceived(PushMessage message)
    {
        if (_isDevBuild)
        {
            Logger.Debug("Received a new message from: " + message.Sender);
            foreach (var (key, value) in message.Data)
                Logger.Debug("  - " + key + ": " + value);
            return;
        }
        lock (_messageMutex) _message = message;
        var id = message.Data.GetValueOrDefault(ParameterMessageId, "");
        _mainThreadDispatcher.Queue(() => _tracking.TrackNotificationOpen(id));
    }
}
