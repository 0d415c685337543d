/// <summary>
/// The analytics SDK's links, messaging, installation and app-instance services. A tester or a test injects links
/// and push messages; they arrive on a worker thread, as the SDK's own do. A link injected before anyone listens is
/// kept for the first listener, as the link that opened the app is.
/// </summary>
public sealed partial class AnalyticsSdkStandIn : IDynamicLinksSdk, IMessagingSdk, IInstallationsSdk
{
    private readonly Lock _linksLock = new();
    private readonly List<Uri> _undeliveredLinks = [];
    private Action<Uri>? _linkReceived;

    /// <summary>Where links, tokens and messages arrive.</summary>
    public SdkCallbackThread ServicesCallbackThread { get; set; } = SdkCallbackThread.Worker;

    /// <summary>The installation id it gives; null makes the request fail.</summary>
    public string? InstallationId { get; set; } = Guid.NewGuid().ToString("N");

    /// <summary>The app-instance id it gives; null makes the request fail.</summary>
    public string? AppInstanceId { get; set; } = Guid.NewGuid().ToString("N");

    /// <summary>When set, the app-instance id answers only once the test completes this.</summary>
    public TaskCompletionSource<string>? HeldAppInstanceId { get; set; }

    public bool? IsTokenRegistrationOnInitEnabled { get; private set; }

    public event Action<Uri> LinkReceived
    {
        add
        {
            Uri[] waiting;
            lock (_linksLock)
            {
                _linkReceived += value;
                waiting = [.. _undeliveredLinks];
                _undeliveredLinks.Clear();
            }
            foreach (var link in waiting)
                SdkCallbacks.Deliver(ServicesCallbackThread, () => value(link));
        }
        remove
        {
            lock (_linksLock) _linkReceived -= value;
        }
    }

    public event Action<string>? TokenReceived;

    public event Action<PushMessage>? MessageReceived;

    public bool TokenRegistrationOnInitEnabled
    {
        set
        {
            Journal.Add(new SdkCall(nameof(TokenRegistrationOnInitEnabled), Flag(value)));
            IsTokenRegistrationOnInitEnabled = value;
        }
    }

    public void InjectLink(Uri link)
    {
        Journal.Add(new SdkCall(nameof(InjectLink), link.GetLeftPart(UriPartial.Path)));
        Action<Uri>? listeners;
        lock (_linksLock)
        {
            listeners = _linkReceived;
            if (listeners is null)
                _undeliveredLinks.Add(link);
        }
        if (listeners is not null)
            SdkCallbacks.Deliver(ServicesCallbackThread, () => listeners(link));
    }

    public void InjectToken(string token)
    {
        Journal.Add(new SdkCall(nameof(InjectToken)));
        SdkCallbacks.Deliver(ServicesCallbackThread, () => TokenReceived?.Invoke(token));
    }

    public void InjectMessage(PushMessage message)
    {
        Journal.Add(new SdkCall(nameof(InjectMessage), message.Sender));
        SdkCallbacks.Deliver(ServicesCallbackThread, () => MessageReceived?.Invoke(message));
    }

    public Task<string> GetInstallationIdAsync()
    {
        Journal.Add(new SdkCall(nameof(GetInstallationIdAsync)));
        return InstallationId is { } id ? Task.FromResult(id) : Task.FromException<string>(new InvalidOperationException("No installation id."));
    }

    public Task<string> GetAppInstanceIdAsync()
    {
        Journal.Add(new SdkCall(nameof(GetAppInstanceIdAsync)));
        if (HeldAppInstanceId is { } held) return held.Task;
        return AppInstanceId is { } id ? Task.FromResult(id) : Task.FromException<string>(new InvalidOperationException("No app-instance id."));
    }
}
