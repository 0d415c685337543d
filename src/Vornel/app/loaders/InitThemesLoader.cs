/// <summary>Step "init_themes_assets"; its work arrives with the subsystem that owns it.</summary>
[LoadAfter(typeof(CreateAppSystemsLoader), typeof(AssetsLoader))]
[LoaderType(LoaderType.AsyncAssets)]
public sealed class InitThemesLoader(Contexts contexts) : Loader("init_themes_assets")
{
    public Contexts Contexts { get; } = contexts;

    protected override Task Load(LoaderCollection loaders) => Task.CompletedTask;
}
