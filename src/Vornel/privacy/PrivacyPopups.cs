using Engine;

/// <summary>
/// The privacy-policy agreement: accepting is its only way out. Its top line tells a player met before the terms
/// changed that they changed; its two links open the policy and the terms, in the web view only when the setting
/// asked for it as the popup opened.
/// </summary>
public sealed class PrivacyPolicyPopup : CompletingModalPopup, IModalDelegate
{
    public const string TemplateName = "PrivacyPolicyPopup";

    // Tall enough that the link buttons stand well clear of Accept below them.
    private static readonly System.Numerics.Vector2 AgreementSize = new(900, 900);

    public UiLabel TopText = null!;
    public UiButton AcceptButton = null!;
    public UiButton? PolicyButton;
    public UiButton? TermsButton;

    public void AddListeners()
    {
        var webView = false;
        if (Contexts.sharedInstance.config is { hasAppConfig: true } config)
        {
            TopText.LocalizeTextKey = TopTextKey(config.app.TosLinkChangeTime, TimeService.Instance.UtcNow) ?? TopText.LocalizeTextKey;
            webView = config.app.UseWebViewForCompliancePopups;
        }
        AcceptButton.AddClickListener(_ => Close());
        PolicyButton?.AddClickListener(_ => OpenPage(GdprPages.PrivacyPolicy, webView));
        TermsButton?.AddClickListener(_ => OpenPage(GdprPages.Terms, webView));
    }

    public void RemoveListeners()
    {
        AcceptButton.RemoveAllClickListeners();
        PolicyButton?.RemoveAllClickListeners();
        TermsButton?.RemoveAllClickListeners();
    }

    // Without the web view when the popup opened, a later change of the setting does not bring it in.
    private void OpenPage(string address, bool webViewAllowed)
    {
        if (webViewAllowed)
            GdprPages.Open(_contexts!, address);
        else
            WebLinks.Open(address);
    }

    /// <summary>"…Top.Old" before the terms link changed, "…Top.New" from then on; none when the time does not parse.</summary>
    public static string? TopTextKey(string tosLinkChangeTime, DateTime utcNow) =>
        PrivacyDates.TryParseUtc(tosLinkChangeTime, out var change)
            ? utcNow < change ? Localization.KeyGdprPPNativeTextTopOld : Localization.KeyGdprPPNativeTextTopNew
            : null;

    private static UiButton LinkButton(SceneObject panel, string name, string key, int column) =>
        UiBuilder.Button(name, panel.Transform, new System.Numerics.Vector2(0.5f, 0.5f), new System.Numerics.Vector2(380, 90), key, "",
            UiButtonStyle.Subtle, new System.Numerics.Vector2(column * 200, -110), 36);

    internal static SceneObject Build()
    {
        var root = DevicePopupLayout.Panel(TemplateName, canGoBack: false, AgreementSize);
        DevicePopupLayout.Title(root, Localization.KeyGdprPPNativeTitle);
        var view = root.AddComponent<PrivacyPolicyPopup>();
        view.TopText = DevicePopupLayout.Copy(root, Localization.KeyGdprPPNativeTextTopNew, "TopText", offset: 160);
        DevicePopupLayout.Copy(root, Localization.KeyGdprPPNativeTextBottom, offset: 36);
        view.PolicyButton = LinkButton(root, "PolicyButton", Localization.KeyGdprPPGameButtonPP, -1);
        view.TermsButton = LinkButton(root, "TermsButton", Localization.KeyGdprPPGameButtonToS, 1);
        view.AcceptButton = DevicePopupLayout.Button(root, "AcceptButton", Localization.KeyGdprPPNativeButtonAccept);
        return root;
    }
}

/// <summary>The notice of a coming policy change; closing it lets start-up go on, and its link opens the legal notice.</summary>
public sealed class MigrationNotificationPopup : CompletingModalPopup, IModalDelegate
{
    public const string TemplateName = "PrivacyPolicyMigrationPopup";

    private static readonly System.Numerics.Vector2 NoticeWithLinkSize = new(900, 560);

    public UiButton TermsButton = null!;

    public void AddListeners() => TermsButton.AddClickListener(_ => GdprPages.Open(_contexts!, GdprPages.LegalNotice));

    public void RemoveListeners() => TermsButton.RemoveAllClickListeners();

    internal static SceneObject Build()
    {
        var root = PrivacyTemplates.Notice<MigrationNotificationPopup>(TemplateName, canGoBack: true,
            Localization.KeyGdprMigrationNotificationTitle, Localization.KeyGdprMigrationNotificationText, NoticeWithLinkSize);
        root.GetComponent<MigrationNotificationPopup>()!.TermsButton = UiBuilder.Button("TermsButton", root.Transform,
            new System.Numerics.Vector2(0.5f, 0f), new System.Numerics.Vector2(380, 90), Localization.KeyGdprMigrationNotificationToS, "",
            UiButtonStyle.Subtle, new System.Numerics.Vector2(0, 90), 36);
        return root;
    }
}

/// <summary>The game is closed in the player's region: the popup has no way out, so start-up never goes on.</summary>
public sealed class BlockedRegionPopup : CompletingModalPopup
{
    public const string TemplateName = "BlockedRegionPopup";

    protected override bool CompletesWhenClosed => false;

    internal static SceneObject Build() => PrivacyTemplates.Notice<BlockedRegionPopup>(TemplateName, canGoBack: false,
        Localization.KeyGdprFailTitle, Localization.KeyGdprFailSubtitle);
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
    private static readonly System.Numerics.Vector2 NoticeSize = new(900, 420);

    public static void Register(Templates templates)
    {
        templates.Register(PrivacyPolicyPopup.TemplateName, PrivacyPolicyPopup.Build);
        templates.Register(ConsentDialogPopupView.TemplateName, ConsentDialogPopupView.Build);
        templates.Register(MigrationNotificationPopup.TemplateName, MigrationNotificationPopup.Build);
        templates.Register(BlockedRegionPopup.TemplateName, BlockedRegionPopup.Build);
        GdprPopupTemplates.Register(templates);
    }

    /// <summary>A popup that only tells: a title and its copy, on a panel no taller than they need.</summary>
    internal static SceneObject Notice<T>(string name, bool canGoBack, string titleKey, string copyKey, System.Numerics.Vector2? size = null)
        where T : CompletingModalPopup, new()
    {
        var root = DevicePopupLayout.Panel(name, canGoBack, size ?? NoticeSize);
        DevicePopupLayout.Title(root, titleKey);
        DevicePopupLayout.Copy(root, copyKey, offset: -45);
        root.AddComponent<T>();
        return root;
    }
}
