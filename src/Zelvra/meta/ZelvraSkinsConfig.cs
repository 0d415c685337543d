using Ecs;

[AssetConfig]
public interface IZelvraSkinsConfig
{
    IReadOnlyList<BlockSkinData> BlockSkins { get; }
}

/// <summary>The game's packaged catalogue: its block skins and pages.</summary>
public sealed class AssetZelvraSkinsConfig(IReadOnlyList<BlockSkinData> blockSkins, IReadOnlyList<SkinPage> pages)
    : SearchableAsset, ISkinsConfig, IZelvraSkinsConfig
{
    public IReadOnlyList<BlockSkinData> BlockSkins { get; } = blockSkins;

    public IReadOnlyList<SkinPage> SkinPages { get; } = pages;

    public IEnumerable<SkinData> GetSkins() => new List<SkinData>(BlockSkins);
}

/// <summary>Declared for the game's skin catalogue; this game sets and reads it nowhere.</summary>
[Config, Unique]
public sealed class ZelvraSkinsConfigComponent : IComponent
{
    public IZelvraSkinsConfig value = null!;
}
