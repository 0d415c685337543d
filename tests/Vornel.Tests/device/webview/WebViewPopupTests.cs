/*
 * Opens the web-view popup in a booted app and plays a user who taps the open button and then the
 * back button. The popup is requested as an entity with a completion source; once its view exists,
 * the browser call is replaced by a recorder, and the completion must stay pending until the popup
 * is closed.
 */
namespace Vornel.Tests.device.webview;

public class WebViewPopupTests
{
    /// <summary>
    /// An https address is titled by its host and opened with blanks escaped; the others show their
    /// full address as the title and open nothing.
    /// </summary>
    [Theory]
    [InlineData("https://pages.test/terms of use.html", "pages.test", "https://pages.test/terms%20of%20use.html")]
    [InlineData("http://pages.test/terms.html", "http://pages.test/terms.html", null)]
    [InlineData("help/index.html", "help/index.html", null)]
    public async Task The_popup_shows_the_page_its_button_opens_only_https_and_closing_completes_with_true(
        string url, string title, string? opened)
    {
        using var app = AppHarness.Boot();
        app.RunUntil(() => app.Contexts.app.isGameReady, "the game ready with its main menu");
        var completion = new TaskCompletionSource<bool>();

        var request = app.Contexts.game.CreateAsyncAppPopup(WebViewPopupTemplate.Name, false, completion);
        request.AddWebViewPopupUrl(url);
        app.RunUntil(() => request.hasView, "the web-view popup");
        var popup = request.view.Value!.sceneObject.GetComponent<GenericWebViewPopup>()!;
        var browser = new List<string>();
        popup.OpenInBrowser = address =>
        {
            browser.Add(address);
            return true;
        };
        // The button reacts only once its listeners are attached, so tapping earlier would do
        // nothing.
        app.RunUntil(() => popup.OpenButton.HasClickListeners, "the popup shown");

        Assert.Equal([title, url], [popup.TitleLabel.Text, popup.AddressLabel.Text]);
        app.Tap("OpenButton");
        Assert.Equal(opened is null ? [] : [opened], browser);
        Assert.False(completion.Task.IsCompleted);

        app.Tap("BackButton");
        app.RunUntil(() => completion.Task.IsCompleted, "the popup's completion");
        Assert.True(await completion.Task);
        app.RunUntil(() => popup.SceneObject.IsDestroyed, "the popup gone");
    }
}
