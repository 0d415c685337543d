/// <summary>Step "assets_async": opens the packaged content.</summary>
[LoaderType(LoaderType.Async)]
public sealed class AssetsLoader() : Loader("assets_async")
{
    protected override Task Load(LoaderCollection loaders) => Assets.InitializeAsync();
}
