/// <summary>Step "remote_config_async"; its work arrives with the subsystem that owns it.</summary>
[LoadAfter(typeof(ConfigLoader), typeof(FirebaseLoader), typeof(CreateAppSystemsLoader), typeof(CreateTrackingLoader), typeof(InitializeAnalyticsLoader))]
[LoaderType(LoaderType.Async)]
public sealed class RemoteConfigLoader(Contexts contexts) : Loader("remote_config_async")
{
    public Contexts Contexts { get; } = contexts;

    protected override Task Load(LoaderCollection loaders) => Task.CompletedTask;
}
