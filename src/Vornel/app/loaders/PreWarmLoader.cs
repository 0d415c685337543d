/// <summary>Step "prewarm_assets"; its work arrives with the subsystem that owns it.</summary>
[LoadAfter(typeof(AssetsLoader), typeof(ConfigLoader))]
[LoaderType(LoaderType.AsyncAssets)]
public sealed class PreWarmLoader(Contexts contexts) : Loader("prewarm_assets")
{
    public Contexts Contexts { get; } = contexts;

    protected override Task Load(LoaderCollection loaders) => Task.CompletedTask;
}
