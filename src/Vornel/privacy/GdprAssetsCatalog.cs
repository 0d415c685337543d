public sealed class GdprAssetsCatalog : AssetsCatalog
{
    public AssetReference GdprOptOutPopupRef = new("GdprOptOutPopup");
    public AssetReference PolicyAgreementPopupNativeAndroidRef = new(PrivacyPolicyPopupView.TemplateName);
    public AssetReference PolicyAgreementPopupNativeiOSRef = new(PrivacyPolicyPopupView.TemplateName);
    public AssetReference PrivacyPolicyMigrationPopupRef = new(MigrationNotificationPopupView.TemplateName);

    public override IEnumerable<AssetReference> References =>
        [GdprOptOutPopupRef, PolicyAgreementPopupNativeAndroidRef, PolicyAgreementPopupNativeiOSRef, PrivacyPolicyMigrationPopupRef];
}

public sealed class BlockedRegionsAssetsCatalog : AssetsCatalog
{
    public AssetReference BlockedRegionPopupRef = new(BlockedRegionPopupView.TemplateName);

    public override IEnumerable<AssetReference> References => [BlockedRegionPopupRef];
}
