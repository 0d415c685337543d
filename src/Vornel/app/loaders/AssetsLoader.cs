using System.Runtime.CompilerServices;
using Engine;

/// <summary>Step "assets_async": opens the packaged content, by default the folder beside the program.</summary>
[LoaderType(LoaderType.Async)]
public sealed class AssetsLoader(string? contentRoot = null) : Loader("assets_async")
{
    // Begun on the pool when the loader is made, some frames before its turn: by then the content is open, or nearly.
    private readonly Task<ContentAssets> _opening = Assets.OpenAsync(contentRoot);

    [AsyncMethodBuilder(typeof(PrecompiledTaskBuilder))]
    protected override async Task Load(LoaderCollection loaders) => Assets.Content = await _opening;
}
