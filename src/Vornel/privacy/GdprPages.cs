/// <summary>The publisher's policy pages, and the one rule every privacy popup opens them by.</summary>
public static class GdprPages
{
    public const string Host = "https://www.tavrin.example";
    public const string PrivacyPolicy = Host + "/privacy/en-US";
    public const string Terms = Host + "/terms";
    public const string LegalNotice = Host + "/legal/en-US";

    /// <summary>In the web-view popup when the app configuration asks for it, else in the browser; https pages only.</summary>
    public static void Open(Contexts contexts, string address)
    {
        if (contexts.config.hasAppConfig && contexts.config.app.UseWebViewForCompliancePopups)
            GenericWebViewPopup.Open(contexts, address).FireAndForget();
        else
            WebLinks.Open(address);
    }
}

/// <summary>A link inside a policy text: the web view only where both the label and the app configuration ask for it.</summary>
public sealed class GdprLabelLink : UiLabelLink
{
    public override bool ShowWebView =>
        UseWebView && Contexts.sharedInstance.config is { hasAppConfig: true } config && config.app.UseWebViewForCompliancePopups;
}
