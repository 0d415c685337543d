using System.Runtime.CompilerServices;
using Engine;

/// <summary>
/// Step "init_adjust_assets": makes the attribution SDK's scene object, kept across scene loads. It waits for the
/// configuration step too, which puts the catalog collection where the template is named.
/// </summary>
[LoadAfter(typeof(AssetsLoader), typeof(ConfigLoader))]
[LoaderType(LoaderType.AsyncAssets)]
public sealed class InitAdjustLoader(Contexts contexts) : Loader("init_adjust_assets")
{
    public Contexts Contexts { get; } = contexts;

    [AsyncMethodBuilder(typeof(PrecompiledTaskBuilder))]
    protected override async Task Load(LoaderCollection loaders)
    {
        AdjustTemplate.Register(Host.Templates, Assets.Content);
        var (instance, handle) = Assets.InstantiateAssetReferenceAsync(Assets.GetCatalogCollection(Contexts).Adjust.AdjustRef, parent: null);
        var adjust = await instance ?? throw new InvalidOperationException($"The attribution object could not be made: {handle.Error?.Message}");
        adjust.DontDestroyOnLoad();
    }
}
