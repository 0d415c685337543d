using Engine;

namespace Zelvra;

/// <summary>The level's background colour: the configured list, unless the selected block skin brings its own.</summary>
public static class LevelColors
{
    public static Color Background(Contexts contexts, int level)
    {
        var overrides = BlockSkins.Source.Selected?.OverrideBackgroundColors ?? [];
        var colours = overrides.Count > 0 ? overrides : contexts.config.zelvra.BackgroundColors;
        return colours[level % colours.Count];
    }
}
