/// <summary>The analytics SDK's deep-link service: it announces each link that opened the app, on any thread.</summary>
public interface IDynamicLinksSdk
{
    event Action<Uri> LinkReceived;
}

/// <summary>The analytics SDK's push messaging: the registration token and each message arrive on SDK threads.</summary>
public interface IMessagingSdk
{
    event Action<string> TokenReceived;

    event Action<PushMessage> MessageReceived;

    /// <summary>Whether the SDK registers for a push token as soon as it starts.</summary>
    bool TokenRegistrationOnInitEnabled { set; }
}

/// <summary>The analytics SDK's installation service.</summary>
public interface IInstallationsSdk
{
    /// <summary>The installation's id; the task fails when the SDK cannot give one.</summary>
    Task<string> GetInstallationIdAsync();
}
