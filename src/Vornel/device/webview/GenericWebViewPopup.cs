using System.Collections;
using Engine;

/// <summary>
/// The popup that shows a web page in its web-view area. A frame after it links, once its layout has settled, it
/// measures the area's margins from the screen's edges and has its controller show the page there; on the desktop
/// the page opens in the browser, and the area names the page, with a button that opens it again. Closing it hides
/// the page and completes the requester's wait with true.
/// </summary>
public sealed class GenericWebViewPopup : CompletingModalPopup, IModalDelegate
{
    public const string NoUrlMessage = "Web View Popup Entity does not have a URL Component!";

    private static readonly NamedLogger Logger = new(nameof(GenericWebViewPopup));

    /// <summary>Where the page is shown.</summary>
    public RectTransform WebviewArea = null!;

    public UiLabel TitleLabel = null!;
    public UiLabel AddressLabel = null!;
    public UiButton OpenButton = null!;

    private WebViewController? _controller;
    private string? _url;

    public WebViewController? Controller => _controller;

    /// <summary>Opens the page in this popup; the task completes with true when the popup closes.</summary>
    public static Task<bool> Open(Contexts contexts, string address)
    {
        var completion = new TaskCompletionSource<bool>();
        contexts.game.CreateAsyncAppPopup(Assets.GetCatalogCollection(contexts).WebView.GenericWebViewPopupRef, isPooled: false, completion)
            .AddWebViewPopupUrl(address);
        return completion.Task;
    }

    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        DestroyController();
        _controller = new SceneObject("WebViewController").AddComponent<WebViewController>();
        _controller.Initialize();
        _url = entity.hasWebViewPopupUrl ? entity.webViewPopupUrl.Value : null;
        TitleLabel.Text = _url is null ? "" : TitleOf(_url);
        AddressLabel.Text = _url ?? "";
        OpenButton.IsInteractable = _url is not null;
        if (_url is null)
        {
            Logger.Debug(NoUrlMessage);
            return;
        }
        EngineHost.Current!.Routines.Start(ShowPage(_url), this);
    }

    /// <summary>Shows the page once the popup's layout has settled, a frame after the link.</summary>
    public IEnumerator ShowPage(string url)
    {
        yield return null;
        if (_controller is { } controller) yield return controller.ShowPage(url, GetMarginsFromEdgeOfScreen());
    }

    /// <summary>The web-view area's distances from the screen's edges, truncated to whole pixels.</summary>
    public WebViewMargins GetMarginsFromEdgeOfScreen()
    {
        var screen = EngineHost.Current!.Screen;
        var margins = WebViewRectExtensions.GetMarginsFromContainedInsideContainer(new Rect(0, 0, screen.Width, screen.Height),
            WebViewRectExtensions.GetScreenRect(WebviewArea));
        return new WebViewMargins((int)margins.X, (int)margins.Y, (int)margins.Z, (int)margins.W);
    }

    // An https page is named by its host; anything else by its address.
    private static string TitleOf(string url) => WebPageAddress.ForWeb(url) is { } address ? new Uri(address).Host : url;

    public void AddListeners() => OpenButton.AddClickListener(_ =>
    {
        if (_url is { } url) EngineHost.Current!.Routines.Start(ShowPage(url), this);
    });

    public void RemoveListeners() => OpenButton.RemoveAllClickListeners();

    public override void OnDestroyed(GameEntity entity)
    {
        EngineHost.Current?.Routines.StopAll(this);
        _controller?.HideBrowser();
        DestroyController();
        base.OnDestroyed(entity);
    }

    private void DestroyController()
    {
        if (_controller is { SceneObject.IsDestroyed: false } controller) controller.SceneObject.Destroy();
        _controller = null;
    }
}
