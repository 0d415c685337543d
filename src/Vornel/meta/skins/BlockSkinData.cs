using Engine;

/// <summary>A skin of type "Block": the player piece's look and the colours it brings to the cube.</summary>
/// <param name="Template">The player piece's model, made as the piece's first child.</param>
/// <param name="OverrideColors">Paint colours by level, or empty to keep the game's.</param>
/// <param name="OverrideBackgroundColors">Background colours by level, or empty to keep the game's.</param>
/// <param name="KeepColor">The model keeps its own colour instead of the paint colour.</param>
public sealed record BlockSkinData(
    Template Template,
    IReadOnlyList<Color> OverrideColors,
    IReadOnlyList<Color> OverrideBackgroundColors,
    bool KeepColor);

/// <summary>What the cube asks of the skins: the selected block skin and a skin by id.</summary>
public interface IBlockSkins
{
    /// <summary>The selected skin of type "Block"; none while the game has no skins.</summary>
    BlockSkinData? Selected { get; }

    BlockSkinData? Find(string id);
}

/// <summary>The answer while the game has no skins: the cube keeps its own piece and colours.</summary>
public sealed class NoBlockSkins : IBlockSkins
{
    public BlockSkinData? Selected => null;

    public BlockSkinData? Find(string id) => null;
}

/// <summary>Where the cube finds the block skins; the skin feature puts its own source here.</summary>
public static class BlockSkins
{
    public static IBlockSkins Source { get; set; } = new NoBlockSkins();
}
