/// <summary>Step "configs_assets": the Config context; the configuration assets arrive with their subsystem.</summary>
[LoadAfter(typeof(AssetsLoader))]
[LoaderType(LoaderType.AsyncAssets)]
public sealed class ConfigLoader(Contexts contexts, AppData appData) : Loader("configs_assets")
{
    public AppData AppData { get; } = appData;

    public ConfigContext Configs { get; private set; } = null!;

    protected override Task Load(LoaderCollection loaders)
    {
        Configs = contexts.config;
        return Task.CompletedTask;
    }
}
