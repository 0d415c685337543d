/// <summary>
/// Maps the privacy popups to the template names they are opened by, so callers go through a
/// reference's Key instead of a literal name. GdprOptOutPopup and GdprDeleteDataPopup read single
/// fields, while References hands out the same fields as one list, so a new field has to be added
/// in both places. The second catalog does the same for the blocked-region popup.
/// </summary>
public sealed class GdprAssetsCatalog : AssetsCatalog
{
    public AssetReference GdprAccessDataPopupRef = new(GdprDataPopupView.AccessTemplateName);
    public AssetReference GdprAdvertisingPartnersPopupRef = new(GdprPopupTemplates.AdvertisingPartners);
    public AssetReference GdprAnalyticsPartnersPopupRef = new(GdprPopupTemplates.AnalyticsPartners);
    public AssetReference GdprDeleteDataPopupRef = new(GdprDataPopupView.DeleteTemplateName);
    public AssetReference GdprDeleteSuccessPopupRef = new(GdprPopupTemplates.DeleteSuccess);
    public AssetReference GdprFailPopupRef = new(GdprPopupTemplates.Fail);
    public AssetReference GdprOptOutPopupRef = new(GdprOptOutPopup.TemplateName);
    public AssetReference GdprPrivacyPolicyPopupRef = new(GdprPopupTemplates.PrivacyPolicy);
    /// <summary>
    /// Both platform fields name the same template, so References yields that key twice.
    /// </summary>
    public AssetReference PolicyAgreementPopupNativeAndroidRef = new(PrivacyPolicyPopup.TemplateName);
    public AssetReference PolicyAgreementPopupNativeiOSRef = new(PrivacyPolicyPopup.TemplateName);
    public AssetReference PrivacyPolicyMigrationPopupRef = new(MigrationNotificationPopup.TemplateName);

    public override IEnumerable<AssetReference> References =>
    [
        GdprAccessDataPopupRef, GdprAdvertisingPartnersPopupRef, GdprAnalyticsPartnersPopupRef, GdprDeleteDataPopupRef, GdprDeleteSuccessPopupRef,
        GdprFailPopupRef, GdprOptOutPopupRef, GdprPrivacyPolicyPopupRef, PolicyAgreementPopupNativeAndroidRef, PolicyAgreementPopupNativeiOSRef,
        PrivacyPolicyMigrationPopupRef,
    ];
}

public sealed class BlockedRegionsAssetsCatalog : AssetsCatalog
{
    public AssetReference BlockedRegionPopupRef = new(BlockedRegionPopup.TemplateName);

    public override IEnumerable<AssetReference> References => [BlockedRegionPopupRef];
}
