/// <summary>Step "init_adjust_assets"; its work arrives with the subsystem that owns it.</summary>
[LoadAfter(typeof(AssetsLoader))]
[LoaderType(LoaderType.AsyncAssets)]
public sealed class InitAdjustLoader(Contexts contexts) : Loader("init_adjust_assets")
{
    public Contexts Contexts { get; } = contexts;

    protected override Task Load(LoaderCollection loaders) => Task.CompletedTask;
}
