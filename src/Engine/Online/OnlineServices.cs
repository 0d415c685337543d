namespace Engine;

/// <summary>What the engine's online services start with.</summary>
public sealed class InitializationOptions
{
    public string? EnvironmentName { get; private set; }

    public InitializationOptions SetEnvironmentName(string environmentName)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(environmentName);
        EnvironmentName = environmentName;
        return this;
    }
}

/// <summary>The engine's online services; their start may fail, for instance without a network.</summary>
public interface IOnlineServices
{
    Task InitializeAsync(InitializationOptions options);
}

/// <summary>
/// The online services of a desktop that has none to reach: starting always succeeds and only records the
/// environment it was asked for.
/// </summary>
public sealed class OfflineOnlineServices : IOnlineServices
{
    /// <summary>The environment of the last start; null before one.</summary>
    public string? EnvironmentName { get; private set; }

    public bool IsInitialized => EnvironmentName is not null;

    /// <summary>Fails, as a start does, when the options name no environment.</summary>
    public Task InitializeAsync(InitializationOptions options)
    {
        ArgumentNullException.ThrowIfNull(options);
        if (options.EnvironmentName is null)
            return Task.FromException(new ArgumentException("The online services start in a named environment.", nameof(options)));
        EnvironmentName = options.EnvironmentName;
        return Task.CompletedTask;
    }
}
