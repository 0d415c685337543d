using Engine;

namespace Vornel.Tests.device.webview;

[Collection(AppCollection.Name)]
public class WebViewPopupTests
{
    [Theory]
    [InlineData("https://pages.test/terms of use.html", "pages.test", "https://pages.test/terms%20of%20use.html")]
    [InlineData("http://pages.test/terms.html", "http://pages.test/terms.html", null)]
    [InlineData("help/index.html", "help/index.html", null)]
    public async Task The_popup_shows_the_page_opens_only_https_in_the_browser_and_completes_with_true_when_closed(
        string url, string title, string? opened)
    {
        using var app = AppHarness.Boot();
        app.RunUntil(() => app.Contexts.app.areAllServicesInitialized, "all services initialised");
        app.Host.Templates.Register(WebViewPopupTemplate.Create());
        var completion = new TaskCompletionSource<bool>();

        var request = app.Contexts.game.CreateAsyncAppPopup(WebViewPopupTemplate.Name, false, completion);
        request.AddWebViewPopupUrl(url);
        app.RunUntil(() => request.hasView, "the web-view popup");
        var popup = request.view.Value!.sceneObject.GetComponent<GenericWebViewPopup>()!;

        Assert.Equal(title, popup.TitleText.Value);
        Assert.Equal(url, popup.AddressText.Value);
        Assert.Equal(opened, popup.OpenableAddress);
        Assert.Equal(opened is not null, popup.OpenButton.Interactable);
        Assert.False(completion.Task.IsCompleted);

        request.isDestroyed = true;
        app.RunUntil(() => completion.Task.IsCompleted, "the popup's completion");
        Assert.True(completion.Task.IsCompletedSuccessfully && await completion.Task);
    }
}
