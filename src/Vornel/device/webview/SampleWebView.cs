using Engine;

/// <summary>
/// A demonstration of the web view for controls to call: two fixed pages shown below a strip of 100 pixels, and
/// hiding them again.
/// </summary>
public sealed class SampleWebView : Behaviour
{
    public static readonly WebViewMargins PageMargins = new(0, 100, 0, 0);

    public WebViewController Controller = null!;

    public string FirstPageUrl = "";

    public string SecondPageUrl = "";

    public void ShowFirstPage() => Show(FirstPageUrl);

    public void ShowSecondPage() => Show(SecondPageUrl);

    public void HideBrowser() => Controller.HideBrowser();

    private void Show(string url) => EngineHost.Current!.Routines.Start(Controller.ShowPage(url, PageMargins), this);
}
