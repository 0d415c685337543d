/*
 * Instantiates a scroll view from a template and checks that its scrollbar takes the theme's
 * colour only when the element beside it is themeable, using global contexts that are replaced
 * before and cleared after each run.
 */
using Vornel.Tests.ui.themes;
using Engine;

namespace Vornel.Tests.ui.controls;

[Collection(GlobalStateCollection.Name)]
public sealed class UiScrollViewTests : IDisposable
{
    readonly HeadlessEngine _engine = new();
    static readonly Color Authored = new(0.1f, 0.2f, 0.3f, 1f);

    public UiScrollViewTests()
    {
        Contexts.sharedInstance = new Contexts();
        ShippedTheme.Use(Contexts.sharedInstance);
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
            // A hand-set colour tells the two outcomes apart: with (false, false) the bar must
            // still be 0.1, 0.2, 0.3 after instantiation, with (true, true) it must not.
            bar.Color = Authored;
            root.AddComponent<UiScrollView>().VerticalScrollbar = bar;
            return root;
        });

        var view = SceneObject.Instantiate(template).GetComponent<UiScrollView>()!;

        Assert.Equal(themed ? ShippedTheme.Default.ScrollbarColor : Authored, view.VerticalScrollbar!.Color);
    }
}
