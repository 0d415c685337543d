/// <summary>
/// The platform's plug-in classes: static calls given the application context and one flag, and the advertising-id
/// client, read at once or asked for an answer that comes later.
/// </summary>
public interface IPlatformBridge : IAdvertisingIdSource
{
    void CallStatic(string className, string method, bool value);

    /// <summary>The advertising id of the current activity, read synchronously; throws when the client cannot give one.</summary>
    string GetAdvertisingId();
}

/// <summary>
/// The platform bridge where no plug-in classes exist: it records each call for tests and the debug tools. The
/// advertising-id client answers from its script, an asked-for id on the callback thread the script names; by
/// default there is no client, as on the desktop.
/// </summary>
public sealed class PlatformBridgeStandIn : IPlatformBridge
{
    public SdkJournal Journal { get; } = new();

    /// <summary>The id the client gives; null makes it fail as a device without the client does.</summary>
    public string? AdvertisingId { get; set; }

    public SdkCallbackThread CallbackThread { get; set; } = SdkCallbackThread.Caller;

    public void CallStatic(string className, string method, bool value) =>
        Journal.Add(new SdkCall(nameof(CallStatic), $"{className}.{method}({(value ? "True" : "False")})"));

    public string GetAdvertisingId()
    {
        // The id itself is never journaled.
        Journal.Add(new SdkCall(nameof(GetAdvertisingId)));
        return AdvertisingId ?? throw new InvalidOperationException("The advertising-id client is not available on this device.");
    }

    public bool RequestAdvertisingIdentifierAsync(Action<string> onIdentifier)
    {
        Journal.Add(new SdkCall(nameof(RequestAdvertisingIdentifierAsync)));
        if (AdvertisingId is not { } id)
            return false;
        SdkCallbacks.Deliver(CallbackThread, () => onIdentifier(id));
        return true;
    }
}
