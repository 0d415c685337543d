using Engine;

/// <summary>The privacy-policy agreement: accepting is its only way out.</summary>
public sealed class PrivacyPolicyPopupView : CompletingModalPopup, IModalDelegate
{
    public const string TemplateName = "PrivacyPolicyPopup";

    public UiButton AcceptButton = null!;

    public void AddListeners() => AcceptButton.AddClickListener(_ => Close());

    public void RemoveListeners() => AcceptButton.RemoveAllClickListeners();

    internal static SceneObject Build()
    {
        var root = DevicePopupLayout.Panel(TemplateName, canGoBack: false);
        DevicePopupLayout.Title(root, Localization.KeyGdprPPNativeTitle);
        DevicePopupLayout.Copy(root, Localization.KeyGdprPPNativeTextBottom);
        var view = root.AddComponent<PrivacyPolicyPopupView>();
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
