/// <summary>Reports the A/B tests that started or ended since the last start.</summary>
[LoadAfter(typeof(RemoteConfigLoader), typeof(InitializeAnalyticsLoader), typeof(CreateTrackingLoader), typeof(CreateAppSystemsLoader))]
public sealed class RemoteConfigABTestingLoader() : Loader("remote_config_ab_testing")
{
    protected override Task Load(LoaderCollection loaders)
    {
        var tracking = Prerequisite<CreateTrackingLoader>(loaders);
        // AllValues is read after RemoteConfigLoader has finished its fetch, or skipped it because
        // Firebase did not initialise; that order rests on LoadAfter alone, since no Prerequisite
        // call here asks for that loader.
        RemoteConfigAbTestTracking.UpdateAbTestTracking(Prerequisite<CreateAppSystemsLoader>(loaders).Prefs, tracking.Tracking,
            tracking.Sdks.RemoteConfig.AllValues);
        return Task.CompletedTask;
    }
}
