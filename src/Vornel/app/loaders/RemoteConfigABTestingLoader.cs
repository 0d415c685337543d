/// <summary>Step "remote_config_ab_testing"; its work arrives with the subsystem that owns it.</summary>
[LoadAfter(typeof(RemoteConfigLoader), typeof(InitializeAnalyticsLoader), typeof(CreateTrackingLoader), typeof(CreateAppSystemsLoader))]
public sealed class RemoteConfigABTestingLoader() : Loader("remote_config_ab_testing")
{
    protected override Task Load(LoaderCollection loaders) => Task.CompletedTask;
}
