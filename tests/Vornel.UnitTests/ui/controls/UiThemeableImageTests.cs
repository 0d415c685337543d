/*
 * Checks that a themeable image takes the theme's colour when it is shown and follows a later
 * theme, while one that is not themeable keeps its authored colour throughout. Themes go into the
 * shared Contexts through UseTheme, and running the config event systems delivers a replaced theme
 * to images already shown.
 */
using Engine;
using Vornel.Tests.ui.themes;

namespace Vornel.Tests.ui.controls;

public sealed class UiThemeableImageTests : IDisposable
{
    private static readonly Color Authored = new(1f, 0f, 0f, 1f);
    private static readonly Color Themed = new(0.2f, 0.4f, 0.6f, 1f);
    private readonly HeadlessEngine _engine = new();
    private readonly Feature _events = new();

    public UiThemeableImageTests()
    {
        Contexts.sharedInstance = new Contexts();
        UseTheme(Themed);
        _events.Add(new ConfigEventSystems(Contexts.sharedInstance));
        _events.CommitChanges();
    }

    private static void UseTheme(Color color) => Contexts.sharedInstance.config.ReplaceThemeConfig(
        ShippedTheme.Default with { UiThemeableImage = new UiThemeableImageStyleContent(color) });

    public void Dispose()
    {
        _engine.Dispose();
        Contexts.sharedInstance = null!;
    }

    private UiThemeableImage Shown(bool themeable)
    {
        var node = SceneObject.CreateUi("Image");
        // Kept inactive while it is put together, so that activation finds the flag, the Image and
        // the authored colour already set.
        node.SetActive(false);
        var element = node.AddComponent<UiElement>();
        element.IsThemeable = themeable;
        var image = node.AddComponent<UiThemeableImage>();
        image.Image = node.AddComponent<Image>();
        image.Color = Authored;
        node.SetActive(true);
        return image;
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Shown_it_takes_the_theme_colour_only_while_themeable_and_follows_a_new_theme(bool themeable)
    {
        var image = Shown(themeable);
        Assert.Equal(themeable ? Themed : Authored, image.Color);

        var next = new Color(0f, 1f, 0f, 1f);
        UseTheme(next);
        // Replacing the config only stores the new theme; this pass tells the listeners about it.
        _events.Execute();

        Assert.Equal(themeable ? next : Authored, image.Color);
    }
}
