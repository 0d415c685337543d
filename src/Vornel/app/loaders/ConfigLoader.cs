/// <summary>Step "configs_assets": the packaged app and service configurations into the Config context.</summary>
[LoadAfter(typeof(AssetsLoader))]
[LoaderType(LoaderType.AsyncAssets)]
public sealed class ConfigLoader(Contexts contexts, AppData appData) : Loader("configs_assets")
{
    public AppData AppData { get; } = appData;

    public ConfigContext Configs { get; private set; } = null!;

    protected override async Task Load(LoaderCollection loaders)
    {
        var catalogs = AppData.AssetsCatalogCollection as AssetsCatalogCollection ?? new AssetsCatalogCollection();
        Configs = await ConfigAssets.LoadAll(contexts, catalogs, ConfigSecrets.Read(Host.DataFolder));
    }
}
