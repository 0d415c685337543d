/*
 * Opens the web view popup in a booted app and follows it from showing to closing, with the link
 * opener replaced by a recorder. The recorded addresses tell which links reach the browser, and
 * the task returned by Open tells when the popup is done.
 */
namespace Vornel.Tests.device.webview;

public sealed class WebViewPopupTests : IDisposable
{
    private readonly List<string> _browser = [];

    /// <summary>
    /// Returning true reports the link as opened, so no real browser is involved.
    /// </summary>
    public WebViewPopupTests() => WebLinks.Opener = address =>
    {
        _browser.Add(address);
        return true;
    };

    /// <summary>
    /// The opener is static and would outlive this instance, hence the reset after each test.
    /// </summary>
    public void Dispose() => WebLinks.StaticReload();

    /// <summary>
    /// The https address is titled by its host and opened with its space escaped as %20. The http
    /// address and the relative path serve as their own titles and are not opened.
    /// </summary>
    [Theory]
    [InlineData("https://pages.test/terms of use.html", "pages.test", "https://pages.test/terms%20of%20use.html")]
    [InlineData("http://pages.test/terms.html", "http://pages.test/terms.html", null)]
    [InlineData("help/index.html", "help/index.html", null)]
    public async Task The_popup_opens_its_page_a_frame_after_it_shows_its_button_opens_it_again_and_closing_completes_with_true(
        string url, string title, string? opened)
    {
        using var app = AppHarness.Boot();
        app.RunUntil(() => app.Contexts.app.isGameReady, "the game ready with its main menu");

        var closed = GenericWebViewPopup.Open(app.Contexts, url);
        app.RunUntil(() => app.Host.Scenes.FindObjectOfType<GenericWebViewPopup>()?.OpenButton.HasClickListeners == true, "the popup shown");
        var popup = app.Host.Scenes.FindObjectOfType<GenericWebViewPopup>()!;
        var view = popup.Controller!.WebView!;

        Assert.Equal([title, url], [popup.TitleLabel.Text, popup.AddressLabel.Text]);
        Assert.Equal(opened is null ? [] : [opened], _browser);
        Assert.True(view.Visible);
        // Measured a frame after the link, inside the popup's panel.
        Assert.True(view.Margins is { Left: > 0, Top: > 0, Right: > 0, Bottom: > 0 }, view.Margins.ToString());
        app.Tap("OpenButton");
        app.Frames(2);
        // The tap adds a second, equal entry for the https page; for the other two the list must
        // still be empty.
        Assert.Equal(opened is null ? [] : [opened, opened], _browser);
        Assert.False(closed.IsCompleted);

        app.Tap("BackButton");
        app.RunUntil(() => closed.IsCompleted, "the popup's completion");
        Assert.True(await closed);
        Assert.False(view.Visible);
        app.RunUntil(() => popup.SceneObject.IsDestroyed && view.SceneObject.IsDestroyed, "the popup and its web view gone");
    }
}
