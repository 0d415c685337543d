/*
 * Checks by reflection that the catalog's public AssetReference fields and its References list
 * agree in number, order and content, and that keys follow the field names apart from the listed
 * exceptions.
 */
namespace Vornel.Tests.privacy;

public sealed class GdprAssetsCatalogTests
{
    [Fact]
    public void The_catalog_lists_its_eleven_popup_references_in_field_order_each_naming_its_popup()
    {
        var catalog = new GdprAssetsCatalog();
        var fields = typeof(GdprAssetsCatalog).GetFields().Where(f => f.FieldType == typeof(AssetReference)).ToList();

        Assert.Equal(11, fields.Count);
        // The comparison goes by position, so a new reference must stand at the same place in
        // References as among the fields.
        Assert.Equal(fields.Select(f => (AssetReference)f.GetValue(catalog)!), catalog.References);
        // Each reference names its popup's template, the two policy-agreement ones sharing this platform's one.
        Assert.All(fields.Where(f => !f.Name.StartsWith("PolicyAgreement", StringComparison.Ordinal) && f.Name != "PrivacyPolicyMigrationPopupRef"),
            f => Assert.Equal(f.Name[..^"Ref".Length], ((AssetReference)f.GetValue(catalog)!).Key));
        Assert.Equal(catalog.PolicyAgreementPopupNativeAndroidRef.Key, catalog.PolicyAgreementPopupNativeiOSRef.Key);
    }
}
