/// <summary>The calls the game makes on the remote-configuration part of the analytics SDK.</summary>
public interface IRemoteConfigSdk
{
    /// <summary>Every value activated so far, on this start or an earlier one.</summary>
    IReadOnlyDictionary<string, RemoteConfigValue> AllValues { get; }

    TimeSpan DefaultCacheExpiration { get; }

    /// <summary>Fetches fresh values; the task fails when they could not be fetched.</summary>
    /// <exception cref="RemoteConfigException">The SDK refused the fetch.</exception>
    Task FetchAsync(TimeSpan cacheExpiration);

    /// <summary>Makes the fetched values the active ones; false when nothing new was activated.</summary>
    Task<bool> ActivateAsync();
}

/// <summary>A failure the remote-configuration SDK reports with its own error code.</summary>
public sealed class RemoteConfigException(string message, int errorCode) : Exception(message)
{
    public int ErrorCode { get; } = errorCode;
}
