using Engine;

/// <summary>
/// The desktop's web view. Nothing can be laid over the game window, so a page it loads goes to the desktop
/// browser; its margins, zoom and visibility are kept as a web view would keep them.
/// </summary>
public sealed class DesktopWebView : Behaviour
{
    private Action<string> _onStarted = _ => { };
    private Action<string> _onError = _ => { };

    public WebViewMargins Margins { get; set; }

    public int TextZoom { get; set; } = 100;

    public bool Visible { get; set; }

    /// <summary>The last address handed to the browser.</summary>
    public string? LoadedUrl { get; private set; }

    /// <summary>The page's start, and a page the browser could not take; the desktop browser reports nothing else back.</summary>
    public void Init(Action<string> onStarted, Action<string> onError)
    {
        _onStarted = onStarted;
        _onError = onError;
    }

    /// <summary>The folder whose files may be loaded as pages: where the controller stages packaged ones.</summary>
    public string PagesFolder { get; set; } = "";

    public void LoadUrl(string url)
    {
        LoadedUrl = url;
        if (WebLinks.OpenPage(url, PagesFolder)) _onStarted(url);
        else _onError(url);
    }
}
