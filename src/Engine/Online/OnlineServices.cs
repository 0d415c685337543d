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

    public Task InitializeAsync(InitializationOptions options)
    {
        ArgumentNullException.ThrowIfNull(options);
        EnvironmentName = options.EnvironmentName
            ?? throw new ArgumentException("The online services start in a named environment.", nameof(options));
        return Task.CompletedTask;
    }
}
