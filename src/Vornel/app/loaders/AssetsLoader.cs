/// <summary>Step "assets_async"; its work arrives with the subsystem that owns it.</summary>
[LoaderType(LoaderType.Async)]
public sealed class AssetsLoader() : Loader("assets_async")
{
    protected override Task Load(LoaderCollection loaders) => Task.CompletedTask;
}
