/*
 * Builds the privacy settings popup and the popups opened from it, and defines the simple views
 * that only show text. Register ties each template name to a builder, and popups are later opened
 * by that name, so it has to run before the first of them is opened. A builder makes a panel, adds
 * its title and texts, attaches the view component and fills the view's public fields. Those
 * fields are declared as null!, so a view's listeners and Show rely on the builder having set
 * them.
 */
using System.Numerics;
using Engine;

/// <summary>A privacy popup that only tells something: its OK button closes it.</summary>
public class GdprMessagePopupView : ModalUiPopup, IModalDelegate
{
    public UiButton OkButton = null!;

    public void AddListeners() => OkButton.AddClickListener(_ =>
    {
        // Closing marks the entity as destroyed. The pattern skips a popup that has no linked
        // entity or whose entity is no longer enabled, so a late tap does nothing.
        if (_linkedEntity is { IsEnabled: true } entity) entity.isDestroyed = true;
    });

    public void RemoveListeners() => OkButton.RemoveAllClickListeners();
}

/// <summary>Tells that the delete-my-data request failed; the delete popup under it stays for another try.</summary>
public sealed class GdprFailPopup : GdprMessagePopupView;

/// <summary>Lists the advertising partners; the list lives in the template.</summary>
public sealed class GdprAdvertisingPartnersPopup : GdprMessagePopupView;

/// <summary>Lists the analytics partners; the list lives in the template.</summary>
public sealed class GdprAnalyticsPartnersPopup : GdprMessagePopupView;

/// <summary>The app's own privacy policy, its two parts localized as it shows.</summary>
public sealed class GdprPrivacyPolicyPopup : ModalUiPopup
{
    public UiLabel AppPrivacyPolicyPart1 = null!;
    public UiLabel AppPrivacyPolicyPart2 = null!;

    public override void Show(Action<ModalLinkedView>? onComplete = null)
    {
        // The keys are set before base.Show, replacing the loading key that BuildPrivacyPolicy
        // gave both labels.
        AppPrivacyPolicyPart1.LocalizeTextKey = Localization.KeyGdprAppPrivacyPolicyTextPart1;
        AppPrivacyPolicyPart2.LocalizeTextKey = Localization.KeyGdprAppPrivacyPolicyTextPart2;
        base.Show(onComplete);
    }
}

/// <summary>The privacy settings popup and the popups opened from it, built in code under the names they are opened by.</summary>
public static class GdprPopupTemplates
{
    public const string Fail = "GdprFailPopup";
    /// <summary>
    /// The data popups open this name and AccessDataInfo directly; GdprAssetsCatalog holds no
    /// reference for either.
    /// </summary>
    public const string NoDeletionService = "GdprNoDeletionServicePopup";
    public const string DeleteSuccess = "GdprDeleteSuccessPopup";
    public const string AccessDataInfo = "GdprAccessDataInfoPopup";
    public const string AdvertisingPartners = "GdprAdvertisingPartnersPopup";
    public const string AnalyticsPartners = "GdprAnalyticsPartnersPopup";
    public const string PrivacyPolicy = "GdprPrivacyPolicyPopup";

    private static readonly Vector2 SettingsSize = new(920, 1500);
    private static readonly Vector2 DataSize = new(920, 1160);
    /// <summary>
    /// A row is 780 wide in a 920 panel, which leaves 70 on each side when centred.
    /// </summary>
    private static readonly Vector2 RowSize = new(780, 120);
    private const float RowFontSize = 44;

    public static void Register(Templates templates)
    {
        templates.Register(GdprOptOutPopup.TemplateName, BuildSettings);
        // The delete and access popups share one builder and differ in view type, name and texts.
        // The lambda delays the build until the template is asked for.
        templates.Register(GdprDataPopupView.DeleteTemplateName, () => BuildData<GdprDeleteDataPopup>(GdprDataPopupView.DeleteTemplateName,
            Localization.KeyGdprDataDeleteTitle, Localization.KeyGdprDataDeleteSubtitle));
        templates.Register(GdprDataPopupView.AccessTemplateName, () => BuildData<GdprAccessDataPopup>(GdprDataPopupView.AccessTemplateName,
            Localization.KeyGdprDataAccessTitle, Localization.KeyGdprDataAccessSubtitle));
        templates.Register(Fail, () => BuildMessage<GdprFailPopup>(Fail, Localization.KeyGdprDataDeleteFailTitle, Localization.KeyGdprDataDeleteFailText));
        // Shares its title with the fail popup but has its own text, because another try cannot
        // succeed while no deletion address is configured.
        templates.Register(NoDeletionService, () => BuildMessage(NoDeletionService, Localization.KeyGdprDataDeleteFailTitle,
            Localization.KeyGdprDataDeleteNoServiceText));
        templates.Register(DeleteSuccess, () => BuildMessage(DeleteSuccess, Localization.KeyGdprDataDeleteSuccessTitle, Localization.KeyGdprDataDeleteSuccessText));
        templates.Register(AccessDataInfo, () => BuildMessage(AccessDataInfo, Localization.KeyGdprDataAccessInfoTitle, Localization.KeyGdprDataAccessInfoText));
        templates.Register(AdvertisingPartners, () => BuildMessage<GdprAdvertisingPartnersPopup>(AdvertisingPartners,
            Localization.KeyGdprAdvertisingPartners, Localization.KeyGdprDetailsText, Localization.KeyGdprDetailsTextAdvertising));
        templates.Register(AnalyticsPartners, () => BuildMessage<GdprAnalyticsPartnersPopup>(AnalyticsPartners, Localization.KeyGdprAnalyticsPartners,
            Localization.KeyGdprDetailsTextStatistics, Localization.KeyGdprDetailsTextBugs));
        templates.Register(PrivacyPolicy, BuildPrivacyPolicy);
    }

    private static SceneObject Panel(string name, Vector2 size)
    {
        // The layout's panel comes with its own size, which is replaced here. BuildMessage calls
        // the layout directly and so keeps that size.
        var root = DevicePopupLayout.Panel(name, canGoBack: true);
        root.RectTransform!.SizeDelta = size;
        return root;
    }

    /// <summary>
    /// The anchor is the middle of the panel's top edge and y is negated, so callers give a
    /// positive distance downwards: 280 becomes an offset of (0, -280).
    /// </summary>
    private static UiLabel Copy(SceneObject panel, string key, float fromTop, float height = 150, float fontSize = 38) =>
        UiBuilder.Label(UiBuilder.At("Copy", panel.Transform, new Vector2(0.5f, 1f), new Vector2(800, height), new Vector2(0, -fromTop)),
            key, UiLabelStyle.PopupCopy, fontSize);

    /// <summary>
    /// Measures from the top edge as Copy does. The settings rows are 120 high and placed 140
    /// apart, which leaves a gap of 20.
    /// </summary>
    private static UiButton Row(SceneObject panel, string name, string key, float fromTop, UiButtonStyle style = UiButtonStyle.Subtle) =>
        UiBuilder.Button(name, panel.Transform, new Vector2(0.5f, 1f), RowSize, key, "", style, new Vector2(0, -fromTop), RowFontSize);

    private static SceneObject BuildSettings()
    {
        var root = Panel(GdprOptOutPopup.TemplateName, SettingsSize);
        DevicePopupLayout.Title(root, Localization.KeyGdprOptOutTitle);
        Copy(root, Localization.KeyGdprOptOutSubtitle, 280, 140);
        var view = root.AddComponent<GdprOptOutPopup>();
        view.AdvertisingButton = Row(root, "AdvertisingButton", Localization.KeyGdprAdvertising, 450);
        // The caption is aligned left, and the offsets of 32 and -180 keep it clear of the switch,
        // which hangs 90 in from the row's right edge.
        view.AdvertisingButton.Label!.Label.Alignment = TextAlignment.Left;
        view.AdvertisingButton.Label.SceneObject.RectTransform!.OffsetMin = new Vector2(32, 0);
        view.AdvertisingButton.Label.SceneObject.RectTransform.OffsetMax = new Vector2(-180, 0);
        view.AdvertisingSwitch = UiBuilder.Switch("AdvertisingSwitch", view.AdvertisingButton.Transform, new Vector2(1f, 0.5f), new Vector2(-90, 0));
        view.AdvertisingSwitch.Transform.LocalScale = new Vector3(1.5f);
        // The switch's images ignore taps so that they reach the row button, whose listener does
        // the toggling. The loop has to follow the creation of the switch, since it walks the
        // images that exist by then.
        foreach (var image in view.AdvertisingSwitch.SceneObject.GetComponentsInChildren<Image>()) image.RaycastTarget = false;
        view.AdvertisingDetailsButton = Row(root, "AdvertisingDetailsButton", Localization.KeyGdprDetailsButton, 590);
        view.PpInfoButton = Row(root, "PpInfoButton", Localization.KeyGdprPrivacyPolicy, 730);
        view.TosInfoButton = Row(root, "TosInfoButton", Localization.KeyGdprPPGameButtonToS, 870);
        view.AccessDataButton = Row(root, "AccessDataButton", Localization.KeyGdprOptOutAccessDataButton, 1010);
        view.DeleteDataButton = Row(root, "DeleteDataButton", Localization.KeyGdprOptOutDeleteDataButton, 1150);
        // Anchored to the bottom edge, unlike the rows: 120 up in a panel 1500 high is 1380 from
        // the top, below the last row at 1150. A change of panel height moves it relative to the
        // rows.
        view.SaveButton = UiBuilder.Button("SaveButton", root.Transform, new Vector2(0.5f, 0f), DevicePopupLayout.ButtonSize,
            Localization.KeyGdprOptOutSaveButton, "", UiButtonStyle.Button, new Vector2(0, 120), 50);
        return root;
    }

    /// <summary>
    /// One builder can serve both requests because the fields it fills are declared on
    /// GdprDataPopupView; T decides what sending does and when it is allowed.
    /// </summary>
    private static SceneObject BuildData<T>(string name, string titleKey, string subtitleKey) where T : GdprDataPopupView, new()
    {
        var root = Panel(name, DataSize);
        DevicePopupLayout.Title(root, titleKey);
        Copy(root, subtitleKey, 290, 160);
        var view = root.AddComponent<T>();
        view.EmailInputLabel = Field(root, "EmailInputLabel", Localization.KeyGdprDataEmailLabel, Localization.KeyGdprDataEmailLabelPlaceholder, 480);
        // The font is smaller than the default of 40, which helps a long id fit the box: a GUID in
        // its hyphenated form has 36 characters.
        view.AdvertisingIdLabel = Field(root, "AdvertisingIdLabel", Localization.KeyGdprDataAdvertisingIdLabel,
            Localization.KeyGdprDataAdvertisingIdLabelPlaceholder, 720, fontSize: 32);
        view.SendRequestButton = UiBuilder.Button("SendRequestButton", root.Transform, new Vector2(0.5f, 0f), DevicePopupLayout.ButtonSize,
            Localization.KeyGdprDataSendButton, "", UiButtonStyle.Button, new Vector2(0, 130), 50);
        return root;
    }

    // A caption over a box that takes the keyboard when tapped.
    private static UiTextInput Field(SceneObject panel, string name, string captionKey, string placeholderKey, float fromTop, float fontSize = 40)
    {
        UiBuilder.Label(UiBuilder.At(name + "Caption", panel.Transform, new Vector2(0.5f, 1f), new Vector2(780, 60), new Vector2(0, -fromTop)),
            captionKey, UiLabelStyle.PopupCopy, 36).Label.Alignment = TextAlignment.Left;
        // The box is placed 90 below its caption: a field at 480 has its caption at -480 and its
        // box at -570, ahead of the next caption at -720.
        var box = UiBuilder.At(name, panel.Transform, new Vector2(0.5f, 1f), new Vector2(780, 110), new Vector2(0, -fromTop - 90));
        UiBuilder.Raised(UiBuilder.Image(box, new Color(0.86f, 0.89f, 0.95f)).Image, UiBuilder.ButtonCorner, shadow: false);
        // The text node stretches over the box with 40 taken off its width. It has no localization
        // key, because its content comes from the input.
        var text = UiBuilder.Label(UiBuilder.Node("Text", box.Transform, Vector2.Zero, Vector2.One, default, new Vector2(-40, 0)), null,
            UiLabelStyle.PopupCopy, fontSize);
        text.Label.Alignment = TextAlignment.Left;
        text.Label.Color = new Color(0.12f, 0.14f, 0.22f);
        var input = box.AddComponent<UiTextInput>();
        // The input gets the inner text label, not the UiLabel around it, and shows what is typed
        // there.
        input.Label = text.Label;
        input.PlaceholderKey = placeholderKey;
        return input;
    }

    /// <summary>
    /// For messages that need no view type of their own; they get the plain OK-button view.
    /// </summary>
    private static SceneObject BuildMessage(string name, string titleKey, string textKey, string? secondKey = null) =>
        BuildMessage<GdprMessagePopupView>(name, titleKey, textKey, secondKey);

    private static SceneObject BuildMessage<T>(string name, string titleKey, string textKey, string? secondKey = null) where T : GdprMessagePopupView, new()
    {
        var root = DevicePopupLayout.Panel(name, canGoBack: true);
        DevicePopupLayout.Title(root, titleKey);
        Copy(root, textKey, 260, 220);
        // The second paragraph is optional. The two partner lists pass one, and the other messages
        // leave it null and show a single text.
        if (secondKey is not null)
            Copy(root, secondKey, 470, 120, 36);
        var view = root.AddComponent<T>();
        view.OkButton = DevicePopupLayout.Button(root, "OkButton", Localization.KeyGdprDataOkButton);
        return root;
    }

    // It reads "loading" until it shows and takes its texts; the back button closes it.
    private static SceneObject BuildPrivacyPolicy()
    {
        var root = Panel(PrivacyPolicy, DataSize);
        DevicePopupLayout.Title(root, Localization.KeyGdprAppPrivacyPolicyTitle);
        var view = root.AddComponent<GdprPrivacyPolicyPopup>();
        view.AppPrivacyPolicyPart1 = Copy(root, Localization.KeyGdprAppPrivacyPolicyLoading, 280, 300);
        // Copy names each node "Copy", so both parts are renamed after their fields to tell them
        // apart in the scene.
        view.AppPrivacyPolicyPart1.SceneObject.Name = "AppPrivacyPolicyPart1";
        view.AppPrivacyPolicyPart2 = Copy(root, Localization.KeyGdprAppPrivacyPolicyLoading, 620, 300);
        view.AppPrivacyPolicyPart2.SceneObject.Name = "AppPrivacyPolicyPart2";
        return root;
    }
}
