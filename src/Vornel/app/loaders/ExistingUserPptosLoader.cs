/// <summary>Step "existing_user_pptos_ui"; its work arrives with the subsystem that owns it.</summary>
[LoadAfter(typeof(RemoteConfigLoader), typeof(NewUserPptosLoader), typeof(LocaleServiceLoader), typeof(ConfigLoader), typeof(CreateTrackingLoader), typeof(CreateAppSystemsLoader), typeof(BlockRestrictedRegionsLoader))]
[LoaderType(LoaderType.UI)]
public sealed class ExistingUserPptosLoader() : Loader("existing_user_pptos_ui")
{
    protected override Task Load(LoaderCollection loaders) => Task.CompletedTask;
}
