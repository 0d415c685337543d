using Engine;

/// <summary>
/// The popup that shows a web page. There is no embedded browser on desktop: it shows the page's title and address,
/// and its button opens the page in the desktop browser. Closing it completes the requester's wait with true.
/// </summary>
public sealed class GenericWebViewPopup : CompletingModalPopup, IModalDelegate
{
    public const string NoUrlMessage = "Web View Popup Entity does not have a URL Component!";

    private static readonly NamedLogger Logger = new(nameof(GenericWebViewPopup));

    public UiLabel TitleLabel = null!;
    public UiLabel AddressLabel = null!;
    public UiButton OpenButton = null!;

    /// <summary>Hands an address to the desktop browser; false when it could not.</summary>
    public Func<string, bool> OpenInBrowser = address => Url.Open(address);

    /// <summary>The https address the button opens, or null when the page has none or it is not https.</summary>
    public string? OpenableAddress { get; private set; }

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
        if (!entity.hasWebViewPopupUrl)
        {
            Logger.Debug(NoUrlMessage);
            Show("", "", null);
            return;
        }
        var url = entity.webViewPopupUrl.Value;
        var address = WebPageAddress.IsWebPage(url) ? WebPageAddress.ForWeb(url) : null;
        Show(address is null ? url : new Uri(address).Host, url, address);
    }

    public void AddListeners() => OpenButton.AddClickListener(_ => Open());

    public void RemoveListeners() => OpenButton.RemoveAllClickListeners();

    private void Show(string title, string address, string? openable)
    {
        TitleLabel.Text = title;
        AddressLabel.Text = address;
        OpenableAddress = openable;
        OpenButton.IsInteractable = openable is not null;
    }

    private void Open()
    {
        if (OpenableAddress is { } address && !OpenInBrowser(address))
            Logger.Warn("The desktop browser could not open the page.");
    }
}
