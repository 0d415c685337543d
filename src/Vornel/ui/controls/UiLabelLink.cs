using Engine;

/// <summary>
/// Opens the link of a label's text that a click lands on: its id, or its shown text with
/// <see cref="UseTextAsLink"/>; in the web-view popup when <see cref="ShowWebView"/>, else in the system's browser,
/// which takes only https pages. The label's text must catch the pointer for the clicks to reach it.
/// </summary>
public class UiLabelLink : Behaviour
{
    public OnPointerClickHandler OnPointerClickHandler = null!;
    public UiLabel UiLabel = null!;
    public bool UseTextAsLink;
    public bool UseWebView;

    public virtual bool ShowWebView => UseWebView;

    protected override void Awake() => OnPointerClickHandler.OnPointerClicked += OnClicked;

    protected override void OnDestroy() => OnPointerClickHandler.OnPointerClicked -= OnClicked;

    private void OnClicked()
    {
        if (UiLabel.Label.FindLinkAt(OnPointerClickHandler.LastClickPosition) is not { } link) return;
        var target = UseTextAsLink ? link.Text : link.Id;
        if (ShowWebView)
        {
            GenericWebViewPopup.Open(Contexts.sharedInstance, target).FireAndForget();
        }
        else
        {
            WebLinks.Open(target);
        }
    }
}
