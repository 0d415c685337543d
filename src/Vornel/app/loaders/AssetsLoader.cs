/// <summary>Step "assets_async": opens the packaged content, by default the folder beside the program.</summary>
[LoaderType(LoaderType.Async)]
public sealed class AssetsLoader(string? contentRoot = null) : Loader("assets_async")
{
    protected override Task Load(LoaderCollection loaders) => Assets.InitializeAsync(contentRoot);
}
