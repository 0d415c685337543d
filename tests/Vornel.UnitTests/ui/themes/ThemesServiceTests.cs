/*
 * Checks how the theme service selects, publishes and saves a theme at start-up. The constructor
 * builds one service over the shared assets for its decoder, which Shipped needs to read the theme
 * file. Offer then registers copies of that theme under chosen ids, and Init runs another service
 * on them with fresh contexts and a temporary store. Tests read the outcome from the config
 * context, the theme entities of the app context and the stored id.
 */
using Engine;

namespace Vornel.Tests.ui.themes;

using Contexts = global::Contexts;

public sealed class ThemesServiceTests : IDisposable
{
    /// <summary>
    /// Keeps the themes in arrival order, so a test can check both the number and the sequence of
    /// deliveries.
    /// </summary>
    private sealed class Listener : IAnyThemeConfigListener
    {
        public List<IThemeConfig> Heard { get; } = [];
        public void OnAnyThemeConfig(ConfigEntity entity, IThemeConfig value) => Heard.Add(value);
    }

    private static readonly AssetReference ShippedRef = new("themes/Themes.json");
    private readonly Contexts _contexts = new();
    private readonly TempStore _store = new();
    /// <summary>
    /// Reads from the content folder beside the test binaries, so the shipped files must be present
    /// there.
    /// </summary>
    private readonly ContentAssets _assets = new(Path.Combine(System.AppContext.BaseDirectory, "content"));

    // The shipped file is read through the decoder the service installs.
    public ThemesServiceTests() => _ = new ThemesService(_assets, ShippedRef);

    public void Dispose() => _store.Dispose();

    /// <summary>
    /// Single throws unless the shipped file holds exactly one theme, so a second theme there would
    /// break the tests built on this.
    /// </summary>
    private TemplateThemeConfig Shipped => _assets.Load<AssetThemesConfig>(ShippedRef.Key)!.Themes.Single();

    /// <summary>
    /// Copies the shipped theme once per id, so the copies differ in nothing but Id. Repeated ids
    /// pass through unchanged, which the duplicate-id test relies on.
    /// </summary>
    private AssetReference Offer(params string[] ids)
    {
        _assets.Register("test-themes", new AssetThemesConfig { Themes = [.. ids.Select(id => Shipped with { Id = id })] });
        return new AssetReference("test-themes");
    }

    private Task Init(AssetReference reference) => new ThemesService(_assets, reference).Init(_contexts, _store.Prefs);

    [Fact]
    public void The_shipped_default_theme_reads_with_its_sprites_sounds_and_eases()
    {
        var theme = Shipped;

        Assert.Equal(ThemesService.DefaultThemeId, theme.Id);
        Assert.Equal(UiPictures.Circle.Sprite.Region, theme.SwitchKnobSprite!.Region);
        Assert.Equal("click", theme.Button.Sound!.Name);
        Assert.Equal(UiLabelStyle.AccentButtonText, theme.Accent1Button.LabelStyle);
        Assert.Equal(Ease.OutBack, theme.PopupAnimationEase);
        Assert.Equal(new Color(1, 1, 1), theme.SwitchKnobColor);
        Assert.All(new[] { theme.SwitchOuterSprite, theme.SwitchInnerSprite, theme.SwitchKnobSprite }, Assert.NotNull);
        // The renderer names a font by its file without the extension.
        Assert.All(new[] { theme.Copy.Font, theme.Title.Font, theme.WorldText.Font },
            font => Assert.True(File.Exists(Path.Combine(_assets.Root, "fonts", font + ".ttf")), font));
    }

    /// <summary>
    /// With Default and Night on offer, a missing id and the unknown id Gone both end at Default,
    /// while a saved Night is kept.
    /// </summary>
    [Theory]
    [InlineData(null, "Default")]
    [InlineData("Gone", "Default")]
    [InlineData("Night", "Night")]
    [InlineData("Default", "Default")]
    public async Task Init_selects_the_saved_theme_else_the_default_and_saves_its_id(string? saved, string selected)
    {
        // Writing to the store directly leaves the preferences clean, as the failing case below
        // shows, so the dirty flag checked here comes from Init.
        if (saved is not null)
            _store.Store.SetString(ThemesService.ThemesKey, saved);

        await Init(Offer("Default", "Night"));

        Assert.Equal(selected, _contexts.config.theme.Id);
        Assert.Equal(selected, _store.Store.GetString(ThemesService.ThemesKey, ""));
        Assert.True(_store.Prefs.isDirty);
        // Both offered themes become entities, not just the selected one, and the config context
        // holds the same instance as the selected entity.
        Assert.Equal(2, _contexts.app.GetGroup(AppMatcher.Theme).Count);
        Assert.Same(_contexts.config.theme, _contexts.app.GetEntityWithTheme(selected)!.theme.Value);
    }

    [Fact]
    public async Task Init_loads_the_shipped_themes_asset()
    {
        await Init(ShippedRef);

        Assert.Equal("Default", _contexts.config.theme.Id);
    }

    /// <summary>
    /// Neither Gone nor Default is among Night and Day, so nothing can be selected. The failure
    /// must leave no theme set and the saved id untouched.
    /// </summary>
    [Fact]
    public async Task Init_fails_without_the_saved_theme_or_a_default_one()
    {
        _store.Store.SetString(ThemesService.ThemesKey, "Gone");

        await Assert.ThrowsAsync<InvalidOperationException>(() => Init(Offer("Night", "Day")));

        Assert.False(_contexts.config.hasThemeConfig);
        Assert.Equal("Gone", _store.Store.GetString(ThemesService.ThemesKey, ""));
        Assert.False(_store.Prefs.isDirty);
    }

    [Fact]
    public async Task Two_themes_with_one_id_fail_init()
    {
        await Assert.ThrowsAnyAsync<Exception>(() => Init(Offer("Default", "Default")));

        Assert.False(_contexts.config.hasThemeConfig);
    }

    [Fact]
    public async Task A_themes_asset_that_does_not_load_fails_init()
    {
        // The load error arrives wrapped: InvalidDataException outside, the missing file as its
        // inner exception.
        var error = await Assert.ThrowsAsync<InvalidDataException>(() => Init(new AssetReference("themes/none.json")));

        Assert.IsType<FileNotFoundException>(error.InnerException);
    }

    [Fact]
    public void Reading_the_theme_before_one_is_set_is_an_error() =>
        Assert.ThrowsAny<Exception>(() => _contexts.config.theme);

    [Fact]
    public async Task Setting_and_replacing_the_theme_reaches_any_listeners_in_the_next_event_pass()
    {
        var events = new Feature();
        events.Add(new ConfigEventSystems(_contexts));
        events.CommitChanges();
        var listener = new Listener();
        _contexts.config.CreateEntity().AddAnyThemeConfigListener(listener);
        await Init(Offer("Default", "Night"));
        // Delivers the theme set by Init first, so the single entry checked after the replacement
        // shows that replacing alone notifies nobody until the next pass.
        events.Execute();
        var night = _contexts.app.GetEntityWithTheme("Night")!.theme.Value;

        _contexts.config.ReplaceThemeConfig(night);
        Assert.Single(listener.Heard);
        events.Execute();

        Assert.Equal(["Default", "Night"], listener.Heard.Select(theme => theme.Id));
    }
}
