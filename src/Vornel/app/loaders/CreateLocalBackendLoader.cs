/// <summary>Step "create_local_backend": makes the device-store backend the one backend.</summary>
public sealed class CreateLocalBackendLoader(LocalBackendFeature backend) : Loader("create_local_backend")
{
    public LocalBackendFeature Backend { get; } = backend;

    public BackendService Service { get; private set; } = null!;

    protected override Task Load(LoaderCollection loaders)
    {
        Service = Backend.Register();
        return Task.CompletedTask;
    }
}
