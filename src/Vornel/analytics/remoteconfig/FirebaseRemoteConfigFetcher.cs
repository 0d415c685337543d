using System.Reflection;
using Ecs;

/// <summary>
/// Attaches every configuration object that remote values can override, now and whenever one arrives later, then
/// fetches and activates fresh values. A fetch that does not answer within <see cref="FetchTimeoutSeconds"/> counts
/// as failed, so start-up never waits on it for longer.
/// </summary>
public sealed class FirebaseRemoteConfigFetcher
{
    public const float FetchTimeoutSeconds = 3f;

    // Configuration components hold their object in a field named "value".
    private static readonly FieldInfo?[] ValueFields =
        [.. ConfigComponentsLookup.componentTypes.Select(type => type.GetField("value", BindingFlags.Public | BindingFlags.Instance))];

    private static readonly ILogger EngineLog = new EngineLogger();

    private readonly ILogger _logger = new NamedLogger(typeof(FirebaseRemoteConfigFetcher));
    private readonly FirebaseRemoteConfigService _service;
    private readonly bool _isRunningInEditor;
    private readonly bool _useRemoteConfig;
    private readonly Action<IRemoteConfig>? _overrideRemoteConfigAction;
    private readonly IAdDelay _delay;
    private bool _areRemoteConfigsLoaded;

    public FirebaseRemoteConfigFetcher(FirebaseRemoteConfigService service, bool isRunningInEditor, bool useRemoteConfig,
        Action<IRemoteConfig>? overrideRemoteConfigAction, IAdDelay delay)
    {
        _service = service;
        _isRunningInEditor = isRunningInEditor;
        _useRemoteConfig = useRemoteConfig;
        _overrideRemoteConfigAction = overrideRemoteConfigAction;
        _delay = delay;
    }

    public Task InitRemoteConfig(ConfigContext configContext)
    {
        _logger.Info("Initializing Firebase Remote Config...");
        var existing = new List<ConfigEntity>();
        for (var index = 0; index < ValueFields.Length; index++)
        {
            if (ValueFields[index] is null)
                continue;
            var group = configContext.GetGroup(ConfigMatcher.AllOf(index));
            group.OnEntityAdded += (_, entity, _, _) => AddRemoteConfigComponentToEntity(entity);
            existing.AddRange(group.GetEntities([]));
        }
        foreach (var entity in existing.Distinct())
            AddRemoteConfigComponentToEntity(entity);
        return Task.CompletedTask;
    }

    public void AddRemoteConfigComponentToEntity(ConfigEntity configEntity)
    {
        foreach (var index in configEntity.GetComponentIndices())
        {
            if (ValueFields[index]?.GetValue(configEntity.GetComponent(index)) is not IRemoteConfig config)
                continue;
            if (_isRunningInEditor)
            {
                _logger.Info($"Not updating Remote Config {configEntity} {ConfigComponentsLookup.componentNames[index]} value because we're in Editor mode.");
                continue;
            }
            configEntity.ReplaceIRemoteConfig(config);
            if (_areRemoteConfigsLoaded)
                config.Update();
            _overrideRemoteConfigAction?.Invoke(config);
        }
    }

    public async Task LoadRemoteConfig(TimeSpan cacheExpiration)
    {
        if (!_useRemoteConfig)
        {
            _logger.Info("Not fetching values from Firebase Cloud. The default values will be used - and any values overriden from the debugger.");
            _service.UpdateRemoteConfigsComponent(false);
            return;
        }
        var fetched = await FetchAndActivateConfigs(cacheExpiration);
        _logger.Info($"Firebase Remote Config initialized - Were Remote Configs fetched?: {fetched})");
        if (fetched)
            _service.UpdateRemoteConfigsComponent(true);
    }

    public async Task<bool> FetchAndActivateConfigs(TimeSpan cacheExpiration)
    {
        Task fetch;
        try
        {
            fetch = _service.FirebaseRemoteConfig.FetchAsync(cacheExpiration);
        }
        catch (RemoteConfigException e)
        {
            fetch = Task.FromException(e);
        }
        if (!await WithinTimeout(fetch))
        {
            _logger.Warn($"Could not fetch remote config: no answer within {FetchTimeoutSeconds} s");
            return false;
        }
        if (fetch.Exception is { } failure)
        {
            // Thrown at the call or carried by the task, the SDK's own failure is told with its code.
            if (failure.InnerException is RemoteConfigException sdkFailure)
                EngineLog.Warn($"{sdkFailure.Message}. ErrorCode: {sdkFailure.ErrorCode}");
            _logger.Warn($"Could not fetch remote config: {failure.InnerException?.Message ?? failure.Message}");
            return false;
        }
        var activation = _service.FirebaseRemoteConfig.ActivateAsync();
        var activated = await WithinTimeout(activation) && activation.IsCompletedSuccessfully;
        _logger.Info($"Fetched remote config. Activation result: {activated}");
        _areRemoteConfigsLoaded = true;
        return true;
    }

    // True once the task has ended, false when the time-out came first; the task's own failure is left to the caller.
    private async Task<bool> WithinTimeout(Task task)
    {
        // A task already ended needs no timer running on behind it.
        if (task.IsCompleted)
            return true;
        var timeout = new TaskCompletionSource();
        _delay.After(FetchTimeoutSeconds, () => timeout.TrySetResult());
        var first = await Task.WhenAny(task, timeout.Task);
        return first == task;
    }
}
