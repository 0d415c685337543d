/*
 * Checks how a world label picks its font, material, colour, maximum size and text from the theme,
 * the language and its authored values. LabelWorld supplies the contexts and the localization, and
 * Shown builds a label with authored values that differ from the theme's, so each assertion tells
 * which source won. Theme changes reach an active label only once the config event systems run.
 */
using Engine;
using Vornel.Tests.ui.themes;

namespace Vornel.Tests.ui.controls;

public sealed class WorldLabelTests : IDisposable
{
    private static readonly Color ThemeColor = new(0.1f, 0.2f, 0.3f, 1f);
    private static readonly Color AuthoredColor = new(0.9f, 0.8f, 0.7f, 1f);

    /// <summary>
    /// Two overrides name German on purpose: the expected "german.ttf" shows that the first match
    /// wins and "other.ttf" is passed over.
    /// </summary>
    private readonly LabelWorld _world = new(ShippedTheme.Default with
    {
        WorldText = new WorldLabelStyleContent("theme.ttf", "theme-outline", ThemeColor, 5f),
        WorldFontOverwrite =
        [
            new WorldLabelFontOverwrite("german.ttf", "german-outline", "German"),
            new WorldLabelFontOverwrite("other.ttf", "other-outline", "German"),
        ],
    });
    private readonly Feature _configEvents = new();

    public WorldLabelTests()
    {
        _configEvents.Add(new ConfigEventSystems(_world.Contexts));
        _configEvents.CommitChanges();
    }

    public void Dispose() => _world.Dispose();

    private WorldLabel Shown(bool themeable, string language = "English")
    {
        // The language is set before the label becomes active, so its first styling already sees
        // it.
        _world.Localization.Language = language;
        var node = new SceneObject("Sign");
        // Inactive until the authored values, the flag and the Label reference are in place;
        // activated earlier, the label could style itself from an incomplete set-up.
        node.SetActive(false);
        var text = node.AddComponent<SceneText>();
        text.Font = "authored.ttf";
        text.Material = "authored-outline";
        text.Color = AuthoredColor;
        text.FontSizeMax = 2f;
        node.AddComponent<UiElement>().IsThemeable = themeable;
        var label = node.AddComponent<WorldLabel>();
        label.Label = text;
        node.SetActive(true);
        return label;
    }

    /// <summary>
    /// Font and material are chosen separately. In the last row the German override replaces the
    /// font although the label is not themeable, yet the material stays "authored-outline".
    /// </summary>
    [Theory]
    [InlineData(true, "English", "theme.ttf", "theme-outline")]
    [InlineData(true, "German", "german.ttf", "german-outline")]
    [InlineData(false, "English", "authored.ttf", "authored-outline")]
    [InlineData(false, "German", "german.ttf", "authored-outline")]
    public void A_text_set_takes_the_language_s_first_override_font_else_the_theme_s_or_when_not_themeable_the_authored_one(
        bool themeable, string language, string font, string material)
    {
        var label = Shown(themeable, language);

        label.Text = "Hallo";

        Assert.Equal((font, material, "Hallo"), (label.Label.Font, label.Label.Material, label.Text));
    }

    [Theory]
    [InlineData(true, 5f)]
    [InlineData(false, 2f)]
    public void Only_a_themeable_label_takes_the_world_text_colour_and_maximum_size(bool themeable, float maxSize)
    {
        var label = Shown(themeable);

        Assert.Equal(themeable ? ThemeColor : AuthoredColor, label.Color);
        Assert.Equal(maxSize, label.Label.FontSizeMax);
    }

    [Fact]
    public void A_label_that_does_not_follow_the_theme_goes_back_to_its_authored_font_when_the_language_loses_its_override()
    {
        var label = Shown(themeable: false, language: "German");
        label.Text = "Hallo";

        // The label now carries "german.ttf", so going back works only if the authored font was
        // remembered before the override replaced it.
        _world.Localization.Language = "English";
        label.Text = "Hello";

        Assert.Equal("authored.ttf", label.Label.Font);
    }

    [Fact]
    public void A_new_theme_restyles_an_active_label()
    {
        var label = Shown(themeable: true);
        var red = new Color(1f, 0f, 0f, 1f);

        // The config value is cast to the concrete record so that "with" can copy it and change
        // WorldText alone; the German overrides remain but do not apply in English.
        _world.Contexts.config.ReplaceThemeConfig(((TemplateThemeConfig)_world.Contexts.config.themeConfig.value) with
        {
            WorldText = new WorldLabelStyleContent("new.ttf", "new-outline", red, 9f),
        });
        _configEvents.Execute();

        Assert.Equal(("new.ttf", "new-outline", red, 9f), (label.Label.Font, label.Label.Material, label.Color, label.Label.FontSizeMax));
    }

    [Fact]
    public void A_key_is_localized_and_a_text_set_by_code_gives_way_to_it_at_the_next_localization()
    {
        var label = Shown(themeable: true);
        label.LocalizeTextKey = "Greeting";
        // Setting the key is enough to localize the text, with no event pass in between.
        Assert.Equal("Hello", label.Text);

        label.Text = "Custom";
        // What the any-event system delivers after a language change.
        var entity = _world.Contexts.app.localizationEntity!;
        // The localization itself is unchanged, so the return to "Hello" shows that the key
        // outlives a text set by code.
        label.OnAnyLocalization(entity, entity.localization.value);

        Assert.Equal("Hello", label.Label.Value);
    }
}
