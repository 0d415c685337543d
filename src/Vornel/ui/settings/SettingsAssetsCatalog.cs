/// <summary>
/// Lists the settings screen's one asset reference, keyed by its template name.
/// </summary>
public sealed class SettingsAssetsCatalog : AssetsCatalog
{
    public AssetReference SettingsScreenRef = new(SettingsScreenView.Name);

    public override IEnumerable<AssetReference> References => [SettingsScreenRef];
}
