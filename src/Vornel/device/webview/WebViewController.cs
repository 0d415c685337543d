using System.Collections;
using Engine;

/// <summary>
/// Drives the web view: shows a page with margins, a packaged page after staging it with its companions into the
/// cache folder, and hides it. On the desktop the page opens in the browser.
/// </summary>
public sealed class WebViewController : Behaviour
{
    public const string CacheFolderName = "web-cache";

    public DesktopWebView? WebView { get; private set; }

    public void Initialize()
    {
        WebView = new SceneObject("WebViewObject").AddComponent<DesktopWebView>();
        WebView.PagesFolder = CacheFolder;
        WebView.Init(onStarted: page => EngineConsole.Info($"CallOnStarted[{page}]"), onError: page => EngineConsole.Info($"CallOnError[{page}]"));
    }

    /// <summary>A routine: run it on the routine runner.</summary>
    public IEnumerator ShowPage(string url, WebViewMargins margins)
    {
        var view = WebView ?? throw new InvalidOperationException("The web view controller shows pages once initialised.");
        view.Margins = margins;
        view.TextZoom = 100;
        view.Visible = true;
        if (WebPageAddress.IsWebPage(url))
        {
            view.LoadUrl(url.Replace(" ", "%20"));
            yield break;
        }
        if (Staging().Stage(url) is { } staged) view.LoadUrl(staged);
        else EngineConsole.Warning($"The packaged page '{url}' is missing or would leave the packaged folder.");
    }

    public void HideBrowser()
    {
        if (WebView is { } view) view.Visible = false;
    }

    protected override void OnDestroy()
    {
        if (WebView is { SceneObject.IsDestroyed: false } view) view.SceneObject.Destroy();
    }

    private static string CacheFolder =>
        (EngineHost.Current ?? throw new InvalidOperationException("Pages are staged inside a running EngineHost.")).DataFolder.FileOf(CacheFolderName);

    private static WebPageStaging Staging() => new(Assets.Content.Root, CacheFolder);
}
