/// <summary>Step "migration_notice_ui"; its work arrives with the subsystem that owns it.</summary>
[LoadAfter(typeof(RemoteConfigLoader), typeof(LocaleServiceLoader), typeof(ConfigLoader), typeof(CreateAppSystemsLoader), typeof(CreateTrackingLoader), typeof(BlockRestrictedRegionsLoader))]
[LoaderType(LoaderType.UI)]
public sealed class MigrationNoticeLoader() : Loader("migration_notice_ui")
{
    protected override Task Load(LoaderCollection loaders) => Task.CompletedTask;
}
