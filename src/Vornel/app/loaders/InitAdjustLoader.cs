/// <summary>Step "init_adjust_assets": the attribution SDK of this platform has no scene object of its own to make.</summary>
[LoadAfter(typeof(AssetsLoader))]
[LoaderType(LoaderType.AsyncAssets)]
public sealed class InitAdjustLoader(Contexts contexts) : Loader("init_adjust_assets")
{
    public Contexts Contexts { get; } = contexts;

    protected override Task Load(LoaderCollection loaders) => Task.CompletedTask;
}
