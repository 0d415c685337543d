using Engine;

/// <summary>What the cube asks of the skins: the selected block skin and a skin by id.</summary>
public interface IBlockSkins
{
    /// <summary>The selected skin of type "Block"; none while the game has no skins.</summary>
    BlockSkinData? Selected { get; }

    BlockSkinData? Find(string id);
}

/// <summary>What the level provider asks of the skins: the progress-skin offer and the selected block skin's backgrounds.</summary>
public interface IProgressSkins
{
    /// <summary>Some skin of unlock type Progress is still locked.</summary>
    bool HasLockedProgressSkin { get; }

    /// <summary>The level (shown number) from which progress skins are offered.</summary>
    int MinLevelForProgressSkin { get; }

    /// <summary>The selected "Block" skin's background colours; empty when it keeps the game's own.</summary>
    IReadOnlyList<Color> OverrideBackgroundColors { get; }
}

/// <summary>The skins as the skin entities of the shared contexts hold them; with no skins the cube keeps its own look.</summary>
public sealed class EntitySkins : IBlockSkins, IProgressSkins
{
    private static GameContext Game => Contexts.sharedInstance.game;

    public BlockSkinData? Selected =>
        Game.GetEntityWithSkinSelected(SkinType.Block) is { } selection ? Find(selection.skinSelected.Id) : null;

    public BlockSkinData? Find(string id) => Game.GetEntityWithSkinId(id)?.skinData.Value as BlockSkinData;

    public bool HasLockedProgressSkin => SkinService.GetLockedSkins(SkinUnlockType.Progress).Length > 0;

    public int MinLevelForProgressSkin =>
        Contexts.sharedInstance.config.hasSkinConfig ? Contexts.sharedInstance.config.skin.MinLevelForProgressSkin : int.MaxValue;

    public IReadOnlyList<Color> OverrideBackgroundColors => Selected?.OverrideBackgroundColors ?? [];
}

/// <summary>Where the cube finds the block skins.</summary>
public static class BlockSkins
{
    public static IBlockSkins Source
    {
        get => AmbientSource.Value;
        set => AmbientSource.Value = value;
    }

    private static readonly Ambient<IBlockSkins> AmbientSource = new(static () => new EntitySkins());
}
