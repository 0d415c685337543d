using System.Runtime.CompilerServices;
using Engine;

/// <summary>
/// Publishes the remote values the SDK already holds, attaches every remotely configurable configuration object,
/// then fetches and activates fresh values and has the objects re-read them.
/// </summary>
[LoadAfter(typeof(ConfigLoader), typeof(FirebaseLoader), typeof(CreateAppSystemsLoader), typeof(CreateTrackingLoader), typeof(InitializeAnalyticsLoader))]
[LoaderType(LoaderType.Async)]
public sealed class RemoteConfigLoader(Contexts contexts) : Loader("remote_config_async")
{
    public Contexts Contexts { get; } = contexts;

    public FirebaseRemoteConfigFetcher Fetcher { get; private set; } = null!;

    /// <summary>The debug overrides of remote values; none are applied in this game.</summary>
    public static Action<IRemoteConfig>? GetRemoteConfigOverridingAction(bool shouldEnableConfigsOverrider) => null;

    [AsyncMethodBuilder(typeof(PrecompiledTaskBuilder))]
    protected override async Task Load(LoaderCollection loaders)
    {
        var trackingLoader = Prerequisite<CreateTrackingLoader>(loaders);
        var sdk = trackingLoader.Sdks.RemoteConfig;
        var platform = Prerequisite<CreateAppSystemsLoader>(loaders).VornelService.CurrentPlatform;
        var overriding = GetRemoteConfigOverridingAction(false);
        var service = new FirebaseRemoteConfigService(Contexts, sdk, trackingLoader.Tracking, overriding);
        Fetcher = new FirebaseRemoteConfigFetcher(service, platform.isEditor, useRemoteConfig: true, overriding, TweenAdDelay.Instance);
        service.UpdateRemoteConfigsComponent(true);
        if (!Prerequisite<FirebaseLoader>(loaders).IsFirebaseInitialized)
        {
            Logger.Error("Could not initialize Firebase Remote Config due to failed Firebase initialization");
            return;
        }
        await Fetcher.InitRemoteConfig(Contexts.config);
        await Fetcher.LoadRemoteConfig(sdk.DefaultCacheExpiration);
    }
}
