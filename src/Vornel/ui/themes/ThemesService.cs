using System.Runtime.CompilerServices;
using Engine;

/// <summary>Loads the themes asset, registers every theme and publishes the saved one (else the default).</summary>
public sealed class ThemesService
{
    private readonly ContentAssets _assets;
    private readonly AssetReference _themesConfigRef;

    /// <summary>Teaches <paramref name="assets"/> to read theme files.</summary>
    public ThemesService(ContentAssets assets, AssetReference themesConfigRef)
    {
        (_assets, _themesConfigRef) = (assets, themesConfigRef);
        ThemeFiles.RegisterDecoder(assets);
    }

    /// <summary>Teaches <paramref name="assets"/> to read theme files and starts reading the themes asset, so that
    /// <see cref="Init"/> finds it read.</summary>
    public static void Preload(ContentAssets assets, AssetReference themesConfigRef)
    {
        ThemeFiles.RegisterDecoder(assets);
        assets.Preload<AssetThemesConfig>(themesConfigRef.Key);
    }

    public const string ThemesKey = "Vornel.Theme.Id";
    public const string DefaultThemeId = "Default";

    private AssetHandle<AssetThemesConfig>? _handle;

    /// <summary>The saved theme id.</summary>
    public static string CurrentThemeId(IStringPrefs prefs) => prefs.GetString(ThemesKey, DefaultThemeId);

    /// <summary>
    /// Fails when the asset does not load, when two themes share an id, or when neither the saved theme nor the
    /// default one exists.
    /// </summary>
    [AsyncMethodBuilder(typeof(PrecompiledTaskBuilder))]
    public async Task Init(Contexts contexts, IStringPrefs prefs)
    {
        _handle = _assets.LoadAsync<AssetThemesConfig>(_themesConfigRef.Key);
        var themes = await _handle ?? throw new InvalidDataException(
            $"The themes asset '{_themesConfigRef}' did not load.", _handle.Error);
        foreach (var theme in themes.Themes)
            contexts.app.CreateEntity().AddTheme(theme.Id, theme);
        var selected = (contexts.app.GetEntityWithTheme(CurrentThemeId(prefs))
            ?? contexts.app.GetEntityWithTheme(DefaultThemeId)
            ?? throw new InvalidOperationException(
                $"There is no theme with the saved id or with the id \"{DefaultThemeId}\".")).theme.Value;
        contexts.config.SetThemeConfig(selected);
        prefs.SetString(ThemesKey, selected.Id, true);
    }

    public void Deinit() => _handle?.Release();
}
