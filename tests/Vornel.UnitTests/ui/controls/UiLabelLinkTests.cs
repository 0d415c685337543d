/*
 * Checks that tapping a link inside a label opens the right page, and that WebLinks refuses
 * addresses that are not https. The constructor replaces the static WebLinks.Opener with one that
 * records the address in a list, so no browser starts. NewLink builds a label with known text
 * geometry, and Tap hits a chosen character by its screen position.
 */
using System.Numerics;
using Engine;
using Vornel.Tests.ui.themes;

namespace Vornel.Tests.ui.controls;

public sealed class UiLabelLinkTests : IDisposable
{
    private readonly HeadlessEngine _engine = new();
    private readonly List<string> _opened = [];

    public UiLabelLinkTests()
    {
        Contexts.sharedInstance = new Contexts();
        ShippedTheme.Use(Contexts.sharedInstance);
        WebLinks.Opener = url =>
        {
            _opened.Add(url);
            return true;
        };
    }

    public void Dispose()
    {
        // The opener is static and outlives this instance, hence the reload.
        WebLinks.StaticReload();
        _engine.Dispose();
        Contexts.sharedInstance = null!;
    }

    /// <summary>A top-left label from screen x 100 and y 100, at font size 20: the stand-in measure makes each character 10 wide.</summary>
    private UiLabelLink NewLink(string text, bool useTextAsLink = false)
    {
        var template = _engine.Host.Templates.Register("LinkCanvas", () => BuildLink(text, useTextAsLink));
        return SceneObject.Instantiate(template).GetComponentInChildren<UiLabelLink>()!;
    }

    private static SceneObject BuildLink(string text, bool useTextAsLink)
    {
        var canvas = SceneObject.CreateUi("Canvas");
        canvas.AddComponent<Canvas>();
        // Anchored to the top-left corner, a 400 by 100 box centred 300 right and 150 down has its
        // own corner at (100, 100).
        var node = UiBuilder.Node("Terms", canvas.Transform, new Vector2(0, 1), new Vector2(0, 1), new Vector2(300, -150), new Vector2(400, 100));
        var label = UiBuilder.Label(node, null, UiLabelStyle.Copy, 20, text);
        label.Label.Alignment = TextAlignment.TopLeft;
        label.Label.RaycastTarget = true;
        var link = node.AddComponent<UiLabelLink>();
        link.OnPointerClickHandler = node.AddComponent<OnPointerClickHandler>();
        link.UiLabel = label;
        link.UseTextAsLink = useTextAsLink;
        return canvas;
    }

    private void Tap(float x, float y)
    {
        _engine.Backend.Tap(new Vector2(x, y));
        _engine.Frames(3);
    }

    /// <summary>
    /// Tags take no width. "Read the " is 9 characters, so "policy" spans x 190 to 250, and after "
    /// or " the second link starts at 290.
    /// </summary>
    [Theory]
    [InlineData(false, 210f, 110f, "https://example.org/pp")]
    [InlineData(true, 310f, 110f, "https://example.org/tos")]
    public void A_click_on_a_link_opens_its_id_or_its_shown_text(bool useTextAsLink, float x, float y, string opened)
    {
        NewLink("Read the <link=\"https://example.org/pp\">policy</link> or <link=\"t\">https://example.org/tos</link>", useTextAsLink);

        Tap(x, y);

        Assert.Equal([opened], _opened);
    }

    /// <summary>
    /// The first tap lands on the word "the", left of the link; the second has a link's x but lies
    /// below the single line of text.
    /// </summary>
    [Theory]
    [InlineData(150f, 110f)]
    [InlineData(210f, 150f)]
    public void A_click_beside_the_links_does_nothing(float x, float y)
    {
        NewLink("Read the <link=\"https://example.org/pp\">policy</link>");

        Tap(x, y);

        Assert.Empty(_opened);
    }

    /// <summary>
    /// The space in the accepted address is escaped as %20 before it reaches the opener; a refused
    /// address returns false and never gets there.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/a page", "https://example.org/a%20page")]
    [InlineData("http://example.org/plain", null)]
    [InlineData("javascript:alert(1)", null)]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("market://details?id=x", null)]
    public void Only_https_pages_are_handed_to_the_browser(string url, string? opened)
    {
        Assert.Equal(opened is not null, WebLinks.Open(url));
        Assert.Equal(opened is null ? [] : [opened], _opened);
    }
}
