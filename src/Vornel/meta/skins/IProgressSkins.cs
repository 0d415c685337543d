using Engine;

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

/// <summary>The answer while the game has no skins: none locked, none overriding.</summary>
public sealed class NoProgressSkins : IProgressSkins
{
    public bool HasLockedProgressSkin => false;
    public int MinLevelForProgressSkin => int.MaxValue;
    public IReadOnlyList<Color> OverrideBackgroundColors => [];
}
