/*
 * Follows a tap on a link inside a label through to the page it opens. The test registers a small
 * template with a UiLabelLink set to use the web view, puts it on the foreground canvas and taps
 * it, then expects one popup entity holding the address. WebLinks.Opener is replaced by a recorder
 * for the length of the test.
 */
using System.Numerics;
using Engine;

namespace Vornel.Tests.ui.controls;

public sealed class UiLabelLinkAppTests : IDisposable
{
    private readonly AppHarness _app = AppHarness.Boot();
    private readonly List<string> _opened = [];

    public UiLabelLinkAppTests()
    {
        WebLinks.Opener = url =>
        {
            _opened.Add(url);
            return true;
        };
        _app.RunUntil(() => _app.Host.Scenes.FindObjectOfType<MainMenuView>()?.PlayButton.Responds == true, "the main menu shown");
    }

    /// <summary>
    /// The app goes first, so the recorder stays in place for as long as the app runs.
    /// </summary>
    public void Dispose()
    {
        _app.Dispose();
        WebLinks.StaticReload();
    }

    [Fact]
    public void A_link_shown_in_the_web_view_opens_the_web_view_popup_on_the_address_which_alone_opens_the_page()
    {
        var template = _app.Host.Templates.Register("TermsLabel", () =>
        {
            var node = UiBuilder.Node("Terms", null, new Vector2(0.5f), new Vector2(0.5f), size: new Vector2(900, 120));
            var label = UiBuilder.Label(node, null, UiLabelStyle.Copy, 60, "<link=\"https://example.org/terms\">Terms of service</link>");
            // Lets the pointer hit the label's text, so the tap reaches the click handler on the
            // same node.
            label.Label.RaycastTarget = true;
            var link = node.AddComponent<UiLabelLink>();
            link.OnPointerClickHandler = node.AddComponent<OnPointerClickHandler>();
            link.UiLabel = label;
            link.UseWebView = true;
            return node;
        });
        var foreground = _app.Contexts.game.appUnsafeForegroundCanvasEntity!.view.Value.sceneObject.Transform;
        SceneObject.Instantiate(template, foreground);
        _app.Frames(1);

        _app.Tap("Terms");
        _app.Frames(1);

        var popup = Assert.Single(_app.Contexts.game.GetEntities(), e => e.hasWebViewPopupUrl);
        Assert.Equal("https://example.org/terms", popup.webViewPopupUrl.Value);
        Assert.True(popup.hasAsyncCanvasView);
        Assert.False(popup.isPooled);
        // The browser gets the page once, from the popup's web view, never from the link itself.
        _app.RunUntil(() => _opened.Count > 0, "the popup's page opened");
        // Further frames give a second opening the chance to show up before the list is compared.
        _app.Frames(2);
        Assert.Equal(["https://example.org/terms"], _opened);
    }
}
