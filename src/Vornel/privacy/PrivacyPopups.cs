using System.Numerics;
using Engine;

/// <summary>
/// The privacy-policy agreement: accepting is its only way out. Its top line says whether the terms changed, and its
/// two links open the policy and the terms, in the web view only when the setting asked for it as the popup opened.
/// </summary>
public sealed class PrivacyPolicyPopupView : CompletingModalPopup, IModalDelegate
{
    public const string TemplateName = "PrivacyPolicyPopup";
    public const string TopTextOld = "Gdpr.PP.Native.Text.Top.Old";
    public const string TopTextNew = "Gdpr.PP.Native.Text.Top.New";

    public UiLabel TopText = null!;
    public UiButton AcceptButton = null!;
    public UiButton? PolicyButton;
    public UiButton? TermsButton;

    /// <summary>Now, in UTC; the time service unless a test says otherwise.</summary>
    public Func<DateTime> UtcNow = () => TimeService.Instance.UtcNow;

    public void AddListeners()
    {
        var app = _contexts!.config.hasAppConfig ? _contexts.config.app : null;
        if (DateTime.TryParse(app?.TosLinkChangeTime, System.Globalization.CultureInfo.InvariantCulture,
                System.Globalization.DateTimeStyles.AdjustToUniversal | System.Globalization.DateTimeStyles.AssumeUniversal, out var changed))
            TopText.LocalizeTextKey = UtcNow() < changed ? TopTextOld : TopTextNew;
        AcceptButton.AddClickListener(_ => Close());
        var webView = app?.UseWebViewForCompliancePopups == true;
        PolicyButton?.AddClickListener(_ => OpenPage(GdprPages.PrivacyPolicy, webView));
        TermsButton?.AddClickListener(_ => OpenPage(GdprPages.Terms, webView));
    }

    public void RemoveListeners()
    {
        AcceptButton.RemoveAllClickListeners();
        PolicyButton?.RemoveAllClickListeners();
        TermsButton?.RemoveAllClickListeners();
    }

    // Without the web view when the popup opened, later changes of the setting do not bring it in.
    private void OpenPage(string address, bool webViewAllowed)
    {
        if (webViewAllowed)
            GdprPages.Open(_contexts!, address);
        else
            WebLinks.Open(address);
    }

    internal static SceneObject Build()
    {
        var root = DevicePopupLayout.Panel(TemplateName, canGoBack: false);
        DevicePopupLayout.Title(root, Localization.KeyGdprPPNativeTitle);
        var view = root.AddComponent<PrivacyPolicyPopupView>();
        view.TopText = DevicePopupLayout.Copy(root, TopTextNew, "TopText", offset: 130, fontSize: 34);
        DevicePopupLayout.Copy(root, Localization.KeyGdprPPNativeTextBottom, fontSize: 34, offset: 50);
        view.PolicyButton = UiBuilder.Button("PolicyButton", root.Transform, new Vector2(0.5f, 0.5f), new Vector2(380, 90),
            Localization.KeyGdprPPGameButtonPP, "", UiButtonStyle.Subtle, new Vector2(-200, -60), 36);
        view.TermsButton = UiBuilder.Button("TermsButton", root.Transform, new Vector2(0.5f, 0.5f), new Vector2(380, 90),
            Localization.KeyGdprPPGameButtonToS, "", UiButtonStyle.Subtle, new Vector2(200, -60), 36);
        view.AcceptButton = DevicePopupLayout.Button(root, "AcceptButton", Localization.KeyGdprPPNativeButtonAccept);
        return root;
    }
}

/// <summary>The consent-management stand-in's dialog: accept all or deny all, and the opener hears which.</summary>
public sealed class ConsentDialogPopupView : CompletingModalPopup, IModalDelegate
{
    public const string TemplateName = "ConsentDialogPopup";

    public UiButton AcceptAllButton = null!;
    public UiButton DenyAllButton = null!;

    protected override bool CompletesWhenClosed => false;

    public void AddListeners()
    {
        AcceptAllButton.AddClickListener(_ => Answer(true));
        DenyAllButton.AddClickListener(_ => Answer(false));
    }

    public void RemoveListeners()
    {
        AcceptAllButton.RemoveAllClickListeners();
        DenyAllButton.RemoveAllClickListeners();
    }

    private void Answer(bool acceptedAll)
    {
        Complete(acceptedAll);
        Close();
    }

    internal static SceneObject Build()
    {
        var root = DevicePopupLayout.Panel(TemplateName, canGoBack: false);
        DevicePopupLayout.Title(root, Localization.KeyConsentDialogTitle);
        DevicePopupLayout.Copy(root, Localization.KeyConsentDialogText);
        var view = root.AddComponent<ConsentDialogPopupView>();
        view.DenyAllButton = DevicePopupLayout.Button(root, "DenyAllButton", Localization.KeyConsentDialogDenyAll, column: -1,
            UiButtonStyle.Subtle);
        view.AcceptAllButton = DevicePopupLayout.Button(root, "AcceptAllButton", Localization.KeyConsentDialogAcceptAll, column: 1);
        return root;
    }
}

/// <summary>Registers the privacy popups' templates under the names they are opened by.</summary>
public static class PrivacyTemplates
{
    public static void Register(Templates templates)
    {
        templates.Register(PrivacyPolicyPopupView.TemplateName, PrivacyPolicyPopupView.Build);
        templates.Register(ConsentDialogPopupView.TemplateName, ConsentDialogPopupView.Build);
        GdprPopupTemplates.Register(templates);
    }
}
