/*
 * Checks that instantiating a scroll view gives its scrollbar the theme's sprite and colour when
 * its UiElement is themeable, and leaves the authored look otherwise. The constructor puts the
 * theme into a new shared Contexts before the test instantiates its template. Dispose clears that
 * static again, so the theme does not outlive the test.
 */
using Engine;
using Vornel.Tests.ui.themes;

namespace Vornel.Tests.ui.controls;

public sealed class UiScrollViewTests : IDisposable
{
    private readonly HeadlessEngine _engine = new();
    private static readonly Color Authored = new(0.1f, 0.2f, 0.3f, 1f);
    private static readonly Color Themed = new(0.7f, 0.6f, 0.5f, 0.4f);
    private static readonly Sprite ThemedBar = new("bar", "bar.png", new Rect(0, 0, 8, 32));

    public UiScrollViewTests()
    {
        Contexts.sharedInstance = new Contexts();
        Contexts.sharedInstance.config.ReplaceThemeConfig(
            ShippedTheme.Default with { ScrollbarSprite = ThemedBar, ScrollbarColor = Themed });
    }

    public void Dispose()
    {
        _engine.Dispose();
        Contexts.sharedInstance = null!;
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void Only_a_themeable_scroll_view_gives_its_bars_the_theme_look(bool themeable, bool themed)
    {
        var template = _engine.Host.Templates.Register("Scroller", () =>
        {
            var root = SceneObject.CreateUi("Scroller");
            root.AddComponent<UiElement>().IsThemeable = themeable;
            var bar = SceneObject.CreateUi("Bar", root.Transform).AddComponent<Image>();
            bar.Color = Authored;
            root.AddComponent<UiScrollView>().VerticalScrollbar = bar;
            return root;
        });

        var view = SceneObject.Instantiate(template).GetComponent<UiScrollView>()!;

        // No frame runs after Instantiate, so the look has to be in place by the time that call
        // returns.
        Assert.Equal(themed ? Themed : Authored, view.VerticalScrollbar!.Color);
        // The authored bar has no sprite, so null shows that the theme's was not assigned.
        Assert.Equal(themed ? ThemedBar : null, view.VerticalScrollbar.Sprite);
    }
}
