/*
 * Checks which font a label uses once its text is set, from three sources: the language's
 * override, the theme, and the font authored on the text. LabelWorld supplies engine, theme and
 * localization, and each test switches the language before setting the text.
 */
using Engine;
using Vornel.Tests.ui.themes;

namespace Vornel.Tests.ui.controls;

public sealed class UiLabelTests : IDisposable
{
    /// <summary>
    /// German is listed twice to show that the first entry wins.
    /// </summary>
    private readonly LabelWorld _world = new(ShippedTheme.Default with
    {
        Copy = ShippedTheme.Default.Copy with { Font = "theme.ttf" },
        FontOverwrite = [new UiLabelFontOverwrite("german.ttf", "German"), new UiLabelFontOverwrite("other.ttf", "German")],
    });

    public void Dispose() => _world.Dispose();

    private UiLabel Shown(bool themeable)
    {
        var node = SceneObject.CreateUi("Label");
        // Kept inactive until the font and text are assigned, so the label first wakes with its
        // authored font in place.
        node.SetActive(false);
        var text = node.AddComponent<Text>();
        text.Font = "authored.ttf";
        node.AddComponent<UiElement>().IsThemeable = themeable;
        var label = node.AddComponent<UiLabel>();
        label.Label = text;
        node.SetActive(true);
        return label;
    }

    [Theory]
    [InlineData(true, "English", "theme.ttf")]
    [InlineData(true, "German", "german.ttf")]
    [InlineData(false, "English", "authored.ttf")]
    [InlineData(false, "German", "german.ttf")]
    public void A_text_set_takes_the_language_s_first_override_font_else_the_theme_s_or_when_not_themeable_the_authored_one(
        bool themeable, string language, string font)
    {
        var label = Shown(themeable);
        _world.Localization.Language = language;

        label.Text = "Hallo";

        Assert.Equal(font, label.Label.Font);
        Assert.Equal("Hallo", label.Text);
    }

    [Fact]
    public void A_label_that_does_not_follow_the_theme_goes_back_to_its_authored_font_when_the_language_loses_its_override()
    {
        // The authored font has to be remembered, because the German override replaces it on the
        // text component.
        var label = Shown(themeable: false);
        _world.Localization.Language = "German";
        label.Text = "Hallo";

        _world.Localization.Language = "English";
        label.Text = "Hello";

        Assert.Equal("authored.ttf", label.Label.Font);
    }
}
