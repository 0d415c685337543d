/// <summary>The packaged configuration assets of the framework.</summary>
public sealed class ConfigsAssetsCatalog : AssetsCatalog
{
    public AssetReference AppConfigRef = new("config/AppConfig.json");
    public AssetReference ServiceConfigRef = new("config/ServiceConfig.json");
    public AssetReference AmazonConfigRef = new("config/AmazonConfig.json");

    /// <summary>
    /// Listed by hand: a reference added above must be added here as well, or checks that walk
    /// References miss it.
    /// </summary>
    public override IEnumerable<AssetReference> References => [AppConfigRef, ServiceConfigRef, AmazonConfigRef];
}
