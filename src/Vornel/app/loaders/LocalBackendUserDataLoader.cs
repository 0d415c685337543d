/// <summary>Step "local_backend_user_data_async"; user data, the wallet and the key migrations arrive with user data.</summary>
[LoadAfter(typeof(CreateAppSystemsLoader), typeof(CreateLocalBackendLoader), typeof(ConfigLoader))]
public sealed class LocalBackendUserDataLoader(LocalBackendFeature backend) : Loader("local_backend_user_data_async")
{
    public LocalBackendFeature Backend { get; } = backend;

    protected override Task Load(LoaderCollection loaders) => Task.CompletedTask;
}
