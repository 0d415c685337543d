using System.Runtime.CompilerServices;
using Engine;

/// <summary>Step "configs_assets": the packaged app and service configurations into the Config context.</summary>
[LoadAfter(typeof(AssetsLoader))]
[LoaderType(LoaderType.AsyncAssets)]
public sealed class ConfigLoader(Contexts contexts, AppData appData) : Loader("configs_assets")
{
    // Building the catalogs first loads and runs the code of some forty classes: begun on the pool when the loader
    // is made, it is done by the time the content is open, and the main thread goes on with other steps meanwhile.
    private readonly Task<AssetsCatalogCollection> _catalogs = appData.AssetsCatalogCollection is { } given
        ? Task.FromResult(given)
        : Task.Run(() => new AssetsCatalogCollection());

    public AppData AppData { get; } = appData;

    public ConfigContext Configs { get; private set; } = null!;

    [AsyncMethodBuilder(typeof(PrecompiledTaskBuilder))]
    protected override async Task Load(LoaderCollection loaders)
    {
        Configs = await ConfigAssets.LoadAll(contexts, await _catalogs, ConfigSecrets.Read(Host.DataFolder));
    }
}
