/// <summary>The platform's advertising-identifier client as the ad service asks it.</summary>
public interface IAdvertisingIdSource
{
    /// <summary>Starts an asynchronous request; false when the platform cannot serve one at all.</summary>
    bool RequestAdvertisingIdentifierAsync(Action<string> onIdentifier);
}

/// <summary>A platform without an advertising identifier, as the desktop is.</summary>
public sealed class NoAdvertisingIdSource : IAdvertisingIdSource
{
    public bool RequestAdvertisingIdentifierAsync(Action<string> onIdentifier) => false;
}
