using Engine;

namespace Zelvra;

/// <summary>The paint colour of a level: the selected block skin's own list when it has one, else the game's.</summary>
public static class PaintColors
{
    public static Color For(IZelvraConfig config, BlockSkinData? skin, int level)
    {
        var colours = skin is { OverrideColors.Count: > 0 } ? skin.OverrideColors : config.PaintedColors;
        return colours[level % colours.Count];
    }
}
