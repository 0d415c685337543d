/// <summary>Step "create_local_backend"; the backend's registration arrives with user data.</summary>
public sealed class CreateLocalBackendLoader(LocalBackendFeature backend) : Loader("create_local_backend")
{
    public LocalBackendFeature Backend { get; } = backend;

    protected override Task Load(LoaderCollection loaders) => Task.CompletedTask;
}
