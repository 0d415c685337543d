using Engine;

/// <summary>
/// The popup that shows a web page. There is no embedded browser on desktop: it shows the page's title and address,
/// and its button opens the page in the desktop browser. Closing it completes the requester's wait with true.
/// </summary>
public sealed class GenericWebViewPopup : ModalLinkedView
{
    public const string NoUrlMessage = "Web View Popup Entity does not have a URL Component!";

    static readonly NamedLogger Logger = new(nameof(GenericWebViewPopup));

    public Text TitleText = null!;
    public Text AddressText = null!;
    public Button OpenButton = null!;

    TaskCompletionSource<bool>? _completion;

    /// <summary>The https address the button opens, or null when the page has none or it is not https.</summary>
    public string? OpenableAddress { get; private set; }

    protected override void Awake() => OpenButton.Click += Open;

    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        _completion = entity.hasAsyncCanvasView ? entity.asyncCanvasView.Value : null;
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

    public override void OnDestroyed(GameEntity entity)
    {
        base.OnDestroyed(entity);
        _completion?.TrySetResult(true);
        _completion = null;
    }

    void Show(string title, string address, string? openable)
    {
        TitleText.Value = title;
        AddressText.Value = address;
        OpenableAddress = openable;
        OpenButton.Interactable = openable is not null;
    }

    void Open()
    {
        if (OpenableAddress is { } address && !Url.Open(address))
            Logger.Warn("The desktop browser could not open the page.");
    }
}
