using System.Runtime.CompilerServices;
using Engine;

/// <summary>
/// Step "prewarm_assets": installs the assets service, then loads the pre-warm groups; it finishes only once every
/// critical group has loaded, asking the player to retry for as long as one cannot be read.
/// </summary>
[LoadAfter(typeof(AssetsLoader), typeof(ConfigLoader))]
[LoaderType(LoaderType.AsyncAssets)]
public sealed class PreWarmLoader(Contexts contexts) : Loader("prewarm_assets")
{
    public Contexts Contexts { get; } = contexts;

    [AsyncMethodBuilder(typeof(PrecompiledTaskBuilder))]
    protected override async Task Load(LoaderCollection loaders)
    {
        var assetsService = new AssetsService(new NamedLogger(typeof(AssetsService)));
        assetsService.Init();
        Contexts.app.SetAssetsService(assetsService);
        var reference = Assets.GetCatalogCollection(Contexts).PreWarm.PreWarmConfigRef;
        var config = await Assets.LoadAssetAsync<PreWarmConfig>(reference, out _)
            ?? throw new InvalidDataException($"The pre-warm configuration '{reference}' did not load.");
        await new PrewarmService(config, new ModalNoInternetPopup(Contexts).Show).Init();
    }
}
