/// <summary>Publishes the remote values the SDK holds and has the attached configuration objects re-read them.</summary>
public sealed class FirebaseRemoteConfigService
{
    private readonly Contexts _contexts;
    private readonly Ecs.Group<ConfigEntity> _remoteConfigs;
    private readonly Action<IRemoteConfig>? _overrideRemoteConfigAction;
    private readonly List<ConfigEntity> _buffer = [];

    public FirebaseRemoteConfigService(Contexts contexts, IRemoteConfigSdk firebaseRemoteConfig, ITracking? tracking,
        Action<IRemoteConfig>? overrideRemoteConfigAction)
    {
        _contexts = contexts;
        FirebaseRemoteConfig = firebaseRemoteConfig;
        Tracking = tracking;
        _overrideRemoteConfigAction = overrideRemoteConfigAction;
        _remoteConfigs = contexts.config.GetGroup(ConfigMatcher.IRemoteConfig);
    }

    public IRemoteConfigSdk FirebaseRemoteConfig { get; }

    /// <summary>The facade the service was made with; nothing here reports through it yet.</summary>
    public ITracking? Tracking { get; }

    /// <summary>Replaces the Config context's remote values with the SDK's, then (unless it holds none) updates every attached object.</summary>
    public void UpdateRemoteConfigsComponent(bool shouldUpdateValuesFromFirebase)
    {
        var values = FirebaseRemoteConfig.AllValues;
        _contexts.config.ReplaceRemoteConfigValues(values);
        if (values.Count == 0)
            return;
        foreach (var entity in _remoteConfigs.GetEntities(_buffer))
        {
            var config = entity.iRemoteConfig.Value;
            if (shouldUpdateValuesFromFirebase)
                config.Update();
            _overrideRemoteConfigAction?.Invoke(config);
        }
    }
}
