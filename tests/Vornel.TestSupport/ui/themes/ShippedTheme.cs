using Engine;

namespace Vornel.Tests.ui.themes;

/// <summary>The packaged default theme, read once from the content folder the tests run over.</summary>
public static class ShippedTheme
{
    private static readonly Lazy<TemplateThemeConfig> Loaded = new(Load);

    public static TemplateThemeConfig Default => Loaded.Value;

    /// <summary>Makes the default theme the configured one of <paramref name="contexts"/>.</summary>
    public static TemplateThemeConfig Use(global::Contexts contexts)
    {
        contexts.config.ReplaceThemeConfig(Default);
        return Default;
    }

    private static TemplateThemeConfig Load()
    {
        var assets = new ContentAssets(Path.Combine(System.AppContext.BaseDirectory, "content"));
        ThemeFiles.RegisterDecoder(assets);
        return assets.Load<AssetThemesConfig>("themes/Themes.json")!.Themes.Single(theme => theme.Id == ThemesService.DefaultThemeId);
    }
}
